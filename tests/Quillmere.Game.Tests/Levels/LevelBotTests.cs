/*
 * Plays one seeded trial without limits, then replays it in the challenge and timed modes with
 * limits derived from that result. Play starts a new host each time, so the forecasts hold only
 * while the same seed and bot lead to the same moves.
 */
namespace Quillmere.Game.Tests;

/// <summary>The limits and the rivals are set from plays without limits, so those must foretell the real modes exactly.</summary>
public sealed class LevelBotTests
{
    // Two sub-boards, a portal and an item.
    private static readonly Trial Ponds = new(Level: 18, Expert: false, Seed: 1);

    [Fact]
    public void The_moves_needed_win_the_challenge_with_the_foretold_score_and_one_fewer_loses_it()
    {
        var free = LevelPlay.Of(Ponds);
        Assert.Equal(LevelOutcome.Won, Play(GameMode.gmChallenge, info => info.MovementsLimit = free.MovesNeeded).Outcome);
        Assert.Equal(LevelOutcome.Lost, Play(GameMode.gmChallenge, info => info.MovementsLimit = free.MovesNeeded - 1).Outcome);

        // Seven moves to spare bring unused moves into the score forecast.
        var ample = free.MovesNeeded + 7;
        Assert.Equal(free.ChallengeScore(ample), Play(GameMode.gmChallenge, info => info.MovementsLimit = ample).Score);
    }

    [Fact]
    public void The_seconds_needed_win_against_the_clock_and_much_less_loses()
    {
        var free = LevelPlay.Of(Ponds);
        Assert.Equal(LevelOutcome.Won, Play(GameMode.gmTimed, info => info.TimeLimit = free.Seconds).Outcome);
        Assert.Equal(LevelOutcome.Lost, Play(GameMode.gmTimed, info => info.TimeLimit = free.Seconds - 20).Outcome);
    }

    [Fact]
    public void A_level_that_cannot_be_won_is_not_reported_as_won()
    {
        // Nothing refills the board, so the play must end as Stalled.
        using var game = Sketch.PlayWithoutRefill(". . r", "r r b");
        Assert.Equal(LevelOutcome.Stalled, new LevelBot(game).Play());
    }

    private static (LevelOutcome Outcome, int Score) Play(GameMode mode, Action<BoardInfo> setLimit)
    {
        using var game = new GameHost(Ponds.Setup(mode));
        // Set once the host has built the board and before the bot's first move.
        setLimit(Board.board.Info);
        return (new LevelBot(game).Play(), Board.board.Statistics.Score);
    }
}
