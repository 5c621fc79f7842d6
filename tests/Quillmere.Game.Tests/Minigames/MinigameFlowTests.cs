/*
 * Plays mini-games from opening to exit and checks the rewards, the lists of completed and skipped
 * scenes, the help and the scene that follows. Tests open a scene with GameHost.At, or with
 * MinigameSteps.Start where the first-visit help would be in the way, and then drive it through
 * simulated input. ListsOf picks the pair of lists that belongs to a scene. Many checks depend on
 * game time, so the lengths and order of the Run calls matter.
 */
namespace Quillmere.Game.Tests;

public class MinigameFlowTests
{
    [Theory]
    [InlineData("hoscene2", 8)]
    [InlineData("hoscene3", 8)]
    [InlineData("hoscene4", 8)]
    [InlineData("puzzle1", 10)]
    [InlineData("puzzle2", 10)]
    [InlineData("puzzle3", 10)]
    [InlineData("puzzle4", 10)]
    public void Solved_with_the_mouse_a_scene_skipped_before_pays_its_reward_and_leads_to_the_village(string scene, int diamonds)
    {
        // The scene starts on the skipped list so that the last check proves that solving takes it
        // off.
        using var game = GameHost.At(scene, profile => ListsOf(profile, scene).Skipped.Add(scene));
        game.SolveMinigame();
        game.LeaveMinigame();

        // Read from the saved state, not the live profile, to prove that the result was written.
        var saved = game.Saved.ActivePlayer!.SaveData;
        Assert.Equal("village", LoadingScreen.LevelToLoad);
        Assert.Equal(diamonds, saved.Diamonds);
        Assert.Equal([scene], saved.PuzzleClaimedReward);
        Assert.Equal([scene], ListsOf(saved, scene).Completed);
        Assert.Empty(ListsOf(saved, scene).Skipped);
    }

    [Theory]
    [InlineData("hoscene2", "HOHelp", "help_hoarrows", 2)]
    [InlineData("puzzle3", "PuzzleHelp", "helpjigsaw", 0)]
    [InlineData("puzzle4", "helpjigsaw2", "helpjigsaw2", 0)]
    public void A_first_visit_explains_the_scene_once_and_a_room_shows_its_arrows_while_it_does(
        string scene, string key, string term, float delay)
    {
        using var game = GameHost.At(scene);
        var puzzle = game.Find<PuzzleSceneBase>();
        // Only a room has arrows. For a puzzle the array is empty, and Assert.All passes on it.
        Node[] arrows = puzzle is HOScene room ? [room.ArrowHelpLeft, room.ArrowHelpRight] : [];
        game.RunUntil(() => !puzzle.NeedShowHelp);
        var askedAt = Time.Now;
        // The key is already in the profile before the help is on the screen, which for the room
        // is two seconds later.
        Assert.Contains(key, game.Profile.Help);

        game.RunUntil(() => game.ShowsTerm(term));
        Assert.Equal(delay, Time.Now - askedAt, tolerance: 0.1);
        Assert.All(arrows, arrow => Assert.True(arrow.Active));
        game.Click("ok");
        game.WaitForInput();
        Assert.All(arrows, arrow => Assert.False(arrow.Active));

        // The same game and profile load the scene again. The wait runs one second past the delay
        // after which the help came up the first time.
        LoadingScreen.LoadLevel(scene);
        game.WaitForScene(scene);
        game.Run(delay + 1);
        Assert.False(Dialogs.HasModals || game.ShowsTerm(term));
    }

    [Fact]
    public void A_save_made_while_the_reward_opens_does_not_count_it_as_paid()
    {
        using var game = GameHost.At("puzzle2");
        game.SolveMinigame();
        game.RunUntil(() => Dialogs.HasModals);
        // Losing the focus makes the game save while the reward dialog is still open.
        game.Send(new WindowFocusChanged(HasFocus: false));

        var saved = game.Saved.ActivePlayer!.SaveData;
        Assert.Equal(0, saved.Diamonds);
        Assert.Empty(saved.PuzzleClaimedReward);
    }

    [Fact]
    public void The_first_room_leads_through_the_wizard_and_the_intro_to_the_village()
    {
        using var game = GameHost.At("hoscene1");
        game.SolveMinigame();
        game.LeaveMinigame();
        Assert.Contains("dialogs/dialog2", game.SoundsPlayed);
        Assert.Contains("dialog2", game.Saved.ActivePlayer!.SaveData.PlayerDialog.Dialogs);

        game.WaitForScene("intro");
        game.RunUntil(() => game.SoundsPlayed.Contains("intro_music"), seconds: 4.1f);
        foreach (var caption in new[] { "intro1", "intro2", "intro3", "intro4", "intro5" })
        {
            game.RunUntil(() => game.ShowsTerm(caption), seconds: 6.1f);
            // The playlist has to stay silent through every caption; it returns to full volume
            // only for the village.
            Assert.Equal(0, Sound.PlaylistVolume, tolerance: 0.05f);
        }

        game.WaitForScene("village", seconds: 13);
        Assert.Equal(1, Sound.PlaylistVolume);
    }

    /// <summary>
    /// The two times try a skip early in the intro and one well into it.
    /// </summary>
    [Theory]
    [InlineData(2.2f)]
    [InlineData(9)]
    public void Skipping_the_intro_brings_the_music_back(float after)
    {
        using var game = GameHost.At("intro");
        game.Run(after);
        game.Click("minigameskip");
        game.WaitForScene("village", seconds: 4);
        Assert.Equal(1, Sound.PlaylistVolume);
    }

    [Theory]
    [InlineData("hoscene1")]
    [InlineData("puzzle2")]
    public void A_replay_has_no_help_reward_or_story(string scene)
    {
        // Both help keys are entered whichever scene is played, because the check on every step
        // below allows no dialog at all.
        using var game = GameHost.At(scene, profile =>
        {
            profile.Help.AddRange(["HOHelp", "helpjigsaw2"]);
            profile.PuzzleClaimedReward.Add(scene);
            ListsOf(profile, scene).Completed.Add(scene);
        });
        // Runs after each step, so even a dialog that opens and closes between two other checks is
        // caught.
        game.Stepped += () => Assert.False(Dialogs.HasModals);
        game.SolveMinigame();
        game.RunUntil(() => Scenes.ActiveName == "loading");
        game.Run(1.05f);

        Assert.Equal(("village", 0, 1f), (LoadingScreen.LevelToLoad, game.Profile.Diamonds, Sound.PlaylistVolume));
        Assert.Equal([scene], ListsOf(game.Profile, scene).Completed);
    }

    [Theory]
    [InlineData("hoscene3")]
    [InlineData("puzzle3")]
    [InlineData("puzzle4")]
    public void A_skip_opens_after_two_minutes_mends_the_picture_and_pays_nothing(string scene)
    {
        using var game = MinigameSteps.Start(scene);
        game.Click(new Vector2(0, 200));
        // 119 seconds and then one more make the two minutes: the button must be missing at 119
        // and present at 120.
        game.Run(119);
        Assert.Null(game.FindPressable("icon_skip"));
        game.Run(1);
        Assert.NotNull(game.FindPressable("icon_skip"));
        game.Click("icon_skip");
        game.Click("yes");
        game.LeaveMinigame();

        // A scene without pieces of one kind passes that kind's check with nothing to test.
        Assert.All(Scenes.Active.FindAll<PuzzlePiece>(), piece =>
            Assert.True(piece.Node.Active && piece.DistanceFromOriginalPosition < 0.01f));
        Assert.All(Scenes.Active.FindAll<PuzzlePieceSimple>(), tile =>
            Assert.Equal((tile.OriginalPosition, Vector2.One), (tile.Node.Position, tile.Node.Scale)));
        var saved = game.Saved.ActivePlayer!.SaveData;
        // A skipped scene is entered on both lists; what sets it apart from a solved one is the
        // missing reward.
        Assert.Equal([scene], ListsOf(saved, scene).Skipped);
        Assert.Equal([scene], ListsOf(saved, scene).Completed);
        Assert.Empty(saved.PuzzleClaimedReward);
        Assert.Equal(0, saved.Diamonds);
    }

    [Fact]
    public void A_skip_after_the_solution_changes_nothing()
    {
        using var game = GameHost.At("puzzle2");
        game.SolveMinigame();
        // Called directly, so the call arrives whether or not a skip button is on offer.
        game.Find<PuzzleSceneBase>().Skip();
        game.LeaveMinigame();

        Assert.Equal(10, game.Profile.Diamonds);
        Assert.Empty(game.Profile.PuzzleScenesSkipped);
        Assert.Single(game.SoundsPlayed, "HOSceneCompleted");
    }

    [Fact]
    public void A_hint_is_ready_and_announced_once_every_thirty_seconds()
    {
        using var game = MinigameSteps.Start("puzzle2");
        // Each round looks at 29 seconds and again at 32. The sound count must equal the round, so
        // a hint that is ready and left unused is announced only once, and the click starts the
        // next wait.
        for (var round = 1; round <= 2; round++)
        {
            game.Run(29);
            Assert.Null(game.FindPressable("icon_hint"));
            game.Run(3);
            Assert.Equal(round, game.TimesPlayed("sfx_hintready"));
            game.Click("icon_hint");
        }
    }

    [Fact]
    public void A_menu_opened_with_the_last_piece_in_hand_does_not_stay_to_lose_the_reward()
    {
        using var game = MinigameSteps.Start("puzzle1");
        var jigsaw = game.Find<PuzzleScene>();
        while (jigsaw.TotalNotFound > 1)
            game.DragPiece(jigsaw.PuzzlePiecesNotFound[0]);

        game.Run(1);
        var last = jigsaw.PuzzlePiecesNotFound[0];
        // Done by hand, not with DragPiece, because Escape has to come between the press and the
        // release. The piece is then already over its home when the menu opens.
        game.MoveMouse(last.Node.ViewPosition);
        game.MouseDown();
        game.MoveMouse(last.OriginalPosition);
        game.Press(Key.Escape);
        Assert.True(jigsaw.Hud.formMenu.IsOpen);
        game.MouseUp();
        game.RunUntil(() => jigsaw.SceneCompleted);
        game.Step();

        // A village button still on offer would let the player leave before the reward is paid.
        Assert.Null(game.FindPressable("village"));
    }

    /// <summary>
    /// A caller adds to the returned lists to prepare a profile, so these must be the profile's own
    /// lists, not copies. A name that does not start with "hoscene" counts as a puzzle.
    /// </summary>
    private static (List<string> Skipped, List<string> Completed) ListsOf(PlayerSaveData profile, string scene) =>
        scene.StartsWith("hoscene")
            ? (profile.HOScenesSkipped, profile.HOScenesCompleted)
            : (profile.PuzzleScenesSkipped, profile.PuzzleScenesCompleted);
}
