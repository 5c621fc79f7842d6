namespace Quillmere.Tools;

/// <summary>The rows of one sub-board of a sketch, and the words of the "board" line that say how to lay them out.</summary>
internal sealed class SketchBoard
{
    /// <summary>The eight neighbours of a cell, in the order of a big rock's pieces.</summary>
    public static readonly (int X, int Y)[] Around = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    private readonly List<DocumentCell?[]> rows = [];
    private readonly List<(int Column, int Row, DocumentCell? Cell)> singles = [];
    private readonly (int Column, int Row)? corner;
    private readonly string? symmetry;

    public SketchBoard(string[] options)
    {
        if (options is ["at", var column, var row, .. var rest])
            (corner, options) = ((int.Parse(column), int.Parse(row)), rest);

        symmetry = options switch
        {
            [] => null,
            ["mirror" or "fold"] => options[0],
            _ => throw new FormatException("a board line reads: board PLACE [at COLUMN ROW] [mirror|fold]"),
        };
    }

    public void AddRow(string[] marks)
    {
        var reflected = symmetry == null ? [] : Enumerable.Reverse(marks).Skip(symmetry == "fold" ? 1 : 0);
        DocumentCell?[] row =
            [.. marks.Select(mark => CellMark.Read(mark)), .. reflected.Select(mark => CellMark.Read(mark, mirrored: true))];

        // Short rows are harmless only where nothing is centred or reflected by their length.
        if ((corner == null || symmetry != null) && rows.Count > 0 && row.Length != rows[0].Length)
            throw new FormatException("the row is not as long as the board's first");

        rows.Add(row);
    }

    public void Put(int column, int row, string mark) => singles.Add((column, row, CellMark.Read(mark)));

    /// <summary>The visible cells, column by column.</summary>
    public IEnumerable<DocumentCell> Lay()
    {
        var width = rows.FirstOrDefault()?.Length ?? 0;
        var (left, top) = corner ?? (1 + (LevelDocument.Columns - width) / 2, 1 + (LevelDocument.Rows - rows.Count) / 2);
        var drawn = rows.SelectMany((row, y) => row.Select((cell, x) => (Column: left + x, Row: top + y, Cell: cell)));

        var grid = new SortedDictionary<(int, int), DocumentCell>();
        foreach (var (column, row, cell) in drawn.Concat(singles))
        {
            grid.Remove((column, row));
            if (cell == null)
                continue;

            (cell.Column, cell.Row) = (column, row);
            grid[(column, row)] = cell;
        }

        foreach (var centre in grid.Values.Where(cell => cell.Trap == DocumentTrap.BigRock))
        {
            foreach (var (index, (x, y)) in Around.Index())
            {
                if (grid.GetValueOrDefault((centre.Column + x, centre.Row + y)) is { Kind: DocumentKind.None } piece)
                    (piece.Kind, piece.Sprite) = (DocumentKind.FirstRockPiece + index, $"bigrock_0{index + 1}_1");
            }
        }

        return grid.Values;
    }
}
