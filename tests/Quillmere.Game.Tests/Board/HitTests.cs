/*
 * Checks what hits do to obstacles, gems and power-ups, and what they pay in score, coins and
 * objective counts. Each test draws a board, hits it with Blast, a click or a drag, lets time pass
 * with Wait or Settle, and then reads the marks and the counters. The waits are part of what is
 * tested, since hits that fall close together count differently from hits that are spaced out.
 * Tests that depend on difficulty or on earlier play set the profile through the sketch before the
 * level starts.
 */
using static Quillmere.Game.Tests.BoardView;

namespace Quillmere.Game.Tests;

public class HitTests
{
    [Theory]
    [InlineData("B", 1, 100, "_", "Box")]
    [InlineData("R", 2, 200, "_", "Rock")]
    [InlineData("M", 3, 250, "_", "Metal")]
    [InlineData("L", 1, 300, "_", "StoneLava")]
    [InlineData("E", 2, 100, "_", "Earth")]
    [InlineData("N", 2, 100, "_", "EarthGoldNugget")]
    [InlineData("Eo", 2, 100, "O", "Earth")]
    public void An_obstacle_loses_one_stage_to_hits_that_come_together_and_is_paid_once(
        string mark, int stages, int score, string left, string counter)
    {
        using var game = Sketch.PlayWithoutRefill($"{mark} - r r b r");
        // The counter's name in the test data is the name of a field of BoardObjectives, so
        // renaming such a field breaks these cases at run time, not when compiling.
        var objective = (BoardObjective)typeof(BoardObjectives).GetField(counter)!.GetValue(Objectives)!;
        for (var stage = 0; stage < stages; stage++)
        {
            Assert.Equal(0, objective.QtdeCompleted);
            // Three blasts within a tenth of a second must take one stage, and the longer wait
            // lets the next round count again. A rock with two stages thus takes six blasts, and
            // its objective must still be at 0 before the second round.
            game.Blast(1, 1).Blast(1, 1).Wait(0.1f).Blast(1, 1).Wait(1.1f);
        }

        game.Shows(left);
        Assert.Equal((score, 1), (Statistics.Score, objective.QtdeCompleted));
        Assert.Equal(mark == "N" ? 50 : 0, Statistics.Coins);
    }

    [Fact]
    public void Ice_takes_two_hits_before_its_gem_takes_one()
    {
        using var game = Sketch.PlayWithoutRefill("r* - g g b g");
        // The first hit leaves the ice in place, the second removes it, and the third takes the
        // gem.
        game.Blast(1, 1).Settle().Shows("r*");
        game.Blast(1, 1).Settle().Shows("r");
        game.Blast(1, 1).Settle().Shows("_");
        Assert.Equal((150 + 30, 1), (Statistics.Score, Objectives.Ice.QtdeCompleted));
    }

    [Fact]
    public void A_match_breaks_what_is_beside_it_and_takes_grass_before_gold()
    {
        using var game = Sketch.PlayWithoutRefill("B r$ r$, b r", "- - L - -");
        // The drag brings the red gem to column 4 and completes three reds in columns 2 to 4.
        // Column 2 loses its gold and pays 50; column 3 has grass as well, loses that and keeps
        // its gold. The box beside the line breaks, while the lava below it stays.
        game.Drag((5, 1), (4, 1)).Settle().Shows("_ _ _ _ b", "- - L - -");
        Assert.Equal((0, 1, false), (game.CellAt(2, 1).GoldTile, game.CellAt(3, 1).GoldTile, game.CellAt(3, 1).Grass));
        Assert.Equal(50, Statistics.Coins);
        Assert.Equal([$"{Sketch.Level}_2_1"], Profile.GoldCollected);
    }

    [Fact]
    public void A_big_rock_pays_once_when_its_last_piece_goes()
    {
        using var game = Sketch.PlayWithoutRefill("o o o - r r b r", "o @ o - - - - -", "o o o - - - - -");
        var pieces = game.CellAt(2, 2).Neighbours;
        // Seven of the eight pieces are hit in two rounds and pay 200 each, once. The coins stay
        // at 0 while a piece is left.
        HitAll(pieces[1..]);
        HitAll(pieces[1..]);
        Assert.Equal((7 * 200, 0), (Statistics.Score, Statistics.Coins));

        // The last piece is hit again while it shakes, by a blast and by a gem beside it going.
        HitAll(pieces[..1]);
        game.Blast(1, 1).Blast(1, 1).CellAt(1, 1).QuebraSeTiverAlgo(0);
        game.Wait(0.3f);
        // Redrawing the borders while the last piece shakes must not pay the rock's 200 coins a
        // second time.
        Board.board.TabsCenter.UpdateBigRockBorders();
        game.Settle();
        Assert.Equal((8 * 200, 200, true), (Statistics.Score, Statistics.Coins, Statistics.QuebrouBigRock));

        void HitAll(BoardTab?[] cells)
        {
            // All the hits land before any time passes, so the pieces are struck together and not
            // one after another.
            Array.ForEach(cells, cell => game.Blast(cell!.Coluna, cell.Linha));
            game.Settle();
        }
    }

    [Theory]
    [InlineData("D", false, 4)]
    [InlineData("O", false, 12)]
    [InlineData("O", true, 8)]
    [InlineData("T", false, 24)]
    [InlineData("T", true, 12)]
    public void A_clicked_power_up_reaches_by_its_kind_and_the_difficulty_and_costs_no_move(
        string powerUp, bool expert, int cells)
    {
        // The board is full of chains apart from the power-up's own cell, so the chain objective
        // counts exactly the other cells reached. A barrel on expert reaches 12, as many as a bomb
        // does on casual.
        var chains = string.Join(' ', Enumerable.Repeat("&", 7));
        using var game = new Sketch([.. Enumerable.Repeat(chains, 7), $"put 4 4 {powerUp}"])
        {
            Profile = profile => profile.Difficulty = expert ? Difficulty.Expert : Difficulty.Casual,
        }.Start();
        game.ClickCell(4, 4).Wait(0.85f);
        Assert.Equal((cells, 0), (Objectives.Chain.QtdeCompleted, Statistics.Movements));
    }

    // Hundredths of a second until each cell around the power-up burns; the middle is when the power-up itself goes.
    [Theory]
    [InlineData("D", true, ". . . . . . .|. . . . . . .|. . . 1 . . .|. . 1 1 1 . .|. . . 1 . . .|. . . . . . .|. . . . . . .")]
    [InlineData("O", true, ". . . . . . .|. . . . . . .|. . 2 1 2 . .|. . 1 3 1 . .|. . 3 1 3 . .|. . . . . . .|. . . . . . .")]
    [InlineData("O", false, ". . . . . . .|. . . 2 . . .|. . 2 1 2 . .|. 4 1 4 1 4 .|. . 3 1 3 . .|. . . 2 . . .|. . . . . . .")]
    [InlineData("T", true, ". . . . . . .|. . . 2 . . .|. . 2 1 2 . .|. 4 1 4 1 4 .|. . 3 1 3 . .|. . . 2 . . .|. . . . . . .")]
    [InlineData("T", false, ". . . 3 . . .|. . 5 2 5 . .|. 7 2 1 2 7 .|9 4 1 9 1 4 9|. 8 3 1 3 8 .|. . 6 2 6 . .|. . . 3 . . .")]
    public void Each_side_of_a_blast_catches_fire_cell_after_cell_and_the_power_up_goes_with_the_last(
        string powerUp, bool expert, string delays)
    {
        // Red and green alternate along rows and columns, so no line exists at the start that
        // could disturb the delays.
        var gems = Enumerable.Range(0, 7).Select(row => string.Join(' ', Enumerable.Range(row, 7).Select(i => "rg"[i % 2])));
        using var game = new Sketch([.. gems, $"put 4 4 {powerUp}"])
        {
            Spawns = false,
            Profile = profile => profile.Difficulty = expert ? Difficulty.Expert : Difficulty.Casual,
        }.Start();
        // The delays are read straight afterwards without a step, while the timers still hold
        // their full values.
        game.TokenAt(4, 4)!.ExplodePowerUp();
        Assert.Equal(
            delays.Split('|'),
            Enumerable.Range(1, 7).Select(row => string.Join(' ', Enumerable.Range(1, 7).Select(column => Delay(column, row)))));

        // A cell's token is kept from matching until it burns, and the power-up's own cell from filling until it goes.
        string Delay(int column, int row)
        {
            // The timers run longer than the delay by a fixed amount, one second for the centre
            // and a tenth for the other cells, which is taken off here. A centre at 1.09 seconds
            // reads "9", the largest number in its drawing.
            if ((column, row) == (4, 4))
                return Hundredths(game.CellAt(4, 4).FallBlockedTickCount - 1);
            return game.TokenAt(column, row) is { BlockedMatchTickCount: > 0 } gem
                ? Hundredths(gem.BlockedMatchTickCount - 0.1f)
                : ".";
        }

        static string Hundredths(float seconds) => $"{MathF.Round(seconds * 100)}";
    }

    // On a level played again every item is dressed as a bag of gold, chests too.
    [Theory]
    [InlineData("r$", false, 50)]
    [InlineData("r$", true, 5)]
    [InlineData("N'", false, 50)]
    [InlineData("N'", true, 5)]
    [InlineData("C", false, 1000)]
    [InlineData("C", true, 0)]
    public void A_level_played_again_pays_a_tenth_for_gold_and_nuggets_and_nothing_for_a_chest(
        string mark, bool replay, int coins)
    {
        using var game = new Sketch($"{mark} g b y")
        {
            Spawns = false,
            Profile = profile =>
            {
                // Completion is written to the profile before the level starts, and this is what
                // makes it a replay: 50 coins become 5.
                if (replay)
                    profile.LevelInfo(Sketch.Level).SetCompleted(profile.Difficulty);
            },
        }.Start();
        game.Blast(1, 1).Settle();
        Assert.Equal(coins, Statistics.Coins);
    }

    [Fact]
    public void A_power_up_just_made_cannot_be_set_off()
    {
        using var game = Sketch.PlayWithoutRefill("r g b y");
        var dynamite = game.CellAt(1, 1).SpawnToken(fadeIn: false, TipoToken.PowerUp_Dynamite);
        // The first attempt comes after 0.4 seconds and must do nothing; the second, at 0.6
        // seconds, must work. Blocked tells whether the dynamite has been set off.
        game.Wait(0.4f);
        dynamite.ExplodePowerUp();
        Assert.False(dynamite.Blocked);
        game.Wait(0.2f);
        dynamite.ExplodePowerUp();
        Assert.True(dynamite.Blocked);
    }

    [Fact]
    public void Power_ups_set_each_other_off_once_and_spare_lava_and_keys()
    {
        // The metal under the key keeps it off the bottom, where it would be collected. Three
        // sounds for three dynamites show that none goes off twice, though each lies within reach
        // of another.
        using var game = Sketch.PlayWithoutRefill("L D D D K1", "- - - - M");
        game.Drag((2, 1), (3, 1)).Settle().Shows("L _ _ _ K");
        Assert.Equal((3, 3), (game.TimesPlayed("sfx_dynamite"), Board.board.ChainedPowerUps));
    }

    [Fact]
    public void A_blast_on_a_gem_that_is_becoming_a_power_up_neither_counts_it_again_nor_loses_the_power_up()
    {
        using var game = Sketch.PlayWithoutRefill("goals r 99", "r r b r - _$", "- - r - - -");
        // The drag completes four reds in the top row, which become a dynamite at column 3.
        // Waiting until the statistics record it puts the blast in the middle of that change; the
        // count must stay at 4 and the dynamite must remain.
        game.Drag((3, 2), (3, 1)).RunUntil(() => Statistics.Bomb == 1);
        game.Blast(3, 1).Settle().Shows("_ _ D _");
        Assert.Equal((4, 60), (Objectives.Token1.QtdeCompleted, Statistics.Score));
    }

    [Theory]
    [InlineData(Key.Z, "D")]
    [InlineData(Key.X, "T")]
    [InlineData(Key.V, "O")]
    [InlineData(Key.D, "_")]
    public void A_cheat_key_replaces_the_gem_under_the_pointer_only_in_cheat_mode(Key key, string left)
    {
        using var game = Sketch.PlayWithoutRefill("r - g g y g");
        game.MoveMouse(game.PointOf((1, 1)));
        // The key is tried with cheats off first, as the gem must still be there for the second
        // round to replace.
        foreach (var cheats in (bool[])[false, true])
        {
            Main.main.Config.CheatMode = cheats;
            game.Press(key);
            game.Settle().Shows(cheats ? left : "r");
        }
    }

    [Theory]
    [InlineData("D } = r g L b")]
    [InlineData("} = D g y L b")]
    [InlineData("b L y g D = {")]
    public void A_cannon_covered_by_a_blast_clears_its_row_up_to_the_first_lava(string row)
    {
        using var game = Sketch.PlayWithoutRefill(row);
        // IndexOf counts from 0 and columns from 1, hence the added one. In the first row the shot
        // goes right and takes r, g and the lava; the blue gem behind it, "token3", must be the
        // one token left.
        game.ClickCell(Array.IndexOf(row.Split(' '), "D") + 1, 1).Settle();
        Assert.Equal(1, game.TimesPlayed("cannonfire"));
        Assert.Equal("token3", Assert.Single(Board.board.TabsCenter.TokenList).tokenname);
    }

    [Fact]
    public void A_cannon_is_not_fired_from_behind_nor_again_while_its_fuse_burns()
    {
        using var game = Sketch.PlayWithoutRefill("D g } = r y b");
        game.ClickCell(1, 1).Wait(2.5f);
        Assert.Equal(0, game.TimesPlayed("cannonstart"));

        // The blast on column 3 lights the fuse, and the one on column 4 arrives a second later
        // while it burns, so there must be one start and one shot.
        game.Blast(3, 1).Wait(1).Blast(4, 1).Settle();
        Assert.Equal((1, 1), (game.TimesPlayed("cannonstart"), game.TimesPlayed("cannonfire")));
    }

    [Fact]
    public void A_cannon_ball_drops_out_of_a_portal_and_cannot_circle_in_one()
    {
        // The ball flies right into the portal at column 4, comes out at the top of that column
        // and breaks the box below. It must end there: the box to the right of the portal stays
        // whole.
        using var game = Sketch.PlayWithoutRefill("- - - x1 -", "- - - B -", "- - - - -", "} = _ i1 B");
        game.Blast(2, 4).Settle().Shows("- - - _ -", "- - - _ -", "- - - - -", "_ _ _ _ B");
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void An_imp_spreads_after_every_move_only_on_expert(bool expert, int imps)
    {
        using var game = new Sketch("r r b r - I g y p")
        {
            Spawns = false,
            Profile = profile => profile.Difficulty = expert ? Difficulty.Expert : Difficulty.Casual,
        }.Start();
        // Swapping columns 3 and 4 lines up three reds, which makes this a valid move; the imp
        // then has gems on its right to spread to.
        game.Drag((4, 1), (3, 1)).Settle();
        Assert.Equal(imps, Board.board.TabsCenter.ImpList.Count);
    }
}
