/*
 * Brings a small board to rest with AtRest, sets one token, cell or lock directly instead of
 * playing a move, and lets the game run on to see the effect. Boards are drawn without refill, so
 * a gap can only be filled by a gem already there. Several tests do this on the board below, which
 * is out of view, and read its cells through Board.board.TabsDown.
 */
namespace Quillmere.Game.Tests;

/// <summary>
/// A board at rest stops looking for falls and matches until something changes. Each play here lets the board come to
/// rest first, then changes one thing, so that a change that failed to wake it would leave the board as it was.
/// </summary>
public class RestingBoardTests
{
    [Fact]
    public void A_token_taken_away_lets_the_column_above_fall()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r", "g", "b"));
        game.TokenAt(1, 3)!.Despawn();
        game.Settle().Shows("_", "r", "g");
    }

    [Fact]
    public void A_lock_area_that_opens_lets_its_gems_fall()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("g1", "_"));
        // A gem in a closed lock area is shown as a dash. This confirms that it stayed put over
        // the empty cell before the lock opens.
        game.Shows("-", "_");
        Board.board.Key1Locked = false;
        game.Settle().Shows("_", "g");
    }

    [Fact]
    public void A_chain_taken_off_lets_its_gem_fall()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r&", "_"));
        game.TokenAt(1, 1)!.PresoPattern = TabObstacle.None;
        game.Settle().Shows("_", "r");
    }

    [Fact]
    public void A_gem_that_changes_colour_into_a_line_is_matched()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r g r"));
        // The middle gem takes the name of its neighbour, which makes three in a row without
        // anything having moved.
        game.TokenAt(2, 1)!.TrocaTipo(game.TokenAt(1, 1)!.tokenname);
        game.Settle().Shows("_ _ _");
    }

    [Fact]
    public void A_portal_whose_exit_clears_takes_the_gem_waiting_above_it()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r - x1", "i1 - B", "_ - _"));
        // The red gem waits above the entrance at (1, 2) while the box stands under the exit at
        // (3, 1). Once the box is gone, it passes through and falls to the bottom of column 3.
        game.Shows("r - _", "_ - B", "_ - _");
        game.TokenAt(3, 2)!.Despawn();
        game.Settle().Shows("_ - _", "_ - _", "_ - r");
    }

    [Fact]
    public void A_gem_that_hops_to_another_sub_board_falls_there()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r", "i1", "board down at 1 1", "x1", "B", "_"));
        var down = Board.board.TabsDown;
        // The change happens on the board below, but the gem that must react is on the centre
        // board. It has to leave there, come out at row 1 and fall past the freed cell to row 3.
        down.BoardTabinColunaLinha(1, 2)!.Token!.Despawn();
        game.Settle();
        Assert.Null(game.TokenAt(1, 1));
        Assert.Equal((null, null, 1), (down.BoardTabinColunaLinha(1, 1)!.Token, down.BoardTabinColunaLinha(1, 2)!.Token,
            down.BoardTabinColunaLinha(1, 3)!.Token?.TokenID));
    }

    [Fact]
    public void A_cell_whose_block_on_falls_runs_out_is_filled_from_above()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r", "g"));
        // The block is set before the cell is emptied, or the gem above could fall at once. After
        // 0.25 seconds it still holds; after 0.75 in total it has run out.
        game.CellAt(1, 2).FallBlockedTickCount = 0.5f;
        game.TokenAt(1, 2)!.Despawn();
        game.Wait(0.25f).Shows("r", "_");
        game.Wait(0.5f).Settle().Shows("_", "r");
    }

    [Fact]
    public void A_gem_out_of_view_counts_its_time_exactly_as_one_in_view()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r g", "board down at 1 1", "r g"));
        game.Wait(5);
        var (seen, unseen) = (game.TokenAt(1, 1)!, Board.board.TabsDown.BoardTabinColunaLinha(1, 1)!.Token!);
        // Both gems have the same column and row on their own boards. The times are compared
        // without tolerance, so time for the unseen gem may not be added up in a different way.
        Assert.Equal((seen.TempoParado, seen.SpawnedTickCount), (unseen.TempoParado, unseen.SpawnedTickCount));
    }

    [Fact]
    public void A_gem_out_of_view_that_is_hit_at_rest_gives_way_to_the_one_above()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r", "board down at 1 1", "r", "g", "b"));
        var down = Board.board.TabsDown;
        var cell = down.BoardTabinColunaLinha(1, 3)!;
        // Runs the hit as a coroutine on the cell itself, since the gestures act on the board in
        // view. The bottom gem goes, and colours 1 and 2 each move down one row.
        cell.Run(cell.ExplodeBombParticle(0));
        game.Settle();
        Assert.Equal((null, 1, 2), (down.BoardTabinColunaLinha(1, 1)!.Token, down.BoardTabinColunaLinha(1, 2)!.Token?.TokenID,
            down.BoardTabinColunaLinha(1, 3)!.Token?.TokenID));
    }

    [Fact]
    public void A_cell_out_of_view_shows_the_gold_and_grass_that_it_is_given()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r", "board down at 1 1", "r g", "g r"));
        var (gold, grass) = (Board.board.TabsDown.BoardTabinColunaLinha(1, 2)!, Board.board.TabsDown.BoardTabinColunaLinha(2, 2)!);
        gold.GoldTile = 1;
        game.Step();
        // Gold shows the first sprite and grass shows only the cover, so each is checked against
        // the other. One frame is stepped after each change before the sprites are read.
        Assert.Equal((true, false), (gold.SpriteTokenGold.Active, gold.SpriteTokenGoldCover.Active));
        grass.Grass = true;
        game.Step();
        Assert.Equal((false, true), (grass.SpriteTokenGold.Active, grass.SpriteTokenGoldCover.Active));
        gold.GoldTile = 0;
        game.Step();
        Assert.False(gold.SpriteTokenGold.Active);
        grass.Grass = false;
        game.Step();
        Assert.False(grass.SpriteTokenGoldCover.Active);
    }

    [Fact]
    public void A_cell_whose_lock_area_closes_hides_its_gem()
    {
        using var game = AtRest(Sketch.PlayWithoutRefill("r", "g"));
        var cell = game.CellAt(1, 2);
        cell.Locked = 1;
        game.Step();
        // The gem is hidden but not removed: the cell still holds its token, and only the token's
        // node is inactive.
        Assert.Equal((true, false), (cell.IsInvisibleOrLocked, cell.Token!.Node.Active));
    }

    /// <summary>
    /// Settle ends the falls and matches, and the further second gives the board time to stop
    /// looking before the test makes its change.
    /// </summary>
    private static GameHost AtRest(GameHost game) => game.Settle().Wait(1);
}
