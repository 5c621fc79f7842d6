/*
 * Checks what a player sees before the main menu: the splash pictures, the logo, the fades and the
 * terms of store editions. Durations are measured in game time through Time.Now. Two tests point
 * the static Content.Root at a temporary folder and put it back in a finally block, since a root
 * left behind would break the tests that follow. Edition builds the options for the terms tests,
 * and SecondsOfOpening times one whole opening.
 */
using SkiaSharp;

namespace Quillmere.Game.Tests;

public sealed class OpeningTests
{
    /// <summary>
    /// Clicking shortens the picture from about 3 seconds to 2, so a minimum remains, and the logo
    /// from about 5 seconds to 1.
    /// </summary>
    [Fact]
    public void A_click_shortens_the_splash_picture_and_the_logo()
    {
        var (patient, hasty) = (SecondsOfOpening(clicking: false), SecondsOfOpening(clicking: true));

        Assert.InRange(patient.Picture, 2.9, 3.2);
        Assert.InRange(hasty.Picture, 2, 2.3);
        Assert.InRange(patient.Logo, 4.9, 5.2);
        Assert.InRange(hasty.Logo, 1, 1.3);
    }

    /// <summary>
    /// The extra pictures are set after the host is built but before the first one ends. The name
    /// is noted at each step, and Distinct reduces the notes to the order of appearance.
    /// </summary>
    [Fact]
    public void Further_splash_pictures_follow_in_order()
    {
        using var game = new GameHost();
        var (splash, shown) = (game.Find<PublisherSplash>(), new List<string>());
        (splash.Splash2, splash.Splash3) = ("logo", "window_icon");
        game.Stepped += () => shown.Add(splash.SplashSprites.SpriteName);
        game.WaitForScene("splash");

        Assert.Equal(["splash1.jpg", "logo", "window_icon"], shown.Distinct());
    }

    /// <summary>
    /// The first 5000 bytes keep the start of the JPEG but not the whole image. The sprite must
    /// stay null, and the next scene must come within 2.2 seconds, sooner than the roughly 3 that a
    /// good picture takes.
    /// </summary>
    [Fact]
    public void A_damaged_splash_picture_is_skipped()
    {
        var (root, folder) = (Content.Root, Directory.CreateTempSubdirectory().FullName);
        File.WriteAllBytes(Path.Combine(folder, "splash1.jpg"), Content.ReadBytes("splash1.jpg")[..5000]);
        try
        {
            using var game = new GameHost(new GameOptions { Prepare = _ => Content.Root = folder });
            // The damaged folder is needed just while the host is built; everything after that has
            // to load from the real content.
            Content.Root = root;

            Assert.Null(game.Find<PublisherSplash>().SplashSprites.Sprite);
            game.WaitForScene("splash", seconds: 2.2f);
        }
        finally
        {
            Content.Root = root;
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The real picture measures 1792 by 768 and the temporary one 64 by 32, so the size tells
    /// where the shown picture came from. When reading ahead and starting use different roots, the
    /// picture read ahead must be dropped in favour of the one at the starting root.
    /// </summary>
    [Fact]
    public void A_first_picture_read_ahead_is_taken_only_from_the_content_that_the_scene_starts_with()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var (root, folder) = (Content.Root, Directory.CreateTempSubdirectory().FullName);
        using (var small = new SKBitmap(64, 32))
        {
            small.Erase(SKColors.Teal);
            using var encoded = small.Encode(SKEncodedImageFormat.Jpeg, 90);
            File.WriteAllBytes(Path.Combine(folder, "splash1.jpg"), encoded.ToArray());
        }

        try
        {
            var shown = new List<Vector2>();
            foreach (var (readFrom, startFrom) in new[] { (folder, root), (root, folder), (folder, folder) })
            {
                Content.Root = readFrom;
                PublisherSplash.ReadAhead();
                Content.Root = startFrom;
                Scenes.Load(SceneNames.PublisherSplash);
                game.Step();
                Content.Root = root;
                shown.Add(game.Find<PublisherSplash>().SplashSprites.Sprite!.Size);
            }

            Assert.Equal([new(1792, 768), new(64, 32), new(64, 32)], shown);
        }
        finally
        {
            Content.Root = root;
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The fade takes its limit, 0.8, from the tint of the picture and starts at 0. It lasts one
    /// second, so half a second gives about 0.4, and the 1.1 seconds run in total pass its end.
    /// </summary>
    [Fact]
    public void A_fade_reaches_the_alpha_that_its_picture_was_given_and_keeps_input_waiting_until_it_ends()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var fade = new SpriteFadeInOut();
        var picture = new Image("fx_glow").Tinted(Color.White.WithAlpha(0.8f)).With(fade);
        Scenes.Active.Add(picture);
        game.Step();
        var (faded, ended) = (new List<float>(), new List<string>());
        game.Stepped += () => faded.Add(fade.Alpha);

        Assert.Equal((0.8f, 0f), (fade.MaxAlpha, fade.Alpha));
        fade.FadeIn(() => ended.Add("in"));
        game.Run(0.5f);
        Assert.Equal(0.4f, fade.Alpha, 0.03f);
        Assert.True(MainBase.IsUiBlocked);
        game.Run(0.6f);
        Assert.Equal((0.8f, false, true), (fade.Alpha, MainBase.IsUiBlocked, picture.Active));

        // Three calls in one step: the later ones replace the first, yet its callback must still
        // run exactly once, and the picture must end up inactive.
        fade.FadeOut(() => ended.Add("out"));
        fade.FadeIn();
        fade.FadeOut();
        game.Run(1.1f);
        Assert.Equal((0f, false, false), (fade.Alpha, MainBase.IsUiBlocked, picture.Active));
        Assert.Equal(["in", "out"], ended);
        Assert.InRange(faded.Max(), 0.79f, 0.8f);
    }

    /// <summary>
    /// Reading the links, pressing Escape and waiting ten seconds must not open the menu; accepting
    /// does. The second host shares the files, finds the acceptance there and reaches the menu
    /// without a click.
    /// </summary>
    [Fact]
    public void A_store_edition_holds_the_menu_back_until_its_terms_are_accepted_and_asks_only_once()
    {
        var options = Edition(Publisher.MobileStoreAFree, DeviceKind.Handheld) with { Files = new MemoryFiles() };
        using (var game = new GameHost(options))
        {
            game.Click("terms");
            game.Click("privacy");
            game.Press(Key.Escape);
            game.Run(10);
            Assert.Equal("preloading", Scenes.ActiveName);
            Assert.Equal(["https://maker.example/terms/", "https://maker.example/policy/"], game.LinksOpened);

            game.Click("accept");
            game.WaitForScene("mainmenu");
        }

        using var again = new GameHost(options);
        again.WaitForScene("mainmenu");
    }

    /// <summary>
    /// One row has the store edition on a console, the other the default edition on a desktop. Both
    /// start at "preloading" and must reach the menu with nothing accepted.
    /// </summary>
    [Theory]
    [InlineData(Publisher.MobileStoreAFree, DeviceKind.Console)]
    [InlineData(Publisher.Default, DeviceKind.Desktop)]
    public void Consoles_and_other_editions_show_no_terms(Publisher edition, DeviceKind device)
    {
        using var game = new GameHost(Edition(edition, device));
        game.WaitForScene("mainmenu");
    }

    private static GameOptions Edition(Publisher edition, DeviceKind device) => new()
    {
        Config = config => (config.FirstScene, config.Publisher, config.WebSite) =
            ("preloading", edition, "https://maker.example/"),
        Platform = platform => platform with { Device = device },
    };

    /// <summary>
    /// The two measurements follow each other: the logo's time starts when the splash scene becomes
    /// active and ends when loading begins.
    /// </summary>
    private static (double Picture, double Logo) SecondsOfOpening(bool clicking)
    {
        using var game = new GameHost();
        var picture = SecondsUntil(() => Scenes.ActiveName == "splash");
        var logo = SecondsUntil(() => LoadingScreen.LoadingNow);
        game.WaitForScene("mainmenu");
        return (picture, logo);

        double SecondsUntil(Func<bool> done)
        {
            var start = Time.Now;
            // Clicks repeatedly, for at most 10 seconds of game time, until the condition holds.
            // Without clicking the loop is skipped and RunUntil does all the waiting.
            while (clicking && !done() && Time.Now - start < 10)
                game.Click(Vector2.Zero);

            game.RunUntil(done);
            return Time.Now - start;
        }
    }
}
