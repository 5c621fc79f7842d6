namespace Quillmere.Engine;

/// <summary>
/// Films some layers. Layers that no camera names go through <see cref="Interface"/>, for which the world is the view.
/// A camera looks along +z and never turns: the sets are flat cut-outs.
/// </summary>
public sealed class Camera(params Layer[] layers) : Node
{
    public const float NearPlane = 10;

    private static readonly List<Camera> Filming = [];

    private float shakeStrength;
    private float shakeSeconds;
    private double shakeEnd;

    public static Camera Interface { get; internal set; } = null!;

    /// <summary>A camera that is switched off draws nothing, but still converts points.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Takes no jolts, for a backdrop whose edge they would uncover.</summary>
    public bool IsSteady { get; init; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2;

    /// <summary>The vertical angle of a perspective camera in degrees; none makes it orthographic.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Slides the picture, in view units, which is how this camera looks at something off its axis.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Cameras whose pictures go over this one's, whatever the depths of their layers.</summary>
    public List<Camera> Overlays { get; } = [];

    internal Layer[] Layers { get; } = layers;

    private Vector2 ShakeOffset =>
        Time.Now < shakeEnd && !IsSteady
            ? Noise(Time.Now) * shakeStrength * (float)(shakeEnd - Time.Now) / shakeSeconds
            : default;

    /// <summary>The distance at which a lens of that angle shows things at their own size.</summary>
    public static float FocalLength(float fieldOfView) => Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    public static Camera For(Layer layer)
    {
        foreach (var camera in Filming)
        {
            foreach (var filmed in camera.Layers)
            {
                if (ReferenceEquals(filmed, layer))
                    return camera;
            }
        }

        return Interface;
    }

    /// <summary>Jolts every camera; the jolt dies away over that time.</summary>
    public static void ShakeAll(float strength = 9, float seconds = 0.45f)
    {
        foreach (var camera in Filming)
            (camera.shakeStrength, camera.shakeSeconds, camera.shakeEnd) = (strength, seconds, Time.Now + seconds);
    }

    /// <summary>View units to a world unit, for things at that depth.</summary>
    public float ScaleAt(float z) =>
        FieldOfView is { } angle ? FocalLength(angle) / Math.Max(z - WorldZ, NearPlane) : Screen.Height / 2 / OrthographicSize;

    public Vector2 ToView(Vector2 world, float z = 0) => (world - WorldPosition) * ScaleAt(z) + LensShift;

    /// <summary>The point at that depth which appears at a point of the view.</summary>
    public Vector2 ToWorld(Vector2 view, float z = 0) => (view - LensShift) / ScaleAt(z) + WorldPosition;

    public bool IsInFront(float z) => FieldOfView == null || z - WorldZ >= NearPlane;

    /// <summary>A quick irregular wobble of about one unit.</summary>
    internal static Vector2 Noise(double time) => new(
        (float)(Math.Sin(time * 61) + Math.Sin(time * 37 + 1)) / 2,
        (float)(Math.Sin(time * 53 + 2) + Math.Sin(time * 83)) / 2);

    /// <summary>A layer's place in the picture: its depth, above all base cameras when its own is an overlay.</summary>
    internal static int RankOf(Layer layer)
    {
        const int AboveBaseCameras = 10_000;
        var filming = For(layer);
        foreach (var camera in Filming)
        {
            if (camera.Overlays.Contains(filming))
                return layer.Depth + AboveBaseCameras;
        }

        return layer.Depth;
    }

    internal Matrix3x2 WorldToView(float z) =>
        Matrix3x2.CreateScale(ScaleAt(z)) with { Translation = ToView(Vector2.Zero, z) + ShakeOffset };

    protected override void OnLiveChanged()
    {
        Filming.Remove(this);
        if (IsLive)
            Filming.Add(this);
    }
}
