/*
 * Receives an advert service's answers, which NoAdverts gives before the call that asked has
 * returned.
 */
namespace Quillmere.Engine;

public enum AdvertError
{
    Unknown,
    Unavailable,
}

public interface IAdvertListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdvertError error, string message);

    void OnAdsAdLoaded(string placementId);

    void OnAdsFailedToLoad(string placementId, AdvertError error, string message);
}
