/*
 * Writes a played time or move count straight into the board's statistics, runs one step and reads
 * what the level's counters then show.
 */
namespace Quillmere.Game.Tests;

public class CounterTests
{
    /// <summary>
    /// With a limit of 60, halves round to the even second: 2.5 left shows 2, and 3.5 shows 4.
    /// Overtime stops at zero. A huge remainder stops at 999999 seconds, which reads 13:46:39
    /// because its 11 whole days are not shown.
    /// </summary>
    [Theory]
    [InlineData(57.5f, "00:02")]
    [InlineData(56.5f, "00:04")]
    [InlineData(75, "00:00")]
    [InlineData(-999999, "13:46:39")]
    [InlineData(float.NegativeInfinity, "00:00")]
    public void The_clock_shows_the_whole_seconds_left_within_its_limits(float played, string shown)
    {
        using var game = SmallLevel.Play(profile => profile.GameMode = GameMode.gmTimed, "time 60");
        Board.board.Statistics.TimePlayingAfterFirstMove = played;
        game.Step();

        Assert.Equal(shown, game.Interface.TimeLeftLabel.Text);
    }

    [Theory]
    [InlineData(GameMode.gmChallenge, "moves", "-2")]
    [InlineData(GameMode.gmRelaxed, "infinity", "")]
    [InlineData(GameMode.gmTimed, "clock", "")]
    public void Each_mode_shows_its_own_limit(GameMode mode, string panel, string movesLeft)
    {
        using var game = SmallLevel.Play(profile => profile.GameMode = mode, "moves 5");
        Board.board.Statistics.Movements = 7;
        game.Step();

        var ui = game.Interface;
        Assert.Equal(
            (panel != "clock", panel == "moves", panel == "infinity", panel == "clock"),
            (ui.MovesInterface.IsLive, ui.MovementsLeftLabel.IsLive, ui.MovementsLeftInfinity.IsLive, ui.TimeLeftLabel.IsLive));
        // Unlike the clock, the moves left may fall below zero: 5 - 7 shows as -2.
        Assert.Equal(movesLeft, ui.MovementsLeftLabel.IsLive ? ui.MovementsLeftLabel.Text : "");
    }
}
