/*
 * Holds each level to the order in which the tutorial brings in its elements. CheckTeaching walks
 * the Lessons table and compares each entry with the document's level: an element is forbidden
 * before its lesson, required in its place at that level, and free afterwards. Some rules that the
 * table cannot express follow, among them the first swap of level 1.
 */
namespace Quillmere.Tools;

public sealed partial class LevelChecker
{
    /// <summary>
    /// The level that brings in each element, and the part of the centre board where it must show there, because the help
    /// pop-ups with their masks and arrows stand at fixed places.
    /// </summary>
    private static readonly Lesson[] Lessons =
    [
        new(1, "a nugget", cell => cell.Kind == DocumentKind.Nugget, (1, 14), (6, 10)),
        new(1, "a down arrow", cell => cell.Arrow == DocumentArrow.Down, (8, 8), (10, 10)),
        new(2, "a gold tile", cell => cell.Gold > 0, (1, 14), (1, 5)),
        new(2, "a box", cell => cell.Kind == DocumentKind.Box, (1, 14), (8, 9)),
        new(3, "a chest", cell => cell.Sprite == "chest_closed", (8, 10), (3, 5)),
        new(3, "an item", cell => cell.Kind == DocumentKind.Item, (1, 14), (1, 10)),
        new(4, "a cannon", cell => cell.Aim != 0, (6, 10), (9, 10)),
        new(5, "a key", cell => cell.KeyNumber > 0, (11, 13), (1, 3)),
        new(5, "a lock", cell => cell.LockNumber > 0, (8, 10), (5, 7)),
        new(7, "a chain", cell => cell.Trap == DocumentTrap.Chain, (1, 14), (9, 9)),
        new(10, "a rock", cell => cell.Kind == DocumentKind.Rock, (4, 12), (8, 9)),
        new(12, "a big rock", cell => cell.Trap == DocumentTrap.BigRock, (13, 13), (5, 5)),
        new(14, "a portal", cell => cell.IsPortal, (1, 3), (9, 10)),
        new(22, "an imp", cell => cell.Kind == DocumentKind.Imp, (1, 14), (1, 10)),
        new(31, "ice", cell => cell.Trap == DocumentTrap.Ice, (1, 14), (6, 10)),
        new(35, "lava", cell => cell.Kind == DocumentKind.Lava, (1, 14), (6, 10)),
        new(50, "metal", cell => cell.Kind == DocumentKind.Metal, (1, 14), (6, 10)),
        new(57, "grass", cell => cell.Grass, (1, 14), (6, 10)),
    ];

    private void CheckTeaching()
    {
        var level = document.Info.Level;
        foreach (var lesson in Lessons)
        {
            // Level 3 must show a chest in its place, may not hold a cannon, which comes at 4, and
            // is no longer asked for a box, which came at 2. The ban covers all boards, the demand
            // just the centre one.
            if (level < lesson.Level)
                Forbid(lesson.Shows, $"{lesson.Name} before level {lesson.Level}");
            else if (level == lesson.Level)
                Require(document.BoardTabsCenter.Any(lesson.ShowsInPlace),
                    $"the help needs {lesson.Name} within columns {lesson.Columns} and rows {lesson.Rows}");
        }

        // The lesson for items looks at placed cells; this also catches an item that is listed to
        // spawn.
        Require(level >= 3 || Items.Count == 0, "an item before level 3");
        Require(level != 1 || FirstSwapMatches(), "swapping (7, 2) and (6, 2) must make a line of fixed colours");
        Require(level != 4 || cells.Any(IsPowerUpByCannon), "the help needs a power-up beside the cannon");
    }

    private bool IsPowerUpByCannon(DocumentCell cell) =>
        cell.IsPowerUp && Neighbours(cell).Any(other => other != null && map.IsUnderCannon(other));

    /// <summary>
    /// Tests the board as it would be after the swap, without changing it.
    /// </summary>
    private bool FirstSwapMatches()
    {
        string? ColourAt(int column, int row)
        {
            // Trades columns 6 and 7 in row 2, so asking for (6, 2) reads the cell at (7, 2). A
            // missing cell or one without a fixed colour gives null.
            var from = (column, row) switch { (6, 2) => 7, (7, 2) => 6, _ => column };
            return document.BoardTabsCenter.Find(cell => cell.Column == from && cell.Row == row && cell.FixedColour)?.Sprite;
        }

        // The first cell must have a colour, so three nulls do not pass as a line.
        bool Line(int column, int row, int x, int y) => ColourAt(column, row) is { } colour
            && ColourAt(column + x, row + y) == colour && ColourAt(column + 2 * x, row + 2 * y) == colour;

        // With one colour at (4, 2), (5, 2) and (7, 2), the first call finds columns 4 to 6. Row
        // lines through both swapped cells are left out, since they would be lines before the swap
        // too. Column lines start in row 1 or 2, the only starts that cover row 2.
        return Line(4, 2, 1, 0) || Line(7, 2, 1, 0)
            || Line(6, 1, 0, 1) || Line(6, 2, 0, 1) || Line(7, 1, 0, 1) || Line(7, 2, 0, 1);
    }

    /// <summary>
    /// Both ranges include their ends, so (13, 13) means column 13 alone.
    /// </summary>
    private sealed record Lesson(
        int Level, string Name, Func<DocumentCell, bool> Shows, (int First, int Last) Columns, (int First, int Last) Rows)
    {
        /// <summary>
        /// A cell in a locked area does not count as shown, except for the lock itself.
        /// </summary>
        public bool ShowsInPlace(DocumentCell cell) =>
            Shows(cell) && (cell.Area == 0 || cell.LockNumber > 0)
            && cell.Column >= Columns.First && cell.Column <= Columns.Last && cell.Row >= Rows.First && cell.Row <= Rows.Last;
    }
}
