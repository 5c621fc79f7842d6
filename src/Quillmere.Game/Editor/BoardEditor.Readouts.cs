/*
 * Shows the level's state in labels and toggles, and runs the editor's timed message. OnFrame
 * calls UpdateEditorUI every frame, so changing a setting such as the move limit needs no refresh
 * of its label; labelAvailableTokens is written by LoadAvailableTokens instead. ShowMessage opens
 * the message frame and sets HideLevelSavedTickCount, which OnFrame counts down until it falls
 * below 0 and the frame closes.
 */
namespace Quillmere.Game;

// What the editor shows of the level, and its messages.
public sealed partial class BoardEditor
{
    private static readonly Color Orange = new(1, 142 / 255f, 0);
    private static readonly Color Red = new(1, 0, 0);

    public required Label labelLevelName { get; init; }

    public required Label labelLevelCasualExpert { get; init; }

    /// <summary>The message; its parent is what is shown or hidden.</summary>
    public required Label labelLevelSaved { get; init; }

    public required Label labelBackground { get; init; }

    public required Label labelMaxLevelItems { get; init; }

    /// <summary>The move limit.</summary>
    public required Label labelMovimentsLimitValue { get; init; }

    public required Label labelTimeLimitValue { get; init; }

    public required Label labelLevelGoldValue { get; init; }

    public required Label labelAvailableTokens { get; init; }

    public required Label labelLevelItems { get; init; }

    /// <summary>A label for each kind of piece that is counted over all sub-boards.</summary>
    public required (Label Label, Func<BoardInfo, int> Count)[] Totals { get; init; }

    public required Toggle ToggleGridVisible { get; init; }

    public required BoardEditorLevelTokens LevelTokens { get; init; }

    public float HideLevelSavedTickCount { get; private set; }

    private Node MessageFrame => labelLevelSaved.Parent!;

    private string DifficultyName => Info.Expert ? "EXPERT" : "CASUAL";

    public void ShowMessage(string text, float seconds)
    {
        (MessageFrame.Active, labelLevelSaved.Text) = (true, RichText.Literal(text));
        // The longer time wins: a 1.5 second notice shown one second after a 6 second failure
        // replaces its text, but stays for the remaining 5.
        HideLevelSavedTickCount = Math.Max(HideLevelSavedTickCount, seconds);
    }

    private void UpdateEditorUI()
    {
        (labelLevelCasualExpert.Text, labelLevelCasualExpert.Color) = (DifficultyName, Info.Expert ? Red : Color.White);
        // A level without a number holds -1, so the format has no placeholder then and only the
        // word appears.
        labelLevelName.SetNumber(Info.Level, Info.Level == NewLevel ? "New" : "{0}");
        // Hidden for level 1 and for a new level, as neither has one before it.
        btPrior.Active = Info.Level > 1;
        labelBackground.SetNumber(Info.Background);
        labelMaxLevelItems.SetNumber(Info.MaxLevelItems);
        labelMovimentsLimitValue.SetNumber(Info.MovementsLimit);
        labelTimeLimitValue.SetNumber(Info.TimeLimit);
        labelLevelGoldValue.SetNumber(Info.LevelGold);
        ToggleGridVisible.IsOn = GridVisible;
        LevelTokens.Update(Info.AvailableTokens);

        // Must come before the labels below, which read the totals that it brings up to date.
        Board.UpdateInfo();
        labelLevelItems.SetNumber(Info.TotalLevelItems, "Chests ({0})");
        foreach (var (label, count) in Totals)
            label.SetNumber(count(Info));
    }
}
