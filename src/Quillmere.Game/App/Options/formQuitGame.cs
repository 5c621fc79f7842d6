namespace Quillmere.Game;

/// <summary>Asks before the game ends.</summary>
public sealed class formQuitGame : Behaviour
{
    public void QuitGame() => Platform.Current.Window.Close();

    public void CloseQuitGame() => Dialogs.CloseDialog(Node);
}
