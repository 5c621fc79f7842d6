/*
 * Picks the arrow to click by a breadth-first search over the sub-boards, from the active one
 * through unlocked arrows.
 */
namespace Quillmere.Tools;

public sealed partial class LevelBot
{
    private readonly HashSet<BoardTabs> visited = [];

    /// <summary>The first arrow on the shortest way to work or to an unseen sub-board; none while there is work here.</summary>
    private BoardTab? ArrowToWork(Wishes wishes)
    {
        if (!game.Profile.AlreadyCompletedFirstBoard)
            return null;

        var reached = new HashSet<BoardTabs> { Board.ActiveBoardTabs };
        var ways = new Queue<(BoardTabs Tabs, BoardTab? FirstArrow)>([(Board.ActiveBoardTabs, null)]);
        while (ways.TryDequeue(out var way))
        {
            // The active sub-board comes out first, with no arrow, so work here gives null. Act
            // must have added it to visited by then, or it would count as unseen and end the
            // search at once.
            if (!visited.Contains(way.Tabs) || wishes.HasWorkOn(way.Tabs))
                return way.FirstArrow;

            foreach (var arrow in way.Tabs.Cells.Where(cell => cell.BoardTabNavigator != BoardTabNavigator.None))
            {
                // Marking a sub-board when it is queued keeps loops finite. Each way carries its
                // first arrow, so a goal two sub-boards off still returns an arrow on this one.
                if (!arrow.IsInvisibleOrLocked && Beyond(arrow) is { } next && reached.Add(next))
                    ways.Enqueue((next, way.FirstArrow ?? arrow));
            }
        }

        return null;
    }

    private static BoardTabs? Beyond(BoardTab arrow)
    {
        var here = Enum.GetValues<BoardTabPos>().First(place => Board.GetTab(place) == arrow.Tabs);
        return Board.PlaceBeside(here, arrow.BoardTabNavigator) is { } beyond ? Board.GetTab(beyond) : null;
    }
}
