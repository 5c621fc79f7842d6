namespace Quillmere.Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>How a label's text looks. Its size is the largest that it may be drawn at.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; }

    public Align Align { get; init; } = Align.Centre;

    /// <summary>The width of the outline as a fraction of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The distance between lines as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.28f;
}
