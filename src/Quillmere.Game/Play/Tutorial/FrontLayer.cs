namespace Quillmere.Game;

/// <summary>Brings pieces of the board in front of the tutorial's darkness, and puts them back.</summary>
public static class FrontLayer
{
    public static void Lift(IEnumerable<Node> pieces) => MoveTo(Layers.UIGlobal, pieces);

    public static void Drop(IEnumerable<Node> pieces) => MoveTo(null, pieces);

    private static void MoveTo(Layer? layer, IEnumerable<Node> pieces)
    {
        foreach (var piece in pieces)
            piece.Layer = layer;
    }
}
