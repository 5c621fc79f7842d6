/*
 * Each frame the shot of highest priority is turned into a pose, blended with the pose the last
 * shot left behind, and written to the camera node. The first frame has no earlier shot and the
 * blend starts out complete, so the camera cuts straight to its framing.
 */
namespace Quillmere.Engine;

/// <summary>On a perspective camera: gives it the framing of the virtual camera of highest priority.</summary>
public sealed class CameraDirector(params VirtualCamera[] shots) : Behaviour
{
    private const float ViewUnitsPerNoise = 3.5f;

    private VirtualCamera? live;
    private Pose shown;
    private Pose blendFrom;
    private float blend = 1;

    public float BlendSeconds { get; init; } = 1.6f;

    // After everything that moves a virtual camera.
    protected internal override int StepOrder => 1000;

    protected internal override void OnEnable() => OnFrame();

    protected internal override void OnFrame()
    {
        var best = shots[0];
        // Only a strictly higher priority wins, so among equals the earliest shot stays. At least
        // one shot is required.
        foreach (var shot in shots)
        {
            if (shot.Priority > best.Priority)
                best = shot;
        }

        // Starting from what was last shown, not from the old shot's pose, keeps a change in
        // mid-blend from jumping.
        if (live != null && live != best)
            (blendFrom, blend) = (shown, 0);

        live = best;
        blend = Math.Min(blend + Time.Delta / BlendSeconds, 1);
        shown = Pose.Lerp(blendFrom, PoseOf(best), Ease.InOutSine.At(blend));

        var camera = (Camera)Node;
        (camera.Position, camera.Z) = (shown.Place.AsVector2(), shown.Place.Z);
        camera.FieldOfView = shown.FieldOfView;
        // Noise is added here and kept out of the stored pose, so no blend starts from a shaken
        // frame.
        camera.LensShift = shown.Shift + Camera.Noise(Time.Now) * best.NoiseAmplitude * ViewUnitsPerNoise;
    }

    private static Pose PoseOf(VirtualCamera shot)
    {
        var place = shot.Follow is { } stand
            ? new Vector3(stand.WorldPosition, stand.WorldZ)
            : shot.Dolly?.At(shot.Dolly.PathPosition) ?? default;
        var shift = shot.LookAt is { } target
            ? (place.AsVector2() - target.WorldPosition) * Camera.FocalLength(shot.FieldOfView) / (target.WorldZ - place.Z)
            : default;
        return new Pose(place, shot.FieldOfView, shift);
    }

    private readonly record struct Pose(Vector3 Place, float FieldOfView, Vector2 Shift)
    {
        public static Pose Lerp(Pose a, Pose b, float t) => new(
            Vector3.Lerp(a.Place, b.Place, t), float.Lerp(a.FieldOfView, b.FieldOfView, t), Vector2.Lerp(a.Shift, b.Shift, t));
    }
}
