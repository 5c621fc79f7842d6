/*
 * Starts the advertising service with the identifiers from the configuration and listens to its
 * answers. The constructor passes the object itself as listener; once the service reports that it
 * is ready, both placements are loaded, and each later answer only adds a line to the log.
 */
namespace Quillmere.Game;

/// <summary>Prepares the advertising service and logs what it says. No advert is ever shown.</summary>
public sealed class AdsHelper : IAdvertListener
{
    public AdsHelper()
    {
        var config = Main.main.Config;
        (placementIdInterstitial, placementIdRewarded) = (config.AdsInterstitialID, config.AdsRewardedID);
        // Every system other than the iPhone uses the general identifier.
        var gameId = Platform.Current.System == SystemKind.IPhone ? config.AdsGameIDiOS : config.AdsGameID;
        // Comes after the placement identifiers are set, because the callback that loads the
        // adverts reads them.
        Platform.Current.Adverts.Initialize(gameId, testMode: false, this);
    }

    /// <summary>Whether the edition has adverts.</summary>
    public static bool TemAds => Main.main.Config.Publisher is Publisher.MobileStoreAFree or Publisher.MobileStoreBFree;

    public string placementIdInterstitial { get; }

    public string placementIdRewarded { get; }

    public void OnInitializationComplete()
    {
        Log.Info("ADS - OnInitializationComplete");
        Platform.Current.Adverts.Load(placementIdRewarded, this);
        Platform.Current.Adverts.Load(placementIdInterstitial, this);
    }

    /// <summary>
    /// Nothing is loaded or tried again after this.
    /// </summary>
    public void OnInitializationFailed(AdvertError error, string message) =>
        Log.Warning($"ADS - OnInitializationFailed: {error} - {message}");

    public void OnAdsAdLoaded(string placementId) => Log.Info("ADS - OnAdsAdLoaded - " + placementId);

    public void OnAdsFailedToLoad(string placementId, AdvertError error, string message) =>
        Log.Warning($"ADS - OnAdsFailedToLoad: {placementId} - {error} - {message}");
}
