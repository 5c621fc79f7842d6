namespace Quillmere.Game;

/// <summary>One of the nine places: it shows how many cells its sub-board has, and slides that into view.</summary>
public sealed class SubBoardButton : Behaviour
{
    private const float RestingAlpha = 0.2f;

    public required BoardTabPos BoardTabsPosPos { get; init; }

    public required Image Image { get; init; }

    public required Label labelTotal { get; init; }

    public void OnPointerDown() => Board.board.SetActiveTab(BoardTabsPosPos);

    protected override void OnFrame()
    {
        Image.Alpha = Board.board.BoardTabPos == BoardTabsPosPos ? 1 : RestingAlpha;
        labelTotal.SetNumber(Board.board.GetTab(BoardTabsPosPos)!.Info.TotalBoardTabs);
    }
}
