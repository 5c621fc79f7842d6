/*
 * Holds what the level's buttons and menu entries do: restart, leave, open the book or show a
 * dialog. Restarting happens at once, while leaving for the village or the main menu goes through
 * a question first.
 */
namespace Quillmere.Game;

public sealed partial class LevelInterface
{
    public required Dialog formMenu { get; init; }

    public required Dialog formQuitLevel { get; init; }

    public void RestartLevel()
    {
        Board.board.FadeOut();
        LoadingScreen.LoadLevel(SceneNames.Level);
    }

    public void BackToMap() => AskToLeaveFor(SceneNames.Village);

    public void Map() => BackToMap();

    public void MainMenu() => AskToLeaveFor(SceneNames.MainMenu);

    public void Menu() => Dialogs.ShowDialog(formMenu);

    public void ShowBook()
    {
        Profile.ActiveBookPageIndex = (int)BookPageType.Tutorial;
        Main.main.formBook.Show();
    }

    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);

    public void QuitGame() => Dialogs.ShowDialog(Main.main.formQuitGame);

    private void AskToLeaveFor(string scene)
    {
        GameUtils.CloseModals();
        // The scene is loaded only in this callback, so staying in the level needs no undoing.
        formQuitLevel.Show(() => LoadingScreen.LoadLevel(scene));
    }
}
