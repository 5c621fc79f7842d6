namespace Quillmere.Engine;

/// <summary>A scene whose art is being prepared in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is ready and only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene) =>
        (Scene, ArtGroups) = (scene, Art.OnDemand ? scene.ArtGroups : [.. scene.ArtGroups, .. scene.ForeseeArt()]);

    /// <summary>Raised once the scene has taken over and its objects have woken.</summary>
    public event Action? Completed;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : Ready * Art.Progress;

    internal Scene Scene { get; }

    internal string[] ArtGroups { get; }

    internal void Complete()
    {
        IsDone = true;
        Log.Guard(Completed);
    }
}
