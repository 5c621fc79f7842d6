/*
 * Removes the profile that the chooser has selected and makes the last remaining one active.
 */
namespace Quillmere.Game;

/// <summary>Asks before the chooser's selected profile is deleted.</summary>
public sealed class formDeletePlayer : Behaviour
{
    public void DeletePlayerOk()
    {
        var (saved, chooser) = (Main.main.SaveData, MainMenu_Players.instance!);
        saved.playerList.RemoveAt(chooser.SelectedIndex);
        // Set before the refresh, which copies this index into the chooser's selection.
        saved.ActivePlayerIndex = saved.playerList.Count - 1;
        chooser.UpdatePlayerList();
        Dialogs.CloseDialog(Node);
    }

    public void DeletePlayerCancel() => Dialogs.CloseDialog(Node);
}
