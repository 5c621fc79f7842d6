/*
 * Plays small drawn boards and checks where tokens come to rest, what the spawners bring, and how
 * keys and items leave. Sketch opens a board from its drawing, PlayWithoutRefill doing so without
 * new gems that would blur the result, and Shows compares the outcome. Tests that depend on time
 * follow the board through the Stepped event or wait until a condition holds.
 */
using static Quillmere.Game.Tests.BoardView;

namespace Quillmere.Game.Tests;

public class GravityTests
{
    /// <summary>
    /// Rows are parted by "|", first as drawn and then as they come to rest. In the first case a
    /// red gem and an iced green one fall two cells together and keep their order; in the second a
    /// chained gem hangs where it is.
    /// </summary>
    [Theory]
    [InlineData("r|g*|_|_", "_|_|r|g*")]
    [InlineData("r&|_", "r&|_")]
    [InlineData("r|-|_", "r|-|_")]
    [InlineData("K1|-|-|-|-|_|B", "_|-|-|-|-|K|B")]
    [InlineData("K1|-|-|-|-|-|_|B", "K|-|-|-|-|-|_|B")]
    [InlineData("- r -|_! B _!", "- _ -|r B _")]
    [InlineData("_ r -|_ B _!", "_ _ -|_ B r")]
    [InlineData("r - x1|g - _|i1 - _", "_ - _|_ - r|_ - g")]
    [InlineData("r -|i1 -|_ -", "r -|_ -|_ -")]
    [InlineData("- r|x1 B|_ g", "- r|_ B|_ g")]
    [InlineData("x1 r|_ B", "_ _|r B")]
    [InlineData("_ -|x1 r|_ B", "_ -|_ _|r B")]
    [InlineData("_ -|i1 r|_ B", "_ -|_ _|r B")]
    public void Tokens_come_to_rest_where_holes_traps_and_portals_let_them(string start, string end)
    {
        using var game = Sketch.PlayWithoutRefill(start.Split('|'));
        game.Shows(end.Split('|'));
    }

    [Fact]
    public void Spawners_fill_their_columns_unless_switched_off()
    {
        // The "!" switches a column's spawner off, so the third column stays empty while the first
        // fills.
        using var game = Sketch.Play("_ - _!", "_ - _");
        game.Shows(". - _", ". - _");
    }

    [Fact]
    public void At_the_start_no_free_gem_touches_its_own_colour()
    {
        using var game = new Sketch([.. Enumerable.Repeat(". . . . . . . . . . . . .", 10)]).Open();
        // Looking right and down is enough, because any touching pair is seen from its left or its
        // upper cell.
        Assert.DoesNotContain(Board.board.TabsCenter.Cells, cell =>
            cell.Token is { } gem && (gem.TokenID == cell.Right!.Token?.TokenID || gem.TokenID == cell.Down!.Token?.TokenID));
    }

    [Fact]
    public void A_level_of_one_colour_still_starts()
    {
        // With a single colour no choice can keep neighbours apart, yet the start has to come to
        // an end. Two by two cells hold no line of three, so the gems stay to be read.
        using var game = new Sketch("colours r", ". .", ". .").Start();
        game.Shows("r r", "r r");
    }

    [Fact]
    public void A_gem_a_hair_off_its_cell_snaps_onto_it()
    {
        using var game = Sketch.Play("r g");
        game.TokenAt(1, 1)!.Node.Position += new Vector2(0.02f);
        game.Step();
        Assert.True(game.TokenAt(1, 1)!.NaPosicaoAnexado);
    }

    [Fact]
    public void Spawners_bring_exactly_the_items_that_are_asked_for()
    {
        using var game = Sketch.Play("items quill 2", ". - . - .");
        // The 450 blasts make room for far more tokens than the two items need, so a surplus item
        // would have its chance to appear.
        for (var i = 0; i < 150; i++)
            game.Blast(1, 1).Blast(3, 1).Blast(5, 1).Wait(0.4f);
        game.Settle();
        Assert.Equal((2, 2), (Board.board.LevelItems.Items[0].QtdeCompleted, game.TimesPlayed("levelitem_found")));
    }

    // The spawners' jitter makes the first item's place a matter of chance, so a few plays are watched.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void Items_wait_for_four_new_gems_then_come_two_seconds_apart_and_no_more_than_a_sub_board_may_hold(int seed)
    {
        var gems = string.Join(' ', Enumerable.Repeat(".", 14));
        var sketch = new Sketch("items quill 9", "maxitems 2", gems, gems.Replace('.', 'B')) { Options = new() { Seed = seed } };
        using var game = sketch.Start();
        var tabs = Board.board.TabsCenter;
        // The tokens of the opening board are put in beforehand. Add is true just for a life not
        // seen yet, so the handler below counts each newcomer once, on the step in which it
        // appears.
        var known = tabs.TokenList.Select(token => (token, token.Life)).ToHashSet();
        var (gemsBeforeFirstItem, most, arrivals) = (0, 0, new List<double>());
        game.Stepped += () =>
        {
            foreach (var token in tabs.TokenList.Where(token => known.Add((token, token.Life))))
            {
                if (token.Info.IsLevelItem)
                    arrivals.Add(Time.Now);
                else if (arrivals.Count == 0)
                    gemsBeforeFirstItem++;
            }

            // Taken on every step, so that a brief excess is caught even if an item is collected
            // soon after.
            most = Math.Max(most, tabs.LevelItemsList.Count);
        };
        game.Wait(2.5f);
        for (var i = 0; i < 20; i++)
        {
            // Clearing the top row again and again keeps the spawners at work, without which no
            // further items would come.
            for (var column = 1; column <= 14; column++)
                game.Blast(column, 1);
            game.Wait(0.5f);
        }

        Assert.True(gemsBeforeFirstItem >= 4, $"{gemsBeforeFirstItem} gems came before the first item");
        Assert.Equal(2, most);
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.True(pair.Second - pair.First > 2));
    }

    [Fact]
    public void An_item_that_hops_to_another_sub_board_is_collected_there_and_wins_the_level()
    {
        using var game = Sketch.PlayWithoutRefill("goals", "C", "i1", "board down at 1 1", "x1", "_");
        Profile.GameMode = GameMode.gmRelaxed;
        game.RunUntil(() => !Board.board.isPlaying);
        // The hop must take the item off the first sub-board's list, and collecting it must take
        // it off the second's.
        Assert.All(Board.board.AllTabs, tabs => Assert.Empty(tabs.LevelItemsList));
        Assert.Equal((1, 5000, 1000), (Board.board.LevelItems.Items[0].QtdeCompleted, Statistics.Score, Statistics.Coins));
    }

    [Fact]
    public void A_key_at_the_bottom_opens_its_own_area_and_the_frame_is_redrawn()
    {
        // The box under the key keeps it from the bottom until the blast. Cells 4 and 5 belong to
        // areas 2 and 1, so both read "-" at first; opening lock 2 uncovers the green gem alone,
        // and the border "b4" moves from cell 4 to cell 5.
        using var game = Sketch.PlayWithoutRefill("K2 - P2 g2 b1", "B - - - -");
        game.Shows("K - P - -");
        Assert.Equal("b4", game.CellAt(4, 1).Border1);
        game.Blast(1, 2).RunUntil(() => !Board.board.Key2Locked);
        game.Wait(2.1f).Shows("_ - _ g -");
        Assert.Equal(("", "b4"), (game.CellAt(4, 1).Border1, game.CellAt(5, 1).Border1));
    }

    [Fact]
    public void A_key_over_another_lock_is_at_the_bottom_and_opens_its_own()
    {
        // The cell below key 2 holds lock 1, which has to count as the bottom without being opened
        // by it.
        using var game = Sketch.PlayWithoutRefill("K2 - P2 g2", "P1 - - b1");
        game.RunUntil(() => !Board.board.Key2Locked);
        game.Wait(2.1f).Shows("_ - _ g", "P - - -");
        Assert.True(Board.board.Key1Locked);
    }

    [Fact]
    public void A_key_without_a_lock_is_simply_collected()
    {
        using var game = Sketch.PlayWithoutRefill("K1");
        game.Shows("_");
        Assert.Equal(1, Profile.GetTrophySave(18).Value);
    }
}
