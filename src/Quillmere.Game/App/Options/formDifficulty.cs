/*
 * Marks the card of the profile's difficulty on enabling; Ok stores the marked card's index as the
 * new value, and Cancel restores the one read at enabling.
 */
namespace Quillmere.Game;

/// <summary>Chooses the active profile's difficulty.</summary>
public sealed class formDifficulty : Behaviour
{
    private Difficulty oldDifficulty;

    /// <summary>In the order of <see cref="Difficulty"/>.</summary>
    public required List<Toggle> Difficulties { get; init; }

    public void Ok()
    {
        // FindIndex gives -1 if no card is on, so one must be.
        Profile.Difficulty = (Difficulty)Difficulties.FindIndex(toggle => toggle.IsOn);
        Main.main.Save();
        Dialogs.CloseDialog(Node);
    }

    public void Cancel()
    {
        Profile.Difficulty = oldDifficulty;
        Dialogs.CloseDialog(Node);
    }

    protected override void OnEnable()
    {
        oldDifficulty = Profile.Difficulty;
        Difficulties[(int)oldDifficulty].IsOn = true;
    }
}
