namespace Quillmere.Engine;

/// <summary>Children side by side, left to right.</summary>
public class Row() : Stack(Vector2.UnitX, -Vector2.UnitY);

/// <summary>Children one below the other.</summary>
public class Column() : Stack(-Vector2.UnitY, Vector2.UnitX);

public abstract class Stack(Vector2 along, Vector2 across) : Container
{
    /// <summary>Where narrower children lie across the stack: its top or left, its middle, or its bottom or right.</summary>
    public Align Align { get; init; } = Align.Centre;

    protected override Vector2 Measure(List<Widget> children)
    {
        var (length, breadth) = (Gap * Math.Max(children.Count - 1, 0), 0f);
        foreach (var child in children)
            (length, breadth) = (length + Extent(child.Size, along), Math.Max(breadth, Extent(child.Size, across)));

        return Vector2.Abs(along * length + across * breadth);
    }

    protected override void Place(List<Widget> children, Box content)
    {
        var next = content.Centre - along * Extent(content.Size, along) / 2;
        foreach (var child in children)
        {
            var length = Extent(child.Size, along);
            var spare = Extent(content.Size - child.Size, across);
            Put(child, next + along * length / 2 + across * spare * ((int)Align - 1) / 2);
            next += along * (length + Gap);
        }
    }

    private static float Extent(Vector2 size, Vector2 axis) => Vector2.Dot(size, Vector2.Abs(axis));
}
