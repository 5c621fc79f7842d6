namespace Quillmere.Engine;

public partial class Node
{
    /// <summary>The place in the parent's space, y up.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Depth behind the parent. It decides picks, and size and order before a perspective camera.</summary>
    public float Z { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees about the x and y axes: a flat thing turning over.</summary>
    public Vector2 Tilt { get; set; }

    /// <summary>The opacity of the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The layer that this subtree draws in; none means the parent's.</summary>
    public Layer? Layer { get; set; }

    /// <summary>Sorts within a layer, higher in front. It adds to the parent's; ties go by tree order.</summary>
    public int Order { get; set; }

    public Vector2 WorldPosition
    {
        get
        {
            var point = Position;
            for (var above = Parent; above != null; above = above.Parent)
                point = above.IsPlain ? point + above.Position : Vector2.Transform(point, above.LocalMatrix);

            return point;
        }
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Layer WorldLayer => Layer ?? Parent?.WorldLayer ?? Layer.Default;

    public int WorldOrder => Order + (Parent?.WorldOrder ?? 0);

    /// <summary>The camera that films this node.</summary>
    public Camera Camera => Camera.For(WorldLayer);

    /// <summary>Where the node appears on screen, in view units.</summary>
    public Vector2 ViewPosition => Camera.ToView(WorldPosition, WorldZ);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale;
            if (Tilt != Vector2.Zero)
                scale *= new Vector2(MathF.Cos(float.DegreesToRadians(Tilt.Y)), MathF.Cos(float.DegreesToRadians(Tilt.X)));

            var (sin, cos) = Angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Angle));
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, Position.X, Position.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private bool IsPlain => Angle == 0 && Scale == Vector2.One && Tilt == Vector2.Zero;

    /// <summary>A point of this node's own space, in the world.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A point of the world in this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : Vector2.Zero;

    /// <summary>Sets both axes of the scale.</summary>
    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>The point of this node's own space that appears at a point of the view.</summary>
    internal bool TryViewToLocal(Vector2 view, out Vector2 local) => TryToLocal(Camera.ToWorld(view, WorldZ), out local);

    private bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }
}
