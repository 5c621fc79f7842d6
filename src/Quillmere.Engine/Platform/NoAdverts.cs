namespace Quillmere.Engine;

/// <summary>For a system without an advertising service, such as the desktop: it logs each call and refuses it.</summary>
public sealed class NoAdverts : IAdverts
{
    private const string Reason = "This system has no advertising service";

    public void Initialize(string gameId, bool testMode, IAdvertListener listener)
    {
        Log.Info($"Adverts: asked to initialise for \"{gameId}\"");
        listener.OnInitializationFailed(AdvertError.Unavailable, Reason);
    }

    public void Load(string placementId, IAdvertListener listener)
    {
        Log.Info($"Adverts: asked to load \"{placementId}\"");
        listener.OnAdsFailedToLoad(placementId, AdvertError.Unavailable, Reason);
    }
}
