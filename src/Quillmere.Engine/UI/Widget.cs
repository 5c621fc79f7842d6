namespace Quillmere.Engine;

/// <summary>A node with a rectangle: something that can be drawn, laid out and pointed at.</summary>
public partial class Widget(string name = "") : Node(name)
{
    private Vector2 size;

    public virtual Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;

            size = value;
            OnResized();
            Parent?.OnChildChanged();
        }
    }

    /// <summary>The point of the rectangle that lies on the node, as a fraction of its size from the bottom left.</summary>
    public virtual Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Tints the widget's own picture. Unlike <see cref="Node.Alpha"/>, its children do not share it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Switches the widget's own picture, and leaves its children and behaviours running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>A row, column or grid leaves this child where it is.</summary>
    public bool Floats { get; set; }

    /// <summary>What is under it shows, and takes the pointer, only inside its rectangle.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Box Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The rectangle as it appears on screen.</summary>
    public Box ViewBounds => Bounds.Transformed(WorldMatrix * Camera.WorldToView(WorldZ));

    protected internal virtual bool IsDrawn => false;

    /// <summary>All that <see cref="Draw"/> may touch.</summary>
    protected internal virtual Box DrawnBounds => Bounds;

    /// <summary>The size as it was set, for kinds of widget that work out the rest.</summary>
    protected Vector2 GivenSize => size;

    protected internal virtual void Draw(Painter painter)
    {
    }

    protected virtual void OnResized()
    {
    }
}
