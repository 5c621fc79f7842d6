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
        ActiveOperation = EditorTool.All.FirstOrDefault(tool => tool.Button == button)?.Operation ?? ActiveOperation;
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
            (left ? tool.Left : tool.Right).Apply(LastTabEdited = cell);
        }

        UpdateBoardObjectives();
    }
}
