/*
 * Tests picks against a box in the node's own space, so the node's transform moves, turns and
 * scales it.
 */
namespace Quillmere.Engine;

public sealed class BoxCollider(Vector2 size, Vector2 centre = default) : Collider
{
    protected override bool ContainsLocal(Vector2 point) => Box.Centred(centre, size).Contains(point);
}
