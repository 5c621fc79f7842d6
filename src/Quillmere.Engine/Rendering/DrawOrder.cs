/*
 * Layer rank decides first, then world order, then the tree, where a parent lies behind its
 * descendants and a later sibling lies over an earlier one.
 */
namespace Quillmere.Engine;

/// <summary>The renderer's order, for two nodes at a time.</summary>
internal static class DrawOrder
{
    public static bool IsInFront(Node node, Node other)
    {
        if (node.WorldLayer != other.WorldLayer)
            return Camera.RankOf(node.WorldLayer) > Camera.RankOf(other.WorldLayer);

        if (node.WorldOrder != other.WorldOrder)
            return node.WorldOrder > other.WorldOrder;

        if (other.IsWithin(node))
            return false;

        // Both nodes climb to children of their nearest common ancestor, whose sibling indices can
        // be compared.
        var branch = node;
        while (branch.Parent != null && !other.IsWithin(branch.Parent))
            branch = branch.Parent;

        if (branch.Parent == other)
            return true;

        while (other.Parent != branch.Parent)
            other = other.Parent!;

        return branch.SiblingIndex > other.SiblingIndex;
    }
}
