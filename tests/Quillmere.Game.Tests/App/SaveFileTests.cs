/*
 * Checks that saves keep their format, survive failed writes and damaged content, and carry
 * progress from one run of the game to the next. The tests share one in-memory file system between
 * successive hosts, so a later host loads what an earlier one left. Setting files.Fails makes
 * chosen operations fail on chosen paths, and it stays in force until it is replaced or set to
 * null. When the save file cannot be written, the data goes to the preferences as a fallback, and
 * several tests decide which of the two copies must win.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmere.Game.Tests;

public sealed class SaveFileTests
{
    private readonly MemoryFiles files = new();

    [Fact]
    public void The_file_has_the_stored_keys_in_order_under_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a volume formatted by the current culture would come
        // out as 0,7 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        SaveWithGold(5);
        CultureInfo.CurrentCulture = culture;

        var text = files.ReadText(GameHost.SaveFile);
        var profile = JsonNode.Parse(text)!["playerList"]![0]!["SaveData"]!.AsObject();
        Assert.StartsWith(
            """{"ActivePlayerIndex":0,"CustomCursor":true,"FullScreen":true,"GameLanguage":"English","""
            + """
              "MusicVolume":0.7,"playerList":[{"Name":"Robin",
              """,
            text);
        Assert.EndsWith("""}}],"SfxVolume":0.7,"LevelRankingList":[]}""", text);
        Assert.Equal(38, profile.Count);
        // Keys of a profile are sorted without regard to case, so a new field has to be written at
        // its alphabetical place.
        Assert.Equal(
            profile.Select(field => field.Key).Order(StringComparer.OrdinalIgnoreCase), profile.Select(field => field.Key));
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", (string)profile["GUID"]!);
        Assert.Equal("""{"Day":1,"Month":1,"Year":1}""", profile["LastDailyBonusReference"]!.ToJsonString());
        Assert.Equal(18, profile["TrophySaveList"]!.AsArray().Count);
    }

    [Theory]
    [InlineData("CreateFolder")]
    [InlineData("Write")]
    [InlineData("Move")]
    public void A_failed_write_leaves_the_old_file_whole_and_the_fallback_holds_until_the_file_is_written(string step)
    {
        SaveWithGold(1);
        // Failures are limited to the data folder, which leaves the preferences writable for the
        // fallback.
        files.Fails = (operation, path) => operation == step && path.StartsWith(HeadlessHost.DataFolder);
        SaveWithGold(2);
        files.Fails = null;

        using var game = Start();
        // The file still holds 1 gold, yet the game loads 2 from the fallback, the newer save.
        Assert.Equal((1, 2), (game.Saved.playerList[0].SaveData.Gold, game.Profile.Gold));

        Main.main.Save();
        Assert.Equal("", Platform.Current.Preferences.GetString("GameSave"));
    }

    [Fact]
    public void A_fallback_that_could_not_be_cleared_does_not_beat_a_later_file()
    {
        files.Fails = (_, path) => path.StartsWith(HeadlessHost.DataFolder);
        SaveWithGold(1);
        // The first save reached the preferences alone. Now the file can be written, but the
        // preferences cannot be replaced, so the old fallback with 1 gold stays beside a file with
        // 2.
        files.Fails = (operation, path) => operation == "Move" && path == HeadlessHost.PreferencesFile;
        SaveWithGold(2);

        using var game = Start();

        Assert.Equal(2, game.Profile.Gold);
    }

    [Fact]
    public void When_nothing_can_be_written_that_is_an_error()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        // With no condition on the path, this stops the fallback as well as the file.
        game.Files.Fails = (operation, _) => operation == "Write";

        Main.main.Save();

        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Unreadable_saves_are_all_kept_even_when_the_first_try_to_move_one_fails()
    {
        // The first text is JSON that breaks off; the second is valid JSON, but an array where an
        // object is expected.
        foreach (var damaged in new[] { "{\"playerList\":[{", "[]" })
        {
            files.Write(GameHost.SaveFile, Encoding.UTF8.GetBytes(damaged));
            // The move fails while the game starts, so the damaged file is still in place when
            // Save runs, and Save must move it away before writing.
            files.Fails = (operation, _) => operation == "Move";
            using var game = Start(_ => { });
            files.Fails = null;
            Main.main.Save();

            Assert.Single(game.TakeErrors());
            Assert.Equal(damaged, files.ReadText($"{HeadlessHost.DataFolder}/{Main.main.UnreadableSave}"));
        }

        // Two damaged files and the current save; a reused name would have left fewer.
        Assert.Equal(3, files.List(HeadlessHost.DataFolder).Count(path => path.EndsWith(".sav")));
    }

    [Fact]
    public void The_main_menu_tells_once_where_an_unreadable_save_was_kept_and_a_new_profile_does_not_write_over_it()
    {
        const string Damaged = "{\"playerList\":[{\"Name\":\"Wren\"";
        files.Write(GameHost.SaveFile, Encoding.UTF8.GetBytes(Damaged));
        using var game = new GameHost(new GameOptions { Files = files, Scene = SceneNames.MainMenu });
        game.RunUntil(() => game.ShowsText("kept in the save folder as save.unreadable-1.sav"));
        Assert.Single(game.TakeErrors());

        game.WaitForInput();
        // Return dismisses the notice, after which the menu asks for a player name.
        game.Press(Key.Return);
        game.RunUntil(() => Dialogs.Top?.Node.Find<interfaceCreatePlayer>() != null);
        game.WaitForInput();
        game.Type("Osmund");
        game.Press(Key.Return);
        game.WaitForInput();

        Assert.Equal("Osmund", game.Saved.ActivePlayer!.Name);
        Assert.Equal(Damaged, files.ReadText($"{HeadlessHost.DataFolder}/save.unreadable-1.sav"));
        Assert.False(game.ShowsText("save.unreadable"));
    }

    [Fact]
    public void What_has_the_wrong_shape_is_repaired_and_the_rest_is_kept()
    {
        files.Write(GameHost.SaveFile, """
            {"ActivePlayerIndex":0,"Later":1,"MusicVolume":"loud","playerList":[null,{"Name":"Zoë","SaveData":{
              "Gold":77,"Diamonds":1.5,"GameMode":9,"ActiveBookPageIndex":7,
              "Help":null,"BoughtItems":["forge",null,3],"PlayerDialog":{"Dialogs":null},
              "LastGameDatePlayed":{"Day":40,"Month":13,"Year":2020},"TrophySaveList":[null,{"Value":4}]}}],
             "LevelRankingList":[{"Level":1,"GameMode":1,"LevelRankingInfo":[{"Name":"Zoë","Score":12000}]}]}
            """u8);

        using var game = Start();
        // Runs the calendar check on the loaded profile, whose last date played, day 40 of month
        // 13, does not exist.
        MainBase.player.CheckFunPlayTrophy();

        var profile = game.Profile;
        Assert.Equal(
            ("Zoë", 77, 0, GameMode.gmChallenge), (MainBase.player.Name, profile.Gold, profile.Diamonds, profile.GameMode));
        Assert.Equal(0, profile.ActiveBookPageIndex);
        // Joining the three lists checks at once that null and the number are dropped from the
        // first, and that the two stored as null have become empty lists.
        Assert.Equal(["forge"], profile.BoughtItems.Concat(profile.Help).Concat(profile.PlayerDialog.Dialogs));
        // Trophy numbers start at 1, so number 2 is the second stored entry; the list is filled up
        // to 18, and the unreadable volume falls back to 0.7.
        Assert.Equal(
            (18, 4, 0.7f), (profile.TrophySaveList.Length, profile.GetTrophySave(2).Value, Main.main.SaveData.MusicVolume));
        // The stored table had one entry. The five rivals of level 1 are added and sorted by
        // score, which puts 12000 between 13200 and 11960.
        Assert.Equal(
            ["Wren", "Osmund", "Zoë", "Ysolde", "Corwin", "Lisandro"],
            Main.main.SaveData.LevelRankingList[0].LevelRankingInfo.Select(entry => entry.Name));
    }

    /// <summary>
    /// The index counts the stored list, damaged entries included, so it must shift as they are
    /// dropped: in the first case 2 becomes 1 and still means Bo. If the active entry itself is
    /// dropped, a remaining profile takes over, and with none left there is no active player.
    /// </summary>
    [Theory]
    [InlineData("""[null,{"Name":"Ada"},{"Name":"Bo"}]""", 2, "Bo")]
    [InlineData("""[{"Name":"Ada"},7,{"Name":"Bo"}]""", 2, "Bo")]
    [InlineData("""[{"Name":"Ada"},"x",{"Name":"Bo"}]""", 0, "Ada")]
    [InlineData("""[{"Name":"Ada"},null]""", 1, "Ada")]
    [InlineData("""[null]""", 0, null)]
    public void A_profile_that_is_dropped_as_damaged_does_not_hand_the_game_to_another(
        string profiles, int active, string? stillActive)
    {
        var data = SaveFormat.Read($$"""{"ActivePlayerIndex":{{active}},"playerList":{{profiles}}}""");

        Assert.Equal(stillActive, data.ActivePlayer?.Name);
    }

    [Fact]
    public void Losing_the_focus_saves_and_the_run_of_levels_starts_again_with_the_game()
    {
        using (var first = Start(_ => { }))
        {
            foreach (var level in new[] { 5, 5, 6 })
            {
                first.Profile.Level = level;
                first.Profile.CheckLevelsInARowTrophy();
            }

            // Level 5 played twice counts once, so 5, 5, 6 is a run of two.
            Assert.Equal(2, first.Profile.GetTrophySave(TrophyNumbers.LevelsInARow).Value);
            first.Send(new WindowFocusChanged(false));
        }

        using var second = Start();
        Assert.Equal((6, 0), (second.Profile.Level, second.Profile.LevelsInARow));
    }

    /// <summary>
    /// A second visit on the same day adds nothing, the next day adds one, and a gap of two days
    /// restarts the run at 1 while the best stays 2. A clock set back three days leaves the run as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, 1, 1)]
    [InlineData(new[] { 0, 1, 1 }, 3, 3)]
    [InlineData(new[] { 0, 1, 2 }, 1, 2)]
    [InlineData(new[] { 0, 1, -3 }, 2, 2)]
    public void Days_in_a_row_follow_the_calendar(int[] daysBetweenVisits, int run, int best)
    {
        using var game = Start(_ => { });
        foreach (var days in daysBetweenVisits)
        {
            game.Clock.Start = game.Clock.Start.AddDays(days);
            MainBase.player.CheckFunPlayTrophy();
        }

        Assert.Equal((run, best), (game.Profile.DaysInARow, game.Profile.GetTrophySave(TrophyNumbers.DaysInARow).Value));
    }

    /// <summary>
    /// Tests that start without a readable save pass a callback, even an empty one, to have a
    /// profile to play with; those that check what was stored pass none.
    /// </summary>
    private GameHost Start(Action<PlayerSaveData>? profile = null) =>
        new(new GameOptions { Files = files, Scene = GameHost.EmptyScene, Profile = profile });

    private void SaveWithGold(int gold)
    {
        using var game = Start(profile => profile.Gold = gold);
        Main.main.Save();
    }
}
