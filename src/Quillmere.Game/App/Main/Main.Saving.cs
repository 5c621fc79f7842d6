/*
 * Carries the save data between memory and the store. StartGame calls Load once the save folder is
 * chosen; Save runs when the game loses focus and before the menu opens the village or the editor.
 */
namespace Quillmere.Game;

public sealed partial class Main
{
    private SaveStore? store;

    /// <summary>The whole content of the save file.</summary>
    public SaveData SaveData { get; private set; } = new();

    /// <summary>The name under which an unreadable save was kept, until the main menu has told the player.</summary>
    public string? UnreadableSave { get; set; }

    /// <summary>
    /// Made on first use and then kept, so that use must come after ChooseSaveFolder: until then
    /// SaveFolder is empty.
    /// </summary>
    private SaveStore Store => store ??= new SaveStore(Platform.Current.Files, Platform.Current.Preferences, SaveFolder);

    public override void Save()
    {
        // With no profile there is nothing to write, and whatever is stored stays untouched.
        if (SaveData.playerList.Count == 0)
            return;

        if (SaveData.ActivePlayer?.SaveData is { GUID: "" } profile)
            profile.GUID = Dice.NewGuid().ToString();

        Stopwatch.Restart();
        Store.Write(SaveFormat.Write(SaveData));
        Log.Info("Time taken Save Dat: " + StopwatchText);
    }

    public override void Load()
    {
        Log.Info("Loading Game...");
        if (Store.Read() is { } saved)
        {
            SaveData = saved;
            SaveData.playerList.ForEach(profile => profile.SaveData.ResetTrophies());
        }
        else
        {
            ConfiguraGameLanguage();
            Log.Info("No Previous Game Found...");
        }

        UnreadableSave = Store.SetAsideAs;
        // Reads and writes the settings inside SaveData, so it must follow the replacement above.
        SetFullScreen(SaveData.FullScreen);
        if (!CheckExternalTranslation())
            ConfiguraGameLanguage();
    }
}
