using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Gathers small sprites, whatever their tints, so that those of one atlas page go to the GPU in one call.</summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int Most = 96;

    private readonly SKPaint paint = new();
    private readonly Arrays gathered = new(Most);

    // Skia draws whole arrays, so there is a set for each length.
    private readonly Arrays?[] exact = new Arrays?[Most + 1];
    private (SKImage Page, SKSamplingOptions Sampling, bool Additive) state;
    private int count;

    // Sprites that are all drawn as they are go without colours, which the GPU then need not multiply in.
    private bool isTinted;

    /// <summary>How an area lies on a target in the widget's space; none if it is stretched or mirrored there.</summary>
    public static SKRotationScaleMatrix? Place(SKRect area, SKRect target, Matrix3x2 toPixels)
    {
        // Rounding a sprite's size to whole texels stretches it a little, which is let pass across its short side.
        const float MostPixelsOff = 0.25f;
        var across = Vector2.TransformNormal(new Vector2(target.Width / area.Width, 0), toPixels);
        var down = Vector2.TransformNormal(new Vector2(0, -target.Height / area.Height), toPixels);
        var acrossByHeight = new Vector2(down.Y, -down.X);
        if (!(Vector2.Distance(across, acrossByHeight) * Math.Min(area.Width, area.Height) < MostPixelsOff))
            return null;

        var step = area.Width >= area.Height ? across : acrossByHeight;
        var diagonal = step * area.Width + new Vector2(-step.Y, step.X) * area.Height;
        var corner = Vector2.Transform(new Vector2(target.MidX, -target.MidY), toPixels) - diagonal / 2;
        return new SKRotationScaleMatrix(step.X, step.Y, corner.X, corner.Y);
    }

    /// <summary>Where a part of an area lies, given where the whole lies.</summary>
    public static SKRotationScaleMatrix Within(SKRotationScaleMatrix place, SKRect area, SKRect part)
    {
        var (x, y) = (part.Left - area.Left, part.Top - area.Top);
        return new SKRotationScaleMatrix(
            place.SCos, place.SSin, place.TX + place.SCos * x - place.SSin * y, place.TY + place.SSin * x + place.SCos * y);
    }

    /// <summary>Adds an area of a page, placed in the canvas's pixels.</summary>
    public void Add(
        SKCanvas canvas, (SKImage, SKSamplingOptions, bool) wanted, SKRect area, SKRotationScaleMatrix place, SKColor color)
    {
        if (count == Most || wanted != state)
            Flush(canvas);

        state = wanted;
        (gathered.Areas[count], gathered.Places[count], gathered.Colors[count]) = (area, place, color);
        isTinted |= color != SKColors.White;
        count++;
    }

    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;

        var sent = exact[count] ??= new Arrays(count);
        Array.Copy(gathered.Areas, sent.Areas, count);
        Array.Copy(gathered.Places, sent.Places, count);
        Array.Copy(gathered.Colors, sent.Colors, count);
        var colors = isTinted ? sent.Colors : null;
        (count, isTinted) = (0, false);

        paint.BlendMode = state.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawAtlas(state.Page, sent.Areas, sent.Places, colors, SKBlendMode.Modulate, state.Sampling, paint);
        canvas.Restore();
    }

    public void Dispose() => paint.Dispose();

    private sealed class Arrays(int length)
    {
        public SKRect[] Areas { get; } = new SKRect[length];

        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[length];

        public SKColor[] Colors { get; } = new SKColor[length];
    }
}
