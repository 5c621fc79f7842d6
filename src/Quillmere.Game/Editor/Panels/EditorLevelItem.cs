namespace Quillmere.Game;

/// <summary>One kind of level item: choosing it to paint with, and how many more of it the level spawns.</summary>
public sealed class EditorLevelItem : Behaviour
{
    public required Image Image { get; init; }

    /// <summary>How many are painted on the active sub-board.</summary>
    public required Label labelLevel { get; init; }

    public required Label labelToAppear { get; init; }

    public BoardLevelItem item => Board.board.LevelItems.GetItem(Image.SpriteName);

    /// <summary>"Quantity on the active board".</summary>
    public int QtdeNoBoardAtivo => QtdeNoBoard(Board.board.ActiveBoardTabs);

    /// <summary>"Quantity on the board": how many of this item a sub-board holds.</summary>
    public int QtdeNoBoard(BoardTabs tabs) => tabs.LevelItemsList.Count(token => token.ItemSprite.Sprite == Image.Sprite);

    public void Click() =>
        (BoardEditor.instance.ActiveOperation, BoardEditor.instance.ActiveLevelItem) = (EditorOperation.LevelItem, Image.Sprite);

    public void Plus() => BoardEditor.Change(ref item.Qtde, 1);

    public void Minus() => BoardEditor.Change(ref item.Qtde, -1);

    protected override void OnFrame()
    {
        ShowCount(labelLevel, QtdeNoBoardAtivo);
        ShowCount(labelToAppear, item.Qtde);
    }

    private static void ShowCount(Label label, int count)
    {
        label.SetNumber(count);
        label.Active = count > 0;
    }
}
