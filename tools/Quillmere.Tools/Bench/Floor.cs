/*
 * Draws one moving picture in two ways. The constructor paints the backdrop and a strip of gems
 * once, and Draw copies from them to a canvas; Build makes the same arrangement out of engine
 * nodes. Both take their places from PlaceOf and their sprites from GemOf, so a change to either
 * keeps the comparison fair.
 */
using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>
/// One full-screen picture and 420 drifting sprites. Drawn by plain Skia calls it is the yardstick of every frame budget;
/// drawn as a scene it shows what the engine adds.
/// </summary>
internal sealed class Floor : IDisposable
{
    public static readonly Scene AsScene = new("floor", Build, Backdrop);

    private const string Backdrop = "bk1";
    private const int Columns = 28;
    private const int Count = 420;
    private const int Kinds = 6;
    private const int Side = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage backdrop;
    private readonly SKImage gems;
    private int frame;

    public Floor(GRContext? gpu)
    {
        var size = Art.Get(Backdrop).Size;
        backdrop = Paint(gpu, new SKImageInfo((int)size.X, (int)size.Y) { AlphaType = SKAlphaType.Opaque }, [Backdrop]);
        gems = Paint(gpu, new SKImageInfo(Side * Kinds, Side), [.. Enumerable.Range(0, Kinds).Select(GemOf)]);
    }

    public void Draw(SKCanvas canvas)
    {
        var centre = Screen.Pixels / 2;
        frame++;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(backdrop, centre.X - backdrop.Width / 2f, centre.Y - backdrop.Height / 2f, Smooth);
        for (var i = 0; i < Count; i++)
        {
            // Places count upwards from the centre while the canvas counts downwards from its
            // corner, so y is flipped. Half a side is then taken off, as a rectangle starts at its
            // corner.
            var corner = centre + PlaceOf(i, frame) * new Vector2(1, -1) - new Vector2(Side / 2);
            var source = SKRect.Create(i % Kinds * Side, 0, Side, Side);
            canvas.DrawImage(gems, source, SKRect.Create(corner.X, corner.Y, Side, Side), Smooth);
        }
    }

    public void Dispose()
    {
        backdrop.Dispose();
        gems.Dispose();
    }

    private static Node Build()
    {
        // The array is kept so that Drift can move the very images that the node holds.
        var gems = Enumerable.Range(0, Count).Select(i => new Image(GemOf(i)).Sized(Side, Side)).ToArray();
        return new Node { new Image(Backdrop), gems, new FrameStep(Drift) };

        void Drift()
        {
            for (var i = 0; i < Count; i++)
                gems[i].Position = PlaceOf(i, Time.Frame);
        }
    }

    private static string GemOf(int index) => $"token{index % Kinds + 1}";

    /// <summary>
    /// Lays out 28 columns by 15 rows, 46 apart and centred on zero, so index 0 rests at (-621,
    /// -322). Each sprite circles its place at a radius of 8, a turn taking about 126 frames, and
    /// the index shifts its phase.
    /// </summary>
    private static Vector2 PlaceOf(int index, long frame)
    {
        var (sin, cos) = MathF.SinCos(frame * 0.05f + index);
        return new Vector2(index % Columns - 13.5f, index / Columns - 7) * 46 + new Vector2(sin, cos) * 8;
    }

    /// <summary>Sprites side by side, each stretched to an equal share of the picture.</summary>
    private static SKImage Paint(GRContext? gpu, SKImageInfo format, string[] sprites)
    {
        using var surface = SKSurface.Create(format);
        // Six gems on a strip 384 wide get 64 each, which is the cell that Draw cuts out.
        var width = format.Width / sprites.Length;
        foreach (var (i, name) in sprites.Index())
        {
            using var bitmap = Art.Get(name).ToBitmap(scale: 1);
            using var picture = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(picture, SKRect.Create(i * width, 0, width, format.Height), Smooth);
        }

        // Without a GPU context the image stays in main memory. Otherwise it is uploaded here,
        // once, and the copy in memory is released.
        if (gpu == null)
            return surface.Snapshot();

        using var painted = surface.Snapshot();
        return painted.ToTextureImage(gpu);
    }
}
