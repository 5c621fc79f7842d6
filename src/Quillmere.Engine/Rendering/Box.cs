using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>Nothing for a box that is turned inside out.</summary>
    public float Area => Math.Max(Size.X, 0) * Math.Max(Size.Y, 0);

    public static Box Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    public static Box Centred(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Box other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The part of it that lies in another.</summary>
    public Box Within(Box other) => new(other.Clamp(Min), other.Clamp(Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around this one after a transform.</summary>
    public Box Transformed(Matrix3x2 m) => Centred(
        Vector2.Transform(Centre, m),
        Vector2.Abs(new Vector2(m.M11, m.M12)) * Size.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * Size.Y);

    /// <summary>The same rectangle where y points down, as the canvas has it.</summary>
    internal SKRect ToCanvas() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
