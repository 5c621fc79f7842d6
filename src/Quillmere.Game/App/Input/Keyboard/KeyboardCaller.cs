namespace Quillmere.Game;

/// <summary>Brings the on-screen keyboard up for the field in focus while the game cursor is in use.</summary>
public sealed class KeyboardCaller : Behaviour
{
    private const float Clearance = 14;
    private const float LiftSeconds = 0.3f;

    private (Panel Window, float Y)? lifted;

    /// <summary>Whether a field is being filled in with the game cursor, even if the player has put the keyboard away.</summary>
    public static bool IsServingField { get; private set; }

    public required OnScreenKeyboard Keyboard { get; init; }

    public required Image Cursor { get; init; }

    protected override void OnFrame()
    {
        var field = Cursor.Visible && Focus.Current is InputField focused && focused.FindAbove<Dialog>() == Dialogs.Top
            ? focused
            : null;
        if (field == null)
        {
            Keyboard.SetFocus(null);
            Keyboard.SetActive(false);
        }
        else if (!MainBase.IsUiBlocked && (field != Keyboard.focus || (field.IsHeld && Input.Pointer.WentDown)))
        {
            Keyboard.SetActiveFocus(field);
        }

        IsServingField = field != null;
        KeepClear(Keyboard.isActive ? field?.FindAbove<Panel>() : null);
    }

    // The window around the field moves up, so that its buttons are not under the keys.
    private void KeepClear(Panel? window)
    {
        if (window == lifted?.Window)
            return;

        if (lifted is var (earlier, y))
            earlier.MoveLocalTo(new Vector2(earlier.X, y), LiftSeconds);

        lifted = null;
        if (window == null)
            return;

        window.CompleteTweens();
        lifted = (window, window.Y);
        var covered = OnScreenKeyboardLayout.Top + Clearance - window.ViewBounds.Min.Y;
        window.MoveBy(new Vector2(0, Math.Max(covered, 0)), LiftSeconds);
    }
}
