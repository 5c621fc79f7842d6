namespace Quillmere.Game;

/// <summary>Pulses the scale of its node at an even pace.</summary>
public sealed class ScaleUpDown : Behaviour
{
    public float MinValue { get; init; } = 0.9f;

    public float MaxValue { get; init; } = 1;

    public float Speed { get; init; } = 1;

    public bool ScaleX { get; init; } = true;

    public bool ScaleY { get; init; } = true;

    /// <summary>It starts, and rests, at the smallest size instead of the largest.</summary>
    public bool PadraoMin { get; init; }

    public bool Active { get; set; } = true;

    /// <summary>0 while growing, 1 while shrinking.</summary>
    public int UpDown { get; private set; }

    public float ScaleAnim { get; private set; }

    private float RestingScale => PadraoMin ? MinValue : MaxValue;

    protected override void OnWake() => ScaleAnim = RestingScale;

    protected override void OnFrame()
    {
        if (!Active)
            ScaleAnim = RestingScale;

        var next = ScaleAnim + (UpDown == 1 ? -1 : 1) * Time.Delta * Speed;
        ScaleAnim = Math.Clamp(next, MinValue, MaxValue);
        if (next != ScaleAnim)
            UpDown = 1 - UpDown;

        Node.Scale = new Vector2(ScaleX ? ScaleAnim : 1, ScaleY ? ScaleAnim : 1);
    }
}
