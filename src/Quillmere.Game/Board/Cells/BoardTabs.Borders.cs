/*
 * Chooses the edge and corner pieces that frame the playable shape and keeps their names on the
 * empty cells around it. CreateBorders works in passes whose order matters: it clears the cells,
 * names each empty cell's edges from its four sides, and then reads those names from neighbours to
 * place the corners. Locked cells and cells with an arrow count as empty, like holes.
 */
namespace Quillmere.Game;

public sealed partial class BoardTabs
{
    /// <summary>Frames the playable shape, with pieces on the empty cells that touch it.</summary>
    public void CreateBorders()
    {
        foreach (var cell in Cells)
            cell.ClearBorders();
        var empty = Array.FindAll(Cells, cell => cell.IsInvisibleLockedOrWithNavigator);
        foreach (var cell in empty)
            (cell.Border1, cell.Border2) = EdgePieces(cell);
        foreach (var cell in empty)
        {
            // A corner is needed where only the diagonal cell is playable. With one playable cell
            // at column 5, row 5, the cell at 4, 4 finds b3 below it and b2 to its right, so
            // Quina1 is set. If the cell below were itself playable, it would have no edge piece
            // and the test would fail.
            cell.Quina1 = Shows(cell.Down, "b3", "b13", "b14", "b17") && Shows(cell.Right, "b2", "b13", "b17");
            cell.Quina4 = Shows(cell.Down, "b4", "b12", "b14", "b17") && Shows(cell.Left, "b2", "b12", "b16");
            cell.Quina3 = Shows(cell.Left, "b1", "b11", "b16") && Shows(cell.Up, "b4", "b11", "b15");
            cell.Quina2 = Shows(cell.Right, "b1", "b10", "b17") && Shows(cell.Up, "b3", "b10", "b15");
        }
    }

    /// <summary>Whether the cell at a position has this edge piece.</summary>
    public bool TemEstaBorda(string aBorda, int acol, int arow) =>
        BoardTabinColunaLinha(acol, arow) is { } cell
            && (cell.Border1 == aBorda || cell.SpriteName == aBorda || cell.Border2 == aBorda);

    /// <summary>
    /// A null cell, beyond the grid, fails the pattern and counts as not playable.
    /// </summary>
    private static bool IsPlayable(BoardTab? cell) => cell is { IsInvisibleLockedOrWithNavigator: false };

    /// <summary>
    /// Two names are needed just for a pair of opposite sides, as in b1 with b2 for up and down.
    /// </summary>
    private static (string, string) EdgePieces(BoardTab cell) =>
        (Left: IsPlayable(cell.Left), Right: IsPlayable(cell.Right), Up: IsPlayable(cell.Up), Down: IsPlayable(cell.Down)) switch
        {
            (false, false, false, false) => ("", ""),
            (false, false, false, true) => ("b2", ""),
            (false, false, true, false) => ("b1", ""),
            (false, false, true, true) => ("b1", "b2"),
            (false, true, false, false) => ("b3", ""),
            (false, true, false, true) => ("b13", ""),
            (false, true, true, false) => ("b10", ""),
            (false, true, true, true) => ("b17", ""),
            (true, false, false, false) => ("b4", ""),
            (true, false, false, true) => ("b12", ""),
            (true, false, true, false) => ("b11", ""),
            (true, false, true, true) => ("b16", ""),
            (true, true, false, false) => ("b4", "b3"),
            (true, true, false, true) => ("b14", ""),
            (true, true, true, false) => ("b15", ""),
            (true, true, true, true) => ("b9", ""),
        };

    private bool Shows(BoardTab? cell, params string[] pieces) =>
        cell != null && pieces.Any(piece => TemEstaBorda(piece, cell.Coluna, cell.Linha));
}
