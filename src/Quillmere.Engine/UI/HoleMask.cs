/*
 * Darkens with a soft-edged sprite over its own bounds and four flat boxes around them. Draw and
 * CoversLocal both start from Bounds, so with BlocksPointer set the pointer is taken only outside
 * the hole and passes through it.
 */
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Darkens the whole view except its own rectangle, whose edge is soft: a spotlight.</summary>
public sealed class HoleMask : Widget
{
    private const float Feather = 36;
    private const float Far = 4000;

    /// <summary>When cleared, nothing is darkened.</summary>
    public bool Masking { get; set; } = true;

    protected internal override bool IsDrawn => Visible && Masking;

    protected internal override Box DrawnBounds => Bounds.Grown(Far);

    protected internal override void Draw(Painter painter)
    {
        var (hole, all) = (Bounds, DrawnBounds);
        painter.DrawSliced(Edge.Sprite, hole, Color);
        // Two boxes span the full width below and above the hole; the next two fill just its
        // height at the sides. They must not overlap, or a see-through Color would darken twice
        // there.
        painter.Fill(new Box(all.Min, new Vector2(all.Max.X, hole.Min.Y)), Color);
        painter.Fill(new Box(new Vector2(all.Min.X, hole.Max.Y), all.Max), Color);
        painter.Fill(new Box(new Vector2(all.Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y)), Color);
        painter.Fill(new Box(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(all.Max.X, hole.Max.Y)), Color);
    }

    /// <summary>
    /// Covers does not look at IsDrawn, so Masking is tested here too; otherwise a cleared mask
    /// would still block.
    /// </summary>
    protected override bool CoversLocal(Vector2 point) => Masking && !Bounds.Contains(point);

    [Retained]
    private static class Edge
    {
        /// <summary>
        /// 74 units square: two 36-unit borders around a 2-unit middle that stretches. Alpha stays
        /// 0 to 45% of the radius, about 16 units, then rises to full at 36.
        /// </summary>
        public static readonly Sprite Sprite = Sprite.Paint("hole", new Vector2(2 * Feather + 2), canvas =>
        {
            using var paint = new SKPaint();
            paint.Shader = SKShader.CreateRadialGradient(
                new SKPoint(Feather + 1, Feather + 1), Feather,
                [SKColors.White.WithAlpha(0), SKColors.White], [0.45f, 1], SKShaderTileMode.Clamp);
            canvas.DrawPaint(paint);
        }).Sliced(Feather);
    }
}
