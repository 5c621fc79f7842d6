/*
 * Holds the main menu's buttons and the actions behind them, which open dialogs, scenes or links.
 * MainMenuLayout assigns the buttons after creating the menu, because their handlers are the
 * menu's own methods. Enter then calls ShowButtonsOfEdition, which decides which of them the
 * player sees.
 */
namespace Quillmere.Game;

public sealed partial class MainMenu
{
    public Button btExtras { get; set; } = null!;

    public Button btLevelEditor { get; set; } = null!;

    public Button btQuit { get; set; } = null!;

    public Button btMoreGames { get; set; } = null!;

    public Button btCredits { get; set; } = null!;

    public Button btDiscord { get; set; } = null!;

    public void ChangePlayer() => Dialogs.ShowDialog(formPlayers);

    public void Options() => Dialogs.ShowDialog(Main.main.formOptions);

    public void Extras() => Dialogs.ShowDialog(Main.main.formExtras);

    public void Quit() => Dialogs.ShowDialog(Main.main.formQuitGame);

    /// <summary>Escape, the back button and an unplugged gamepad ask to quit only where the edition has a quit button.</summary>
    public void QuitIfOffered()
    {
        // The button's state stands for the edition's rule, so this relies on ShowButtonsOfEdition
        // having run.
        if (btQuit.Active)
            Quit();
    }

    public void Play() => SaveAndLoad(SceneNames.Village);

    public void LevelEditor() => SaveAndLoad(SceneNames.Editor);

    public void Credits() => LoadingScreen.LoadLevel(SceneNames.Credits);

    public void HOScene() => LoadingScreen.LoadLevel("hoscene1");

    public void MoreGames() => RateControl.ShowMoreGames();

    public void Discord() => Links.Open(Main.main.Config.DiscordAddress);

    /// <summary>
    /// Saves before the scene starts to load; with no profile yet, Save returns without writing and
    /// the scene loads all the same.
    /// </summary>
    private static void SaveAndLoad(string scene)
    {
        Main.main.Save();
        LoadingScreen.LoadLevel(scene);
    }

    /// <summary>
    /// On a console, Credits takes the place of Extras, and Quit and More Games are off. The level
    /// editor and Discord depend on the configuration alone.
    /// </summary>
    private void ShowButtonsOfEdition()
    {
        var config = Main.main.Config;
        var onConsole = Platform.Current.Device == DeviceKind.Console;
        btLevelEditor.Active = config.LevelEditor;
        btCredits.Active = onConsole;
        btExtras.Active = !onConsole;
        btQuit.Active = Main.CanQuit;
        // IsOnPhone goes by the publisher and not by the device, so consoles are ruled out
        // separately.
        btMoreGames.Active = !onConsole && Main.IsOnPhone && RateControl.MoreGamesPage != "";
        btDiscord.Active = config.DiscordAddress != "";
    }
}
