namespace Quillmere.Engine;

/// <summary>Children in rows of so many, each in a cell as large as the largest of them.</summary>
public sealed class Grid(int columns) : Container
{
    private Vector2 pitch;

    protected override Vector2 Measure(List<Widget> children)
    {
        pitch = children.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.Size)) + new Vector2(Gap);
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        return Vector2.Max(cells * pitch - new Vector2(Gap), Vector2.Zero);
    }

    protected override void Place(List<Widget> children, Box content)
    {
        var topLeft = new Vector2(content.Min.X - Gap / 2, content.Max.Y + Gap / 2);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], topLeft + new Vector2(i % columns + 0.5f, -(i / columns + 0.5f)) * pitch);
    }
}
