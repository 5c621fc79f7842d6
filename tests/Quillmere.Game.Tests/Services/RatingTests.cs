/*
 * Checks when the rating prompt appears and which pages its buttons and the mail link open. The
 * timing tests start the game again and again on one shared file store, because the count of
 * starts and the player's answer have to outlive a host. StartsThatAsk returns the numbers of the
 * starts that prompted, counted from 1 within its own call. The page tests call the static methods
 * directly in an empty scene and read the opened links.
 */
namespace Quillmere.Game.Tests;

public sealed class RatingTests
{
    private readonly MemoryFiles files = new();

    /// <summary>
    /// False also while no rate control exists, so it can be polled during loading.
    /// </summary>
    private static bool IsAsking => RateControl.instance?.formRate.Node.Active ?? false;

    [Fact]
    public void It_asks_at_the_third_start_and_every_eighth_after_until_rated_and_again_in_a_new_version()
    {
        // The three calls continue one history, so their order matters. The first ends on its
        // eleventh start, with a prompt put off, and the next is due eight starts later. That is
        // start 8 of the second call, where rating silences start 16. The raised version then asks
        // at once, and the refusal holds for the start after it.
        Assert.Equal([3, 11], StartsThatAsk(11, answer: "remindlater"));
        Assert.Equal([8], StartsThatAsk(17, answer: "ratenow"));
        Assert.Equal([1], StartsThatAsk(2, answer: "nothanks", config => config.GameVersion.Minor++));
    }

    [Fact]
    public void An_edition_without_a_rating_page_never_asks() =>
        Assert.Empty(StartsThatAsk(3, answer: "nothanks", config => config.ApplicationID = ""));

    [Theory]
    [InlineData("level")]
    [InlineData("puzzle1")]
    public void A_prompt_that_is_due_waits_for_the_end_of_play(string scene)
    {
        using var game = Start(scene, profile: profile => (profile.Level, profile.ShowHelp) = (2, false));
        // Ten events are enough to make the prompt due; that it appears in the menu below proves
        // it was held back and not missing.
        for (var i = 0; i < 10; i++)
            RateControl.LogEvent();

        game.Run(8);
        Assert.False(IsAsking);

        LoadingScreen.LoadLevel("mainmenu");
        game.RunUntil(() => IsAsking);
        Assert.Equal("mainmenu", Scenes.ActiveName);
    }

    [Theory]
    [InlineData(0, "", "https://maker.example")]
    [InlineData(2, "https://desk.example/app/mac/id33", "https://desk.example/mac/developer/vellbrook/id44")]
    [InlineData(22, "", "ms-windows-store://search/?query=Vellbrook Games")]
    [InlineData(13, "market://details?id=the.game", "market://search?q=pub:Vellbrook Games")]
    [InlineData(15, "itms-apps://phone.example/app/id11", "https://phone.example/developer/vellbrook/id44")]
    [InlineData(
        16,
        "itms-apps://phone.example/WebObjects/MZStore.woa/wa/viewContentsUserReviews?type=Purple+Software&id=22",
        "https://phone.example/developer/vellbrook/id44",
        "unknown")]
    [InlineData(18, "amzn://apps/android?p=the.game", "amzn://apps/android?p=the.game&showAll=1")]
    public void Each_edition_opens_its_own_store_pages(
        int edition, string rating, string moreGames, string system = "iPhone OS 16.1")
    {
        // The ids and hosts are all different, so a link shows which settings it was built from:
        // 11 for the free app, 22 for the full one, 33 for the desktop store. The case with an
        // unknown system expects another form of the review address.
        using var game = new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Platform = platform => platform with { SystemDescription = system },
            Config = config =>
            {
                (config.Publisher, config.WebSite, config.ApplicationID) =
                    ((Publisher)edition, "https://maker.example", "the.game");
                (config.MobileStoreHost, config.DesktopStoreHost, config.DeveloperName) =
                    ("phone.example", "desk.example", "vellbrook");
                (config.iOSAppIDFree, config.iOSAppIDFull, config.DesktopStoreAppID, config.DeveloperID) =
                    ("11", "22", "33", "44");
            },
        });
        RateControl.RateNow();
        RateControl.ShowMoreGames();

        Assert.Equal(rating == "" ? [moreGames] : [rating, moreGames], game.LinksOpened);
    }

    [Fact]
    public void A_mail_link_escapes_its_texts_and_needs_an_address()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        // Opens nothing for want of an address, so the single link below comes from the second
        // call.
        SendMailCrossPlatform.SendEmail("", "lost", "");
        SendMailCrossPlatform.SendEmail("post@maker.example", "a b+c", "é&");

        // A space becomes %20 and not a plus, a real plus becomes %2B, and é becomes its two UTF-8
        // bytes. An unescaped ampersand would start a new field of the link.
        Assert.Equal(["mailto:post@maker.example?subject=a%20b%2Bc&body=%C3%A9%26"], game.LinksOpened);
    }

    /// <summary>
    /// Each number runs a whole host: start, wait up to four seconds for the prompt, answer it if
    /// it comes, dispose. The filter has these side effects, so the sequence must be walked once
    /// and in order, as the list expression does.
    /// </summary>
    private List<int> StartsThatAsk(int starts, string answer, Action<GameConfig>? edition = null) =>
    [
        .. Enumerable.Range(1, starts).Where(_ =>
        {
            using var game = Start("mainmenu", edition);
            var asks = game.TryRunUntil(() => IsAsking, seconds: 4);
            if (asks)
                game.Click(answer);

            return asks;
        }),
    ];

    /// <summary>
    /// The added delegate runs after the default settings and can override them, for example by
    /// blanking the application id; adding null changes nothing.
    /// </summary>
    private GameHost Start(
        string scene, Action<GameConfig>? edition = null, Action<PlayerSaveData>? profile = null) => new(new GameOptions
        {
            Scene = scene,
            Files = files,
            Profile = profile ?? (_ => { }),
            Config = (config => (config.Publisher, config.ApplicationID) = (Publisher.MobileStoreAFull, "the.game")) + edition,
        });
}
