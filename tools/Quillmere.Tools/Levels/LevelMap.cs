namespace Quillmere.Tools;

/// <summary>The geometry of a level: which cell lies where, and where tokens, items and cannon balls can go.</summary>
internal sealed class LevelMap
{
    /// <summary>Keys and items drop across up to four missing cells.</summary>
    private const int LongestDrop = 5;

    private static readonly (int X, int Y)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly Dictionary<(int Place, int Column, int Row), DocumentCell> grid = [];
    private readonly Dictionary<DocumentCell, int> places = [];
    private readonly HashSet<int> openAreas = [0];
    private readonly HashSet<DocumentCell> fed = [];
    private readonly HashSet<DocumentCell> shot = [];

    /// <summary>Works out the level as it is once every key that can be won is won and every cannon in reach has fired.</summary>
    public LevelMap(LevelDocument document)
    {
        foreach (var (place, board) in document.Boards.Index())
        {
            foreach (var cell in board)
                (grid[(place, cell.Column, cell.Row)], places[cell]) = (cell, place);
        }

        int known;
        do
        {
            known = fed.Count + shot.Count + openAreas.Count;
            fed.UnionWith([.. Cells.Where(cell => HoldsTokens(cell) && (IsSpawner(cell) || IsFedFromAbove(cell)))]);
            shot.UnionWith([.. Cells.Where(CanBeFired).SelectMany(cannon => Flight(cannon, cannon.Aim, 0))]);
            openAreas.UnionWith([.. Cells.Where(cell => cell.KeyNumber > 0 && LeadsToBottom(cell)).Select(key => key.KeyNumber)]);
        }
        while (fed.Count + shot.Count + openAreas.Count > known);
    }

    private IEnumerable<DocumentCell> Cells => places.Keys;

    public string NameOf(DocumentCell cell) => $"{LevelDocument.Places[places[cell]].Name} ({cell.Column}, {cell.Row})";

    public bool OnOneBoard(DocumentCell a, DocumentCell b) => places[a] == places[b];

    public DocumentCell? Beside(DocumentCell cell, int x, int y) =>
        grid.GetValueOrDefault((places[cell], cell.Column + x, cell.Row + y));

    public bool IsUnderCannon(DocumentCell cell) =>
        cell.Aim != 0 || Beside(cell, -1, 0)?.Aim == 1 || Beside(cell, 1, 0)?.Aim == -1;

    public bool IsSpawner(DocumentCell cell) =>
        cell is { NoSpawn: false, Exit: < 0, IsArrow: false }
        && Enumerable.Range(1, LevelDocument.Rows).All(up => Beside(cell, 0, -up) is null or { IsArrow: true });

    /// <summary>Whether new tokens keep arriving on the cell.</summary>
    public bool IsFed(DocumentCell? cell) => cell != null && fed.Contains(cell);

    public bool IsShotAt(DocumentCell cell) => shot.Contains(cell);

    public bool CanBeFired(DocumentCell cell) =>
        cell.Aim != 0 && IsOpen(cell) && Beside(cell, cell.Aim, 0) is { } muzzle && (CanBeHit(cell) || CanBeHit(muzzle));

    /// <summary>Whether the cell can be one of three in a line.</summary>
    public bool IsInLine(DocumentCell? cell) =>
        cell != null && IsFed(cell) && Sides.Any(side =>
            IsFed(Beside(cell, side.X, side.Y))
            && (IsFed(Beside(cell, -side.X, -side.Y)) || IsFed(Beside(cell, 2 * side.X, 2 * side.Y))));

    /// <summary>Whether a line, the blast of a power-up made next door or a cannon ball reaches the cell.</summary>
    public bool CanBeHit(DocumentCell cell) => IsShotAt(cell) || Sides.Any(side => IsInLine(Beside(cell, side.X, side.Y)));

    /// <summary>Whether a key or an item on the cell is collected if all that lies under it is cleared.</summary>
    public bool LeadsToBottom(DocumentCell cell)
    {
        var visited = new HashSet<DocumentCell>();
        while (IsOpen(cell) && visited.Add(cell))
        {
            var below = Enumerable.Range(1, LevelDocument.Rows)
                .Select(down => Beside(cell, 0, down))
                .FirstOrDefault(other => other is { IsArrow: false, LockNumber: 0 } && IsOpen(other));
            if (below == null)
                return true;

            var drop = below.Row - cell.Row;
            var next = drop == 1 && ExitOf(below) is { } exit ? Beside(exit, 0, 1) : below;
            if (drop > LongestDrop || next == null || !HoldsTokens(next))
                return false;

            cell = next;
        }

        return false;
    }

    public DocumentCell? ExitOf(DocumentCell cell) =>
        cell.Entrance < 0 ? null : Cells.FirstOrDefault(other => other.Exit == cell.Entrance);

    private bool IsOpen(DocumentCell cell) => openAreas.Contains(cell.Area) && openAreas.Contains(cell.LockNumber);

    private bool HoldsTokens(DocumentCell cell) =>
        IsOpen(cell) && !cell.IsArrow && !cell.IsPortal && !IsUnderCannon(cell)
        && (cell.Kind != DocumentKind.Lava || IsShotAt(cell));

    private bool IsFedFromAbove(DocumentCell cell) =>
        Enumerable.Range(-1, 3).Select(x => Beside(cell, x, -1)).Any(above => IsFed(above) || Delivers(above));

    private bool Delivers(DocumentCell? exit) =>
        exit is { Exit: >= 0 } && Cells.Any(other => other.Entrance == exit.Exit && IsFed(Beside(other, 0, -1)));

    /// <summary>The cells that a ball crosses. One that flies into a portal falls from its exit.</summary>
    private IEnumerable<DocumentCell> Flight(DocumentCell from, int x, int y)
    {
        for (var step = 1; step < LevelDocument.Columns; step++)
        {
            if (Beside(from, x * step, y * step) is not { } cell || !IsOpen(cell))
                continue;

            yield return cell;
            if (y == 0 && ExitOf(cell) is { } exit)
            {
                foreach (var fallen in Flight(exit, 0, 1))
                    yield return fallen;
                yield break;
            }
        }
    }
}
