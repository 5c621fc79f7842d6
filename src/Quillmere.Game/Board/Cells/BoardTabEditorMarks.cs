/*
 * Refreshes, on every frame, the overlays that show one cell's settings in the editor. OnFrame
 * keeps no copy of what it shows but reads it all from Cell again, so a change made elsewhere
 * needs no notice. Keys go through ReadKeys, which runs just for the focused cell and not while
 * the pointer is over the interface. It runs before the labels are filled, so a renumbered portal
 * shows in the same frame.
 */
namespace Quillmere.Game;

/// <summary>What a cell shows, and the keys that it answers to, in the editor.</summary>
public sealed class BoardTabEditorMarks : Behaviour
{
    public required BoardTab Cell { get; init; }

    public required Node Grid { get; init; }

    public required Node TabEditorMouseOver { get; init; }

    public required Node labelEmptyEditor { get; init; }

    public required Node labelNoSpawnEditor { get; init; }

    /// <summary>The number of the lock area.</summary>
    public required Label EditorLabel { get; init; }

    public required Label PortalInLabel { get; init; }

    public required Label PortalOUTLabel { get; init; }

    protected override int StepOrder => Board.FirstStep + 2;

    protected override void OnFrame()
    {
        TabEditorMouseOver.Active = Cell.TabFocused == Cell;
        if (TabEditorMouseOver.Active && !PointerRouter.IsOverInterface)
            ReadKeys();
        ShowNumber(PortalInLabel, Cell.PortalIN, Cell.TemTeleportIn);
        ShowNumber(PortalOUTLabel, Cell.PortalOUT, Cell.TemTeleportOut);
        ShowNumber(EditorLabel, Cell.Locked, Cell.Locked > 0);
        labelNoSpawnEditor.Active = Cell.NoSpawn;
        labelEmptyEditor.Active = Cell.Emptyatstart;
        Grid.Active = Cell.Board.GridVisible && Cell.CanBeEdited;
        if (Cell.BoardTabNavigator == BoardTabNavigator.None)
            return;
        // Repeated on each frame while the cell has an arrow, so a neighbour that is made visible
        // later is caught too.
        foreach (var neighbour in Cell.Neighbours)
        {
            if (neighbour is { Visible: true })
                neighbour.EditorMakeInvisible();
        }
    }

    private static void ShowNumber(Label label, int number, bool shown)
    {
        label.Active = shown;
        label.SetNumber(number);
    }

    private void ReadKeys()
    {
        if (Input.WentDown(Key.F) && Cell.Token is { } token)
            token.TokenFixo = !token.TokenFixo;
        if (Input.WentDown(Key.Plus) || Input.WentDown(Key.KeypadPlus) || Input.WentDown(Key.Up))
            RenumberPortals(1);
        if (Input.WentDown(Key.Minus) || Input.WentDown(Key.KeypadMinus) || Input.WentDown(Key.Down))
            RenumberPortals(-1);
    }

    private void RenumberPortals(int change)
    {
        // Stepping down from 0 gives -1, which is NoPortal: the cell is then no entrance, and a
        // later plus passes it by.
        if (Cell.TemTeleportIn)
            Cell.PortalIN += change;
        if (Cell.TemTeleportOut)
            Cell.PortalOUT += change;
    }
}
