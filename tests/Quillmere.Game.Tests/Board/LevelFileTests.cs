/*
 * Takes level documents through their whole round trip: LevelFile decodes and encodes them,
 * FindFault names what is wrong with one, PutOnBoard lays one out, and BoardSaveLoad moves them
 * between the host's files and the board. Documents come from the shipped content or from
 * LevelSketch, and several tests alter the decoded cells to reach states that a sketch does not
 * draw. Board.board is static and belongs to the running game, so a test starts a GameHost before
 * it reads the board and disposes of it at the end. Editor tests start through OpenForEditing,
 * which loads level 7 as casual.
 */
using System.Text;

namespace Quillmere.Game.Tests;

public class LevelFileTests
{
    [Fact]
    public void Every_shipped_level_is_written_back_byte_for_byte()
    {
        var files = Content.List("levels", "*.txt").ToList();
        // Assert.All passes on an empty list, so without this a wrong content folder would look
        // like success.
        Assert.NotEmpty(files);
        // Both sides are turned into text so that a failure shows the differing JSON rather than
        // two rows of byte numbers.
        Assert.All(files.Select(File.ReadAllBytes), bytes =>
            Assert.Equal(Encoding.UTF8.GetString(bytes), Encoding.UTF8.GetString(LevelFile.Encode(LevelFile.Decode(bytes)))));
    }

    [Fact]
    public void The_editor_saves_a_board_as_it_was_loaded()
    {
        var original =
            LevelSketch.Parse("r$ g& b*' y, E' N C K1\n} = i1 x1 _! P1 M p1\nboard up at 1 1\nD R L I X1 - v", 7).Casual;
        using var game = OpenForEditing(original);
        var path = LevelFile.EditorPath(7, expert: false);
        // The loaded file still lies at this path with the expected text. Deleting it makes the
        // next read prove that Save wrote it.
        game.Files.Delete(path);
        new BoardSaveLoad(Board.board).Save();
        Assert.Equal(original, game.Files.ReadText(path));
        Assert.NotNull(BoardSaveLoad.Read(7, expert: false, out _));
    }

    [Fact]
    public void Every_shipped_level_can_be_played()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        // The query is lazy: files are decoded and checked only when Assert.Empty walks it, while
        // the host is still running. Pairing the name with the fault lets a failure say which
        // level is bad.
        var faults = Content.List("levels", "*.txt")
            .Select(file => (Path.GetFileName(file), LevelFile.Decode(File.ReadAllBytes(file)).FindFault()))
            .Where(level => level.Item2 != null);
        Assert.Empty(faults);
    }

    [Fact]
    public void In_the_editor_keys_act_on_the_cell_under_the_pointer_and_an_arrow_clears_its_surroundings()
    {
        // The arrow in column 5 stands beside the box in column 4. The box's cell must end up
        // invisible and the box must drop out of TotalBox, which is read after UpdateInfo.
        using var game = OpenForEditing(LevelSketch.Document(". i1 . B v"));
        game.MoveMouse(game.PointOf((1, 1)));
        game.Press(Key.F);
        game.Press(Key.Digit3);
        // Moving the pointer changes the target of the next key: Plus raises this cell's entrance
        // from 1 to 2, while its Locked stays 0 because the 3 was pressed over the first cell.
        game.MoveMouse(game.PointOf((2, 1)));
        game.Press(Key.Plus);
        Board.board.UpdateInfo();

        Assert.Equal((true, 3, 0), (game.TokenAt(1, 1)!.TokenFixo, game.CellAt(1, 1).Locked, game.CellAt(2, 1).Locked));
        Assert.Equal((2, -1), (game.CellAt(2, 1).PortalIN, game.CellAt(2, 1).PortalOUT));
        Assert.Equal((false, 0), (game.CellAt(4, 1).Visible, Board.board.Info.TotalBox));
    }

    [Fact]
    public void A_level_is_read_as_the_difficulty_asked_for_and_saved_under_that_name()
    {
        // The expert document is stored under the casual name by OpenForEditing, so the document
        // and the requested difficulty disagree. Info.Expert must follow the argument given to
        // Load.
        var expert = LevelSketch.Parse("r g b y p", 7).Expert;
        using var game = OpenForEditing(expert);
        Assert.False(Board.board.Info.Expert);

        // OpenForEditing created this file, so it has to go before Save for the existence check to
        // mean anything.
        game.Files.Delete(LevelFile.EditorPath(7, expert: false));
        new BoardSaveLoad(Board.board).Save();
        Assert.True(game.Files.Exists(LevelFile.EditorPath(7, expert: false)));
        Assert.False(game.Files.Exists(LevelFile.EditorPath(7, expert: true)));
    }

    // A fixed blue, a box, an earth with a nugget and a chest, with one more chest to come.
    private static readonly string BrokenDocument = LevelSketch.Document("items chest 1", "b B N C");

    /// <summary>
    /// Each row swaps one piece of sound JSON for a broken one and gives part of the expected log
    /// line. The sketch puts b, B, N and C in columns 1 to 4, which is why the messages name (1,
    /// 1), (3, 1) and (4, 1). Replace changes every occurrence, so setting Linha to 0 moves all
    /// four cells off the board and leaves no playable one.
    /// </summary>
    [Theory]
    [InlineData("{\"BoardTabsCenter\":[", "{", "cannot be used")]
    [InlineData("\"Coluna\":2", "\"Coluna\":16", "outside the grid")]
    [InlineData("\"Linha\":1,", "\"Linha\":0,", "no playable cell")]
    [InlineData("\"AvailableTokens\"", "\"Unknown\"", "no colour")]
    [InlineData("\"AvailableTokens\":[", "\"AvailableTokens\":[\"token9\",", "\"token9\", which is no colour")]
    [InlineData("\"PresoPattern\":0", "\"PresoPattern\":9", "does not know")]
    [InlineData("\"Token\":\"token3\"", "\"Token\":\"token9\"", "(1, 1) fixes the colour \"token9\", which is no colour")]
    [InlineData("\"Token\":\"token3\"", "\"Token\":\"rock_01\"", "\"rock_01\", which is no colour")]
    [InlineData("\"Token\":\"token3\"", "\"Token\":\"nothing\"", "\"nothing\", which is no colour")]
    [InlineData("\"Token\":\"earth_01\"", "\"Token\":\"earth_07\"", "(3, 1) shows its earth as \"earth_07\"")]
    [InlineData("\"Token\":\"earth_01\"", "\"Token\":\"earthworm\"", "\"earthworm\", which is no stage of an earth")]
    [InlineData("\"Token\":\"chest_closed\"", "\"Token\":\"chest_gone\"", "(4, 1) holds the item \"chest_gone\"")]
    [InlineData("\"Item\":\"chest_closed\"", "\"Item\":\"chest_gone\"", "spawns the item \"chest_gone\", which has no picture")]
    [InlineData("\"BoardTabsUp\":[]", "\"BoardTabsUp\":[null]", "empty entry")]
    [InlineData("\"BoardTabsUp\":[]", "\"BoardTabsUp\":null", "cannot be used")]
    public void A_broken_file_is_refused_and_the_board_stays_as_it_was(string sound, string broken, string reason)
    {
        // Replace does nothing when the text is absent. This catches a change of file format that
        // would leave the document unbroken.
        Assert.Contains(sound, BrokenDocument);
        using var game = Sketch.Play("r g");
        var info = Board.board.Info;
        game.Files.Replace(
            LevelFile.EditorPath(5, expert: true), Encoding.UTF8.GetBytes(BrokenDocument.Replace(sound, broken)));

        Assert.False(BoardSaveLoad.Load(5, expert: true));
        // One log line must hold both the file name, 005e.txt for level 5 as expert, and the
        // reason, so an unrelated message cannot satisfy the test.
        Assert.Contains(game.LogLines, line => line.Contains("005e.txt") && line.Contains(reason));
        // The same Info instance, not merely an equal one, shows that the refused load replaced
        // nothing.
        Assert.Same(info, Board.board.Info);
        game.Shows("r g");
    }

    /// <summary>
    /// A null fault means that the level is accepted. The last row has the kind NoToken yet passes,
    /// because for the centre of a big rock the colour name decides.
    /// </summary>
    [Theory]
    [InlineData(TipoToken.NoToken, "nothing", "the cell (2, 2) fixes the colour \"nothing\", which is no colour")]
    [InlineData(TipoToken.Bigrock_01, "token9", "the cell (2, 2) fixes the colour \"token9\", which is no colour")]
    [InlineData(TipoToken.NoToken, "token2", null)]
    public void A_big_rock_is_built_round_a_gem_that_must_be_of_a_colour(TipoToken kind, string colour, string? fault)
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var level = LevelFile.Decode(Encoding.UTF8.GetBytes(LevelSketch.Document("_ _ _", "_ b _", "_ _ _")));
        // The sketch holds a single gem, in the middle of a 3 by 3 block, so the ring around it
        // has room and the fault can only concern (2, 2).
        var centre = level.BoardTabsCenter.Single(cell => cell.TipoToken == TipoToken.Token);
        (centre.TipoToken, centre.PresoPattern, centre.Token) = (kind, TabObstacle.BigRock, colour);
        Assert.Equal(fault, level.FindFault());
    }

    // The editor cracks an earth of any kind to the stage of whichever earth tool it is.
    [Theory]
    [InlineData(TipoToken.Earth, "earth_02", null)]
    [InlineData(TipoToken.EarthBomb, "earth_02", null)]
    [InlineData(TipoToken.EarthGoldNugget, "earth_02", null)]
    [InlineData(TipoToken.EarthDynamite, "earth_bomb", null)]
    [InlineData(TipoToken.Earth, "rock_01", "the cell (2, 1) shows its earth as \"rock_01\", which is no stage of an earth")]
    [InlineData(TipoToken.EarthBomb, "token1", "the cell (2, 1) shows its earth as \"token1\", which is no stage of an earth")]
    public void An_earth_may_show_the_stage_of_any_earth_and_nothing_else(TipoToken kind, string stage, string? fault)
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var level = LevelFile.Decode(Encoding.UTF8.GetBytes(LevelSketch.Document("b E g")));
        // Kind and stage are set independently of each other, so an EarthDynamite cell can carry
        // earth_bomb and still be sound. The changed cell is in column 2, hence (2, 1) in the
        // messages.
        var earth = level.BoardTabsCenter.Single(cell => cell.Coluna == 2);
        (earth.TipoToken, earth.Token) = (kind, stage);
        Assert.Equal(fault, level.FindFault());
    }

    [Fact]
    public void A_cell_of_a_kind_that_the_game_does_not_know_is_left_empty()
    {
        using var game = Sketch.PlayWithoutRefill("r g");
        var level = LevelFile.Decode(Encoding.UTF8.GetBytes(LevelSketch.Document("b E g")));
        // The number lies outside the named kinds. FindFault lets it through, so PutOnBoard has to
        // cope with it.
        level.BoardTabsCenter.Single(cell => cell.Coluna == 2).TipoToken = (TipoToken)99;
        Assert.Null(level.FindFault());

        level.PutOnBoard(expert: false);
        game.Step(2);
        // The cell itself stays part of the board and only its token is missing. With refill on, a
        // new gem could drop in and hide that.
        Assert.Equal((true, null), (game.CellAt(2, 1).Visible, game.TokenAt(2, 1)));
    }

    [Fact]
    public void A_big_rock_whose_pieces_would_stand_on_the_outer_ring_is_dropped()
    {
        using var game = Sketch.PlayWithoutRefill("r g");
        var level = LevelFile.Decode(Encoding.UTF8.GetBytes(LevelSketch.Document("b")));
        // The only gem is at (1, 1), so a ring around it would need column 0 and row 0. The gem
        // must survive alone, with its pattern cleared.
        level.BoardTabsCenter[0].PresoPattern = TabObstacle.BigRock;
        level.PutOnBoard(expert: false);
        game.Step(2);
        Assert.Equal(TabObstacle.None, Assert.Single(Board.board.TabsCenter.TokenList).PresoPattern);
    }

    [Fact]
    public void A_big_rock_built_round_a_key_keeps_the_key_through_the_file()
    {
        using var game = Sketch.PlayWithoutRefill("r g");
        var level = LevelFile.Decode(Encoding.UTF8.GetBytes(LevelSketch.Document("_ _ _ r", "_ K1 _ g", "_ _ _ b", "r g b y")));
        level.BoardTabsCenter.Single(cell => cell.TipoToken == TipoToken.Key1).PresoPattern = TabObstacle.BigRock;
        level.PutOnBoard(expert: false);
        game.Step(2);

        var centre = game.TokenAt(2, 2)!;
        Assert.Equal((TipoToken.Key1, TabObstacle.BigRock), (centre.Info.TipoToken, centre.PresoPattern));
        // A 3 by 3 block less its centre gives 8 pieces. The centre is not counted, since its own
        // kind is still Key1 and only its PresoPattern says BigRock.
        Assert.Equal(8, Board.board.TabsCenter.TokenList.Count(token => token.Info.IsBigRock));
    }

    [Theory]
    [InlineData(640, 400)]
    [InlineData(3440, 1440)]
    public void The_outer_sub_boards_rest_out_of_view_in_any_window(int width, int height)
    {
        string[] places = ["up", "down", "left", "right", "upleft", "upright", "downleft", "downright"];
        string[] lines = ["goals box", .. Enumerable.Range(1, 10).Select(_ => "B B B B B B B B B B B B B B")];
        // The goals line belongs to the level as a whole, so Skip(1) leaves it out when the ten
        // box rows are repeated for each outer board under its own board line.
        var sketch = new Sketch([.. lines, .. places.SelectMany(place => lines.Skip(1).Prepend($"board {place} at 1 1"))])
        {
            Options = new() { WindowSize = new Vector2(width, height) },
        };
        using var game = sketch.Start();

        var view = Screen.View;
        var outer = Board.board.AllTabs.Skip(1).SelectMany(tabs => tabs.VisibleTabs).ToList();
        // Ten rows of 14 boxes make 140 cells, on eight boards. The count guards the next check,
        // which would pass on an empty list.
        Assert.Equal(8 * 140, outer.Count);
        Assert.DoesNotContain(outer, cell => view.Overlaps(Box.Centred(cell.Node.ViewPosition, new Vector2(BoardInfo.TabWidth))));
    }

    /// <summary>
    /// Starts a host with the editor open on level 7, casual, and hands it to the caller to dispose
    /// of. The order matters: the LevelEditor flag is set before the layout is built, and the
    /// document is in place before Load reads it. The load is asserted here so that a bad sketch
    /// fails at once, and one frame is stepped before the caller sees the board.
    /// </summary>
    private static GameHost OpenForEditing(string document)
    {
        var game = GameHost.At(GameHost.EmptyScene);
        Main.main.Config.LevelEditor = true;
        game.Files.Replace(LevelFile.EditorPath(7, expert: false), Encoding.UTF8.GetBytes(document));
        Scenes.Active.Add(BoardLayout.Build(editorMode: true));
        game.WaitForInput();
        Assert.True(BoardSaveLoad.Load(7, expert: false));
        game.Step();
        return game;
    }
}
