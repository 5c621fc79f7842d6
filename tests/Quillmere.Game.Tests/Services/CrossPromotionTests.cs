/*
 * Drives the cross-promotion screen against a loopback web server and an in-memory file store, and
 * checks what it shows, caches, requests and opens. A list that is downloaded during one visit
 * appears at the next, so the tests mostly come in pairs of visits: Download offers a list and
 * makes the first, then Visit opens a new host on the same files. The server and the files belong
 * to the test instance and carry the state between hosts, while Shown reads the screen of the host
 * that runs now.
 */
using System.Text;

namespace Quillmere.Game.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private const string ListPath = "/crosspromotion/games.txt";
    /// <summary>
    /// The doubled slash matters: the server looks up the raw request path, so a tidier spelling
    /// would get a 404. The cached copy below lies under a path with single slashes.
    /// </summary>
    private const string Pictures = "/crosspromotion//iconsbanners/";
    private const string CachedBanner = GameHost.DataFolder + "/crosspromotion/iconsbanners/banner.png";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// Shared by the hosts of one test, which makes what one visit stores the cache of the next.
    /// </summary>
    private readonly MemoryFiles files = new();

    public CrossPromotionTests()
    {
        var picture = Content.ReadBytes("crosspromotion/iconsbanners/quillmere2_icon.png");
        server.Offer(Pictures + "icon.png", picture);
        server.Offer(Pictures + "banner.png", picture);
    }

    /// <summary>
    /// A static instance, so read it only after a host has opened the scene.
    /// </summary>
    private static crosspromotion_games Shown => crosspromotion_games.instance!;

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_extras_lead_to_the_packaged_list_and_play_now_leads_back()
    {
        using var game = Visit("mainmenu");
        game.Click("extras");
        game.Click("ourgames");
        game.WaitForScene("crosspromotion");
        game.Run(2);
        Assert.Equal("quillmere2_icon", Shown.Avatars.Single().GameImage.SpriteName);
        Assert.Equal("quillmere2_banner", Shown.Banner.SpriteName);

        game.Click("playnow");
        game.WaitForScene("mainmenu");
    }

    [Fact]
    public void A_downloaded_list_shows_at_the_next_visit_with_this_editions_games_and_the_new_one_first()
    {
        var paid = Game("Paid", entry: """ "Free": false, "Link": "market://paid" """, isNew: true);
        // Other is listed for edition number 7 and drops out. Paid comes after Old in the list but
        // moves ahead of it through its New flag.
        Download(Game("Old"), paid, Game("Other", edition: 7));
        using var game = Visit();
        Assert.Equal(["Paid", "Old"], Shown.GamesArea.Select(tile => tile.Name));
        // Three games over two visits name the same icon and banner, yet the server sees two
        // picture requests, so a picture is fetched once and then comes from the cache.
        Assert.Equal(2, server.Requests.Count(request => request.Path.StartsWith(Pictures)));

        game.Click("Paid");
        game.Click("moreinfo");
        // With two tiles the arrow goes from Paid to Old and then round to Paid again. Old has no
        // link in its entry, so its button opens the maker's site.
        game.Click("icon_right");
        game.Click("playfree");
        game.Click("icon_right");
        game.Click("moreinfo");
        Assert.Equal(["market://paid", "https://maker.example", "market://paid"], game.LinksOpened);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{"error":"busy"}""")]
    [InlineData("""{"Games":[null]}""")]
    [InlineData("""{"Games":[{"Platforms":null}]}""")]
    public void A_bad_answer_leaves_the_earlier_cache_in_use(string? answer)
    {
        Download(Game("Good"));
        // With its answer removed the list gets a 404, which is the null case; the other cases put
        // a bad body in its place.
        server.Answers.Remove(ListPath, out _);
        if (answer != null)
            server.Offer(ListPath, Encoding.UTF8.GetBytes(answer));

        // This visit receives the bad answer. What it did to the cache shows only at the following
        // visit.
        Visit().Dispose();

        using var game = Visit();
        Assert.Equal("Good", Shown.CurrentAvatar!.Game.Name);
    }

    [Fact]
    public void A_list_whose_writing_fails_leaves_the_earlier_one_whole_and_in_use()
    {
        Download(Game("Good"));
        server.Offer(ListPath, Encoding.UTF8.GetBytes($$"""{ "Games": [{{Game("Newer")}}] }"""));
        // Returning true makes the file operation fail. Contains also matches a longer name built
        // on games.txt, so writing through a neighbouring file would fail too.
        files.Fails = (operation, path) => operation == "Write" && path.Contains("games.txt");
        Visit().Dispose();
        files.Fails = null;

        using var game = Visit();
        Assert.Equal("Good", Shown.CurrentAvatar!.Game.Name);
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData(@"..\\escape")]
    [InlineData("C:escape")]
    [InlineData("NUL")]
    public void A_picture_name_that_is_no_plain_file_name_is_neither_fetched_nor_read(string name)
    {
        Download(Game("Sly", banner: name));
        var touched = new List<string>();
        // The failure hook serves as a spy here: it notes the file name and returns false, so
        // nothing fails. It is set after Download and thus sees just the second visit.
        files.Fails = (_, path) =>
        {
            touched.Add(Path.GetFileName(path));
            return false;
        };

        using var game = Visit();
        Assert.Equal(["icon.png"], touched.Where(file => file.EndsWith(".png")));
        // The requests cover both visits: the list and the icon in the first, the list alone in
        // the second, and nothing for the banner's name.
        Assert.Equal([ListPath, Pictures + "icon.png", ListPath], server.Requests.Select(request => request.Path));
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("program.exe")]
    public void A_link_to_anything_but_the_web_or_a_store_is_not_opened(string link)
    {
        Download(Game("Sly", entry: $"\"Link\": \"{link}\""));
        using var game = Visit();
        game.Click("playfree");

        Assert.Empty(game.LinksOpened);
    }

    [Fact]
    public void A_damaged_cached_banner_leads_back_to_the_menu_and_is_fetched_again()
    {
        Download(Game("Good"));
        // Overwrites the good picture from the first visit with bytes that are no image. The next
        // visit ends in the menu, and the one after it has the banner back.
        files.Write(CachedBanner, "torn"u8);
        using (var game = Visit())
            game.WaitForScene("mainmenu");

        using var again = Visit();
        Assert.Equal("banner", Shown.Banner.SpriteName);
    }

    [Fact]
    public void A_picture_that_arrives_as_garbage_is_not_kept_and_hides_only_its_own_tile()
    {
        server.Offer(Pictures + "broken.png", [1, 2, 3]);
        Download(Game("Good"), Game("Broken", banner: "broken"));
        using var game = Visit();

        // A hidden tile stays in the list with a scale of zero, so the tiles are filtered by scale
        // and not counted.
        Assert.Equal(["Good"], Shown.GamesArea.Where(tile => tile.Scale.X > 0).Select(tile => tile.Name));
        // One request for each of the two visits: the garbage was not cached, so it is asked for
        // again.
        Assert.Equal(2, server.Requests.Count(request => request.Path.EndsWith("broken.png")));
    }

    [Fact]
    public void An_edition_without_addresses_requests_nothing_and_opens_nothing()
    {
        // No addresses are configured here and the real web is not connected, unlike in Visit.
        using var game = new GameHost(new GameOptions { Scene = "crosspromotion", Files = files, Profile = _ => { } });
        game.Run(3);
        var screen = crosspromotion.instance!;
        screen.SendEmail();
        screen.Facebook();
        screen.Twitter();

        Assert.Equal(MainBase.ProductName, Shown.CurrentAvatar!.Game.Name);
        Assert.Equal((0, 0), (game.AddressesRequested.Count, game.LinksOpened.Count));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Downloading"));
    }

    [Theory]
    [InlineData(Publisher.VellbrookGames, SystemKind.MacOS, GameLanguage.German, "https://maker.example")]
    [InlineData(Publisher.Default, SystemKind.MacOS, GameLanguage.German, "mac")]
    [InlineData(Publisher.DesktopStoreB, SystemKind.Windows, GameLanguage.German, "windows-de")]
    [InlineData(Publisher.Default, SystemKind.Linux, GameLanguage.AutoDetect, "windows")]
    [InlineData(Publisher.Default, SystemKind.Windows, GameLanguage.English, "")]
    public void The_more_games_tile_opens_the_link_of_the_edition_the_system_and_the_language(
        Publisher edition, SystemKind system, GameLanguage language, string opened)
    {
        // The settings hold distinct values, so the opened text tells which one was chosen. The
        // English case blanks the Windows link and expects nothing to open, although a web site is
        // set.
        using var game = new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Platform = platform => platform with { System = system },
            Config = config =>
            {
                (config.Publisher, config.GameLanguage, config.WebSite) = (edition, language, "https://maker.example");
                (config.MoreGamesLinkMac, config.MoreGamesLinkWindowsDE, config.MoreGamesLinkWindows) =
                    ("mac", "windows-de", language == GameLanguage.English ? "" : "windows");
            },
        });
        new MoreGamesGame().OpenGame();

        Assert.Equal(opened == "" ? [] : [opened], game.LinksOpened);
    }

    /// <summary>
    /// Builds one game of the list as JSON. The texts go in unescaped, so the caller must pass
    /// valid JSON: the two backslashes of "..\\escape" are read back as one. The entry text adds
    /// members to the platform object, by default one that the game has no use for.
    /// </summary>
    private static string Game(
        string name, string banner = "banner", int edition = 0, string entry = "\"Unknown\": 1", bool isNew = false) =>
        $$"""
        { "Name": "{{name}}", "AvatarImageName": "icon", "BannerImageName": "{{banner}}", "New": {{(isNew ? "true" : "false")}},
          "Platforms": [{ "GamePlatform": {{edition}}, {{entry}} }] }
        """;

    /// <summary>
    /// Fills the cache by a whole visit. The check inside relies on the cache being empty
    /// beforehand, since that visit must still show the packaged list.
    /// </summary>
    private void Download(params string[] games)
    {
        server.Offer(ListPath, Encoding.UTF8.GetBytes($$"""{ "Games": [{{string.Join(',', games)}}] }"""));
        using var game = Visit();
        Assert.Equal(MainBase.ProductName, Shown.CurrentAvatar!.Game.Name);
    }

    /// <summary>
    /// Opens the scene on the shared files and runs three seconds, in which the list and its
    /// pictures are handled. The caller must dispose the host.
    /// </summary>
    private GameHost Visit(string scene = "crosspromotion")
    {
        var game = new GameHost(new GameOptions
        {
            Scene = scene,
            Files = files,
            Profile = _ => { },
            Platform = LoopbackServer.Connect,
            Config = config =>
                (config.CrossPromotionAddress, config.WebSite) = (server.Address + "/crosspromotion/", "https://maker.example"),
        });
        game.Run(3);
        return game;
    }
}
