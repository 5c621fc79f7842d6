/*
 * Plays levels through to their result and checks what they leave behind in the profile and the
 * save: score, coins, level record, unlocked level and next scene. A test opens a sketched board
 * or a numbered level, wins it by a swap or by Skip, and waits until the result has been counted
 * up before it reads the record. The board in play is reached through the static Board.board, and
 * its statistics are often overwritten to set up a case, so that has to happen while this board is
 * still the current one. The last tests give the loader level numbers out of range and levels that
 * cannot be read, which must not count as wins.
 */
namespace Quillmere.Game.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// The winning swap takes one of 5 moves, so 4 are left at 500 points each. A timed level pays
    /// 50 for each second left of 60, and a relaxed one pays nothing.
    /// </summary>
    [Theory]
    [InlineData(GameMode.gmChallenge, 4 * 500)]
    [InlineData(GameMode.gmTimed, 60 * 50)]
    [InlineData(GameMode.gmRelaxed, 0)]
    public void A_won_level_is_saved_with_the_bonus_of_its_mode(GameMode mode, int bonus)
    {
        using var game = SmallLevel.Play(profile => profile.GameMode = mode, "goals r 3", "moves 5", "time 60");
        game.MatchReds();
        game.RunUntil(() => Board.board.Status == BoardStatus.bsCompletedWaitFinish);
        // The bonus depends on the second in which the level was completed, so it is read from the
        // board here: 3 seconds used would give (60 - 3) * 50 = 2850.
        var secondsUsed = Board.board.Statistics.TimeOnLevelCompleted;
        var result = game.WaitForResult();

        var saved = game.Saved.playerList[0].SaveData;
        var record = saved.LevelInfo(Sketch.Level);
        var earned = (int)saved.Score;
        Assert.InRange(earned, 5030, 5100);
        // The profile's total takes only the points earned in play, while the record of the level
        // holds those points and the bonus together.
        Assert.Equal(earned + bonus - (mode == GameMode.gmTimed ? secondsUsed * 50 : 0), record.Score);
        Assert.Equal($"{record.Score}", result.labelScore.Text);
        Assert.Equal((true, 1, 100, 100), (record.Completed, record.Movements, saved.Level, saved.UnlockedLevel));
        Assert.Equal(1, saved.GetTrophySave(TrophyNumbers.LevelsCompleted).Value);
    }

    [Fact]
    public void Return_leads_on_from_the_last_level_to_the_ending_with_the_coins_won()
    {
        var sketch = new Sketch("goals gold", "r$ r$ b r") { Spawns = false, Profile = profile => profile.Level = 100 };
        using var game = sketch.Start();
        // An empty node is enough for the village, since the test only needs to see the scene
        // change.
        Scenes.Register(new Scene("village", () => new Node()));
        game.MatchReds();
        game.WaitForResult();
        game.Press(Key.Return);
        game.WaitForScene("village");

        var saved = game.Saved.playerList[0].SaveData;
        // Level 100 is the last, so winning it moves the profile to 101 and sets Ending. The two
        // coin cells pay 50 each.
        Assert.Equal((101, true, 100), (saved.Level, saved.Ending, saved.Gold));
    }

    /// <summary>
    /// The swap is made within the limit and the clock is then put 10 seconds past it. At 50 points
    /// a second, a bonus without a floor at zero would come to -500.
    /// </summary>
    [Fact]
    public void A_level_won_after_the_clock_ran_out_loses_no_points()
    {
        using var game = SmallLevel.Play(profile => profile.GameMode = GameMode.gmTimed, "goals r 3", "time 60");
        game.MatchReds();
        // The swap must have been counted before the clock is moved, so that the time runs out on
        // a level already being won.
        game.RunUntil(() => Board.board.Statistics.Movements == 1);
        Board.board.Statistics.TimePlayingAfterFirstMove = 70;

        Assert.Equal(0, game.WaitForResult().ScoreTimeBonus);
    }

    /// <summary>
    /// Moves and score are kept by different rules. The record keeps the lower number of moves, 2
    /// against 7, but takes the score of the latest win even though 999999 stood there before. A
    /// level completed earlier does not add to the LevelsCompleted trophy again.
    /// </summary>
    [Fact]
    public void A_replay_keeps_the_best_moves_and_the_unlocked_level_and_merges_its_items()
    {
        using var game = new Sketch("goals r 3", "items quill 2 bag 1", "Q G -", "r r b r")
        {
            Spawns = false,
            Profile = profile =>
            {
                profile.UnlockedLevel = 101;
                profile.Levels.Add(new LevelInfo { Level = Sketch.Level, _Completed = true, Movements = 2, Score = 999999 });
            },
        }.Start();

        var counters = LevelObjectives.instance!.Objectives.Select(each => (each.ObjectiveSprite.SpriteName, each.Value));
        // Quills and bags share one counter: 2 and 1 from the items setting, plus the Q and the G
        // on the board, make 5.
        Assert.Equal([("bag_gold", 5), ("token1", 3)], counters);

        Board.board.Statistics.Movements = 7;
        // Skip wins the level without the goals being played out.
        Board.board.Skip();
        game.WaitForResult();
        var record = game.Profile.LevelInfo(Sketch.Level);
        Assert.Equal((2, 100, 101), (record.Movements, game.Profile.Level, game.Profile.UnlockedLevel));
        Assert.Equal(Board.board.Statistics.Score, record.Score);
        Assert.Equal(0, game.Profile.GetTrophySave(TrophyNumbers.LevelsCompleted).Value);
    }

    /// <summary>
    /// The board has no grass and no imp, so these goals get no counter and the level can be won
    /// without them. A shown goal pays 5000 when it is completed, which gives the steps of 10000
    /// and 15000; the gems add only a little.
    /// </summary>
    [Fact]
    public void Goals_that_the_bar_does_not_show_hold_nothing_back_and_each_shown_one_pays_once()
    {
        using var game = new Sketch("goals r 3 gold grass 2 imp 1 box 1", "r$ r$ b r - B - g g y g")
        {
            Spawns = false,
            Profile = profile => profile.Own(LevelPowerUps.Axe, 1),
        }.Start();
        var bar = LevelObjectives.instance!;
        Assert.Equal(
            [("golden_tile", 2), ("token1", 3), ("box", 1)],
            bar.Objectives.Select(counter => (counter.ObjectiveSprite.SpriteName, (int)counter.Value)));
        Assert.Equal(["2", "3", "1"], bar.ObjectivesLevelStart.FindAll<LevelStartObjective>().Select(icon => icon.label.Text));

        game.MatchReds();
        // The three seconds leave time for a goal to be paid a second time, which would push the
        // score out of the range below.
        game.Run(3);
        Assert.Equal([true, true, false], bar.Objectives.Select(counter => counter.Completed.Active));
        Assert.InRange(Board.board.Statistics.Score, 10000, 10200);

        // Column 6 holds the box, the one goal still open.
        game.Aim(LevelPowerUps.Axe, (6, 1));
        game.MouseUp();
        game.RunUntil(() => bar.Objectives[2].Completed.Active);
        Assert.InRange(Board.board.Statistics.Score, 15000, 15200);
        // The result has four slots, and the one without a goal keeps a total of 0.
        Assert.Equal([2, 3, 1, 0], game.WaitForResult().Objectives.Select(slot => slot.Total));
    }

    /// <summary>
    /// The time runs from the moment the result becomes active until its ranking may be animated. A
    /// click cuts about two seconds from it, and the remaining 3.21 seconds still have to pass.
    /// </summary>
    [Theory]
    [InlineData(false, 5.22)]
    [InlineData(true, 3.21)]
    public void A_click_hurries_the_result_but_not_its_score(bool hurried, double seconds)
    {
        using var game = SmallLevel.Play(profile => profile.GameMode = GameMode.gmRelaxed, "goals r 3");
        var result = game.Interface.formLevelCompleted;
        Board.board.Skip();
        game.RunUntil(() => result.Node.Active);
        var start = Time.Now;
        if (hurried)
            game.Click(new Vector2(0, 200));

        game.RunUntil(() => result.CanAnimateRanking);
        Assert.InRange(Time.Now - start, seconds - 0.1, seconds + 0.1);
    }

    /// <summary>
    /// Five goals meet four slots. The slots are filled in the order of the goals, so the fifth,
    /// with 5 to collect, is left out.
    /// </summary>
    [Fact]
    public void The_summary_shows_the_first_four_of_many_objectives()
    {
        using var game = SmallLevel.Play(profile: null, "goals r 1 g 2 b 3 y 4 p 5");
        Board.board.Skip();

        Assert.Equal([1, 2, 3, 4], game.WaitForResult().Objectives.Select(slot => slot.Total));
    }

    [Theory]
    [InlineData(13200, "Wren Robin Osmund Ysolde Corwin Lisandro")]
    [InlineData(0, "Wren Osmund Ysolde Corwin Lisandro Robin")]
    public void A_score_is_ranked_above_an_equal_one(int score, string names)
    {
        // Relaxed mode adds no bonus, so the score set below is exactly the one that gets ranked.
        using var game = SmallLevel.Play(profile => (profile.Level, profile.GameMode) = (1, GameMode.gmRelaxed), "goals r 3");
        Board.board.Skip();
        Board.board.Statistics.Score = score;
        var result = game.WaitForResult();
        game.Run(3);

        Assert.Equal(names.Split(' '), result.RankingPlayerList.Select(row => row.labelName.Text));
        // The highlighted row must be the player's own, and no other row may be highlighted.
        Assert.Equal("Robin", Assert.Single(result.RankingPlayerList, row => row.RankingBase.Active).labelName.Text);
    }

    [Fact]
    public void Coins_count_when_they_land_and_go_back_when_the_level_is_restarted()
    {
        using var game = new Sketch("r$ r$ b r") { Spawns = false, Profile = profile => profile.Gold = 7 }.Start();
        game.MatchReds();
        game.Run(1.5f);
        // The profile has the coins, 7 + 2 * 50, while the label still shows the old amount; the
        // label catches up later.
        Assert.Equal((107, "7"), (game.Profile.Gold, game.Interface.labelCoin.Text));
        game.Run(5);
        Assert.Equal("107", game.Interface.labelCoin.Text);

        game.WaitForInput();
        game.Press(Key.Escape);
        game.Click("level_restart");
        game.WaitForScene("level");
        // Restarting takes the coins of the abandoned attempt out of the profile in memory and out
        // of the save as well.
        Assert.Equal((7, 7), (game.Profile.Gold, game.Saved.playerList[0].SaveData.Gold));
    }

    /// <summary>
    /// The win is still unfinished when the menu opens and the player picks level 5. If the finish
    /// took its level number from the profile on the way out, level 5 would be marked as completed
    /// and the profile would move on.
    /// </summary>
    [Fact]
    public void A_win_is_not_credited_to_the_level_that_the_player_has_just_chosen_instead()
    {
        using var game = SmallLevel.Play(profile: null, "goals r 3");
        game.MatchReds();
        game.RunUntil(() => Board.board.Status == BoardStatus.bsCompletedWaitFinish);
        game.Interface.Menu();
        game.Run(8);

        game.Profile.Level = 5;
        LoadingScreen.LoadLevel(GameHost.EmptyScene);
        game.WaitForScene(GameHost.EmptyScene);
        Assert.Equal((5, false), (game.Profile.Level, game.Profile.LevelInfo(5).Completed));
    }

    /// <summary>
    /// A number past the last level starts again at 1. A number below 1 becomes the highest
    /// unlocked level, held to at most 100, so -3 with 101 unlocked gives 100.
    /// </summary>
    [Theory]
    [InlineData(101, 101, 1)]
    [InlineData(0, 7, 7)]
    [InlineData(-3, 101, 100)]
    public void A_profile_outside_the_levels_is_brought_back_into_them(int level, int unlocked, int played)
    {
        using var game = GameHost.At("level", profile => (profile.Level, profile.UnlockedLevel) = (level, unlocked));
        game.WaitForPlay();

        Assert.Equal((played, played), (game.Profile.Level, Board.board.Info.Level));
        Assert.True(game.ShowsText($"Level {played}"));
    }

    /// <summary>
    /// The background is chosen before the level is opened, so the same correction of the number
    /// has to apply here. Level 12 stays 12 although only 7 are unlocked, because the unlocked
    /// level matters only when the number is below 1.
    /// </summary>
    [Theory]
    [InlineData(101, 1)]
    [InlineData(0, 7)]
    [InlineData(12, 12)]
    public void The_loading_prepares_the_background_of_the_level_that_will_be_played(int level, int played)
    {
        using var game = GameHost.At(GameHost.EmptyScene, profile => (profile.Level, profile.UnlockedLevel) = (level, 7));

        var background = BoardSaveLoad.Read(played, false, out _)!.Info.BackgroundPicture!.Name;
        Assert.Equal([background], Level.ForeseeBackground());
    }

    /// <summary>
    /// With null, no editor file is written for level 12; with token9, the file exists but names a
    /// colour that cannot be read. LevelEditor has to be on, because with the default settings
    /// level 12 can be read, as the background test above shows.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("token9")]
    public void A_level_that_cannot_be_read_is_reported_and_not_won(string? fixedColour)
    {
        using var game = new GameHost(new GameOptions
        {
            Scene = "level",
            Config = config => config.LevelEditor = true,
            Profile = profile => profile.Level = 12,
            Prepare = host =>
            {
                Scenes.Register(new Scene("village", () => new Node()));
                if (fixedColour != null)
                {
                    var document = LevelSketch.Document("r g b", "g b r")
                        .Replace("\"Token\":\"token1\"", $"\"Token\":\"{fixedColour}\"");
                    host.Files.Replace(LevelFile.EditorPath(12, expert: false), System.Text.Encoding.UTF8.GetBytes(document));
                }
            },
        });
        game.Run(8);
        Assert.True(game.ShowsText("Level 12 could not be read"));

        game.Click("ok");
        game.WaitForScene("village");
        // Nothing may change on the way out: the level is neither passed nor marked as played, and
        // no further one is unlocked.
        Assert.Equal((12, 1, false), (game.Profile.Level, game.Profile.UnlockedLevel, game.Profile.LevelInfo(12).Played));
    }

    [Fact]
    public void A_level_under_test_that_cannot_be_read_leads_back_to_the_editor()
    {
        using var game = new GameHost(EditorHands.Options);
        game.ChooseSlot("Save as", 112);
        game.Click("Test play");
        // The file goes right after the click, once the editor has saved it and before the loading
        // level reads it.
        game.Files.Delete(LevelFile.EditorPath(112, false));
        game.RunUntil(() => game.ShowsText("Level 112 could not be read"));

        game.Click("ok");
        game.WaitForScene("editor");
        // A level under test keeps its number 112, although it lies beyond the last regular level.
        Assert.Equal((112, false), (game.Profile.Level, game.Profile.LevelInfo(112).Played));
    }
}
