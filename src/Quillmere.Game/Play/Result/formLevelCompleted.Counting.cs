/*
 * Plays the result as a coroutine, DoTheMagic, which OnEnable starts. It records the result,
 * zeroes the labels, then counts up coins, score, time and moves, followed by what the mode left
 * over and its bonus. Only then does it rank the score, fill the summary and enable the continue
 * button. The steps are lazy sequences of waits, chained so that one begins when the one before
 * has ended. Turbo sets the pace, except where a count or a pause ignores it.
 */
namespace Quillmere.Game;

public sealed partial class formLevelCompleted
{
    private const float Hurried = 5;
    private const float BonusPause = 1.5f;

    public required Button btContinue { get; init; }

    public required Label lbLevelGold { get; init; }

    public required Label labelScore { get; init; }

    public required Label lbTime { get; init; }

    public required Label lbMovements { get; init; }

    public required Label lbRemainingMovements { get; init; }

    public required Label lbRemainingTime { get; init; }

    public required Label lbRemainingMovementsScoreBonus { get; init; }

    public required Label lbRemainingTimeScoreBonus { get; init; }

    /// <summary>The pace of the counting; any button hurries it.</summary>
    public float Turbo { get; private set; } = 1.4f;

    // A cascade can win the level after the clock has run out, and the mode can be changed in the middle of a level.
    private static int MovesLeft => Math.Max(Statistics.MovementsLeftOnLevelCompleted, 0);

    private static int SecondsLeft => Math.Max(Statistics.TimeLeftOnLevelCompleted, 0);

    private Wait ShortPause => Wait.Seconds(0.3f / Turbo);

    /// <summary>
    /// Turbo never drops back: one press hurries the rest of the counting, including a count that
    /// is under way.
    /// </summary>
    protected override void OnFrame()
    {
        if (InputHelper.anyButton)
            Turbo = Hurried;
    }

    private static void ShowNumber(Label label, float number) => label.SetNumber((int)MathF.Round(number));

    private static void ShowClock(Label label, float seconds) =>
        label.Text = GameUtils.SecondsToTimeTextWithOutLabels((int)seconds);

    private IEnumerable<Wait> DoTheMagic()
    {
        Sound.Play("sfx-frame-show");
        // Comes before the counting, which needs the bonuses and the final score that this sets.
        RecordResult();
        ResetCounters();
        yield return Wait.Seconds(2 / Turbo);

        foreach (var wait in CountResult().Concat(CountWhatIsLeft()))
            yield return wait;

        CheckNewRanking();
        CanAnimateRanking = true;
        var summarySeconds = ShowSummary();
        btContinue.FadeTo(1, 0.5f);
        btContinue.Interactable = true;
        Sound.Play("sfx-levelcompleted-goals");
        yield return Wait.Seconds(summarySeconds + BonusPause / Turbo);

        lbRemainingMovementsScoreBonus.Active = lbRemainingTimeScoreBonus.Active = false;
    }

    private void ResetCounters()
    {
        lbRemainingMovements.Text = lbMovements.Text = lbLevelGold.Text = labelScore.Text = "0";
        (lbRemainingTime.Text, lbTime.Text) = (GameUtils.SecondsToTimeTextWithOutLabels(0), GameUtils.SecondsToTimeText(0));
        // Hides the whole line, icon and caption included, since the label's parent is the line.
        lbRemainingMovements.Parent!.Active = Profile.GameMode == GameMode.gmChallenge;
        lbRemainingTime.Parent!.Active = Profile.GameMode == GameMode.gmTimed;
        (btContinue.Alpha, btContinue.Interactable) = (0, false);
    }

    private IEnumerable<Wait> CountResult()
    {
        foreach (var wait in Count(part => ShowNumber(lbLevelGold, part * Statistics.Coins)))
            yield return wait;

        yield return ShortPause;
        // RecordResult has already put the bonuses into the score. They are left out here so that
        // AddBonus can count them in later.
        foreach (var wait in CountScore(0, Statistics.Score - ScoreMovesBonus - ScoreTimeBonus))
            yield return wait;

        yield return ShortPause;
        // The part is ignored: the full time shows from the first frame, and the count only fills
        // the time with its sound.
        foreach (var wait in Count(_ => lbTime.Text = GameUtils.SecondsToTimeText((int)Statistics.TimePlayingAfterFirstMove)))
            yield return wait;

        yield return ShortPause;
        foreach (var wait in Count(part => ShowNumber(lbMovements, part * Statistics.MovementsOnLevelCompleted)))
            yield return wait;
    }

    private IEnumerable<Wait> CountWhatIsLeft() => Profile.GameMode switch
    {
        GameMode.gmChallenge => Count(part => ShowNumber(lbRemainingMovements, part * MovesLeft))
            .Concat(Statistics.BoughtExtraMoves ? [] : AddBonus(lbRemainingMovementsScoreBonus, ScoreMovesBonus)),
        GameMode.gmTimed => Count(part => ShowClock(lbRemainingTime, part * SecondsLeft))
            .Concat(Statistics.BoughtExtraTime ? [] : AddBonus(lbRemainingTimeScoreBonus, ScoreTimeBonus)),
        _ => [],
    };

    /// <summary>
    /// With a final score of 12500 and a bonus of 2000, the label climbs from 10500 to 12500. The
    /// pause before it keeps its length however hurried the rest is.
    /// </summary>
    private IEnumerable<Wait> AddBonus(Label label, int bonus)
    {
        (label.Text, label.Active) = ($"+{bonus}", true);
        label.Faded(0).FadeTo(1, 0.25f);
        Sound.Play("sfx-use-power");
        yield return Wait.Seconds(BonusPause);

        foreach (var wait in CountScore(Statistics.Score - bonus, Statistics.Score))
            yield return wait;
    }

    /// <summary>
    /// Ignoring Turbo makes the score take about a second, whatever the distance.
    /// </summary>
    private IEnumerable<Wait> CountScore(int from, int to) =>
        Count(part => ShowNumber(labelScore, from + part * (to - from)), canBeHurried: false);

    /// <summary>Shows a part that grows to 1, a step each frame.</summary>
    private IEnumerable<Wait> Count(Action<float> show, bool canBeHurried = true)
    {
        var part = 0f;
        while (true)
        {
            // Turbo is read afresh each frame. At 1.4 the count takes about 0.7 seconds, at 5
            // about 0.2, and the cap makes the last number shown exact.
            part = Math.Min(part + Time.Delta * (canBeHurried ? Turbo : 1), 1);
            show(part);
            Sound.Play("sfx-results-number-increase");
            if (part >= 1)
                yield break;

            yield return Wait.Frame;
        }
    }
}
