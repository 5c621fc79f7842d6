/*
 * Checks the analytics events that a host records, first at the start of a game and then after a
 * won level. The start needs just an empty scene, while the win is played on a small sketched
 * board and read once the result is up.
 */
namespace Quillmere.Game.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(Publisher.Default)]
    [InlineData(Publisher.MobileStoreBFull)]
    public void The_start_names_the_edition(Publisher edition)
    {
        using var game = new GameHost(new GameOptions { Scene = GameHost.EmptyScene, Config = config => config.Publisher = edition });

        var (name, parameters) = Assert.Single(game.AnalyticsEvents);
        Assert.Equal(("Game Started", edition.ToString()), (name, Assert.Single(parameters).Value));
    }

    [Theory]
    [InlineData(GameMode.gmRelaxed)]
    [InlineData(GameMode.gmTimed)]
    [InlineData(GameMode.gmChallenge)]
    public void A_won_level_reports_its_number_mode_moves_and_score(GameMode mode)
    {
        using var game = new Sketch("goals r 3", "r r b r") { Spawns = false, Profile = profile => profile.GameMode = mode }.Start();
        game.MatchReds();
        game.WaitForResult();

        // The level as it was won, before the result adds its bonus for the moves or the time left.
        var result = game.Interface.formLevelCompleted;
        // The win is the newest event; the start was reported before it.
        var (name, parameters) = game.AnalyticsEvents[^1];
        Assert.Equal(
            ($"LevelCompleted - {Sketch.Level}", mode.ToString(), 1,
                Board.board.Statistics.Score - result.ScoreMovesBonus - result.ScoreTimeBonus),
            (name, parameters["GameMode"], parameters["Movements"], parameters["Score"]));
        // The lookups above would miss an additional parameter; comparing the keys as a sequence
        // rules it out.
        Assert.Equal(["GameMode", "Movements", "Score"], parameters.Keys);
    }
}
