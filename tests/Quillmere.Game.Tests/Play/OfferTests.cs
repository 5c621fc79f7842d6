/*
 * Covers the offer to buy more moves or time when a level runs out with goals still open. RunOut
 * starts a board with one move and one second, spends the move on the reds and waits for the offer
 * of the mode, so the greens are still missing when a test takes over. From there the tests buy,
 * decline, or win the level under the open offer. Others check that no offer opens while a shot or
 * a tool can still win.
 */
namespace Quillmere.Game.Tests;

public class OfferTests
{
    /// <summary>
    /// The offer costs 20 diamonds and adds 10 moves or 30 seconds to the limit of 1. After both
    /// swaps 9 moves are left, worth 4500 at the usual 500 each, yet a bought limit pays no bonus.
    /// </summary>
    [Theory]
    [InlineData(GameMode.gmChallenge, 11, 1)]
    [InlineData(GameMode.gmTimed, 1, 31)]
    public void A_bought_offer_lets_play_go_on_without_a_bonus(GameMode mode, int moves, int seconds)
    {
        using var game = RunOut(mode, diamonds: 20);
        game.Click("offer_buy");
        game.Run(2);
        Assert.Equal((0, moves, seconds), (game.Profile.Diamonds, Board.board.Info.MovementsLimit, Board.board.Info.TimeLimit));

        game.MatchGreens();
        var result = game.WaitForResult();
        Assert.Equal(0, result.ScoreMovesBonus + result.ScoreTimeBonus);
    }

    /// <summary>
    /// The bought moves are added one after another, so a restart can come in the middle. The count
    /// must stop with the old board, or it would raise the limit of the new one.
    /// </summary>
    [Fact]
    public void A_count_up_ends_with_its_level()
    {
        using var game = RunOut(GameMode.gmChallenge, diamonds: 20);
        // Board.board refers to the new board after the restart, so the old one is kept here.
        var left = Board.board;
        game.Click("offer_buy");
        game.Interface.RestartLevel();
        game.WaitForScene("level");
        game.Run(1);

        // The first move may come while the old board fades out.
        Assert.InRange(left.Info.MovementsLimit, 1, 2);
        Assert.Equal((1, false), (Board.board.Info.MovementsLimit, game.Interface.Playing));
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing()
    {
        using var game = RunOut(GameMode.gmChallenge, diamonds: 19);
        game.Click("offer_buy");
        game.Run(0.6f);
        // The space after the number keeps this from matching 10 or more.
        Assert.True(game.ShowsText("You need 1 "));

        game.Run(1.5f);
        Assert.NotNull(game.FindPressable("offer_buy"));
        Assert.Equal((19, 1), (game.Profile.Diamonds, Board.board.Info.MovementsLimit));
    }

    [Fact]
    public void The_offer_comes_back_when_the_player_declines_it_but_stays()
    {
        using var game = RunOut(GameMode.gmChallenge, diamonds: 0);
        game.Click("offer_giveup");
        game.Click("level_stay");
        game.Run(1);

        Assert.NotNull(game.FindPressable("offer_buy"));
    }

    [Fact]
    public void An_offer_closes_without_charge_when_the_level_is_won_under_it()
    {
        using var game = RunOut(GameMode.gmChallenge, diamonds: 20);
        // The reds are already collected, so filling the green goal completes the level while the
        // offer is open.
        Board.board.Objectives.Token2.QtdeCompleted = 3;
        game.WaitForResult();

        Assert.Equal(20, game.Profile.Diamonds);
        Assert.False(game.Interface.formNoMovesLeft.Node.Active);
    }

    /// <summary>
    /// The shot has to cross a long row to the box and is still under way when the only move has
    /// been spent. The offer must wait for it at every step.
    /// </summary>
    [Fact]
    public void A_cannon_shot_after_the_last_move_can_still_win()
    {
        using var game = Sketch.PlayWithoutRefill("goals box", "moves 1", "r r b r", "-", "} = - - - - - - - - - - - B");
        game.Stepped += () => Assert.False(game.Interface.formNoMovesLeft.IsOpen);
        game.MatchReds();
        game.CellAt(1, 3).CannonFire();

        game.WaitForResult();
    }

    [Fact]
    public void A_sword_swung_as_the_board_comes_to_rest_can_still_win()
    {
        using var game = new Sketch("goals r 4", "moves 1", "r r b r - g g y g - r")
        {
            Spawns = false,
            Profile = profile => profile.Own(LevelPowerUps.Sword, 1),
        }.Start();
        game.MatchReds();
        // The board is at rest but the offer has not opened yet. The fourth red, in column 11, can
        // only be won by the sword in this gap.
        game.RunUntil(() => Board.board is { LastMovementTickCount: > 0.8f, EstaTudoRealmenteParado: true });
        game.Stepped += () => Assert.False(game.Interface.formNoMovesLeft.IsOpen);
        game.Use(LevelPowerUps.Sword, (11, 1));

        game.WaitForResult();
    }

    /// <summary>
    /// The single move and the single second are both used up, and after 8 seconds still no dialog
    /// may be open.
    /// </summary>
    [Fact]
    public void A_relaxed_level_is_never_lost()
    {
        using var game = Start(GameMode.gmRelaxed, diamonds: 0);
        game.MatchReds();
        game.Run(8);

        Assert.False(Dialogs.HasModals);
    }

    private static GameHost Start(GameMode mode, int diamonds) =>
        SmallLevel.Play(profile => (profile.GameMode, profile.Diamonds) = (mode, diamonds), "goals r 3 g 3", "moves 1", "time 1");

    /// <summary>
    /// The game is returned still running with its offer open, and the calling test has to dispose
    /// of it.
    /// </summary>
    private static GameHost RunOut(GameMode mode, int diamonds)
    {
        var game = Start(mode, diamonds);
        game.MatchReds();
        game.WaitFor(mode == GameMode.gmTimed ? game.Interface.formTimeOver : game.Interface.formNoMovesLeft);
        return game;
    }
}
