/*
 * Pairs a description with the action that one mouse button performs on a cell; EditorTool
 * combines two of these for each tool. The fields here cover the cell itself, its marks, gold,
 * grass, portals, arrows and cannons. Most changes to a cell's shape go through MakeVisible or
 * SetArrow, which configure the cell and then rebuild the sub-board's borders. Brushes made with
 * OnVisible do nothing on a hidden cell.
 */
namespace Quillmere.Game;

/// <summary>What one mouse button does to a cell with some tool, and how the editor words that.</summary>
public sealed partial record Brush(string Description, Action<BoardTab> Apply)
{
    private const int FirstPortal = 1;

    public static readonly Brush Nothing = new("nothing", _ => { });

    /// <summary>
    /// MakeVisible has already cleared gold, grass and arrow, so removing the token is all that is
    /// left to do.
    /// </summary>
    public static readonly Brush BareCell = new("make a bare cell", cell => MakeVisible(cell, clearGold: true).Token?.Despawn());

    public static readonly Brush Hole = OnVisible("make a hole", cell => cell.EditorMakeInvisible());

    public static readonly Brush FlipNoSpawn = OnVisible("mark or unmark", cell => cell.NoSpawn = !cell.NoSpawn);

    public static readonly Brush ClearNoSpawn = OnVisible("unmark", cell => cell.NoSpawn = false);

    public static readonly Brush FlipEmpty = OnVisible("mark or unmark", cell => cell.Emptyatstart = !cell.Emptyatstart);

    public static readonly Brush ClearEmpty = OnVisible("unmark", cell => cell.Emptyatstart = false);

    /// <summary>
    /// A value other than 1 becomes 1, and 1 becomes 0.
    /// </summary>
    public static readonly Brush FlipGold = new("lay or lift", cell => cell.GoldTile = cell.GoldTile == 1 ? 0 : 1);

    public static readonly Brush ClearGold = new("lift", cell => cell.GoldTile = 0);

    public static readonly Brush FlipGrass = new("lay or lift", cell => cell.Grass = !cell.Grass);

    public static readonly Brush Entrance = new("place (+ and − number it)", cell => cell.PortalIN = FirstPortal);

    public static readonly Brush Exit = new("place (+ and − number it)", cell => cell.PortalOUT = FirstPortal);

    public static readonly Brush ClearPortals = new("remove", cell => cell.PortalIN = cell.PortalOUT = BoardTab.NoPortal);

    public static readonly Brush ClearArrow = new("remove", cell => SetArrow(cell, BoardTabNavigator.None));

    public static readonly Brush ClearCannon = new("remove", cell => cell.RemoveCannon());

    public static readonly Brush Cannon = new("place, or turn round", cell =>
    {
        MakeVisible(cell, clearGold: true);
        // A cell without a cannon gets one facing left; further clicks turn it right, then left
        // again.
        cell.BoardTabCannon = cell.BoardTabCannon == BoardTabCannon.Left ? BoardTabCannon.Right : BoardTabCannon.Left;
        // The cannon also covers the cells on both sides, so all three are configured anew.
        foreach (var covered in (ReadOnlySpan<BoardTab>)[cell.Left!, cell, cell.Right!])
            covered.Configure();
    });

    /// <summary>A sub-board has one arrow for each direction, so placing another moves it.</summary>
    public static Brush Arrow(BoardTabNavigator direction) => new("place, or move here", cell =>
    {
        // The old arrow is cleared before the new one is set. If it is on this very cell, clearing
        // it afterwards would erase the new one.
        if (Array.Find(cell.Tabs.Cells, other => other.BoardTabNavigator == direction) is { } old)
            SetArrow(old, BoardTabNavigator.None);

        cell.Visible = true;
        SetArrow(cell, direction);
    });

    private static Brush OnVisible(string description, Action<BoardTab> apply) => new(description, cell =>
    {
        if (cell.Visible)
            apply(cell);
    });

    /// <summary>
    /// Makes a cell ready for a token and returns it, so that calls can be chained. With clearGold
    /// it also strips the golden tile, the grass and the arrow; without it they stay, so a gem can
    /// lie on gold.
    /// </summary>
    private static BoardTab MakeVisible(BoardTab cell, bool clearGold)
    {
        // Worked out before the cell is changed, as the lines below overwrite both values it
        // depends on. Borders are rebuilt only if a hole is filled or an arrow is taken away;
        // painting over a plain visible cell skips that.
        var changesShape = !cell.Visible || (clearGold && cell.BoardTabNavigator != BoardTabNavigator.None);
        if (clearGold)
            (cell.GoldTile, cell.Grass, cell.BoardTabNavigator) = (0, false, BoardTabNavigator.None);

        cell.Visible = true;
        cell.Configure();
        if (changesShape)
            cell.Tabs.CreateBorders();

        return cell;
    }

    private static void SetArrow(BoardTab cell, BoardTabNavigator direction)
    {
        cell.BoardTabNavigator = direction;
        cell.Configure();
        cell.Tabs.CreateBorders();
    }
}
