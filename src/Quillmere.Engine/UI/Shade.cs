namespace Quillmere.Engine;

/// <summary>A flat colour over the whole view, wherever its parent is: a dimmer, a black cover, or an unseen shield.</summary>
public sealed class Shade : Widget
{
    // Large enough to fill the view from inside a dialog that slides in from a thousand units away.
    private const float Side = 8000;

    public Shade(Color color) => (Color, Size, Floats) = (color, new Vector2(Side), true);

    protected internal override bool IsDrawn => Visible && Color.A > 0;

    /// <summary>Draws nothing, and takes the pointer everywhere.</summary>
    public static Shade Shield() => new Shade(default).Blocking();

    protected internal override void Draw(Painter painter) => painter.Fill(Bounds, Color);
}
