using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>What a widget draws with. Coordinates are the widget's own, y up.</summary>
public sealed class Painter : IDisposable
{
    // Below this many screen pixels to a texel, plain bilinear sampling starts to sparkle.
    private const float MipmapBelow = 0.5f;
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new();
    private readonly SKPaint textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SpriteBatch batch = new();
    private (SKColor Color, bool Additive) imageState = (SKColors.Black, false);
    private SKCanvas canvas = null!;
    private GRContext? gpu;
    private Matrix3x2 viewToPixels;
    private Matrix3x2 widgetToView;
    private Matrix3x2 cameraToView;
    private Matrix3x2 toPixels;
    private bool isTransformSent;
    private Box? clip;
    private float alpha;
    private bool readying;

    /// <summary>The canvas, with the waiting sprites drawn and the present transform set.</summary>
    private SKCanvas Canvas
    {
        get
        {
            batch.Flush(canvas);
            if (!isTransformSent)
            {
                var m = toPixels;
                canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
                isTransformSent = true;
            }

            return canvas;
        }
    }

    /// <summary>Draws what follows under a further transform within the widget.</summary>
    public void Within(Matrix3x2 local) => SetTransform(local * widgetToView);

    /// <summary>Draws what follows at a place in the world, wherever the widget is.</summary>
    public void InWorld(Matrix3x2 world) => SetTransform(world * cameraToView);

    public void Fill(Box box, Color color)
    {
        shapePaint.Color = Faded(color);
        Canvas.DrawRect(box.ToCanvas(), shapePaint);
    }

    public void Draw(Sprite sprite, Box box, Color color, bool additive = false) =>
        Draw(sprite, new SKRect(0, 0, sprite.Size.X, sprite.Size.Y), box.ToCanvas(), color, additive);

    /// <summary>Stretches the middle of a sprite and keeps its borders, shrinking them only when they do not fit.</summary>
    public void DrawSliced(Sprite sprite, Box box, Color color)
    {
        var (slice, size, target) = (sprite.Slice, sprite.Size, box.ToCanvas());
        var fitY = slice.Y + slice.W > 0 ? target.Height / (slice.Y + slice.W) : target.Height / size.Y;
        var fitX = slice.X + slice.Z > 0 ? target.Width / (slice.X + slice.Z) : 1;
        var kept = slice * Math.Min(1, Math.Min(fitX, fitY));
        ReadOnlySpan<float> fromX = [0, slice.X, size.X - slice.Z, size.X];
        ReadOnlySpan<float> fromY = [0, slice.Y, size.Y - slice.W, size.Y];
        ReadOnlySpan<float> toX = [target.Left, target.Left + kept.X, target.Right - kept.Z, target.Right];
        ReadOnlySpan<float> toY = [target.Top, target.Top + kept.Y, target.Bottom - kept.W, target.Bottom];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            if (toX[x + 1] <= toX[x] || toY[y + 1] <= toY[y])
                continue;

            // A sprite that is all border still needs a sliver of middle to stretch.
            var source = new SKRect(
                fromX[x], fromY[y], Math.Max(fromX[x + 1], fromX[x] + 0.01f), Math.Max(fromY[y + 1], fromY[y] + 0.01f));
            Draw(sprite, source, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), color, additive: false, isSlice: true);
        }
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        textPaint.Dispose();
        batch.Dispose();
        ForgetTints();
    }

    /// <param name="target">What is drawn on.</param>
    /// <param name="context">The GPU, if any.</param>
    /// <param name="readying">Draws only art that is ready, and wants none: what is drawn is never shown.</param>
    internal void Begin(SKCanvas target, GRContext? context, bool readying = false)
    {
        (canvas, gpu, viewToPixels, clip, this.readying) = (target, context, Screen.ViewToPixels, null, readying);
        canvas.Save();
    }

    internal void End() => Canvas.Restore();

    /// <summary>Puts the sprites that wait to be drawn together on the canvas.</summary>
    internal void SendWaiting() => batch.Flush(canvas);

    internal void Prepare(Matrix3x2 toView, Matrix3x2 camera, float opacity, Box visible)
    {
        if (visible != clip)
        {
            clip = visible;
            Canvas.Restore();
            canvas.Save();
            var pixels = visible.Transformed(viewToPixels);
            canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
        }

        (widgetToView, cameraToView, alpha) = (toView, camera, opacity);
        SetTransform(toView);
    }

    /// <summary>Limits what is drawn to a shape, given with y down, until <see cref="Unclip"/>.</summary>
    internal void Clip(SKPath shape)
    {
        Canvas.Save();
        canvas.ClipPath(shape, antialias: true);
    }

    internal void Clip(Box box)
    {
        Canvas.Save();
        canvas.ClipRect(box.ToCanvas());
    }

    internal void Unclip() => Canvas.Restore();

    internal void DrawText(SKTextBlob text, Vector2 at, Color color, float outline = 0)
    {
        textPaint.Color = Faded(color);
        textPaint.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        textPaint.StrokeWidth = outline * 2;
        var origin = new SKPoint(at.X, -at.Y);

        // Skia lays a text out anew for each fraction of a pixel that it is drawn at, so text that moves lies on whole pixels.
        if (toPixels is { M12: 0, M21: 0, M11: not 0, M22: not 0 })
        {
            var pixel = Vector2.Transform(at, toPixels);
            var offset = new Vector2(MathF.Round(pixel.X), MathF.Round(pixel.Y)) - pixel;
            origin.Offset(offset.X / toPixels.M11, -offset.Y / toPixels.M22);
        }

        Canvas.DrawText(text, origin.X, origin.Y, textPaint);
    }

    /// <summary>
    /// Draws a particle, which is sampled plainly however small it gets: it shrinks and fades as it flies, where a mipmap
    /// would only soften it, and it then goes to the GPU with the sprites drawn around it.
    /// </summary>
    internal void DrawParticle(Sprite sprite, Box box, Color color, bool additive) =>
        Draw(sprite, new SKRect(0, 0, sprite.Size.X, sprite.Size.Y), box.ToCanvas(), color, additive, mayReduce: false);

    internal void Draw(
        Sprite sprite, SKRect source, SKRect target, Color color, bool additive, bool isSlice = false, bool mayReduce = true)
    {
        if ((readying ? sprite.Texture : Art.TextureOf(sprite)) is not { } texture)
            return;

        var (area, texels) = (texture.Area, new Vector2(texture.Area.Width, texture.Area.Height) / sprite.Size);
        var from = new SKRect(
            area.Left + source.Left * texels.X,
            area.Top + source.Top * texels.Y,
            area.Left + source.Right * texels.X,
            area.Top + source.Bottom * texels.Y);
        var isSmall = texture.Page.HasMipmaps && !isSlice;
        var pixelsPerTexel = new Vector2(toPixels.M11, toPixels.M12).Length() * target.Width / from.Width;
        var sampling = isSmall && mayReduce && pixelsPerTexel < MipmapBelow ? Reduced : Smooth;
        var page = texture.Page.ImageFor(gpu);
        var (part, onTarget) = (from, target);
        if (isSmall && sampling == Smooth && !Trim(texture.Shown, ref part, ref onTarget))
            return;

        if (isSmall && gpu != null && SpriteBatch.Place(from, target, toPixels) is { } place)
        {
            batch.Add(canvas, (page, sampling, additive), part, SpriteBatch.Within(place, from, part), Faded(color));
            return;
        }

        SetImagePaint(Faded(color), additive);
        Canvas.DrawImage(page, part, onTarget, sampling, imagePaint);
    }

    /// <summary>Draws only some parts of a sprite, given as fractions of its size from the top left.</summary>
    internal void DrawParts(Sprite sprite, Box box, ReadOnlySpan<Box> parts, Color color, bool additive)
    {
        var (whole, target) = (new SKRect(0, 0, sprite.Size.X, sprite.Size.Y), box.ToCanvas());
        foreach (var part in parts)
            Draw(sprite, PartOf(whole, part), PartOf(target, part), color, additive);

        static SKRect PartOf(SKRect all, Box part) => new(
            float.Lerp(all.Left, all.Right, part.Min.X), float.Lerp(all.Top, all.Bottom, part.Min.Y),
            float.Lerp(all.Left, all.Right, part.Max.X), float.Lerp(all.Top, all.Bottom, part.Max.Y));
    }

    // A clear texel of a particle or a token costs as much to draw as any other. Bilinear sampling reaches less than a
    // texel beyond those that show, and two are kept; a smaller mipmap spreads them further, so what is reduced is drawn
    // whole. A side that is not cut stays exactly where it was. False if nothing shows.
    private static bool Trim(SKRectI shown, ref SKRect from, ref SKRect target)
    {
        var kept = SKRect.Intersect(from, new SKRect(shown.Left - 2, shown.Top - 2, shown.Right + 2, shown.Bottom + 2));
        if (kept.IsEmpty)
            return false;

        var scale = new Vector2(target.Width / from.Width, target.Height / from.Height);
        target = new SKRect(
            target.Left + (kept.Left - from.Left) * scale.X,
            target.Top + (kept.Top - from.Top) * scale.Y,
            target.Right - (from.Right - kept.Right) * scale.X,
            target.Bottom - (from.Bottom - kept.Bottom) * scale.Y);
        from = kept;
        return true;
    }

    private SKColor Faded(Color color) => color.WithAlpha(color.A * alpha).ToSkia();

    private void SetTransform(Matrix3x2 toView) => (toPixels, isTransformSent) = (toView * viewToPixels, false);

    private void SetImagePaint(SKColor color, bool additive)
    {
        if (imageState == (color, additive))
            return;

        imageState = (color, additive);
        var tint = color.WithAlpha(255);
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter = tint == SKColors.White ? null : TintFilter(tint);
    }

    private SKColorFilter TintFilter(SKColor tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        if (tints.Count >= MostTints)
            ForgetTints();

        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();

        tints.Clear();
    }
}
