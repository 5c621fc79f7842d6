namespace Quillmere.Engine;

/// <summary>A column in a frame, which grows to hold it. A width or height of 0 follows the contents.</summary>
public class Panel : Column
{
    public Panel(Frame frame, float width = 0, float height = 0) =>
        (Sprite, Padding, Size, BlocksPointer) = (frame.Sprite, frame.Padding, new Vector2(width, height), true);

    public Sprite Sprite { get; set; }

    /// <summary>A child that sits astride the top edge, however tall the panel grows: a title ribbon.</summary>
    public Widget? Crest
    {
        get;
        set
        {
            field = value;
            if (value != null)
                Add(value.At(0, 0));
        }
    }

    protected internal override bool IsDrawn => Visible;

    protected internal override void Draw(Painter painter) => painter.DrawSliced(Sprite, Bounds, Color);

    protected override void OnArranged() => Crest?.Position = new Vector2(Bounds.Centre.X, Bounds.Max.Y);
}
