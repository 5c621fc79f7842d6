/*
 * Fills and places the tooltip that the level buttons share. Each Show overwrites the header,
 * results and position of the level before, so moving from button to button needs no reset, and
 * Hide only switches the node off.
 */
namespace Quillmere.Game;

/// <summary>The tooltip of a level in the book: its best results, and the profile's place in its ranking.</summary>
public sealed class frameLevelInfo : Behaviour
{
    private const float FadeSeconds = 0.25f;
    private const float Depth = -30;

    public required Node framePlay { get; init; }

    public required Node frameLocked { get; init; }

    public required Node frameReplay { get; init; }

    public required Label labelLevel1 { get; init; }

    public required Label labelLevel2 { get; init; }

    public required Label labelLevel3 { get; init; }

    public required Label labelTime { get; init; }

    public required Label labelMoves { get; init; }

    public required Label labelScore { get; init; }

    public required Label labelRanking { get; init; }

    public void Show(LevelInfo info, Vector2 position)
    {
        // Exactly one header is active. With level 7 the highest unlocked, 7 shows the play
        // header, 3 the replay header and 9 the locked one.
        var (level, unlocked) = (info.Level, Profile.UnlockedLevel);
        (framePlay.Active, frameReplay.Active, frameLocked.Active) = (level == unlocked, unlocked > level, level > unlocked);
        // Each header has its own number, and setting all three saves choosing the visible one.
        labelLevel1.SetTerm("level", level);
        labelLevel2.SetTerm("level", level);
        labelLevel3.SetTerm("level", level);
        labelTime.Text = GameUtils.SecondsToTimeTextWithOutLabels(info.Time);
        labelMoves.SetNumber(info.Movements);
        labelScore.SetNumber(info.Score);
        labelRanking.Text = info.CurrentPlayerRanking(level);

        (Node.Active, Node.WorldPosition, Node.Z) = (true, position, Depth);
        // Starts from clear each time, so a tooltip that was already showing fades in afresh for
        // the next level.
        Node.Faded(0).FadeTo(1, FadeSeconds);
    }

    public void Hide() => Node.Active = false;
}
