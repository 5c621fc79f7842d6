/*
 * Opens the village book with prepared profiles and checks its sections, goals, level tooltips and
 * the villagers' help. Most tests go through Open, which shows the book in an empty scene and
 * waits until it takes input; the others reach it from a running level or use the help in the
 * village. The saved page index, the unlocked level and the pending goals decide where the book
 * opens and what can be pressed, so they are set before the host starts.
 */
namespace Quillmere.Game.Tests;

public sealed class BookTests
{
    /// <summary>
    /// Belongs to the running game, so it can be read only once a host exists.
    /// </summary>
    private static Book Book => Main.main.Book;

    [Theory]
    [InlineData("book_tutorial", BookPageType.Tutorial, 4)]
    [InlineData("book_goals", BookPageType.Goal, 1)]
    [InlineData("book_trophies", BookPageType.Trophies, 3)]
    [InlineData("book_levels", BookPageType.Levels, 3)]
    public void A_tab_opens_its_section_whose_arrows_stop_at_both_ends(string tab, BookPageType section, int spreads)
    {
        // No section has the index 99, so the book must cope with a stale value, and the index
        // checked below can only come from the click.
        using var game = Open(profile => profile.ActiveBookPageIndex = 99);
        game.Click(tab);
        Assert.Equal((int)section, game.Profile.ActiveBookPageIndex);
        Assert.Null(game.FindPressable("icon_left"));

        // The first spread is already open, so a section of four takes three clicks to reach its
        // end.
        for (var spread = 1; spread < spreads; spread++)
            game.Click("icon_right");

        Assert.Null(game.FindPressable("icon_right"));
        // Single fails if two spreads are live at once, so this also proves that the earlier ones
        // were put away.
        Assert.Same(Book.Pages[(int)section].Spreads[spreads - 1], Book.Pages.SelectMany(page => page.Spreads)
            .Single(spread => spread.IsLive));
    }

    [Theory]
    [InlineData("goal8")]
    [InlineData("goal9")]
    public void A_new_goal_opens_the_book_at_its_spread_and_is_written_in(string tag)
    {
        using var game = Open(profile =>
        {
            profile.GetGoalSave("goal99").Unlocked = true;
            (profile.GetGoalSave(tag).NeedUnlockNow, profile.GetGoalSave(tag).Completed) = (true, true);
        });

        // One live goal row is expected on the opened spread: the new goal, already ticked, with
        // its pending flag turned into an unlocked one.
        var row = Assert.Single(Book.Node.FindAll<Goal>(), goal => goal.Node.IsLive);
        Assert.True(game.ShowsTerm(tag) && row.Check.IsLive);
        Assert.True(game.Profile.GetGoalSave(tag) is { Unlocked: true, NeedUnlockNow: false });
    }

    [Theory]
    [InlineData(6, "book_replay")]
    [InlineData(7, "play")]
    [InlineData(8, "book_locked")]
    public void A_levels_tooltip_shows_whether_it_is_open_and_its_best_results(int level, string header)
    {
        // Level 7 is the highest unlocked, so 6 can be replayed, 7 played and 8 is locked. The
        // stored 154 seconds must read 02:34.
        using var game =
            Open(profile => (profile.ActiveBookPageIndex, profile.UnlockedLevel, profile.LevelInfo(level).Time) = (3, 7, 154));
        game.MoveMouse(game.FindPressable($"level{level}")!.ViewPosition);
        game.Run(0.3f);
        Assert.True(game.ShowsTerm(header) && game.ShowsText($"Level {level}") && game.ShowsText("02:34"));

        game.MoveMouse(Vector2.Zero);
        Assert.False(game.ShowsTerm(header));
    }

    [Fact]
    public void From_a_level_the_book_opens_on_the_tutorial_and_leads_to_any_unlocked_level()
    {
        // The saved index 2 is not the tutorial; opened from a level, the book must ignore it.
        using var game = GameHost.At(
            "level", profile => (profile.ActiveBookPageIndex, profile.UnlockedLevel, profile.ShowHelp) = (2, 7, false));
        game.Run(5);
        game.Click("icon_book");
        game.WaitForInput();
        Assert.True(game.ShowsTerm("lesson_swap"));

        game.Click("book_levels");
        game.Click("level8");
        // Level 8 lies above the unlocked 7, so its click must start no loading. The same click on
        // 7 does.
        Assert.False(LoadingScreen.LoadingNow);

        game.Click("level7");
        game.WaitForScene("level");
        Assert.Equal(7, Board.board.Info.Level);
        Assert.False(Book.Node.Active);
    }

    [Fact]
    public void A_pending_goal_that_the_book_does_not_know_does_not_hold_it_at_the_goals()
    {
        // Index 3 is the levels section, so a level button shows that the book opened where it was
        // left. The unknown goal's flag must be gone as well, or it would stay pending.
        using var game = Open(profile => (profile.ActiveBookPageIndex, profile.GetGoalSave("goal99").NeedUnlockNow) = (3, true));

        Assert.NotNull(game.FindPressable("level1"));
        Assert.False(game.Profile.HasGoalToUnlock);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(0, false, false)]
    public void The_villagers_help_lifts_what_it_speaks_of_and_puts_it_back(int speaker, bool tobin, bool maristel)
    {
        using var game = GameHost.At("village", profile => profile.Undisturbed(level: 7));
        var (help, lifted, shown) = (game.Find<formHelpMap>(), game.Village.btBook, game.Village.PuzzleSprite);
        // Taken before Show, because the help may move the button under another parent while it
        // speaks. Its place on screen must stay the same during the help, and its parent must
        // return afterwards.
        var (home, place) = (lifted.Parent, lifted.WorldPosition);
        var completed = 0;
        game.WaitForInput();

        help.Show(speaker, "help_firsttrophy", lifted, shown, () => completed++);
        game.WaitForInput();
        Assert.Equal((tobin, maristel), (help.Char2.IsLive, help.Char3.IsLive));
        Assert.True(game.ShowsTerm("help_firsttrophy") && game.CanPress(lifted) && shown is { IsLive: true, Scale.X: 1 });
        Assert.Equal(place, lifted.WorldPosition);

        game.Click("ok");
        game.Run(0.5f);
        Assert.False(help.Node.Active || shown.Active);
        // The count of 1 shows that the callback ran exactly once.
        Assert.Equal((home, place, 1), (lifted.Parent, lifted.WorldPosition, completed));
    }

    /// <summary>
    /// Starts the host in the empty scene and requires the store art by hand before the book is
    /// shown. The profile changes go in with the start, and the caller disposes the host.
    /// </summary>
    private static GameHost Open(Action<PlayerSaveData> profile)
    {
        var game = GameHost.At(GameHost.EmptyScene, profile);
        Art.Require("store");
        Book.Show();
        game.WaitForInput();
        return game;
    }
}
