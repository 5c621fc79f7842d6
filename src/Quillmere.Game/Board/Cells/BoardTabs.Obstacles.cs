namespace Quillmere.Game;

public sealed partial class BoardTabs
{
    private const int BigRockCoins = 200;

    /// <summary>Surrounds the centre of a big rock with its eight pieces.</summary>
    public void CreateBigRockBorderTokens(BoardTab centre)
    {
        foreach (var (piece, cell) in centre.Neighbours.Index())
            cell!.SpawnToken(fadeIn: false, TipoToken.Bigrock_01 + piece);
    }

    /// <summary>Frees the centre of every big rock whose pieces are all gone.</summary>
    public void UpdateBigRockBorders()
    {
        foreach (var cell in Cells)
        {
            if (cell.Token is { PresoPattern: TabObstacle.BigRock, Rock.IsTweening: false } centre && HasLostAllPieces(cell))
                centre.Rock.ScaleTo(1.1f, 0.3f).Eased(Ease.OutBounce).Yoyo(2).OnComplete(() => ReleaseBigRock(centre, cell));
        }
    }

    /// <summary>"Grow an imp": one of the imps, chosen at random, spreads onto a gem beside it.</summary>
    public void CresceImp()
    {
        var imps = ImpList.FindAll(imp => imp.Anexasdoem is { IsInvisibleLockedOrWithNavigator: false });
        imps.Shuffle();
        foreach (var imp in imps)
        {
            if (imp.CheckGrowImp())
                return;
        }
    }

    /// <summary>Turns the token at a column and row into an imp, if it is a free gem.</summary>
    public bool BoardTokenInColunaLinhaGrowImp(int col, int row) => BoardTokenInColunaLinha(col, row)?.GrowImp() == true;

    private static bool HasLostAllPieces(BoardTab centre) =>
        centre.Neighbours.Index()
            .All(next => next.Item is { } cell && cell.Token?.Info.TipoToken != TipoToken.Bigrock_01 + next.Index);

    private static void ReleaseBigRock(Token centre, BoardTab cell)
    {
        centre.PresoPattern = TabObstacle.None;
        Sound.Play("sfx_earth_break");
        BoardItems.Spawn("earth_particle", cell.Node.WorldPosition);
        GoldNuggetFound.Spawn(cell, BigRockCoins, 0);
        Board.board.Statistics.QuebrouBigRock = true;
    }
}
