/*
 * Follows the story through the village: which dialog, message, goal or scene is due for a given
 * profile, and in what order they come. Undisturbed gives a profile in which nothing is waiting to
 * be said, and a test then takes away or adds the one thing it is about; tests without it want the
 * story to speak. Dialogs, messages and the book compete for the screen, so many checks are about
 * one holding the others back until it is closed.
 */
namespace Quillmere.Game.Tests;

public class StoryTests
{
    [Fact]
    public void A_new_player_hears_the_wizard_and_is_pointed_to_the_first_room()
    {
        using var game = GameHost.At("village");

        Assert.Equal("dialog1", game.HearDialog());
        game.Run(3);

        Assert.Equal(["dialog1"], game.Saved.ActivePlayer!.SaveData.PlayerDialog.Dialogs);
        Assert.True(game.Village.ArrowPlay.Node.IsLive);
        Assert.True(game.Village.PuzzleSprite.IsLive);
        game.Click("play");
        Assert.Equal("hoscene1", LoadingScreen.LevelToLoad);
    }

    [Fact]
    public void After_the_first_room_the_friends_speak_the_book_opens_and_the_help_leads_to_the_first_level()
    {
        using var game = GameHost.At("village", profile =>
        {
            // The state of a player who has just come back from the first room: the wizard heard
            // and the room solved.
            profile.PlayerDialog.Dialogs.Add("dialog1");
            profile.HOScenesCompleted.Add("hoscene1");
        });

        Assert.Equal(["dialog3", "dialog4", "dialog5", "dialog6"], Enumerable.Range(0, 4).Select(_ => game.HearDialog()));
        game.Run(5);
        Assert.True(game.ShowsTerm("goal1"));
        // The help message has to wait while the book is open, and comes only after Escape has
        // closed it.
        Assert.False(game.Village.frameMessage.Node.Active);

        game.Press(Key.Escape);
        Assert.Equal("help_village_book", game.ReadMessage());
        game.RunUntil(() => game.ShowsTerm("help_village_play"));
        game.WaitForInput();
        game.Click(game.Village.btPlay.WorldPosition);
        Assert.Equal("level", LoadingScreen.LevelToLoad);
    }

    [Theory]
    [InlineData("dialog7", true)]
    [InlineData("dialog7", false)]
    [InlineData("unlocked_sword", true)]
    [InlineData("unlocked_sword", false)]
    public void Hammering_on_Play_skips_neither_the_dialog_of_a_level_nor_a_waiting_message(string due, bool withReturn)
    {
        // Only one frame is in question, so the hammering starts on each frame of its rhythm in turn.
        for (var delay = 0; delay < 4; delay++)
        {
            using var game = GameHost.At("village", profile =>
            {
                // At level 3 dialog7 is due as soon as it is no longer listed as heard. In the
                // other rows it stays heard, and the forge without its reward makes the sword's
                // message wait instead.
                profile.Undisturbed(level: 3).PlayerDialog.Dialogs.Remove(due);
                if (due == "unlocked_sword")
                    profile.BoughtItems.Add("forge");
            });
            // The hammering starts while input is still blocked, so that a press can land on the
            // very frame in which the block ends.
            MainBase.SetBlockedUiTickCount(1.2f);
            game.Step(delay);
            // Ends with whichever comes first, a dialog or message on the screen or the loading of
            // a level; the assertion below tells which.
            while (!Dialogs.HasModals && !LoadingScreen.LoadingNow)
            {
                if (withReturn)
                    game.Press(Key.Return);
                else
                    game.Click(game.Village.btPlay.ViewPosition);
            }

            Assert.False(LoadingScreen.LoadingNow);
            game.RunUntil(() => game.ShowsTerm(due), seconds: 1);
        }
    }

    [Fact]
    public void A_trophy_banner_keeps_clear_of_what_is_being_said()
    {
        var trophy = TrophyConfig.All[0];
        // A new player is greeted by the wizard at once, so a trophy reached at the start puts the
        // banner and the speech on the screen together.
        using var game = GameHost.At("village", profile => profile.GetTrophySave(trophy.TrophyNumber).Value = trophy.Progress1);
        var banner = Main.main.frameNewTrophy;
        game.RunUntil(() => banner.Node.Active);
        game.Run(2);

        var speech = game.Village.formDialog.labelText;
        // Both must really be showing, or the check for overlap would pass with nothing to
        // compare.
        Assert.True(GameHost.IsShowing(speech) && GameHost.IsShowing(banner.Picture));
        Assert.False(banner.Picture.ViewBounds.Overlaps(speech.ViewBounds));
    }

    [Fact]
    public void The_arrow_of_one_message_does_not_come_back_with_the_next()
    {
        using var game = GameHost.At("village", profile => (profile.Level, profile.Gold) = (2, 1_000_000));
        game.Run(4);
        // At level 2 with no building, the message points to the first one. The next message uses
        // the same frame, so it has to put the arrow away.
        Assert.True(game.Village.frameMessage.ArrowFirstBuilding.Node.IsLive);
        game.ReadMessage();

        game.BuyBuilding("forge");
        game.Run(2);

        Assert.True(game.ShowsTerm("unlocked_sword"));
        Assert.False(game.Village.frameMessage.ArrowFirstBuilding.Node.IsLive);
    }

    [Fact]
    public void A_tap_first_finishes_the_typing_and_only_the_next_turns_the_page()
    {
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 7));
        var form = game.Village.formDialog;
        form.Show(["dialog4", "dialog5"], DialogCharacter.Tobin);
        game.RunUntil(() => form.Node.Active);

        // A tap in the first moment does nothing: no letter is out yet and none may appear. After
        // the wait, one tap shows the whole of dialog4 and the next brings dialog5.
        game.Click(VillageHands.Sky);
        Assert.Equal(0, form.labelText.VisibleCharacters);

        game.WaitForInput();
        game.Click(VillageHands.Sky);
        Assert.True(game.ShowsTerm("dialog4") && form.labelText.VisibleCharacters >= form.labelText.Length);

        game.Click(VillageHands.Sky);
        Assert.True(game.ShowsTerm("dialog5"));
        Assert.Contains("dialogs/dialog5", game.SoundsPlayed);
    }

    [Fact]
    public void A_goal_met_before_the_story_opens_it_waits_unseen_and_is_written_in_ticked()
    {
        using var game = GameHost.At("village", profile =>
        {
            // With four buildings owned, the castle is the fifth and meets goal5. Without dialog11
            // heard, the story has not opened that goal yet.
            profile.Undisturbed(level: 13).WithBuildings(4).Gold = BuildingDesign.All[4].Price;
            profile.PlayerDialog.Dialogs.Remove("dialog11");
        });
        var row = Main.main.Book.Node.FindAll<Goal>().Single(goal => goal.Tag == "goal5");

        game.BuyBuilding("castle");
        Assert.Equal("unlocked_magicstaff", game.ReadMessage());
        game.RunUntil(() => game.ShowsTerm("goal5"));
        game.RunUntil(() => !game.Village.frameGoalCompleted.Node.Active);
        // Met but not opened: the goal keeps its completion and asks for no unlocking, so its row
        // stays hidden in the book.
        Assert.True(game.Profile.GetGoalSave("goal5") is { Completed: true, Unlocked: false, NeedUnlockNow: false });

        game.Village.ShowBook((int)BookPageType.Goal);
        game.WaitForInput();
        Assert.False(row.Node.IsLive);
        game.Press(Key.Escape);

        // Level 14 makes dialog11 due, and hearing it opens the goal, whose row then appears
        // already ticked.
        game.Profile.Level = 14;
        Assert.Equal("dialog11", game.HearDialog());
        game.RunUntil(() => game.Profile.GetGoalSave("goal5").Unlocked);
        Assert.True(row.Node.IsLive && row.Check.IsLive && game.ShowsTerm("goal5"));
    }

    /// <summary>
    /// A level counts only when it is met exactly: 3 brings dialog7 and goal2, while 4 brings
    /// nothing. Level 12 waits for the fifth building, so 4 buildings give none and 5 give
    /// dialog10.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "dialog7", "goal2")]
    [InlineData(4, 0, null, null)]
    [InlineData(82, 0, "dialog24", "goal16")]
    [InlineData(12, 4, null, null)]
    [InlineData(12, 5, "dialog10", null)]
    public void A_dialog_is_due_at_exactly_its_level_or_its_buildings(int level, int buildings, string? dialog, string? goal)
    {
        using var game = GameHost.At("village", profile => profile.WithBuildings(buildings).Level = level);

        game.Run(2);

        // Fails as well when more than one dialog has been started, since SingleOrDefault throws
        // then.
        Assert.Equal(dialog, game.Profile.PlayerDialog.Dialogs.SingleOrDefault());
        Assert.Equal(goal, game.Profile.GoalSaveList.Find(save => save.NeedUnlockNow)?.Tag);
    }

    [Fact]
    public void The_ending_leads_through_the_credits_to_free_play()
    {
        // Level 101 lies past the last one; the completed level 100 and all sixteen buildings make
        // the ending due.
        using var game = GameHost.At("village", profile =>
            profile.Undisturbed(level: 101).WithBuildings(16).LevelInfo(100).SetCompleted(Difficulty.Casual));

        Assert.Equal(["dialog26", "dialog27", "dialog28", "dialog29"], Enumerable.Range(0, 4).Select(_ => game.HearDialog()));
        game.WaitForScene("credits");
        game.WaitForInput();
        game.Press(Key.Escape);
        game.WaitForScene("village");

        Assert.Equal("help_freeplay", game.ReadMessage());
        // Free play starts again from level 1, and the save must already say so.
        Assert.Equal(1, game.Saved.ActivePlayer!.SaveData.Level);
    }

    /// <summary>
    /// At level 20 hoscene2 comes before the level until it is done. At level 30 puzzle2 is due
    /// after puzzle1, at level 9 it is not, and at 101 nothing is left to play.
    /// </summary>
    [Theory]
    [InlineData(20, "", "hoscene2")]
    [InlineData(20, "hoscene2", "level")]
    [InlineData(30, "puzzle1", "puzzle2")]
    [InlineData(9, "puzzle1", "level")]
    [InlineData(101, "", null)]
    public void Return_plays_what_is_due_and_nothing_after_the_last_level(int level, string done, string? scene)
    {
        using var game = GameHost.At("village", profile =>
        {
            profile.Undisturbed(level);
            (done.StartsWith("puzzle") ? profile.PuzzleScenesCompleted : profile.HOScenesCompleted).Add(done);
        });
        game.WaitForInput();

        game.Press(Key.Return);

        // The name counts only while something is loading, so one left from an earlier load cannot
        // pass for a result.
        Assert.Equal(scene, LoadingScreen.LoadingNow ? LoadingScreen.LevelToLoad : null);
    }
}
