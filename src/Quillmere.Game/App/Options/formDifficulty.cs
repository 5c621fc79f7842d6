namespace Quillmere.Game;

/// <summary>Chooses the active profile's difficulty.</summary>
public sealed class formDifficulty : Behaviour
{
    private Difficulty oldDifficulty;

    /// <summary>In the order of <see cref="Difficulty"/>.</summary>
    public required List<Toggle> Difficulties { get; init; }

    public void Ok()
    {
        MainBase.player.SaveData.Difficulty = (Difficulty)Difficulties.FindIndex(toggle => toggle.IsOn);
        Main.main.Save();
        Dialogs.CloseDialog(Node);
    }

    public void Cancel()
    {
        MainBase.player.SaveData.Difficulty = oldDifficulty;
        Dialogs.CloseDialog(Node);
    }

    protected override void OnEnable()
    {
        oldDifficulty = MainBase.player.SaveData.Difficulty;
        Difficulties[(int)oldDifficulty].IsOn = true;
    }
}
