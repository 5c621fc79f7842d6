namespace Quillmere.Engine;

/// <summary>A shape on a node that picks can hit.</summary>
public abstract class Collider : Behaviour
{
    private static readonly List<Collider> Running = [];
    private int index;

    /// <summary>The collider that appears at a point of the view: the nearest, and of equally near ones the front one.</summary>
    public static Collider? Pick(Camera camera, Vector2 view)
    {
        Collider? best = null;
        foreach (var collider in Running)
        {
            var node = collider.Node;
            if (node.Camera != camera || !camera.IsInFront(node.WorldZ) || !collider.Contains(camera.ToWorld(view, node.WorldZ)))
                continue;

            if (best == null || IsNearer(node, best.Node))
                best = collider;
        }

        return best;
    }

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && ContainsLocal(Vector2.Transform(world, inverse));

    protected abstract bool ContainsLocal(Vector2 point);

    protected internal override void OnEnable()
    {
        index = Running.Count;
        Running.Add(this);
    }

    protected internal override void OnDisable()
    {
        // The last one takes its place, so that leaving costs the same however many there are.
        var last = Running[^1];
        Running[index] = last;
        last.index = index;
        Running.RemoveAt(Running.Count - 1);
    }

    private static bool IsNearer(Node node, Node other) =>
        node.WorldZ != other.WorldZ ? node.WorldZ < other.WorldZ : DrawOrder.IsInFront(node, other);
}
