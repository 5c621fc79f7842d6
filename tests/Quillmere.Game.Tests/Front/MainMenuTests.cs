/*
 * Plays the main menu as a user would: making, choosing and deleting profiles, refusing names,
 * quitting, and opening the extras and the credits. WithProfiles starts a menu with known
 * profiles, AskingForAName goes on from there to the name dialog, and Enter types into whatever is
 * open and confirms it. Results are read from static state such as Main.main, MainBase.player and
 * Dialogs, so a test that needs two sessions disposes the first host before it starts the second.
 */
namespace Quillmere.Game.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void A_new_player_makes_a_profile_quits_and_is_welcomed_back()
    {
        // Both hosts get the same options and therefore the same MemoryFiles, which is how the
        // second session finds the profile saved by the first.
        var options = new GameOptions { Files = new MemoryFiles() };
        using (var game = new GameHost(options))
        {
            game.WaitForScene("mainmenu");
            game.WaitForInput();
            // Escape must not get past the name dialog; the name typed next still has to reach it.
            game.Press(Key.Escape);
            Enter(game, "Wren");
            game.Click("timed");
            Enter(game);
            game.Click("expert");
            Enter(game);
            game.WaitForInput();
            game.Press(Key.Escape);
            game.Click("yes");
            Assert.True(game.Window.IsClosed);
        }

        using var again = new GameHost(options);
        again.RunUntil(() => again.ShowsText("Welcome, Wren!"));
        Assert.Equal((GameMode.gmTimed, Difficulty.Expert), (again.Profile.GameMode, again.Profile.Difficulty));
        // No open dialog means that the returning player is not asked for a name again.
        Assert.False(Dialogs.HasModals);
    }

    /// <summary>
    /// The mouse is parked on cancel. If the keypad key also counted as a click there, the name
    /// would be dropped; the hidden game cursor is checked for the same reason.
    /// </summary>
    [Fact]
    public void Enter_on_the_keypad_confirms_a_typed_name_and_does_not_click_where_the_mouse_rests()
    {
        using var game = AskingForAName();
        game.WaitForInput();
        game.MoveMouse(game.FindPressable("cancel")!.ViewBounds.Centre);
        game.Type("Wren");
        game.Press(Key.KeypadEnter);

        Assert.Equal(("Wren", false), (MainBase.player.Name, Main.main.GameCursor.Visible));
    }

    /// <summary>
    /// The blank names include the ideographic space U+3000 and the zero-width characters U+200B
    /// and U+2060, which string.Trim leaves in place.
    /// </summary>
    [Theory]
    [InlineData("", "Please type a name")]
    [InlineData(" \u3000 ", "Please type a name")]
    [InlineData("\u200b\u2060", "Please type a name")]
    [InlineData("Robin", "Robin is already")]
    public void A_blank_or_taken_name_is_refused_and_can_be_typed_again(string name, string complaint)
    {
        using var game = AskingForAName();
        Enter(game, name);
        game.RunUntil(() => game.ShowsText(complaint), seconds: 1);
        // The refused name must not have added a profile beside the first one.
        Assert.Single(Main.main.SaveData.playerList);

        // The empty Enter answers the complaint. The refused text is still in the box, so "a" is
        // appended to it: "Robin" becomes "Robina", and the row of spaces becomes "a" once
        // trimmed.
        Enter(game);
        Enter(game, "a");
        Assert.Equal(name.Trim() + "a", game.Saved.ActivePlayer!.Name);
        Assert.Equal([Main.main.formGameMode], Dialogs.Modals);
    }

    /// <summary>
    /// Types 40 letters, far more than fit, and takes the name that was accepted. It must fill the
    /// ranking row exactly: whole as it is, too wide with one more letter. Letters of different
    /// widths and scripts stop at different counts, so the limit is a width and not a length.
    /// </summary>
    [Theory]
    [InlineData('W')]
    [InlineData('Щ')]
    [InlineData('鷺')]
    public void A_name_stops_growing_at_the_width_of_a_ranking_row(char letter)
    {
        string name;
        using (var game = AskingForAName())
        {
            Enter(game, new string(letter, 40));
            name = MainBase.player.Name;
        }

        // The ranking row exists in a level, so the name is measured in a second host after the
        // first has closed.
        using var level = Sketch.Play("r r b r");
        var row = level.Interface.formLevelCompleted.RankingPlayerList[0].labelName;
        Assert.Equal((true, false), (ShownWhole(name), ShownWhole(name + letter)));

        // The label shrinks text that is too wide, so an unchanged font size means that the text
        // fits.
        bool ShownWhole(string text)
        {
            row.Text = text;
            return row.FittedSize == row.Style.Size;
        }
    }

    /// <summary>
    /// The name looks like a rich text tag followed by a format placeholder. It is followed through
    /// the places that put it into a larger text: slot, deletion question, welcome and complaint.
    /// </summary>
    [Fact]
    public void Tags_and_braces_in_a_name_are_shown_as_typed()
    {
        const string Name = "<sprite=0>{1}";
        using var game = WithProfiles(Name);
        game.Click("changeplayer");
        game.Click("slot2");
        Assert.True(game.ShowsText($" {Name} "));

        game.Click("deleteplayer");
        game.Click("cancel");
        Assert.Contains(Name, RichText.Plain(MainMenu_Players.instance!.deleteplayertext.Text));

        game.Click("ok");
        game.Step();
        Assert.True(game.ShowsText($"Welcome, {Name}!"));

        game.Click("changeplayer");
        game.Click("newplayer");
        Enter(game, Name);
        game.RunUntil(() => game.ShowsText($"The name {Name} is already"), seconds: 1);
    }

    /// <summary>
    /// The profile named "Player(Editor)" is made active before the menu is loaded again, since the
    /// check runs as the menu starts. The entry stays in the list with an empty name, and the
    /// active index falls back from 1 to 0.
    /// </summary>
    [Fact]
    public void The_editors_profile_loses_its_name_and_the_first_profile_is_welcomed_in_its_place()
    {
        using var game = GameHost.At("mainmenu");
        Main.main.SaveData.playerList.Add(new Player("Player(Editor)"));
        Main.main.SaveData.ActivePlayerIndex = 1;
        Scenes.Load("mainmenu");
        game.WaitForScene("mainmenu");
        game.Run(3);

        Assert.Equal(["Robin", ""], Main.main.SaveData.playerList.Select(profile => profile.Name));
        Assert.Equal(0, Main.main.SaveData.ActivePlayerIndex);
        Assert.True(game.ShowsText("Welcome, Robin!"));
    }

    [Theory]
    [InlineData(PlayerLabelInfo.Level, "7")]
    [InlineData(PlayerLabelInfo.Score, "1500.5")]
    [InlineData(PlayerLabelInfo.Gold, "12345")]
    [InlineData(PlayerLabelInfo.LevelFormatted, "Level 7")]
    public void A_profile_label_shows_its_value_of_the_active_profile(PlayerLabelInfo info, string shown)
    {
        using var game =
            GameHost.At(GameHost.EmptyScene, profile => (profile.Level, profile.Score, profile.Gold) = (7, 1500.5f, 12345));
        var label = new Label(TextStyles.Body).With(new PlayerLabel { Info = info });
        Scenes.Active.Add(label);
        game.Step(2);

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Robin and four others fill the five slots, so no button for a new profile is offered until
    /// one is deleted.
    /// </summary>
    [Fact]
    public void Deleting_a_profile_frees_its_slot_and_makes_the_last_one_active_but_one_always_stays()
    {
        using var game = WithProfiles("B", "C", "D", "E");
        game.Click("changeplayer");
        game.WaitForInput();
        Assert.Null(game.FindPressable("newplayer"));

        game.Click("slot2");
        Delete();
        Assert.Equal(["Robin", "C", "D", "E"], Main.main.SaveData.playerList.Select(profile => profile.Name));
        Assert.Equal("E", MainBase.player.Name);
        Assert.NotNull(game.FindPressable("newplayer"));
        Assert.Null(game.FindPressable("slot5"));

        // After a deletion the last profile is active, so these three remove E, D and C in turn
        // and leave Robin, who cannot be deleted.
        for (var i = 0; i < 3; i++)
            Delete();

        Assert.Equal("Robin", MainBase.player.Name);
        Assert.Null(game.FindPressable("deleteplayer"));

        // The first click opens the question and the second, on the button of the same name inside
        // it, confirms.
        void Delete()
        {
            game.Click("deleteplayer");
            game.Click("deleteplayer");
            game.WaitForInput();
        }
    }

    /// <summary>
    /// The deletion question must not treat Return as a yes, so both profiles remain.
    /// </summary>
    [Fact]
    public void Return_does_not_delete_a_profile()
    {
        using var game = WithProfiles("Wren");
        game.Click("changeplayer");
        game.Click("deleteplayer");
        Enter(game);

        Assert.Equal(2, Main.main.SaveData.playerList.Count);
    }

    [Fact]
    public void An_unreadable_save_is_reported_once_before_a_name_is_asked_for()
    {
        var files = new MemoryFiles();
        files.Write(GameHost.SaveFile, "not a save"u8);
        using var game = new GameHost(new GameOptions { Scene = "mainmenu", Files = files });
        game.TakeErrors();
        game.RunUntil(() => game.ShowsText("could not be read"));
        // Closes the notice. A second notice within the next four seconds would appear in the list
        // of open dialogs, which may hold just the name dialog.
        Enter(game);
        game.Run(4);

        Assert.Equal([MainMenu.instance!.formCreatePlayer], Dialogs.Modals);
    }

    /// <summary>
    /// The last two arguments name the buttons expected in the bottom bar and in the extras dialog,
    /// in the order they appear. Escape opens the quit dialog just in the editions whose bar has a
    /// quit button.
    /// </summary>
    [Theory]
    [InlineData(Publisher.Default, DeviceKind.Desktop, "extras quit", "credits")]
    [InlineData(Publisher.DesktopStoreA, DeviceKind.Desktop, "extras quit", "credits privacy terms")]
    [InlineData(Publisher.MobileStoreAFull, DeviceKind.Handheld, "extras moregames", "credits moregames privacy terms")]
    [InlineData(Publisher.ConsoleStoreA, DeviceKind.Console, "credits", "credits")]
    public void The_buttons_follow_the_edition_and_none_leads_to_an_empty_address(
        Publisher edition, DeviceKind device, string inBar, string inExtras)
    {
        using var game = new GameHost(new GameOptions
        {
            Scene = "mainmenu",
            Profile = _ => { },
            Config = config => (config.Publisher, config.WebSite) = (edition, "https://maker.example"),
            Platform = platform => platform with { Device = device },
        });
        game.Run(3);
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal(inBar.Contains("quit"), Main.main.formQuitGame.IsOpen);
        // Closes the quit dialog where it opened. Extras is then called directly, because the
        // console row has no extras button to click.
        Dialogs.CloseModals();
        MainMenu.instance!.Extras();

        Assert.Equal("options " + inBar, ButtonsOf(MainMenu.instance.BottomBar));
        Assert.Equal(inExtras + " icon_close", ButtonsOf(Main.main.formExtras.Node));

        // string.Join calls ToString on the buttons, so the expected texts depend on that giving
        // the button's name.
        static string ButtonsOf(Node node) => string.Join(' ', node.FindAll<Button>().Where(button => button.IsLive));
    }

    /// <summary>
    /// Covers both ways out: waiting until the last page has passed, which leads to the menu, and
    /// tapping, which leads to the scene in NeedBackTo. That field must be empty afterwards, or a
    /// later visit would return to the wrong scene.
    /// </summary>
    [Fact]
    public void The_credits_end_in_the_menu_or_at_a_tap_in_the_scene_that_asked_for_them()
    {
        using var game = WithProfiles();
        game.Click("extras");
        game.Click("credits");
        game.WaitForScene("credits");
        game.RunUntil(() => game.ShowsTerm("creditslastpage"), seconds: 60);
        game.WaitForScene("mainmenu");

        LoadingScreen.NeedBackTo = GameHost.EmptyScene;
        LoadingScreen.LoadLevel("credits");
        game.WaitForScene("credits");
        game.Tap(Vector2.Zero);
        game.WaitForScene(GameHost.EmptyScene, seconds: 4);
        Assert.Equal("", LoadingScreen.NeedBackTo);
    }

    /// <summary>
    /// The host's own profile, Robin, comes first, so the first name given here is in slot2. The
    /// caller owns the returned host and disposes it.
    /// </summary>
    private static GameHost WithProfiles(params string[] others)
    {
        var game = GameHost.At("mainmenu");
        Main.main.SaveData.playerList.AddRange(others.Select(name => new Player(name)));
        game.Run(3);
        return game;
    }

    private static GameHost AskingForAName()
    {
        var game = WithProfiles();
        game.Click("changeplayer");
        game.Click("newplayer");
        return game;
    }

    /// <summary>
    /// Waits first, because a dialog that is still opening does not accept input. Without text it
    /// just confirms.
    /// </summary>
    private static void Enter(GameHost game, string text = "")
    {
        game.WaitForInput();
        game.Type(text);
        game.Press(Key.Return);
    }
}
