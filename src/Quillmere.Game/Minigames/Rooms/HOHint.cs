namespace Quillmere.Game;

/// <summary>The spark that flies from the hint button to a hidden object, on its particle system.</summary>
public sealed class HOHint : Behaviour
{
    private const float Idle = -1;
    private const float LingerSeconds = 0.5f;

    private static readonly Vector2 Rise = new(-120, 420);
    private static readonly Vector2 Swoop = new(-260, 160);

    private Action? OnUpdate;
    private Vector2 start;

    /// <summary>Where its curve ends.</summary>
    public required Node PointFinal { get; init; }

    public float TotalAnimTime { get; private set; }

    /// <summary>Seconds flown; −1 while it is idle.</summary>
    public float AnimTime { get; private set; } = Idle;

    public bool HasArrived => AnimTime >= TotalAnimTime;

    /// <summary>Flies from where it stands. The callback runs every frame, and may move the end of the curve.</summary>
    public void Play(float totalTime, Action onUpdate)
    {
        (AnimTime, TotalAnimTime, OnUpdate, start) = (0, totalTime, onUpdate, Node.WorldPosition);
        ((ParticleSystem)Node).Play();
        onUpdate();
    }

    protected override void OnFrame()
    {
        if (AnimTime < 0)
            return;

        OnUpdate?.Invoke();
        AnimTime += Time.Delta;
        Node.WorldPosition = BezierSpline(TotalAnimTime > 0 ? Math.Min(AnimTime / TotalAnimTime, 1) : 0);
        if (AnimTime <= TotalAnimTime + LingerSeconds)
            return;

        AnimTime = Idle;
        ((ParticleSystem)Node).Stop();
    }

    private Vector2 BezierSpline(float fraction) =>
        Curve.Bezier(start, start + Rise, PointFinal.WorldPosition + Swoop, PointFinal.WorldPosition, fraction);
}
