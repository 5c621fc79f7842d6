namespace Quillmere.Game;

/// <summary>Drifts to the right, and comes round again.</summary>
public sealed class Cloud : Behaviour
{
    /// <summary>Tenths of a unit a second.</summary>
    public float Speed { get; init; } = 100;

    public int LeftX { get; init; }

    public int RightX { get; init; }

    public bool StartRandom { get; init; }

    protected override void OnStart() => Node.X = StartRandom ? Dice.Range(LeftX, RightX) : Node.X;

    protected override void OnFrame()
    {
        Node.X += Speed / 10 * Time.Delta;
        if (Node.X > RightX)
            Node.X = LeftX;
    }
}

/// <summary>Stays on another node.</summary>
public sealed class FollowGO : Behaviour
{
    public Node? GOToFollow { get; set; }

    protected override void OnFrame()
    {
        if (GOToFollow is { IsDestroyed: false } target)
            Node.WorldPosition = target.WorldPosition;
    }

    protected override void OnDisable() => GOToFollow = null;
}

public sealed class Rotate : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotateDir { get; init; }

    protected override void OnFrame()
    {
        Node.Tilt += RotateDir.AsVector2() * Time.Delta;
        Node.Angle += RotateDir.Z * Time.Delta;
    }
}

/// <summary>Makes the fiery picture that it is on burn higher and lower.</summary>
public sealed class AnimateBurnEffect : Behaviour
{
    private const float Lowest = 0.2f;
    private const float Swing = 0.8f;
    private const float Pace = 0.3f;

    protected override void OnFrame() => Node.Alpha = Lowest + Swing - Math.Abs((float)(Time.Now * Pace % (2 * Swing)) - Swing);
}
