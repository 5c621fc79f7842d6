using SkiaSharp;

namespace Quillmere.Engine;

public enum FillKind
{
    LeftToRight,

    /// <summary>Clockwise from the top, like a clock's hand.</summary>
    Radial,
}

/// <summary>Draws a sprite, in the world or in the interface. It has the sprite's size until it is given another.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    private Vector2? pivot;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The name of what it shows; empty when it shows nothing.</summary>
    public string SpriteName => Sprite?.Name ?? "";

    public override Vector2 Size => GivenSize != default ? GivenSize : Sprite?.Size ?? default;

    public override Vector2 Pivot
    {
        get => pivot ?? Sprite?.Pivot ?? base.Pivot;
        set => pivot = value;
    }

    /// <summary>Fits the sprite inside the size instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Takes the pointer only where the sprite is solid.</summary>
    public bool HitsByShape { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillKind FillKind { get; init; }

    /// <summary>Whether all of the sprite is drawn, in one piece, over <see cref="Picture"/>.</summary>
    internal bool IsWhole => FillAmount >= 1 && !IsSliced;

    internal Box Picture => KeepsAspect && Sprite != null
        ? Box.Centred(Bounds.Centre, Sprite.Size * Math.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y))
        : Bounds;

    protected internal override bool IsDrawn => Visible && Sprite != null && Color.A > 0 && FillAmount > 0;

    private bool IsSliced => Sprite!.Slice != default && !KeepsAspect;

    /// <summary>Fits whatever sprite it shows into a square.</summary>
    public static Image Fitted(Sprite? sprite, float side) =>
        new(sprite) { Size = new Vector2(side), KeepsAspect = true, Pivot = new Vector2(0.5f) };

    /// <summary>
    /// Whether the sprite is solid at, or within <paramref name="slack"/> of, a point of the image's own space.
    /// </summary>
    public bool IsDrawnAt(Vector2 point, float slack = 0)
    {
        var box = Picture;
        if (Sprite == null || !box.Grown(slack).Contains(point) || Art.TextureOf(Sprite) is not { } texture)
            return false;

        var steps = slack > 0 ? 2 : 0;
        for (var y = -steps; y <= steps; y++)
        {
            for (var x = -steps; x <= steps; x++)
            {
                if (texture.Silhouette.Covers((point + new Vector2(x, y) * slack / 2 - box.Min) / box.Size))
                    return true;
            }
        }

        return false;
    }

    protected internal override void Draw(Painter painter)
    {
        var (box, isPartial) = (Picture, FillAmount < 1);
        if (isPartial)
            ClipToFill(painter, box);

        if (IsSliced)
            painter.DrawSliced(Sprite!, box, Color);
        else
            painter.Draw(Sprite!, box, Color, Additive);

        if (isPartial)
            painter.Unclip();
    }

    protected override bool CoversLocal(Vector2 point) => HitsByShape ? IsDrawnAt(point) : base.CoversLocal(point);

    private void ClipToFill(Painter painter, Box box)
    {
        if (FillKind == FillKind.LeftToRight)
        {
            painter.Clip(box with { Max = box.Max with { X = box.Min.X + box.Size.X * FillAmount } });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Centre.X, -box.Centre.Y);
        builder.ArcTo(box.Grown(box.Size.X).ToCanvas(), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        painter.Clip(wedge);
    }
}
