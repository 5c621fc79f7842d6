namespace Quillmere.Engine;

/// <summary>A window onto taller content, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 60;
    private const float BarWidth = 6;

    public ScrollView(float width, float height, Widget content)
    {
        (Size, Content, ClipsChildren, BlocksPointer) = (new Vector2(width, height), content, true, true);
        Add(content);
        Dragged += pointer => ScrollBy(pointer.Delta.Y);
        Scrolled += pointer => ScrollBy(-pointer.Delta.Y * UnitsPerNotch);

        // The content may have grown or shrunk since the last frame.
        EveryFrame(() => ScrollTo(Offset));
    }

    public Widget Content { get; }

    /// <summary>Whether the player can move it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far the content has moved up from its top.</summary>
    public float Offset { get; private set; }

    protected internal override bool IsDrawn => Visible && Hidden > 0;

    private float Hidden => Math.Max(Content.Size.Y - Size.Y, 0);

    protected internal override void Draw(Painter painter)
    {
        var length = Size.Y * Size.Y / Content.Size.Y;
        var top = Bounds.Max - new Vector2(0, (Size.Y - length) * Offset / Hidden);
        painter.Fill(new Box(top - new Vector2(BarWidth, length), top), Color);
    }

    private void ScrollBy(float distance)
    {
        if (Enabled)
            ScrollTo(Offset + distance);
    }

    private void ScrollTo(float offset)
    {
        Offset = Math.Clamp(offset, 0, Hidden);
        Content.Y = Bounds.Max.Y - Content.Bounds.Max.Y + Offset;
    }
}
