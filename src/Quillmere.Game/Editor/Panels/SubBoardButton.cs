namespace Quillmere.Game;

/// <summary>One of the nine places: it shows how many cells its sub-board has, and slides that into view.</summary>
public sealed class SubBoardButton : Behaviour
{
    private const float RestingAlpha = 0.2f;

    public required BoardTabPos BoardTabsPosPos { get; init; }

    public required Image Image { get; init; }

    public required Label labelTotal { get; init; }

    /// <summary>The place holds no cell, so the level has no sub-board there.</summary>
    public required Sprite SpriteNoBoard { get; init; }

    public required Sprite SpriteBoardCreated { get; init; }

    public void OnPointerDown() => Board.board.SetActiveTab(BoardTabsPosPos);

    protected override void OnFrame()
    {
        var cells = Board.board.GetTab(BoardTabsPosPos)!.Info.TotalBoardTabs;
        var (isActive, isCreated) = (Board.board.BoardTabPos == BoardTabsPosPos, cells > 0);
        Image.Sprite = isActive || isCreated ? SpriteBoardCreated : SpriteNoBoard;
        Image.Alpha = isActive || !isCreated ? 1 : RestingAlpha;
        labelTotal.SetNumber(cells);
    }
}
