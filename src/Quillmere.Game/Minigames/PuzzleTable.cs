using SkiaSharp;

namespace Quillmere.Game;

/// <summary>The looks that both kinds of puzzle share: the table, the frame, the cut pieces and the finish.</summary>
internal static class PuzzleTable
{
    private const float FrameWidth = 30;

    private static readonly SKColor Lit = new(0xb0fff7e2);
    private static readonly SKColor Shaded = new(0xb02b1b2e);

    private static readonly ParticleStyle Motes = new("fx_dot", "fx_spark")
    {
        Colors = [Palette.Cream, Palette.Gold],
        Rate = 7,
        Area = new Vector2(1700, 768),
        Life = (3, 5),
        Speed = (4, 14),
        Size = (5, 12),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Additive = true,
    };

    public static Node Table() => new Node
    {
        new Image("table_top"),
        new Image("fx_glow") { Additive = true }.Sized(420, 420).Tinted(Color.Hex(0xffa640)).At(-560, 150)
            .With(new Glow { Min = 70, Max = 115, GlowTime = 4 }),
        new ParticleSystem(Motes),
    }.InLayer(Layers.Background);

    public static Image Frame(Vector2 picture) => new("table_frame") { Size = picture + new Vector2(2 * FrameWidth) };

    /// <summary>Shown when the puzzle is done: the seams melt into the whole picture and a ribbon unrolls under it.</summary>
    public static Node Finish(PuzzleDesign design, Box picture)
    {
        var whole = new Image(design.Picture) { Size = picture.Size }.At(picture.Centre).Faded(0);
        var ribbon = MinigameHud.Ribbon("picturecompleted", width: 660).At(0, picture.Min.Y - 20).Scaled(0);
        return new Node { whole, ribbon, new Unveiling(whole, ribbon) }.Inactive();
    }

    /// <summary>The part of a picture inside an outline, as a piece of card lit from the upper left.</summary>
    /// <param name="picture">What is cut.</param>
    /// <param name="zoom">The size at which the picture is shown, which is the outline's scale too.</param>
    /// <param name="outline">From the picture's top left, y down.</param>
    /// <param name="area">The rectangle of the picture that the sprite covers.</param>
    public static Sprite Cut(Sprite picture, float zoom, SKPath outline, SKRect area) =>
        Sprite.Paint(picture.Name + "_piece", new Vector2(area.Width, area.Height), canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.Save();
            canvas.ClipPath(outline, antialias: true);
            canvas.Save();
            canvas.Scale(zoom);
            picture.PaintOn(canvas);
            canvas.Restore();
            Bevel(canvas, outline, area, offset: 2.6f, Lit);
            Bevel(canvas, outline, area, offset: -3, Shaded);
            canvas.Restore();

            using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.3f, Color = Shaded };
            canvas.DrawPath(outline, edge);
        });

    // What lies outside the shifted outline falls, softened, just inside the edges that face the other way.
    private static void Bevel(SKCanvas canvas, SKPath outline, SKRect area, float offset, SKColor color)
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(SKRect.Inflate(area, 20, 20));
        builder.AddPath(outline, offset, offset);
        using var surround = builder.Detach();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.3f);
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = blur };
        canvas.DrawPath(surround, paint);
    }

    private sealed class Unveiling(Node whole, Node ribbon) : Behaviour
    {
        protected override void OnEnable()
        {
            whole.FadeTo(1, 1.2f).Eased(Ease.InOutSine).Delayed(0.3f);
            ribbon.ScaleTo(1, 0.6f).Eased(Ease.OutBack);
        }
    }
}
