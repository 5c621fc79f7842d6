namespace Quillmere.Engine;

/// <summary>A way to frame the scene. A <see cref="CameraDirector"/> blends its camera to the one of highest priority.</summary>
public sealed class VirtualCamera
{
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 40;

    /// <summary>The track that it rides, when it follows nothing.</summary>
    public DollyTrack? Dolly { get; init; }

    /// <summary>Where it stands.</summary>
    public Node? Follow { get; set; }

    /// <summary>What it keeps in the middle of the picture.</summary>
    public Node? LookAt { get; set; }

    /// <summary>How hard it trembles.</summary>
    public float NoiseAmplitude { get; set; }
}

/// <summary>A straight-legged camera track. A path position of 1.5 is halfway from its second point to its third.</summary>
public sealed class DollyTrack(params Vector3[] points)
{
    public float End => points.Length - 1;

    /// <summary>The camera's place on the track, held between 0 and <see cref="End"/>.</summary>
    public float PathPosition
    {
        get;
        set => field = Math.Clamp(value, 0, End);
    }

    public Vector3 At(float pathPosition)
    {
        var leg = Math.Clamp((int)pathPosition, 0, points.Length - 2);
        return Vector3.Lerp(points[leg], points[leg + 1], pathPosition - leg);
    }
}
