/*
 * Holds the actions behind the village's buttons, menu entries and keys, which either load another
 * scene or open a dialog.
 */
namespace Quillmere.Game;

public sealed partial class Village
{
    public void Play()
    {
        Main.main.Save();
        LoadCurrentGameScene();
    }

    /// <summary>
    /// Does not save; Play does that first. With no mini-game due, the level scene is loaded.
    /// </summary>
    public void LoadCurrentGameScene() => LoadingScreen.LoadLevel(Minigame.DueFor(Profile)?.Scene ?? SceneNames.Level);

    public void Menu() => Dialogs.ShowDialog(formMenu);

    public void MainMenu() => LoadingScreen.LoadLevel(SceneNames.MainMenu);

    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);

    public void QuitGame() => Dialogs.ShowDialog(Main.main.formQuitGame);

    public void ShowReward() => Dialogs.ShowDialog(frameReward);

    public void ShowBook(int page)
    {
        Profile.ActiveBookPageIndex = page;
        Main.main.formBook.Show();
    }

    public void ShowPuzzleList() => Dialogs.ShowDialog(formPuzzleList);

    public void ShowFormVillageItems()
    {
        // The pause menu has an entry that leads here, so the menu must close before the list
        // opens.
        Dialogs.CloseModals();
        Dialogs.ShowDialog(formVillageItems);
    }
}
