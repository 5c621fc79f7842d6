namespace Quillmere.Game;

/// <summary>The settings that everybody shares, and the profiles. Public fields, in order, are the stored form.</summary>
public class BaseSaveData
{
    public int ActivePlayerIndex = -1;
    public bool CustomCursor = true;
    public bool FullScreen = true;

    /// <summary>The language's English name.</summary>
    public string GameLanguage = "";

    public float MusicVolume = 0.7f;
    public List<Player> playerList = [];
    public float SfxVolume = 0.7f;

    private (bool FullScreen, bool CustomCursor, float Music, float Sfx) settingsBackup;
    private (GameMode GameMode, Difficulty Difficulty)? profileBackup;

    public Player? ActivePlayer =>
        ActivePlayerIndex >= 0 && ActivePlayerIndex < playerList.Count ? playerList[ActivePlayerIndex] : null;

    /// <summary>Remembers what the options dialog can change, so that cancelling it can put that back.</summary>
    public void Backup()
    {
        settingsBackup = (FullScreen, CustomCursor, MusicVolume, SfxVolume);
        profileBackup = ActivePlayer?.SaveData is { } profile ? (profile.GameMode, profile.Difficulty) : null;
    }

    public void Restore()
    {
        // Setting it again would undo the player's own resizing of the window.
        if (FullScreen != settingsBackup.FullScreen)
            MainBase.SetFullScreen(settingsBackup.FullScreen);

        MainBase.SetMusicVolume(settingsBackup.Music);
        MainBase.SetSFXVolume(settingsBackup.Sfx);
        MainBase.SetCustomCursor(settingsBackup.CustomCursor);
        if (ActivePlayer?.SaveData is { } profile && profileBackup is { } backup)
            (profile.GameMode, profile.Difficulty) = backup;
    }

    /// <summary>Whether the difficulty has changed since <see cref="Backup"/>; the game mode is not compared.</summary>
    public bool ChangedGameMode() => ActivePlayer?.SaveData.Difficulty != profileBackup?.Difficulty;

    /// <summary>Whether there is a profile of exactly that name.</summary>
    public bool TemPlayer(string text) => playerList.Exists(profile => profile.Name == text);
}
