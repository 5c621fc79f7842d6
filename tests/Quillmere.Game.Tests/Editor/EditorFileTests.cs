/*
 * Tests that the level editor saves, loads, steps between and test-plays level files without
 * losing or damaging them. A test opens or paints a level in a hosted editor, works the buttons
 * and keys, and compares the files in the game's file store with the board. Open copies a shipped
 * level into the editor's folder and loads it, Document decodes a saved file, and Essence reduces
 * one to the parts that must stay equal. The game, its files and the static board are shared by a
 * test's steps, so the order of steps matters.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmere.Game.Tests;

public sealed class EditorFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly GameHost game = new(EditorHands.Options);

    /// <summary>
    /// Read anew at each use, since the board may be another one after a change of scene.
    /// </summary>
    private static BoardInfo Info => Board.board.Info;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_shipped_level_is_the_same_after_loading_and_saving()
    {
        foreach (var (level, expert) in Enumerable.Range(1, PlayerSaveData.LastLevel)
            .SelectMany(level => new[] { (level, false), (level, true) }))
        {
            game.CopyShippedLevel(level, expert);
            var shipped = Essence(level, expert);
            BoardSaveLoad.ClearCurrentBoard();
            Assert.True(BoardSaveLoad.Load(level, expert));
            game.Step();
            // With the copy deleted, the comparison can read only what Save writes from the loaded
            // board. The essence was taken before for that reason.
            game.Files.Delete(LevelFile.EditorPath(level, expert));
            BoardEditor.instance.Save();
            Assert.Equal(shipped, Essence(level, expert));
        }
    }

    [Fact]
    public void A_new_level_is_saved_under_the_chosen_slot_test_played_and_found_again()
    {
        game.Paint("btGold", (4, 4));
        // Stepping away from a level that has no slot yet asks for one. Closing that form must
        // write nothing, as the empty folder shows.
        game.Press(Key.Right);
        Assert.True(BoardEditor.instance.formSave.IsOpen);
        game.WaitForInput();
        game.Choose("icon_close");
        Assert.Empty(game.Files.List(LevelFile.EditorFolder));

        game.ChooseSlot("Save as", 112, expert: true);
        Assert.True(game.ShowsText("Level 112 Saved! \nEXPERT") && game.Files.Exists("/data/levels/112e.txt"));
        game.Click("Test play");
        game.WaitForScene("level");
        game.WaitForPlay();
        // The test play runs as a normal level, with EditorMode off, yet keeps a button that leads
        // back to the editor.
        Assert.Equal((112, true, false), (Info.Level, Info.Expert, Board.board.EditorMode));

        game.Click("level_editor");
        game.WaitForScene("editor");
        game.Step();
        Assert.Equal((112, 1, false), (Info.Level, game.CellAt(4, 4).GoldTile, game.CellAt(4, 4).TemAlgo));
    }

    [Fact]
    public void A_painted_level_of_two_sub_boards_is_won_in_test_play_and_comes_back_as_it_was()
    {
        game.Paint("btGold", (4, 6), (11, 6));
        game.Paint("btKey", (3, 3));
        game.Paint("btLock", (13, 9));
        // Key 1 marks the cell under the pointer as belonging to lock area 1. The four cells form
        // the 2 by 2 block that starts at the lock, and are counted as Locked == 1 below.
        foreach (var cell in ((int, int)[])[(13, 9), (14, 9), (13, 10), (14, 10)])
        {
            game.MoveMouse(game.PointOf(cell));
            game.Press(Key.Digit1);
        }

        game.Paint("btPortalIN", (1, 10));
        game.Paint("btPortalOUT", (12, 1));
        game.Paint("btCannon", (8, 10));
        game.Paint("NavigateUp", (6, 1));

        game.Press(Key.W);
        game.WaitForInput();
        // Columns 4 to 10 and rows 3 to 8 make 7 × 6 = 42 cells. The arrow painted at (7, 10) lies
        // outside them, so the count of cells without an arrow stays 42.
        var up = Enumerable.Range(4, 7).SelectMany(column => Enumerable.Range(3, 6).Select(row => (column, row)));
        game.Paint("btTab", [.. up]);
        game.Paint("NavigateDown", (7, 10));
        game.Paint("btGold", (5, 4));
        game.Paint("btBox", (9, 5));
        game.Choose("Objectives");
        // The box goal is raised by hand to 1. The gold goal of 3 comes from the painted tiles,
        // two in the centre and one above.
        game.Click("more Box");
        game.Choose("icon_close");

        game.ChooseSlot("Save as", 130);
        var saved = game.Files.Read(LevelFile.EditorPath(130, false));
        var level = LevelFile.Decode(saved);
        Assert.Equal((3, 1), (level.Objetives.GoldTile.Qtde, level.Objetives.Box.Qtde));
        var centre = level.BoardTabsCenter;
        Assert.Equal(
            (4, 1, 1, 1, 42),
            (centre.Count(cell => cell.Locked == 1), centre.Count(cell => cell.PortalIN == 1),
                centre.Count(cell => cell.PortalOUT == 1), centre.Count(cell => cell.BoardTabCannon != BoardTabCannon.None),
                level.BoardTabsUp.Count(cell => cell.BoardTabNavigator == BoardTabNavigator.None)));

        game.Click("Test play");
        game.WaitForScene("level");
        Assert.Equal(LevelOutcome.Won, new LevelBot(game).Play());
        // The last objective falls on the upper board, so the win happens there, with the key and
        // the lock used up.
        Assert.Equal((BoardTabPos.TabsUp, null, null), (Board.board.BoardTabPos, Board.board.Key1, Board.board.Lock1));
        game.Click("continue");
        game.WaitForScene("editor");
        game.WaitForInput();

        Assert.Equal((130, BoardTabPos.TabsCenter), (Info.Level, Board.board.BoardTabPos));
        Assert.Equal(saved, game.Files.Read(LevelFile.EditorPath(130, false)));
        // The unchanged file shows only that nothing was written over it. Encoding the board that
        // is now loaded shows that reading it back lost nothing.
        Assert.Equal(Encoding.UTF8.GetString(saved), Encoding.UTF8.GetString(LevelFile.Encode(new BoardSaveLoad(Board.board))));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"BoardTabsCenter\":[{\"Col")]
    public void A_step_to_a_missing_or_damaged_file_names_it_and_keeps_the_level(string? next)
    {
        Open(2);
        var (before, path) = (Essence(2), LevelFile.EditorPath(3, false));
        // null stands for a missing file; the other case is one that breaks off in the middle of
        // its JSON.
        if (next != null)
            game.Files.Write(path, Encoding.UTF8.GetBytes(next));

        game.Press(Key.Right);
        game.Run(1);
        Assert.True(game.ShowsText("003.txt"));

        game.Click("Save");
        // Save after the failed step still goes to level 2, and its content is as before. File 3
        // is left as it was, or still missing.
        Assert.Equal((2, before), (game.Profile.Level, Essence(2)));
        Assert.Equal(next, game.Files.Exists(path) ? game.Files.ReadText(path) : null);
    }

    [Fact]
    public void An_editor_that_would_reopen_a_damaged_file_names_it_and_starts_a_new_level_instead()
    {
        const string damaged = "{\"Info\":{\"Level\":";
        var path = LevelFile.EditorPath(3, false);
        game.Files.Write(path, Encoding.UTF8.GetBytes(damaged));
        // The stored number makes the editor try to reopen level 3 when its scene starts, so the
        // damaged file must be written before that.
        Platform.Current.Preferences.Set("EditorLevel", 3);
        LoadingScreen.LoadLevel(SceneNames.Editor);
        game.WaitForScene("editor");
        game.Step();

        Assert.True(game.ShowsText("003.txt cannot be used"));
        Assert.Equal((BoardEditor.NewLevel, damaged), (Info.Level, game.Files.ReadText(path)));
        Assert.Equal(140, Board.board.TabsCenter.Info.TotalBoardTabs);
    }

    [Fact]
    public void A_step_back_from_the_first_level_opens_no_level_0_even_when_there_is_a_file_for_it()
    {
        // The file holds a valid level, so the step is refused because of its number and not
        // because of the content.
        game.Files.Write(LevelFile.EditorPath(0, false), Content.ReadBytes("levels/002.txt"));
        Open(1);
        game.Press(Key.Left);
        game.Run(1);

        Assert.True(game.ShowsText("There is no file 000.txt"));
        Assert.Equal((1, 1), (Info.Level, game.Profile.Level));
    }

    [Theory]
    [InlineData("Test play")]
    [InlineData("icon_right")]
    public void A_failed_write_leaves_the_file_whole_and_stops_what_wanted_it(string button)
    {
        // Level 3 exists, so the step to the right has somewhere to go and the failed write is the
        // one thing that stops it.
        game.CopyShippedLevel(3);
        Open(2);
        var before = Essence(2);
        game.Paint("btRock", (5, 5));
        // Only writes to the level folder fail; reading goes on working, so the old content can
        // still be compared.
        game.Files.Fails = (operation, path) => operation == "Write" && path.Contains("levels");
        game.Click(button);
        game.Run(2);

        Assert.True(game.ShowsText("002.txt was NOT saved"));
        // The editor stays open on level 2 with the painted rock still on the board, so the work
        // is not lost, and the file is as before.
        Assert.Equal(("editor", 2, TipoToken.Rock, before), (Scenes.ActiveName, Info.Level, game.KindAt(5, 5), Essence(2)));
    }

    [Fact]
    public void A_level_that_could_not_be_read_back_is_not_written()
    {
        Open(2);
        var before = Essence(2);
        game.Click("Colours");
        game.Run(0.6f);
        // Each click switches a colour off and so changes AvailableTokens; the loop runs over a
        // copy.
        foreach (var colour in Info.AvailableTokens.ToArray())
            game.Click(colour);

        game.Click("Save");
        Assert.True(game.ShowsText("offers no colour"));
        Assert.Equal(before, Essence(2));
    }

    [Fact]
    public void After_a_step_from_another_sub_board_the_centre_shows_and_unused_ones_can_be_painted()
    {
        game.CopyShippedLevel(2);
        Open(1);
        game.Choose("TabsLeft");
        game.Press(Key.Right);
        game.WaitForInput();
        Assert.Equal((2, BoardTabPos.TabsCenter), (Info.Level, Board.board.BoardTabPos));

        // The upper board is not used in level 2. It can be entered all the same, and the box
        // painted there becomes its single saved cell.
        game.Press(Key.W);
        game.WaitForInput();
        game.Click("more Scenery");
        game.Paint("btBox", (7, 5));
        game.Click("Save");
        Assert.Equal(TipoToken.Box, Assert.Single(Document(2).BoardTabsUp).TipoToken);
    }

    [Fact]
    public void Saving_while_a_lock_area_is_previewed_closed_keeps_what_is_in_it()
    {
        game.Paint("btRock", (5, 5));
        // The pointer is still on (5, 5) after painting, so that cell joins lock area 2. Key2 then
        // hides its token, and the save must take the rock from the cell even though it is not
        // shown.
        game.Send(new KeyChanged(Key.Digit2, true));
        game.Send(new KeyChanged(Key.Digit2, false));
        game.Click("Key2");
        Assert.False(game.TokenAt(5, 5)!.Node.Active);

        game.ChooseSlot("Save as", 7);
        Assert.Equal(TipoToken.Rock, Document(7).BoardTabsCenter.Single(cell => cell.Locked == 2).TipoToken);
    }

    [Fact]
    public void Load_lists_the_level_files_in_numerical_order_and_a_copy_takes_the_number_of_its_name()
    {
        var names = (string[])
            ["1000.txt", "020.txt", "notes.txt", "101.txt", "003e.txt", "004.txt.tmp", "-1.txt", "+5.txt", "000e.txt"];
        foreach (var name in names)
            game.Files.Write($"{LevelFile.EditorFolder}/{name}", Content.ReadBytes("levels/001.txt"));

        game.ChooseSlot("Load", 20);
        var form = game.Find<EditorLoadLevel>();
        // Sorting as text would put 1000 before 101. Names with a sign, another ending or no
        // number are left out, and so is level 0, here as 000e.
        Assert.Equal(["020", "101", "1000"], form.Buttons.Select(slot => slot.Name));
        Assert.Equal(["003"], form.ButtonsExpert.Select(slot => slot.Name));
        // The copy holds the content of level 1, so the 20 can only come from the file name.
        Assert.Equal(20, Info.Level);
    }

    [Fact]
    public void Leaving_with_an_unsaved_level_keeps_the_profile_on_a_real_one()
    {
        Open(2);
        game.Click("New");
        game.Click("Main menu");
        game.WaitForScene("mainmenu");
        // The new level has no number of its own to keep, so the profile stays on the last one
        // opened.
        Assert.Equal(2, game.Profile.Level);
    }

    [Fact]
    public void A_level_of_a_single_colour_can_be_test_played_and_left()
    {
        Info.AvailableTokens = ["token1"];
        game.ChooseSlot("Save as", 120);
        game.Click("Test play");
        game.WaitForScene("level");
        game.WaitForInput();
        game.Click("level_editor");
        game.WaitForScene("editor");
        Assert.Equal(["token1"], Info.AvailableTokens);
    }

    /// <summary>
    /// Works on a copy in the editor's folder, so what a test saves afterwards goes there.
    /// </summary>
    private void Open(int level)
    {
        game.CopyShippedLevel(level);
        game.ChooseSlot("Load", level);
    }

    private BoardSaveLoad Document(int level, bool expert = false) =>
        LevelFile.Decode(game.Files.Read(LevelFile.EditorPath(level, expert)));

    /// <summary>A file without what makes no difference to play: colours that are drawn anew, and what nobody asks for.</summary>
    private string Essence(int level, bool expert = false)
    {
        var document = LevelDocument.Parse(game.Files.ReadText(LevelFile.EditorPath(level, expert)));
        // Both files of a comparison pass through the same parser and writer, so differences in
        // layout do not count.
        var json = JsonNode.Parse(document.ToJson())!.AsObject();
        foreach (var cell in json.Where(member => member.Key.StartsWith("BoardTabs"))
            .SelectMany(member => member.Value!.AsArray()))
        {
            // A gem that is not fixed gets its colour when the level starts, so the stored one is
            // blanked. A fixed gem keeps its colour and has to match.
            if ((int)cell!["TipoToken"]! == (int)TipoToken.Token && !(bool)cell["TokenFixo"]!)
                cell["Token"] = "";
        }

        // An objective with a quantity of 0 is not asked for, so its sprite may differ between the
        // two files.
        foreach (var objective in json["Objetives"]!.AsObject().Where(member => (int)member.Value!["Qtde"]! == 0))
            objective.Value!["spriteId"] = "";

        // An item goes only if its quantity is 0 and no cell shows its sprite. One that a cell
        // uses stays, even with a quantity of 0, and must survive the save.
        json["LevelItems"]!["Items"]!.AsArray().RemoveAll(item =>
            (int)item!["Qtde"]! == 0 && !document.Cells.Any(cell => cell.Sprite == (string)item["Item"]!));
        return json.ToJsonString();
    }
}
