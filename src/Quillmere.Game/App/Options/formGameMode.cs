namespace Quillmere.Game;

/// <summary>Chooses the active profile's game mode, and goes on to its difficulty.</summary>
public sealed class formGameMode : Behaviour
{
    private GameMode _oldGameMode;

    /// <summary>In the order of <see cref="GameMode"/>.</summary>
    public required List<Toggle> GameModes { get; init; }

    public void Ok()
    {
        Profile.GameMode = (GameMode)GameModes.FindIndex(toggle => toggle.IsOn);
        Main.main.Save();
        Dialogs.CloseDialog(Node);
        Dialogs.ShowDialog(Main.main.formDifficulty);
    }

    public void Cancel()
    {
        Profile.GameMode = _oldGameMode;
        Dialogs.CloseDialog(Node);
    }

    protected override void OnEnable()
    {
        _oldGameMode = Profile.GameMode;
        GameModes[(int)_oldGameMode].IsOn = true;
    }
}
