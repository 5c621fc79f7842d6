/*
 * Drives the level editor through simulated mouse, keyboard and gamepad input and checks what ends
 * up on the board. xUnit builds a new instance of the class per test case, so a case starts with
 * its own GameHost and Dispose shuts it down afterwards. A test picks a tool by its button name,
 * clicks board cells given as (column, row), then reads the result through the host or through the
 * static Board.board. Because that board is static, its values belong to whichever host is
 * running.
 */
namespace Quillmere.Game.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly GameHost game = new(EditorHands.Options);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tries the tools outside the Token operation one after another on cell (5, 5), leaving the
    /// cell without a piece each time so that the next tool starts afresh. A new tool that places a
    /// new piece has to raise the expected 25.
    /// </summary>
    [Fact]
    public void Every_tool_that_places_a_piece_places_a_different_one_and_its_right_button_takes_it_away()
    {
        var placed = new List<(TipoToken, TabObstacle)>();
        foreach (var tool in EditorTool.All.Where(tool => tool.Operation != EditorOperation.Token))
        {
            // Makes the cell visible again, since the tool before may have turned it into a hole
            // or given it a feature.
            game.Paint("btTab", (5, 5));
            game.Paint(tool.Button, (5, 5));
            // Tools that change the cell and leave no token on it are not counted.
            if (game.TokenAt(5, 5) is not { } token)
                continue;

            placed.Add((token.Info.TipoToken, token.PresoPattern));
            // Must be read before the right click changes the token. Earth and ice lose one stage
            // per right click, so something remains after the first; other pieces are gone at
            // once, and the second click then falls on an empty cell.
            var hasStages = token.Info.IsEarth || token.PresoPattern == TabObstacle.Ice;
            game.RightClick(5, 5);
            Assert.Equal(hasStages, game.CellAt(5, 5).TemAlgo);
            game.RightClick(5, 5);
            Assert.Empty(Board.board.TabsCenter.TokenList);
        }

        Assert.Equal(25, placed.Distinct().Count());
    }

    /// <summary>What a tool that changes a cell's features shows after a left click, a right click, and two left clicks.</summary>
    [Theory]
    [InlineData("btTab", "visible", "hole", "visible")]
    [InlineData("btGold", "gold", "visible", "visible")]
    [InlineData("btGrass", "grass", "visible", "visible")]
    [InlineData("btNoSpawn", "no spawn", "visible", "visible")]
    [InlineData("btEmpty", "empty", "visible", "visible")]
    [InlineData("btCannon", "cannon Left", "visible", "cannon Right")]
    [InlineData("btPortalIN", "in 1", "visible", "in 1")]
    [InlineData("btPortalOUT", "out 1", "visible", "out 1")]
    [InlineData("btToken", "gem", "gem", "gem")]
    public void A_tool_for_a_cells_features_sets_them_with_the_left_button_and_clears_them_with_the_right(
        string tool, string left, string right, string twice)
    {
        // The three click sequences run on one cell without a reset, so each starts where the last
        // one ended. For btCannon: left gives "cannon Left", right clears it, and two lefts then
        // step through Left to Right. For btGold the two lefts switch gold on and off again, hence
        // "visible". The btToken row expects the gem to survive the right click too.
        var (cell, shown) = ((6, 6), new List<string>());
        game.Paint("btTab", cell);
        game.Click(tool);
        foreach (var clicks in (MouseButton[][])[[MouseButton.Left], [MouseButton.Right], [MouseButton.Left, MouseButton.Left]])
        {
            foreach (var button in clicks)
                game.Click(game.PointOf(cell), button);

            shown.Add(Features(game.CellAt(6, 6)));
        }

        Assert.Equal([left, right, twice], shown);

        // Lists every checked feature the cell has, so one that a tool sets by mistake shows up as
        // an extra word and fails the comparison. "visible" stands for a cell with none of them.
        static string Features(BoardTab cell)
        {
            var features = string.Join(' ', new[]
            {
                cell.Visible ? "" : "hole", cell.GoldTile == 1 ? "gold" : "", cell.Grass ? "grass" : "",
                cell.NoSpawn ? "no spawn" : "", cell.Emptyatstart ? "empty" : "",
                cell.BoardTabCannon == BoardTabCannon.None ? "" : $"cannon {cell.BoardTabCannon}",
                cell.TemTeleportIn ? $"in {cell.PortalIN}" : "", cell.TemTeleportOut ? $"out {cell.PortalOUT}" : "",
                cell.TemToken ? "gem" : "",
            }.Where(feature => feature != ""));
            return features == "" && cell.Visible ? "visible" : features;
        }
    }

    /// <summary>
    /// Digit1 is pressed over (2, 4) beforehand, so the held key has to replace an earlier area
    /// there: 1 becomes 3 for Digit3 and 0 for Q.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit3, 3)]
    [InlineData(Key.Q, 0)]
    public void A_held_number_key_puts_the_cells_that_the_pointer_crosses_into_its_lock_area_and_Q_into_none(Key key, int area)
    {
        game.MoveMouse(game.PointOf((2, 4)));
        game.Press(Key.Digit1);
        game.Send(new KeyChanged(key, true));
        foreach (var column in (int[])[2, 3, 4])
        {
            game.MoveMouse(game.PointOf((column, 4)));
            // Lets the game see the pointer on this column while the key is down, before it moves
            // on.
            game.Step(2);
        }

        // Column 5 is entered after the key is released, so it must keep area 0.
        game.Send(new KeyChanged(key, false));
        game.MoveMouse(game.PointOf((5, 4)));
        game.Step(2);
        Assert.Equal([area, area, area, 0], Enumerable.Range(2, 4).Select(column => game.CellAt(column, 4).Locked));
    }

    /// <summary>
    /// The pointer rests on the portal cell, but the Objectives dialog is open, so Up must not
    /// change the portal number from 1.
    /// </summary>
    [Fact]
    public void The_keys_leave_a_cell_alone_that_lies_under_a_dialog()
    {
        game.Paint("btPortalIN", (5, 5));
        game.Choose("Objectives");
        game.MoveMouse(game.PointOf((5, 5)));
        game.Press(Key.Up);

        Assert.Equal(1, game.CellAt(5, 5).PortalIN);
    }

    [Fact]
    public void The_game_cursor_paints_as_the_mouse_does()
    {
        game.SteerAndPress("btRock");
        game.SteerTo(game.PointOf((5, 5)));
        game.Press(GamepadButton.South);

        Assert.Equal(TipoToken.Rock, game.KindAt(5, 5));
    }

    /// <summary>
    /// The pointer reports column 3 three times during one stroke, yet the objective must count 3
    /// cells: columns 1, 2 and 3. Taking the gold off (2, 3) then lowers it to 2.
    /// </summary>
    [Fact]
    public void A_stroke_paints_each_cell_once_and_the_gold_objective_follows()
    {
        game.Click("btGold");
        game.MoveMouse(game.PointOf((1, 3)));
        game.MouseDown();
        foreach (var column in (int[])[2, 3, 3, 3])
            game.MoveMouse(game.PointOf((column, 3)));

        game.MouseUp();
        Assert.Equal(3, Board.board.Objectives.GoldTile.Qtde);

        game.RightClick(2, 3);
        Assert.Equal(2, Board.board.Objectives.GoldTile.Qtde);
    }

    /// <summary>
    /// Four keys use up the numbers, so cell (5, 1) stays empty. Removing the second key frees its
    /// number, and the same click on (5, 1) then yields Key2.
    /// </summary>
    [Fact]
    public void Keys_take_the_first_free_number_and_a_fifth_is_refused()
    {
        game.Paint("btKey", (1, 1), (2, 1), (3, 1), (4, 1), (5, 1));
        Assert.Equal((TipoToken.Key4, TipoToken.NoToken), (game.KindAt(4, 1), game.KindAt(5, 1)));

        game.RightClick(2, 1);
        game.ClickCell(5, 1);
        Assert.Equal(TipoToken.Key2, game.KindAt(5, 1));
    }

    /// <summary>
    /// A rock fills a square of three by three cells around the clicked one, nine tokens in all.
    /// The first three centres leave part of that square without a place. Of the next three, (2, 2)
    /// takes columns 1 to 3, (4, 2) would overlap it at column 3 and is refused, and (5, 2) takes
    /// columns 4 to 6: 2 rocks, 18 tokens.
    /// </summary>
    [Fact]
    public void A_big_rock_is_placed_only_where_all_of_it_fits()
    {
        game.Paint("btBigRock", (1, 5), (7, 10), (14, 1));
        Assert.Empty(Board.board.TabsCenter.TokenList);

        game.Paint("btBigRock", (2, 2), (4, 2), (5, 2));
        Assert.Equal((2, 18), (Board.board.Info.TotalBigRock, Board.board.TabsCenter.TokenList.Count));
    }

    /// <summary>
    /// The rows hit a corner of the rock, its centre, and (5, 3), which lies one row outside the
    /// square: an arrow placed there must still remove the rock.
    /// </summary>
    [Theory]
    [InlineData("btBox", 4, 4)]
    [InlineData("btBox", 5, 5)]
    [InlineData("NavigateUp", 5, 3)]
    public void Painting_over_a_part_of_a_big_rock_removes_that_rock_and_no_other(string tool, int column, int row)
    {
        game.Paint("btBigRock", (5, 5), (8, 5));
        game.Paint(tool, (column, row));
        game.Step(2);

        var tokens = Board.board.TabsCenter.TokenList;
        // A whole rock is eight tokens with IsBigRock and one with the BigRock obstacle, which
        // sits at the clicked cell. Finding that one at (8, 5) shows that the untouched rock
        // survived.
        Assert.Equal(8, tokens.Count(token => token.Info.IsBigRock));
        Assert.Same(game.TokenAt(8, 5), Assert.Single(tokens, token => token.PresoPattern == TabObstacle.BigRock));
    }

    /// <summary>
    /// W opens the board above and S returns to the centre, with a wait after each move so that the
    /// next input is accepted. The "2" on the dimmed button comes from the two cells painted up
    /// there; the board below has none and gets a different frame.
    /// </summary>
    [Fact]
    public void The_sub_board_buttons_tell_the_open_one_those_in_use_and_the_empty_places_apart()
    {
        game.Press(Key.W);
        game.WaitForInput();
        game.Paint("btTab", (7, 5), (8, 5));
        game.Press(Key.S);
        game.WaitForInput();

        var buttons = Scenes.Root.FindAll<SubBoardButton>().ToDictionary(button => button.BoardTabsPosPos);
        Assert.Equal(
            [("frame_highlight", 1f, "140"), ("frame_highlight", 0.2f, "2"), ("frame_tooltip", 1f, "0")],
            new[] { BoardTabPos.TabsCenter, BoardTabPos.TabsUp, BoardTabPos.TabsDown }
                .Select(place => buttons[place])
                .Select(button => (button.Image.SpriteName, button.Image.Alpha, button.labelTotal.Text)));
    }

    /// <summary>
    /// Assert.Single fails if the arrow at column 3 is still there beside the one at column 9.
    /// </summary>
    [Fact]
    public void A_second_arrow_of_one_direction_moves_the_first()
    {
        game.Paint("NavigateUp", (3, 1), (9, 1));
        Assert.Equal(
            9, Assert.Single(Board.board.TabsCenter.Cells, cell => cell.BoardTabNavigator == BoardTabNavigator.Up).Coluna);
    }

    /// <summary>
    /// Left Alt is pressed after the Scenery click and not released, so it applies to all later
    /// clicks. Time must stop at 0 after two decreases, and Box must not pass 2, the number of
    /// boxes painted.
    /// </summary>
    [Fact]
    public void Numbers_stay_within_their_bounds()
    {
        game.Paint("btBox", (1, 1), (2, 1));
        game.Click("less Scenery");
        game.Send(new KeyChanged(Key.LeftAlt, true));
        game.Click("less Time");
        game.Click("less Time");
        game.Choose("Objectives");
        game.Click("more Box");
        game.Click("more Token2");

        var (info, objectives) = (Board.board.Info, Board.board.Objectives);
        Assert.Equal((6, 0, 2, 100), (info.Background, info.TimeLimit, objectives.Box.Qtde, objectives.Token2.Qtde));
    }
}
