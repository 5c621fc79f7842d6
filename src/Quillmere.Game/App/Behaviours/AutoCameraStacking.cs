namespace Quillmere.Game;

/// <summary>On a scene's camera: has the interface drawn over its picture.</summary>
public sealed class AutoCameraStacking : Behaviour
{
    protected override void OnStart()
    {
        var overlays = ((Camera)Node).Overlays;
        if (!overlays.Contains(Main.main.MainCamera))
            overlays.Add(Main.main.MainCamera);
    }
}
