/*
 * Starts the game under a chosen edition with a recording advert service, or with none, and checks
 * the calls that reach the service or the line that is logged. Start gives the host distinct game
 * and placement ids, so a recorded call such as "start phone" shows which setting the game picked.
 * Service reports success from inside Initialize, so loading that waits for that callback is
 * recorded too.
 */
namespace Quillmere.Game.Tests;

public sealed class AdvertsTests
{
    [Theory]
    [InlineData(Publisher.MobileStoreAFree, SystemKind.Android, "start other, load reward, load pause")]
    [InlineData(Publisher.MobileStoreBFree, SystemKind.IPhone, "start phone, load reward, load pause")]
    [InlineData(Publisher.MobileStoreCFree, SystemKind.Android, "")]
    public void Only_two_editions_start_the_service_and_load_their_placements(Publisher edition, SystemKind system, string calls)
    {
        var service = new Service();
        using var game = Start(edition, platform => platform with { Adverts = service, System = system });

        // The joined text is compared whole, so a missing, extra or reordered call fails as well
        // as a wrong id.
        Assert.Equal(calls, string.Join(", ", service.Calls));
    }

    [Fact]
    public void Without_a_service_the_game_only_logs_that_adverts_are_unavailable()
    {
        using var game = Start(Publisher.MobileStoreAFree, platform: null);

        Assert.Contains(game.LogLines, line => line.StartsWith("ADS - OnInitializationFailed: Unavailable - "));
    }

    private static GameHost Start(Publisher edition, Func<Platform, Platform>? platform) => new(new GameOptions
    {
        Platform = platform,
        Config = config =>
            (config.Publisher, config.AdsGameID, config.AdsGameIDiOS, config.AdsRewardedID, config.AdsInterstitialID) =
            (edition, "other", "phone", "reward", "pause"),
    });

    private sealed class Service : IAdverts
    {
        public List<string> Calls { get; } = [];

        public void Initialize(string gameId, bool testMode, IAdvertListener listener)
        {
            Calls.Add("start " + gameId);
            listener.OnInitializationComplete();
        }

        public void Load(string placementId, IAdvertListener listener) => Calls.Add("load " + placementId);
    }
}
