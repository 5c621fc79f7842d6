namespace Quillmere.Engine;

/// <summary>An advertising service. It answers on the game's thread.</summary>
public interface IAdverts
{
    void Initialize(string gameId, bool testMode, IAdvertListener listener);

    void Load(string placementId, IAdvertListener listener);
}
