/*
 * Runs the game without a real window and checks what surrounds play: settings, start-up, cheat
 * keys, languages, edition files, date and clock texts, and the small animated parts of the
 * interface. Most tests open a GameHost on an almost empty scene, act through keys or the game's
 * static objects, let time pass with Run, and read the window, the log, the profile or the labels.
 * The host is disposed at the end of each such test. A few tests need no game and call the
 * formatting or loading code directly.
 */
using System.Text.Json;

namespace Quillmere.Game.Tests;

public sealed class ApplicationTests
{
    [Fact]
    public void Settings_reach_the_window_and_the_mixer_and_are_restored_without_a_profile()
    {
        using var game =
            new GameHost(new GameOptions { Scene = GameHost.EmptyScene, Config = config => config.CheatMode = true });
        // Keeps the settings as they are now, for Restore to bring back after the changes below.
        Main.main.SaveData.Backup();

        MainBase.SetFullScreen(false);
        MainBase.SetSFXVolume(0);
        // G pays gold to a profile, and here none was set up, so the key has to pass without one.
        game.Press(Key.G);
        Assert.Equal((new Vector2(1536, 864), false), (game.Window.AskedResolution, game.Window.FullScreen));
        // The volume of the effects also drives the ambience, and 0 reaches the mixer as -80.
        Assert.Equal(-80, Sound.GetMixerParameter("AmbienceVolume"));

        Main.main.SaveData.Restore();
        Assert.True(game.Window.FullScreen);
        Assert.Equal(-3.1f, Sound.GetMixerParameter("SFXVolume"), 0.01f);
    }

    [Fact]
    public void Start_up_logs_its_steps_in_order_tells_analytics_the_edition_and_a_save_logs_its_time()
    {
        using var game = new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Profile = _ => { },
            Config = config => config.Publisher = Publisher.PortalB,
        });
        // Beginnings of log lines, cut off before whatever differs from run to run, such as the
        // time a prefab took to load.
        string[] steps =
        [
            "Start Game... Resolution", "Finishing Loading... Loading Default Prefabs", "Loading Prefabs....",
            .. new[] { "formOptions", "formQuitGame", "formGameMode", "formDifficulty", "formExtras" }
                .Select(form => $"Prefab Prefabs/{form} loaded in 00:00:"),
            "Starting Main...", "Save Folder : /data", "Starting Localizer",
            "Save Folder : /data\nBuild 1.0 Dec-26-2026 - Publisher: PortalB", "Loading Game...", "No Previous Game Found...",
        ];
        var found = 0;
        // Moves on to the next step only when the current one is found, so other lines may come
        // between but the order must hold.
        foreach (var line in game.LogLines)
            found += found < steps.Length && line.StartsWith(steps[found], StringComparison.Ordinal) ? 1 : 0;

        // The message is built even when the test passes, and found is then one past the end,
        // which is why it uses ElementAtOrDefault and not an index.
        Assert.True(found == steps.Length, $"Not logged in its place: {steps.ElementAtOrDefault(found)}");
        var (name, parameters) = game.AnalyticsEvents[0];
        Assert.Equal(("Game Started", "PortalB"), (name, parameters["Publisher"]));

        Main.main.Save();
        // The save's line must be the last in the log; the time has the seven decimals that
        // TimeSpan writes.
        Assert.Matches(@"^Time taken Save Dat: 00:00:\d\d\.\d{7}$", game.LogLines[^1]);
    }

    [Fact]
    public void On_a_Mac_the_window_is_sized_again_three_times_within_two_real_seconds_and_left_windowed()
    {
        using var game = new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Platform = platform => platform with { System = SystemKind.MacOS },
        });
        game.Run(2);
        // Slows game time so far that 1.8 real seconds are 0.18 scaled ones. Repeats that ran on
        // scaled time would come too late to be counted.
        Time.Scale = 0.1f;

        MainBase.SetFullScreen(false);
        game.Step();
        // Plays a window that goes back to full screen by itself, which the later repeats have to
        // undo.
        game.Window.FullScreen = true;
        game.Run(1.8f);

        // The call itself logs the size once, and the three repeats log it again.
        Assert.Equal(4, game.LogLines.Count(line => line.Contains("Windowed Mode - 1536x864")));
        Assert.False(game.Window.FullScreen);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 10000, 5)]
    public void Cheat_keys_need_the_cheat_mode_but_the_version_label_does_not(bool cheats, int gold, float timeScale)
    {
        using var game =
            new GameHost(new GameOptions { Scene = GameHost.EmptyScene, Profile = _ => { }, Config = c => c.CheatMode = cheats });

        // G pays the gold and F5 speeds up time, both under the cheat mode. The two combinations
        // with Control and Alt show the version label and open the data folder in either case.
        game.Press(Key.G);
        game.Press(Key.F5);
        game.Press(Key.LeftControl, Key.LeftAlt, Key.V);
        game.Press(Key.LeftControl, Key.LeftAlt, Key.S);

        Assert.Equal((gold, timeScale), (game.Profile.Gold, Time.Scale));
        Assert.True(game.ShowsText("Publisher: Default"));
        Assert.Equal([HeadlessHost.DataFolder], game.LinksOpened);
    }

    [Theory]
    [InlineData(GameHost.EmptyScene, 10000)]
    [InlineData(SceneNames.Village, 0)]
    [InlineData(MinigameScenes.FirstRoom, 0)]
    [InlineData(SceneNames.Editor, 0)]
    public void D_pays_diamonds_only_where_it_does_not_move_the_view(string scene, int diamonds)
    {
        using var game = new GameHost(new GameOptions
        {
            Scene = scene,
            Config = config => (config.CheatMode, config.LevelEditor) = (true, scene == SceneNames.Editor),
            Profile = profile => profile.Undisturbed(level: 25),
        });
        game.WaitForInput();
        // Read once the scene is ready for input, and compared as differences, because the
        // prepared profile may already own something.
        var (gold, diamondsBefore) = (game.Profile.Gold, game.Profile.Diamonds);

        game.Press(Key.D);
        // G is pressed as well to prove that cheats work in this scene, so that 0 diamonds is due
        // to D alone.
        game.Press(Key.G);
        Assert.Equal((gold + 10000, diamondsBefore + diamonds), (game.Profile.Gold, game.Profile.Diamonds));
    }

    /// <summary>
    /// Swedish isn't among the game's languages and falls back to English. A language fixed in the
    /// configuration wins over the system's, so a Czech system starts in Dutch.
    /// </summary>
    [Theory]
    [InlineData("cs", GameLanguage.AutoDetect, "Czech")]
    [InlineData("sv", GameLanguage.AutoDetect, "English")]
    [InlineData("cs", GameLanguage.Dutch, "Dutch")]
    public void The_first_start_takes_the_fixed_language_or_else_the_systems(
        string system, GameLanguage fixedLanguage, string expected)
    {
        using var game = new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Config = config => config.GameLanguage = fixedLanguage,
            Platform = platform => platform with { SystemLanguage = system },
        });

        Assert.Equal((expected, expected), (Localizer.CurrentLanguage, Main.main.SaveData.GameLanguage));
    }

    /// <summary>
    /// The column after English supplies the new texts, with or without the Type and Desc columns,
    /// and a backslash followed by n in the file becomes a line break. Without such a column the
    /// file is refused as a whole, so even its "Okay" isn't taken over. Null stands for no file at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("Key\tEnglish\tPirate\r\nok\tOK\tAye\r\n", "Aye")]
    [InlineData("Key\tType\tDesc\tEnglish\tPirate\nok\tText\t\tOK\tAye,\\nmatey\n", "Aye,\nmatey")]
    [InlineData("Key\tEnglish\r\nok\tOkay\r\n", "OK")]
    [InlineData("nonsense", "OK")]
    [InlineData(null, "OK")]
    public void An_external_translation_replaces_the_texts_and_a_bad_one_changes_nothing(string? file, string ok)
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        // Puts a form with an OK button on the screen before the import, so that the last check
        // sees whether a text already shown changes too.
        Main.main.formError.ShowError("");
        game.WaitForInput();
        // The import reads from Content.Root. It points to the temporary folder just for that call
        // and is set back before the game goes on.
        var (shipped, folder) = (Content.Root, Directory.CreateTempSubdirectory());
        if (file != null)
            File.WriteAllText(Path.Combine(folder.FullName, "en.txt"), file);

        (Main.main.Config.ExternalTranslation, Main.main.Config.GameLanguage, Content.Root) =
            (true, GameLanguage.English, folder.FullName);
        var imported = Main.main.CheckExternalTranslation();
        Content.Root = shipped;
        folder.Delete(recursive: true);

        // The import has to report success exactly when the text has changed.
        Assert.Equal(ok != "OK", imported);
        Assert.Equal(ok, Localizer.Translate("ok"));
        Assert.True(game.ShowsText(ok));
    }

    /// <summary>
    /// In order: a file cut short, an array in place of an object, a misspelt key, a number for the
    /// publisher, null for a text, and a scene that doesn't exist. Each must end in a JsonException
    /// and not in a default value.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"LevelEdtior":true}""")]
    [InlineData("""{"Publisher":21}""")]
    [InlineData("""{"WebSite":null}""")]
    [InlineData("""{"FirstScene":"nowhere"}""")]
    public void A_malformed_edition_file_is_refused(string text)
    {
        var path = Path.GetTempFileName();
        File.WriteAllText(path, text);

        Assert.ThrowsAny<JsonException>(() => GameConfig.Load(path));
        File.Delete(path);
    }

    /// <summary>
    /// A build number of 0 or below is left out, and a major version below 1 adds "Beta". Month
    /// names are short Portuguese ones, such as Ago for 8 and Out for 10, and a month out of range,
    /// such as 13, gives an empty name, not an exception.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, "1.2", 5, 3, 2024, "Mar-5-2024", "Mar5")]
    [InlineData(1, 2, 3, "1.2.3", 9, 8, 2025, "Ago-9-2025", "Ago9")]
    [InlineData(0, 9, 0, "0.9 Beta", 31, 10, 2026, "Out-31-2026", "Out31")]
    [InlineData(-1, 1, -2, "-1.1 Beta", 5, 13, 2024, "-5-2024", "5")]
    public void Versions_and_dates_are_written_as_the_menus_show_them(
        int major, int minor, int build, string version, int day, int month, int year, string date, string shortDate)
    {
        var written = new GameVersion { Major = major, Minor = minor, Build = build };
        var when = new GameDate { Day = day, Month = month, Year = year };

        Assert.Equal((version, date, shortDate), (written.GameVersionAsTextWithBetaLabel, when.AsText, when.AsTextNoYear));
    }

    [Fact]
    public void Days_between_dates_count_backwards_too_and_a_missing_date_gives_minus_one()
    {
        // 2024 is a leap year, so February 29 lies between the two and they are 2 days apart.
        var (first, second) = (new GameDate(new DateTime(2024, 2, 28)), new GameDate(new DateTime(2024, 3, 1)));

        Assert.Equal(
            (2, -2, -1, -1),
            (GameDate.DaysBetween(second, first), GameDate.DaysBetween(first, second),
                GameDate.DaysBetween(second, new GameDate()), GameDate.DaysBetween(null, first)));
    }

    /// <summary>
    /// The timer shows hours once there are some and drops whole days: 90000 seconds are 25 hours
    /// and appear as 01:00:00. The brief text shows minutes and seconds within the hour, so 3605
    /// becomes 0:05.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "0:00")]
    [InlineData(605, "10:05", "10:05")]
    [InlineData(3605, "01:00:05", "0:05")]
    [InlineData(90000, "01:00:00", "0:00")]
    public void Clock_texts(int seconds, string timer, string brief) =>
        Assert.Equal((timer, brief), (GameUtils.SecondsToTimeTextWithOutLabels(seconds), GameUtils.SecondsToTimeText(seconds)));

    [Fact]
    public void Diamonds_are_owned_at_once_and_counted_when_they_land_or_their_scene_ends()
    {
        using var game = GameHost.At(GameHost.EmptyScene, profile => profile.Diamonds = 5);
        Scenes.Active.Add(new Pool("Village") { { "DiamondBonus", DiamondBonusLayout.Build } });
        var counter = frameDiamonds.instance.labelDiamonds.label;

        DiamondBonus.SpawnCanvasFront(Vector2.Zero, 10, autoShowFrameDiamonds: true);
        game.Run(2);
        DiamondBonus.SpawnVillage(Vector2.Zero, 100);
        game.Run(1.5f);
        // The profile has 5 + 10 + 100 from the moment of spawning, while the counter still shows
        // 5 because nothing has landed.
        Assert.Equal((115, "5"), (game.Profile.Diamonds, counter.Text));
        game.Run(1.8f);
        // The first 10 have landed, 5.3 seconds after their spawn. The 100, spawned two seconds
        // later, are still on their way.
        Assert.Equal("15", counter.Text);

        // Ends the flight of the 100 along with their scene; they must still reach the counter and
        // leave none counted as animating.
        Scenes.Load(GameHost.EmptyScene);
        game.Run(1.5f);
        Assert.Equal((0, "115"), (DiamondBonus.DiamondsAnimating, counter.Text));
    }

    [Fact]
    public void Counters_roll_to_a_new_number_in_a_second_and_jump_when_told_to()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var counted = new AnimatedValue();
        var rolled = new labelCounter();
        var (score, coins) = (new Label(TextStyles.Body).With(counted), new Label(TextStyles.Body).With(rolled));
        Scenes.Active.Add(score);
        Scenes.Active.Add(coins);

        counted.SetValue(10);
        rolled.Value = 1;
        // The first number is shown at once, with nothing to roll from.
        Assert.Equal(("10", "1"), (score.Text, coins.Text));

        counted.SetValue(20);
        rolled.Value = 2.1f;
        game.Run(0.5f);
        Assert.InRange(counted.CurrentValue, 11, 19);
        game.Run(0.6f);
        // After 1.1 seconds both have arrived. labelCounter rounds up, so 2.1 is shown as 3.
        Assert.Equal(("20", "3"), (score.Text, coins.Text));

        // Halves go to the even number.
        foreach (var (value, shown) in (ReadOnlySpan<(float, string)>)[(2.5f, "2"), (3.5f, "4")])
        {
            // Without CancelAnimation the label would still be rolling when it is read in the next
            // line.
            counted.SetValue(value, CancelAnimation: true);
            Assert.Equal(shown, score.Text);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arrow_shown_again_while_it_shows_or_fades_out_fades_in_at_its_new_place_and_does_not_creep(bool fading)
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var arrow = ArrowHelp.Build();
        Scenes.Active.Add(arrow.Node);
        arrow.Show(Vector2.Zero, new Vector2(0, 20), 0);
        game.Run(1);
        if (fading)
        {
            arrow.Hide();
            // Short enough to catch the arrow in the middle of fading out.
            game.Run(0.2f);
        }

        arrow.Show(new Vector2(100, 0), new Vector2(0, 20), 90);
        game.Run(0.1f);
        // A low alpha after 0.1 seconds means that the fade began anew; an arrow that had merely
        // stayed visible would be at 1, and one still hiding would go on to 0.
        Assert.InRange(arrow.Node.Alpha, 0.05f, 0.5f);
        game.Run(1.4f);
        // Showing it twice still counts as one visible arrow. Y is 20 because the arrow is at the
        // far end of its swing from the new place.
        Assert.Equal(
            (1, 1, 100, 20), (ArrowHelp.TotalArrowHelpVisible, arrow.Node.Alpha, arrow.Node.X, MathF.Round(arrow.Node.Y)));

        arrow.Hide();
        game.Run(0.6f);
        // Hidden, it rests exactly at the place it was given. An offset left over from the swing
        // would carry it further with each Show.
        Assert.Equal((0, new Vector2(100, 0)), (ArrowHelp.TotalArrowHelpVisible, arrow.Node.Position));
    }

    [Fact]
    public void The_diamond_frame_hides_when_it_was_told_even_if_it_was_shown_again_meanwhile_or_by_itself()
    {
        using var game = GameHost.At(GameHost.EmptyScene, profile => profile.Diamonds = 42);
        var frame = frameDiamonds.instance;
        var panel = frame.Node.FindAll<Panel>()[0];
        // The panel slides in and out, so being shown means standing within 1 of its place.
        bool Shown() => MathF.Abs(panel.Y - frameDiamonds.Place.Y) < 1;

        frame.Show();
        game.Run(0.5f);
        Assert.Equal((true, "42"), (Shown(), frame.labelDiamonds.label.Text));
        frame.Hide(1);
        game.Run(0.5f);
        // Showing the frame again doesn't cancel the pending Hide(1): it is still there 0.9
        // seconds after that call and gone after 1.5.
        frame.Show();
        game.Run(0.4f);
        Assert.True(Shown());
        game.Run(0.6f);
        Assert.False(Shown());

        frame.Show();
        // The frame now hides by itself after about 6 seconds: still there at 5.8, gone at 6.5.
        frame.HideTickCount = 6;
        game.Run(5.8f);
        Assert.True(Shown());
        game.Run(0.7f);
        Assert.False(Shown());
        // Hiding moves the panel away but leaves the node active, so it can be shown again.
        Assert.True(frame.Node.Active);
    }

    [Fact]
    public void Scenery_drifts_pulses_and_stays_away_at_its_own_pace()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        // In 1.5 seconds the cloud covers 15 units: 10 to the right edge, then 5 more from the
        // left one, which ends at -95.
        var cloud = new Node().At(90, 0).With(new Cloud { LeftX = -100, RightX = 100 });
        var resting = new Node().With(new ScaleUpDown { Active = false, PadraoMin = true });
        var pulsing = new Node().With(new ScaleUpDown());
        // Eight figures, because their visibility is random. The object they require is inactive,
        // so none may appear whatever the chance decides.
        var figures = Enumerable.Range(0, 8)
            .Select(_ => new Node().With(new AnimationUtils { RandomInvisible = true, RequiresObject = new Node().Inactive() }))
            .ToList();
        Scenes.Active.With([cloud, resting, pulsing, .. figures]);

        game.Run(1.5f);
        Assert.Equal(-95, cloud.X, 0.2f);
        Assert.Equal(0.9f, resting.Scale.X, 0.02f);
        Assert.DoesNotContain(figures, figure => figure.Active);

        // The pulse may be anywhere in its cycle by now, so the lowest scale over twelve frames is
        // taken in place of one reading.
        var smallest = 1f;
        for (var frame = 0; frame < 12; frame++, game.Step())
            smallest = Math.Min(smallest, pulsing.Scale.X);
        Assert.Equal(0.9f, smallest, 0.02f);
    }

    [Fact]
    public void A_glow_that_is_played_pulses_for_that_long_and_then_hides_its_picture()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var glow = new Glow();
        var picture = new Image("fx_glow").With(glow);
        Scenes.Active.Add(picture);

        glow.Play(2);
        game.Run(1.5f);
        // At 1.5 seconds the pulse is still going and stands at half strength. After 2.1, past the
        // two seconds asked for, the picture is hidden.
        Assert.Equal(0.5f, picture.Alpha, 0.03f);
        game.Run(0.6f);
        Assert.False(picture.Visible);
    }
}
