namespace Quillmere.Engine;

/// <summary>Follows the drawn shape of the image that it is on, widened by <paramref name="slack"/> units.</summary>
public sealed class ShapeCollider(float slack = 0) : Collider
{
    protected override bool ContainsLocal(Vector2 point) => Node is Image image && image.IsDrawnAt(point, slack);
}
