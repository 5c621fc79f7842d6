namespace Quillmere.Game;

// A stroke applies the active tool once to each cell that it crosses.
public sealed partial class BoardEditor
{
    public EditorOperation ActiveOperation { get; set; }

    /// <summary>What the level-item tool paints.</summary>
    public Sprite? ActiveLevelItem { get; set; } = EditorLevelItems.Sprites[0];

    /// <summary>This frame's press went to a tool's button.</summary>
    public bool IgnoreClick { get; private set; }

    public BoardTab? LastTabEdited { get; private set; }

    /// <summary>Takes up the tool whose button has that name, if there is one.</summary>
    public void SetOperation(string button)
    {
        if (EditorTool.OfButton(button) is { } tool)
            ActiveOperation = tool.Operation;
        IgnoreClick = true;
    }

    private void Paint()
    {
        var (left, right) = (Input.Pointer.IsHeld, Input.IsHeld(MouseButton.Right));
        if (!left && !right)
            LastTabEdited = null;

        if (!(left || right) || PointerRouter.IsOverInterface || IgnoreClick
            || Board.TabFocused is not { CanBeEdited: true } cell)
            return;

        if (cell != LastTabEdited)
        {
            var tool = EditorTool.For(ActiveOperation);
            var brush = left ? tool.Left : tool.Right;
            LastTabEdited = cell;
            brush.Apply(cell);
        }

        UpdateBoardObjectives();
    }

    // A level is read with each big rock whole or not at all, so one that was partly painted over would play as something
    // other than it shows. An arrow clears its surroundings a frame late, which is why this is not a part of the stroke.
    private void RemoveBrokenRocks()
    {
        var cells = Board.ActiveBoardTabs.Cells;
        foreach (var cell in cells.Where(IsRockCentre))
        {
            if (!cell.Neighbours.Index().All(next => next.Item?.Token?.Info.TipoToken == TipoToken.Bigrock_01 + next.Index))
                cell.Token!.PresoPattern = TabObstacle.None;
        }

        foreach (var cell in cells)
        {
            // The neighbours are listed so that the same place from the other end is the opposite direction.
            if (cell.Token is { Info.IsBigRock: true } piece
                && !IsRockCentre(cell.Neighbours[TipoToken.Bigrock_08 - piece.Info.TipoToken]))
                piece.Despawn();
        }

        static bool IsRockCentre(BoardTab? cell) => cell?.Token?.PresoPattern == TabObstacle.BigRock;
    }
}
