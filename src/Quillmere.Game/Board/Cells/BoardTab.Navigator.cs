/*
 * Steps a cell's navigation arrow: passes its state to the glow animator, then turns a click on
 * the focused arrow into a move to another board. The arrow works only once a first board is
 * completed and while the board is in play.
 */
namespace Quillmere.Game;

public sealed partial class BoardTab
{
    private void StepNavigator()
    {
        // An active token takes precedence, so the arrow neither updates nor reacts under it.
        if (Token is { Node.Active: true })
            return;
        var (isOpen, isFocused) = (Profile.AlreadyCompletedFirstBoard, TabFocused == this);
        NavigateGlow.SetBool("Disabled", !isOpen);
        NavigateGlow.SetBool("Focused", isFocused);
        NavigateGlow.SetBool("LeftRight", BoardTabNavigator is BoardTabNavigator.Left or BoardTabNavigator.Right);
        NavigateGlow.SetBool("UpDown", BoardTabNavigator is BoardTabNavigator.Up or BoardTabNavigator.Down);
        UpdateColors();
        if (!isOpen || !isFocused || !Input.Pointer.WentDown || MainBase.IsUiBlocked || !Board.isPlaying)
            return;

        // The tutorial asks for this very click, so it alone lets it through.
        if (LevelInterface.instance?.formHelp is { Node.Active: true } help)
            help.CloseHelp();
        else if (Dialogs.HasModals || PointerRouter.IsOverInterface)
            return;
        Board.NavigateToAnotherBoard(BoardTabNavigator);
    }
}
