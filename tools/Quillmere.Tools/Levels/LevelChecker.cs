/*
 * Parses a level document and gathers its problems as sentences. Check runs the groups of rules
 * one after another on a single checker; they share the document, its LevelMap, a flat list of the
 * cells and the problems list, to which they add. Require records a rule about the level as a
 * whole, Forbid one about cells. The rules here cover settings, objectives, items and the links
 * between boards.
 */
namespace Quillmere.Tools;

/// <summary>Finds what would make a level document unwinnable, unfair or at odds with the tutorial.</summary>
public sealed partial class LevelChecker
{
    private const int ColourCount = 5;
    private const int MostSummaryLines = 4;
    private const int Backgrounds = 6;

    private readonly LevelDocument document;
    private readonly LevelMap map;
    private readonly List<DocumentCell> cells;
    private readonly List<string> problems = [];

    private LevelChecker(LevelDocument document) =>
        (this.document, map, cells) = (document, new LevelMap(document), [.. document.Cells]);

    private List<LevelDocument.ItemEntry> Items => document.LevelItems.Items;

    /// <summary>
    /// An objective with a quantity of zero counts as not asked for.
    /// </summary>
    private IEnumerable<string> Objectives => document.Objectives.Keys.Where(key => document.Objectives[key].Qtde > 0);

    /// <summary>One sentence for each problem; none for a sound level.</summary>
    public static IReadOnlyList<string> Check(string json)
    {
        // A failed rule does not stop the later ones, so one run can report several problems, in
        // the order of these calls.
        var checker = new LevelChecker(LevelDocument.Parse(json));
        checker.CheckSettings();
        checker.CheckObjectives();
        checker.CheckItems();
        checker.CheckBoards();
        checker.CheckCells();
        checker.CheckLocks();
        checker.CheckPortals();
        checker.CheckReach();
        checker.CheckTeaching();
        return checker.problems;
    }

    private void Require(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }

    /// <summary>
    /// Makes one sentence of all the cells at fault, however many there are, with their names after
    /// the colon.
    /// </summary>
    private void Forbid(Func<DocumentCell, bool> fault, string problem)
    {
        var places = cells.Where(fault).Select(map.NameOf).ToList();
        Require(places.Count == 0, $"{problem}: {string.Join(", ", places)}");
    }

    private void CheckSettings()
    {
        var info = document.Info;
        // The second count catches a repeat: five entries with one colour twice give four distinct
        // ones.
        Require(info.AvailableTokens.Count == ColourCount && info.AvailableTokens.Distinct().Count() == ColourCount,
            "a level has five colours");
        Require(info.Background is >= 1 and <= Backgrounds, "there is no such background");
        Require(info.MovementsLimit > 0 && info.TimeLimit > 0, "the limits must be above zero");
        // Tokens without a fixed colour are left out, because their sprite need not be one of the
        // level's colours.
        Forbid(cell => cell.FixedColour && !info.AvailableTokens.Contains(cell.Sprite), "a colour that the level lacks");
    }

    private void CheckObjectives()
    {
        // Objectives and items share the summary, so three objectives and two items make five
        // lines and fail.
        Require(Objectives.Count() + Items.Count is >= 1 and <= MostSummaryLines, "the summary holds one to four lines");
        foreach (var key in Objectives)
        {
            var (asked, sprite) = document.Objectives[key];
            // Colour objectives are checked for the palette but not for quantity. The others are
            // compared with the cells that can be cleared: asking for 10 boxes fails if the level
            // has 12 but just 9 within reach.
            if (key is "Grass" or "Imp")
                problems.Add($"the {key} objective does nothing");
            else if (key.StartsWith("Token", StringComparison.Ordinal))
                Require(document.Info.AvailableTokens.Contains(sprite), $"{key} asks for a colour that the level lacks");
            else
                Require(asked <= cells.Count(cell => cell.CountsFor(key) && CanBeCleared(cell)),
                    $"the {key} objective asks for more than the level holds within reach");
        }
    }

    private void CheckItems()
    {
        Require(document.Info.MaxLevelItems >= 1, "MaxLevelItems is at least 1");
        // The first entry is skipped, as bag_gold may stand there and nowhere else.
        Require(Items.Skip(1).All(entry => entry.Item != "bag_gold"), "bag_gold is listed after another item");
        Require(Items.DistinctBy(entry => entry.Item).Count() == Items.Count, "an item is listed twice");
        // A quantity of zero is allowed for an item that is placed on a cell from the start.
        Require(Items.All(entry => entry.Qtde > 0 || cells.Any(cell => cell.Sprite == entry.Item)),
            "a listed item neither spawns nor is placed");
        Forbid(cell => cell.Kind == DocumentKind.Item && Items.All(entry => entry.Item != cell.Sprite),
            "an item without an entry");
        Forbid(cell => cell.Kind == DocumentKind.Item && !map.LeadsToBottom(cell), "an item that cannot reach a bottom");
        // Spawners matter just when some item has a quantity to spawn; otherwise they may feed
        // closed-off columns.
        if (Items.Any(entry => entry.Qtde > 0))
            Forbid(cell => map.IsSpawner(cell) && !map.LeadsToBottom(cell), "items spawned here cannot reach a bottom");
    }

    private void CheckBoards()
    {
        // Places without cells are not boards of the level and are left out of the checks below.
        var used = Enumerable.Range(0, LevelDocument.Places.Length).Where(place => document.Boards[place].Count > 0).ToList();
        Require(used.Contains(0), "the level has no centre board");
        Require(used.Count == 1 || cells.All(cell => cell.Kind != DocumentKind.Imp), "imps belong on levels of one sub-board");

        // Spreads out from the centre board, one arrow further in each round. The farthest board
        // is at most used.Count - 1 arrows away, so the rounds suffice. The -1 of an arrow that
        // leads nowhere is dropped, since it cannot serve as an index, and the new places are
        // collected first because a set must not grow while it is being read.
        var reached = new HashSet<int> { 0 };
        for (var step = 0; step < used.Count; step++)
            reached.UnionWith([.. reached.SelectMany(Destinations).Where(place => place >= 0)]);

        foreach (var place in used)
        {
            var (name, board) = (LevelDocument.Places[place].Name, document.Boards[place]);
            Require(board.Any(HoldsBoardOpen), $"nothing holds the {name} board open");
            Require(board.Any(HasRoomForAMove), $"the {name} board has no room for a move");
            Require(reached.Contains(place), $"no arrow leads to the {name} board");
            // An arrow to a place without cells fails here as well, because nothing there can
            // point back.
            Require(Destinations(place).All(other => other >= 0 && Destinations(other).Contains(place)),
                $"an arrow of the {name} board has no arrow back");
        }
    }

    /// <summary>The places that a board's arrows lead to; -1 for an arrow that points off the level.</summary>
    private IEnumerable<int> Destinations(int place)
    {
        var from = LevelDocument.Places[place];
        foreach (var cell in document.Boards[place].Where(cell => cell.IsArrow))
        {
            // Arrows are numbered like the four places around the centre.
            var step = LevelDocument.Places[(int)cell.Arrow];
            // Adds the arrow's offset to the board's own position and looks for the place with
            // that sum; FindIndex gives -1 if there is none.
            yield return Array.FindIndex(LevelDocument.Places, to => to.X == from.X + step.X && to.Y == from.Y + step.Y);
        }
    }

    /// <summary>
    /// Colour objectives do not help here: CountsFor matches no token colour, so a board of plain
    /// tokens needs gold, a key, an item or the like.
    /// </summary>
    private bool HoldsBoardOpen(DocumentCell cell) =>
        cell.Gold > 0 || cell.KeyNumber > 0 || cell.Kind is DocumentKind.Nugget or DocumentKind.Item
        || cell.Trap == DocumentTrap.BigRock || Objectives.Any(cell.CountsFor);

    /// <summary>Three free tokens in a line with a fourth beside them, all in play from the start.</summary>
    private bool HasRoomForAMove(DocumentCell cell)
    {
        // Colour plays no part. A token must be plain, untrapped and outside the locked areas; an
        // empty cell will do if tokens fall into it.
        bool Free(int x, int y) => map.Beside(cell, x, y) is { Area: 0 } other
            && (other is { Kind: DocumentKind.Plain, Trap: DocumentTrap.None }
                || other.Kind == DocumentKind.None && map.IsFed(other));

        // The cell is the middle of the three, and the fourth must touch it at a right angle: (4,
        // 5), (5, 5) and (6, 5) with (5, 4) will do, but four in a row will not.
        return Free(0, 0) && (Free(-1, 0) && Free(1, 0) && (Free(0, -1) || Free(0, 1))
            || Free(0, -1) && Free(0, 1) && (Free(-1, 0) || Free(1, 0)));
    }
}
