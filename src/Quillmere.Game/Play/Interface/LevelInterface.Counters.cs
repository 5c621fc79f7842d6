/*
 * Refreshes the counters from the board's statistics and the game mode. OnFixedStep calls
 * UpdateCounters, and OnStart does so once through it, so the counters are filled before the first
 * step. Nothing here changes the board.
 */
namespace Quillmere.Game;

public sealed partial class LevelInterface
{
    private const int LongestTimeShown = 999999;

    /// <summary>
    /// No time shown can be -1, so the first call always writes the label.
    /// </summary>
    private int secondsShown = -1;

    public required Label labelLevel { get; init; }

    public required Label labelCoin { get; init; }

    public required AnimatedValue labelScore { get; init; }

    public required Label MovementsLeftLabel { get; init; }

    public required Image MovementsLeftInfinity { get; init; }

    public required Label TimeLeftLabel { get; init; }

    /// <summary>The combo multiplier, shown to developers only.</summary>
    public required Label labelCombo { get; init; }

    /// <summary>The time left to the combo, shown to developers only.</summary>
    public required Label labelCombo2 { get; init; }

    public Node MovesInterface => MovementsLeftLabel.Parent!;

    public void ShakeLabelGold()
    {
        // Finishes a shake still under way, so that coins won in quick succession don't stack
        // their scaling.
        labelCoin.CompleteTweens();
        labelCoin.ScaleTo(new Vector2(1, 1.2f), 0.3f).Yoyo(2).Eased(Ease.OutBounce);
    }

    private void UpdateCounters()
    {
        var (board, mode) = (Board.board, Profile.GameMode);
        if (labelCombo.IsLive)
        {
            labelCombo.Text = $"{board.Statistics.BonusMultiplier}";
            labelCombo2.Text = $"{Board.ComboSeconds - board.BonusMultiplierTickCount:0:#,0.000}";
        }

        // A timed level hides the whole moves well and shows the time well. Otherwise the moves
        // well stays, with the number in a challenge and the infinity sign in a relaxed game.
        MovesInterface.Active = mode != GameMode.gmTimed;
        MovementsLeftLabel.Active = mode == GameMode.gmChallenge;
        MovementsLeftInfinity.Active = mode == GameMode.gmRelaxed;
        TimeLeftLabel.Parent!.Active = mode == GameMode.gmTimed;

        MovementsLeftLabel.SetNumber(board.Info.MovementsLimit - board.Statistics.Movements);
        ShowTimeLeft(board.Info.TimeLimit - board.Statistics.TimePlayingAfterFirstMove);
        labelScore.SetValue(board.Statistics.Score, false);
    }

    private void ShowTimeLeft(float time)
    {
        // Rounds to whole seconds, so 75.6 shows as 76 seconds and a time below zero as 0. An
        // infinite or undefined time also becomes 0, as it has no meaningful whole number.
        var seconds = float.IsFinite(time) ? (int)Math.Clamp(MathF.Round(time), 0, LongestTimeShown) : 0;
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        TimeLeftLabel.Text = GameUtils.SecondsToTimeTextWithOutLabels(seconds);
    }
}
