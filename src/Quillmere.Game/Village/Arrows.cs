namespace Quillmere.Game;

internal static class Arrows
{
    private const float Bob = 16;

    /// <summary>A hidden arrow at a place, which bobs along the way that it points.</summary>
    public static ArrowHelp At(Vector2 place, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var arrow = ArrowHelp.Build(angle, new Vector2(cos, sin) * Bob);
        arrow.Node.Position = place;
        return arrow;
    }
}
