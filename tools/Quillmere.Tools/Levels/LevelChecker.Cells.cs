/*
 * Checks single cells and how they stand to their neighbours: fixtures, big rocks, locks, portals
 * and what play can reach. Most rules go through Forbid, which names the offending cells, while
 * LevelMap answers the questions about position and movement. IsFixture and CanBeCleared hold the
 * definitions that several rules share, so a change to either shifts more than one check.
 */
namespace Quillmere.Tools;

public sealed partial class LevelChecker
{
    private void CheckCells()
    {
        Forbid(cell => cell.Column is < 1 or > LevelDocument.Columns || cell.Row is < 1 or > LevelDocument.Rows,
            "outside the field");
        Forbid(cell => cell.Gold > 0 && IsFixture(cell), "gold on a cannon, portal or arrow");
        Forbid(cell => cell.Kind != DocumentKind.None && IsFixture(cell), "a token on a cannon, portal or arrow");
        Forbid(cell => IsFixture(cell) && map.IsSpawner(cell), "a cannon or an entrance at the top must be NoSpawn");
        // The cell on the side that the cannon fires towards must be visible and hold no cannon:
        // one in column 5 aiming right needs such a cell in column 6.
        Forbid(cell => cell.Aim != 0 && map.Beside(cell, cell.Aim, 0) is not { Aim: 0 }, "a cannon needs two cells");
        Forbid(cell => cell.IsArrow && !cell.EmptyAtStart, "an arrow must be EmptyAtStart");
        Forbid(cell => cell.IsArrow && Neighbours(cell).Any(other => other != null), "an arrow has visible neighbours");
        Forbid(cell => cell.Trap == DocumentTrap.BigRock && !IsWholeBigRock(cell), "a big rock lacks its eight empty cells");
    }

    private bool IsFixture(DocumentCell cell) => cell.IsArrow || cell.IsPortal || map.IsUnderCannon(cell);

    private IEnumerable<DocumentCell?> Neighbours(DocumentCell cell) =>
        SketchBoard.Around.Select(step => map.Beside(cell, step.X, step.Y));

    /// <summary>
    /// Each surrounding cell must be visible, empty or a rock piece, and touch exactly one big
    /// rock. Centres at (5, 5) and (7, 5) would share (6, 5), which then counts two, so both fail.
    /// </summary>
    private bool IsWholeBigRock(DocumentCell centre) =>
        centre.Kind == DocumentKind.Plain && Neighbours(centre).All(piece =>
            piece is { Kind: DocumentKind.None } or { IsRockPiece: true } && !IsFixture(piece)
            && Neighbours(piece).Count(other => other?.Trap == DocumentTrap.BigRock) == 1);

    private void CheckLocks()
    {
        for (var number = 1; number <= 4; number++)
        {
            var keys = cells.FindAll(cell => cell.KeyNumber == number);
            var locks = cells.FindAll(cell => cell.LockNumber == number);
            // An area digit alone is enough to demand the pair, so cells marked 2 without key 2
            // and lock 2 are a problem.
            if (keys.Count + locks.Count > 0 || cells.Any(cell => cell.Area == number))
            {
                Require(keys is [var key] && locks is [var padlock] && map.OnOneBoard(key, padlock),
                    $"area {number} needs one key and one lock on the same sub-board");
            }
        }

        Forbid(cell => cell.KeyNumber > 0 && !map.LeadsToBottom(cell), "a key that cannot reach a bottom");
    }

    private void CheckPortals()
    {
        // An unset portal is -1 and is passed over, but 0 is a portal and fails here, as numbers
        // start at 1.
        bool Paired(int number) =>
            number >= 1 && cells.Count(cell => cell.Entrance == number) == 1 && cells.Count(cell => cell.Exit == number) == 1;

        Forbid(cell => cell.Entrance >= 0 && !Paired(cell.Entrance) || cell.Exit >= 0 && !Paired(cell.Exit),
            "a portal needs one entrance and one exit, numbered from 1");
        Forbid(IsInPortalCycle, "portals form a cycle");
    }

    /// <summary>
    /// Follows the path from an entrance: through a portal where there is one, else one row on. It
    /// ends off the board (null), back at the start, or at a cell seen before. In the last case the
    /// loop lies further along and does not include this entrance, so the answer is false; the
    /// entrances within that loop report it.
    /// </summary>
    private bool IsInPortalCycle(DocumentCell entrance)
    {
        var visited = new HashSet<DocumentCell>();
        var cell = map.ExitOf(entrance);
        while (cell != null && cell != entrance && visited.Add(cell))
            cell = map.ExitOf(cell) ?? map.Beside(cell, 0, 1);

        return cell == entrance;
    }

    private void CheckReach()
    {
        Forbid(cell => cell.Kind is DocumentKind.Plain or DocumentKind.None && !IsFixture(cell) && !map.IsFed(cell),
            "no falling token refills these cells");
        Forbid(cell => (cell.Gold > 0 || cell.Kind == DocumentKind.Nugget) && !CanBeCleared(cell), "treasure out of reach");
        Forbid(cell => cell.Aim != 0 && !map.CanBeFired(cell), "no blast reaches this cannon");
    }

    /// <summary>
    /// Lava has to be shot at, whatever lies under it. Other cells must be within reach of a hit,
    /// and gold also needs a cell that is refilled. CheckObjectives counts with the same test.
    /// </summary>
    private bool CanBeCleared(DocumentCell cell) =>
        cell.Kind == DocumentKind.Lava ? map.IsShotAt(cell) : map.CanBeHit(cell) && (cell.Gold == 0 || map.IsFed(cell));
}
