namespace Quillmere.Game;

/// <summary>One sub-board: a grid of cells whose outer ring is never playable, and the tokens on it.</summary>
public sealed partial class BoardTabs : Behaviour
{
    public const int TotalColunas = BoardInfo.TotalColunas;
    public const int TotalLinhas = BoardInfo.TotalLinhas;

    private BoardTab[]? shape;

    /// <summary>The cells by column and row; none for a sub-board that the level does not use.</summary>
    public BoardTab?[,]? Tabs { get; private set; }

    /// <summary>The same cells column by column, each column from the top.</summary>
    public BoardTab[] Cells { get; private set; } = [];

    public required Node BoardCompletedAnimation { get; init; }

    public BoardTabsInfo Info { get; private set; } = new();

    public List<Token> TokenList { get; } = [];

    public List<Token> ImpList { get; } = [];

    public List<Token> LevelItemsList { get; } = [];

    public List<BoardTab> VisibleTabs => [.. Shape];

    public List<BoardTabSave> VisibleTabsSave => VisibleTabs.ConvertAll(cell => new BoardTabSave(cell));

    protected override int StepOrder => Board.FirstStep + 1;

    /// <summary>The visible cells, kept for the scans of every frame.</summary>
    private BoardTab[] Shape => shape ??= Array.FindAll(Cells, static cell => cell.Visible);

    public static bool IsInGrid(int col, int row) => col is >= 0 and < TotalColunas && row is >= 0 and < TotalLinhas;

    /// <summary>Whether a position is inside the outer ring, where cells can be played on.</summary>
    public static bool IsInner(int col, int row) => col is > 0 and < TotalColunas - 1 && row is > 0 and < TotalLinhas - 1;

    /// <summary>The cell at a column and row; none outside the grid.</summary>
    public BoardTab? BoardTabinColunaLinha(int col, int row) => IsInGrid(col, row) ? Tabs?[col, row] : null;

    /// <summary>The token in play at a column and row.</summary>
    public Token? BoardTokenInColunaLinha(int col, int row) =>
        BoardTabinColunaLinha(col, row) is { IsInvisibleLockedOrWithNavigator: false } cell ? cell.Token : null;

    /// <summary>Whether a token of that kind stands at a column and row.</summary>
    public bool CheckTipoTokenInColunaLinha(int col, int row, TipoToken _tipo) =>
        BoardTabinColunaLinha(col, row)?.Token?.Info.TipoToken == _tipo;

    public bool EmptyTab(int acol, int arow) => BoardTabinColunaLinha(acol, arow)?.IsInvisibleLockedOrWithNavigator ?? true;

    /// <summary>Lays a fresh grid of invisible cells.</summary>
    public void NewBoard()
    {
        ClearBoard();
        Cells = new BoardTab[TotalColunas * TotalLinhas];
        for (var i = 0; i < Cells.Length; i++)
        {
            var (column, row) = Math.DivRem(i, TotalLinhas);
            Tabs![column, row] = Cells[i] = BoardItems.Pool.Spawn<BoardTab>("Tab", Node);
            Cells[i].Init(Board.board, this, column, row);
        }

        foreach (var cell in Cells)
            cell.FindNeighbours();
    }

    /// <summary>Returns every token and cell to the pool.</summary>
    public void ClearBoard()
    {
        foreach (var token in TokenList.ToArray())
        {
            token.SpawnAoMorrer = "";
            token.Despawn();
        }

        foreach (var cell in Cells)
            BoardItems.Pool.Despawn(cell.Node);
        (Tabs, Cells) = (new BoardTab[TotalColunas, TotalLinhas], []);
        ValidMovimentList.Clear();
        ForgetShape();
    }

    /// <summary>Rebuilds the sub-board from saved cells. With none, it stays as it is.</summary>
    public void FinishLoading(List<BoardTabSave> boardSaveTabs)
    {
        if (boardSaveTabs.Count == 0)
            return;
        NewBoard();
        foreach (var save in boardSaveTabs)
            save.Load(Tabs![save.Coluna, save.Linha]!, this);
        foreach (var save in boardSaveTabs.Where(save => save.PresoPattern == TabObstacle.BigRock))
        {
            var centre = Tabs![save.Coluna, save.Linha]!;
            if (Array.TrueForAll(centre.Neighbours, cell => cell is { TemAlgo: false, CanBeEdited: true }))
            {
                CreateBigRockBorderTokens(centre);
                continue;
            }

            save.PresoPattern = TabObstacle.None;
            centre.Token?.PresoPattern = TabObstacle.None;
        }

        CreateBorders();
        BoardCompleted = false;
        if (Array.Exists(Cells, cell => cell.Visible))
            Node.Active = true;
    }

    public void UpdateInfo() => UpdateInfoNow();

    /// <summary>Counts what stands on the visible cells.</summary>
    public void UpdateInfoNow() => Info = new BoardTabsInfo(Shape);

    internal void ForgetShape() => shape = null;

    /// <summary>The cell at a point of the sub-board's own space.</summary>
    internal BoardTab? CellAt(Vector2 point)
    {
        var cells = (point - BoardTab.PlaceOf(0, 0)) / new Vector2(BoardInfo.TabWidth, -BoardInfo.TabHeight);
        return BoardTabinColunaLinha((int)MathF.Floor(cells.X + 0.5f), (int)MathF.Floor(cells.Y + 0.5f));
    }

    /// <summary>The token that appears at a point of the sub-board's own space, wherever its cell is.</summary>
    internal Token? TokenAt(Vector2 point)
    {
        if (CellAt(point)?.Token is { NaPosicaoAnexado: true, CanBePicked: true } resting)
            return resting;
        var around = Box.Centred(point, new Vector2(BoardInfo.TabWidth, BoardInfo.TabHeight));
        foreach (var token in TokenList)
        {
            if (around.Contains(token.Node.Position) && token.CanBePicked)
                return token;
        }

        return null;
    }
}
