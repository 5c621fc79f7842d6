/*
 * Plays small drawn boards with drags, taps, touches and gamepad presses, then checks what is left
 * and what was counted. A typical test draws a board with Sketch, makes a gesture through the
 * GameHost, calls Settle to let falls and matches finish, and compares the result with Shows. Most
 * boards are drawn without refill, so emptied cells stay empty and the picture is exact. Scores,
 * moves and matches are read from the static Statistics, and the selection from
 * Board.board.TokenTouch1.
 */
using static Quillmere.Game.Tests.BoardView;

namespace Quillmere.Game.Tests;

public class MatchTests
{
    /// <summary>
    /// The red gem from row 2 moves up into column 3 and completes a line of 3, 4 or 5, worth 30,
    /// 60 or 90. The longer lines leave D or O in column 3, where the gem was dropped.
    /// </summary>
    [Theory]
    [InlineData("r r b y g", "_ _ _ y g", 30)]
    [InlineData("r r b r g", "_ _ D _ g", 60)]
    [InlineData("r r b r r", "_ _ O _ _", 90)]
    public void A_line_scores_and_a_long_one_leaves_a_power_up_where_the_token_was_dropped(string row, string left, int score)
    {
        using var game = Sketch.PlayWithoutRefill(row, "- - r - -");
        game.Drag(from: (3, 2), to: (3, 1)).Settle();
        game.Shows(left, "- - b - -");
        Assert.Equal((score, 1, 1), (Statistics.Score, Statistics.Movements, Statistics.Matchs));
    }

    /// <summary>
    /// The third row shows the rounding: 45 times 1.5 is displayed as 67.5, but only 67 points are
    /// credited. The onBoard flag picks the layer.
    /// </summary>
    [Theory]
    [InlineData(30, 1, true, "+30", 30, "Board")]
    [InlineData(40, 1.5f, true, "+60 x 1.5", 60, "Board")]
    [InlineData(45, 1.5f, false, "+67.5 x 1.5", 67, "UIGlobal")]
    public void A_score_popup_shows_and_credits_its_points_times_the_multiplier(
        int score, float multiplier, bool onBoard, string shown, int credited, string layer)
    {
        using var game = Sketch.PlayWithoutRefill("r g b");
        // Both totals are compared as differences, so the test does not depend on what they held
        // beforehand.
        var before = (Statistics.Score, Profile.Score);
        ScoreEffect.Spawn(score, Vector2.Zero, multiplier, onBoard);
        var popup = Scenes.Root.FindAll<ScoreEffect>().Single(popup => popup.Node.Active);
        var texts = popup.labelMultiplier.Active ? $"{popup.label.Text} {popup.labelMultiplier.Text}" : popup.label.Text;
        Assert.Equal((shown, layer), (texts, popup.Node.Layer!.Name));
        Assert.Equal((credited, credited), (Statistics.Score - before.Item1, Profile.Score - before.Item2));
        game.Run(2.1f);
        Assert.False(popup.Node.Active);
    }

    [Fact]
    public void Crossing_lines_are_one_match()
    {
        using var game = Sketch.PlayWithoutRefill("- r - -", "- r - -", "r b r r", "- r - -");
        // The gem moving up completes column 2, rows 1 to 3, and row 3, columns 1 to 4. They share
        // (2, 3), where the T appears, so six gems go and Matchs rises by one.
        game.Drag((2, 4), (2, 3)).Settle();
        game.Shows("- _ - -", "- _ - -", "_ T _ _", "- b - -");
        Assert.Equal((120, 1), (Statistics.Score, Statistics.Matchs));
    }

    [Fact]
    public void Lines_joined_beyond_the_reach_of_one_match_count_each_gem_once()
    {
        // The reds already form lines when play starts, so no drag is needed. Lines of 3, 3 and 4
        // share two corners: 10 less 2 is 8 gems. The goal of 99 is far enough off not to be met.
        using var game = Sketch.PlayWithoutRefill("goals r 99", "r r r - - -", "- - r - - -", "- - r r r r");
        game.Settle();
        Assert.Equal(8, Objectives.Token1.QtdeCompleted);
    }

    [Fact]
    public void A_trapped_gem_in_a_long_line_loses_only_its_trap_and_prevents_the_power_up()
    {
        using var game = Sketch.PlayWithoutRefill("r& r* b r", "- - r -");
        game.Drag((3, 2), (3, 1)).Settle();
        // The chained gem stays as a plain red and the iced one keeps its ice, so only Chain is
        // counted. Column 3 is empty where a line of four would otherwise leave D. The 60 is the
        // usual score of such a line, with 150 on top.
        game.Shows("r r* _ _", "- - b -");
        Assert.Equal((60 + 150, 1, 0), (Statistics.Score, Objectives.Chain.QtdeCompleted, Objectives.Ice.QtdeCompleted));
    }

    [Fact]
    public void A_cascade_multiplies_its_score_until_three_seconds_pass()
    {
        using var game = Sketch.PlayWithoutRefill("g - -", "r - -", "r - -", "b r -", "g - -", "g - -");
        // The three reds in column 1 vanish for 30, and the green above them drops to row 4, onto
        // two more greens. That second match scores 30 times 2, and the multiplier is left at 3.
        game.Drag((2, 4), (1, 4)).Settle();
        Assert.Equal((30 + 60, 3f), (Statistics.Score, Statistics.BonusMultiplier));
        Assert.Equal(3, Profile.GetTrophySave(17).Value);
        game.Run(3);
        Assert.Equal(1, Statistics.BonusMultiplier);
    }

    [Fact]
    public void A_swap_without_a_match_goes_back_even_when_time_runs_out_meanwhile()
    {
        using var game = new Sketch("r g b") { Profile = profile => profile.GameMode = GameMode.gmTimed }.Start();
        game.Drag((1, 1), (2, 1));
        // Set without stepping in between, so the time limit is reached while the two gems are
        // still changing places. The swap must still be undone, with one wrong-move sound and no
        // move counted.
        Statistics.TimePlayingAfterFirstMove = Board.board.Info.TimeLimit;
        game.Settle().Shows("r g b");
        Assert.Equal((0, 1), (Statistics.Movements, game.TimesPlayed("sfx-wrong-move")));
    }

    // A swap gives the tokens their new cells as it starts, a shuffle only as they land, just after the partner is hit.
    [Theory]
    [InlineData(false, 1, "_ r")]
    [InlineData(false, 2, "g _")]
    [InlineData(true, 1, "_ g")]
    [InlineData(true, 2, "r _")]
    public void When_a_partner_dies_during_a_swap_or_a_shuffle_the_other_ends_on_a_cell_of_its_own(
        bool shuffle, int victim, string left)
    {
        using var game = Sketch.PlayWithoutRefill("r g");
        if (shuffle)
            Board.board.FazShuffle(0, Vector2.Zero);
        else
            game.Drag((1, 1), (2, 1));
        // The victim is looked up after the wait, by the cell it holds at that moment. After a
        // swap, column 1 already belongs to green, so red survives. During the shuffle at 3.6
        // seconds it still belongs to red, so green survives. ignoreIfMoving is false because the
        // victim is in motion.
        game.Wait(shuffle ? 3.6f : 0).TokenAt(victim, 1)!.Mata(1, playSound: true, ignoreIfMoving: false);
        game.Settle().Shows(left);
        var survivor = game.TokenAt(left.IndexOf('_') == 0 ? 2 : 1, 1)!;
        // Holding a cell is not enough: the survivor must also be drawn exactly where that cell
        // is, not stranded halfway.
        Assert.Equal(survivor.Anexasdoem!.Node.Position, survivor.Node.Position);
    }

    [Fact]
    public void Taps_select_deselect_and_swap_while_a_mouse_click_leaves_nothing_selected()
    {
        using var game = Sketch.PlayWithoutRefill("r r b r");
        Assert.Null(Selected(game.ClickCell(4, 1)));
        Assert.Equal(game.TokenAt(1, 1), Selected(game.TapCell(1, 1)));
        Assert.Null(Selected(game.TapCell(1, 1)));
        // Columns 1 and 4 are not neighbours, so the second tap moves the selection instead of
        // swapping. Column 3 is next to column 4, so the tap that follows does swap.
        Assert.Equal(game.TokenAt(4, 1), Selected(game.TapCell(1, 1).TapCell(4, 1)));
        game.TapCell(3, 1).Settle().Shows("_ _ _ b");

        // The host parameter is unused: the gesture is written as the argument, so it runs before
        // the selection is read.
        static Token? Selected(GameHost _) => Board.board.TokenTouch1;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_power_up_goes_off_when_swapped_without_a_line_or_tapped_twice_and_costs_no_move(bool tapped)
    {
        using var game = Sketch.PlayWithoutRefill("r D g", "b y p");
        if (tapped)
            game.TapCell(2, 1).TapCell(2, 1);
        else
            game.Drag((2, 1), (2, 2));
        // Tapped, D clears row 1 and the y below it. Swapped, it goes off in row 2, clearing that
        // row and the y now above it, after which r and g fall into the gaps.
        game.Settle().Shows("_ _ _", tapped ? "b _ p" : "r _ g");
        Assert.Equal((0, 1, 0), (Statistics.Movements, game.TimesPlayed("sfx_dynamite"), game.TimesPlayed("sfx-wrong-move")));
    }

    [Fact]
    public void A_selected_token_that_is_being_destroyed_is_not_swapped()
    {
        using var game = Sketch.PlayWithoutRefill("r g b y");
        // No Settle comes between the blast and the second tap, so the selected gem is still being
        // destroyed when its neighbour is tapped. The tap then starts a new selection.
        game.TapCell(1, 1).Blast(1, 1).TapCell(2, 1).Settle().Shows("_ g b y");
        Assert.Equal((game.TokenAt(2, 1), 0), (Board.board.TokenTouch1, Statistics.Movements));
    }

    [Fact]
    public void A_selection_does_not_swap_with_a_token_of_another_sub_board()
    {
        using var game = new Sketch("r r b r - p", "put 6 10 v", "board down at 1 1", "- - - - - g y b")
        {
            Spawns = false,
            Profile = profile => profile.AlreadyCompletedFirstBoard = true,
        }.Start();
        var selected = game.TapCell(6, 1).TokenAt(6, 1);
        game.ClickCell(6, 10).Wait(1.5f);
        Assert.Equal(BoardTabPos.TabsDown, Board.board.BoardTabPos);
        // By column and row alone, (7, 1) is next to the selected (6, 1), but that gem is on the
        // centre board and this one is on the board below. The tap must select afresh.
        game.TapCell(7, 1).Settle();
        Assert.Equal((game.TokenAt(7, 1), 0), (Board.board.TokenTouch1, Statistics.Movements));
        Assert.Same(selected, Board.board.TabsCenter.BoardTabinColunaLinha(6, 1)!.Token);
    }

    [Fact]
    public void A_sliding_finger_and_the_gamepads_cursor_swap_too()
    {
        using var game = Sketch.PlayWithoutRefill("r r b r - g g y g");
        var (start, end) = (game.PointOf((4, 1)), game.PointOf((3, 1)));
        // The whole slide arrives in one Send, so the swap cannot depend on a frame passing
        // between touch and movement.
        game.Send(
            new TouchChanged(0, TouchPhase.Began, start), new TouchChanged(0, TouchPhase.Moved, end),
            new TouchChanged(0, TouchPhase.Ended, end));

        Input.PointerPosition = game.PointOf((9, 1));
        game.Send(new GamepadButtonChanged(0, GamepadButton.South, true));
        // The button is still held when the pointer moves to the next cell, which makes this a
        // drag. It lines up the greens in columns 6 to 8 and leaves y in column 9.
        Input.PointerPosition = game.PointOf((8, 1));
        game.Settle().Shows("_ _ _ b - _ _ _ y");
    }

    [Fact]
    public void A_selection_does_not_pass_to_the_next_life_of_its_token()
    {
        // Refill is left on here, unlike in most of these tests, so that the destroyed token can
        // come back as a new gem. The old selection must not come back with it.
        using var game = Sketch.Play("r g b");
        game.TapCell(1, 1).Blast(1, 1).Settle();
        Assert.Null(Board.board.TokenTouch1);
    }

    [Fact]
    public void A_drag_that_began_before_the_interface_was_blocked_does_not_swap()
    {
        using var game = Sketch.PlayWithoutRefill("r r b r");
        game.MoveMouse(game.PointOf((4, 1)));
        game.MouseDown();
        // The block starts after the press and before the movement. Without it, this drag would
        // line up three reds.
        MainBase.SetBlockedUiTickCount(1);
        game.MoveMouse(game.PointOf((3, 1)));
        game.Settle().Shows("r r b r");
    }

    [Fact]
    public void The_hint_points_at_the_swap_with_the_longest_line()
    {
        using var game = Sketch.PlayWithoutRefill("g g b g - r r b r", "- - - - - - - r -");
        game.RunUntil(() => HintArrow.instance!.Node.Active, seconds: 11);
        var best = Board.board.TabsCenter.ValidMovimentList[0];
        // The left half offers only a line of three. Moving (8, 2) up joins the reds in columns 6,
        // 7 and 9 into a line of four, for which QtdeMatch reads 3. The best move stands first in
        // the list.
        Assert.Equal((game.CellAt(8, 2), HintArrowDirection.Up, 3), (best.Origem, best.HintArrowDirection, best.QtdeMatch));
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_in_pairs_and_the_odd_gem_comes_back()
    {
        using var game = Sketch.PlayWithoutRefill("r g b");
        game.RunUntil(() => Board.board.FazendoShuffle, seconds: 3);
        game.Settle();
        var colours = Enumerable.Range(1, 3).Select(column => game.TokenAt(column, 1)!.TokenID).ToList();
        Assert.Equal([1, 2, 3], colours.Order());
        // Index counts from 0 and the colours started as 1, 2, 3, so a gem is back in its own
        // column when its colour equals its index plus 1. Three gems make one pair, so exactly one
        // must be back.
        Assert.Single(colours.Index(), gem => gem.Item == gem.Index + 1);
    }

    [Fact]
    public void A_power_up_counts_as_a_move_and_keeps_the_shuffle_away()
    {
        using var game = Sketch.PlayWithoutRefill("r g D");
        // Three gems without a move start a shuffle within 3 seconds, as the test above relies on,
        // so 6 seconds without one shows that D counts as a move.
        Assert.False(game.TryRunUntil(() => Board.board.FazendoShuffle, seconds: 6));
        Assert.True(LevelInterface.instance!.HintArrowPowerUp.Node.Active);
    }
}
