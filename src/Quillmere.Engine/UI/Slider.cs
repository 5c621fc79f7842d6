/*
 * Maps a pointer position to a value and draws the knob at the matching place. Pressed and Dragged
 * both lead to MoveTo, which sets Value; the setter clamps it and raises Changed only on a real
 * change. Draw reads Value each time.
 */
namespace Quillmere.Engine;

/// <summary>A value from 0 to 1, dragged along a track.</summary>
public sealed class Slider : Control
{
    private readonly Sprite track;
    private readonly Sprite fill;
    private readonly Sprite knob;

    public Slider(Sprite track, Sprite fill, Sprite knob, float width)
        : base(null)
    {
        (this.track, this.fill, this.knob) = (track, fill, knob);
        Size = new Vector2(width, knob.Size.Y);
        Pressed += MoveTo;
        Dragged += MoveTo;
    }

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;

            field = clamped;
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>
    /// There is no Look, and the base would take that to mean nothing to draw.
    /// </summary>
    protected internal override bool IsDrawn => Visible;

    /// <summary>
    /// Keeps the knob's unswollen width inside the track at both ends.
    /// </summary>
    private float Travel => Size.X - knob.Size.X;

    protected internal override void Draw(Painter painter)
    {
        var rail = Box.Centred(default, new Vector2(Size.X, track.Size.Y));
        var x = (Value - 0.5f) * Travel;
        painter.DrawSliced(track, rail, Color);
        painter.DrawSliced(fill, rail with { Max = rail.Max with { X = x } }, Color);
        var swell = IsHovered || IsHeld || (HasFocus && Focus.IsShown) ? 1.12f : 1;
        painter.Draw(knob, Box.Centred(new Vector2(x, 0), knob.Size * swell), Color);
    }

    private void MoveTo(PointerEvent pointer)
    {
        // Undoes the placing in Draw: with width 200 and knob 40, Travel is 160, so x = 40 gives
        // 0.75, which Draw puts back at 40.
        if (TryViewToLocal(pointer.Position, out var local))
            Value = local.X / Travel + 0.5f;
    }
}
