namespace Quillmere.Game;

public sealed partial class BoardTabs
{
    // With fewer than five colours a token's neighbours may use them all.
    private const int MostColourDraws = 100;

    /// <summary>Makes the top cell of each column its spawner.</summary>
    public void CreateSpawn()
    {
        foreach (var column in Cells.Chunk(TotalLinhas))
        {
            var top = Array.Find(column, cell => cell.Visible && cell.BoardTabNavigator == BoardTabNavigator.None);
            foreach (var cell in column)
                cell.Spawn = cell == top && !cell.NoSpawn && cell.PortalOUT == BoardTab.NoPortal;
        }
    }

    public void FillWithTokens()
    {
        foreach (var cell in Cells)
        {
            if (cell is { Visible: true, TemAlgo: false, Emptyatstart: false, TemCannon: false, TemTeleportInOuOut: false })
                cell.SpawnToken(fadeIn: false, TipoToken.Token);
        }
    }

    /// <summary>"Change the repeated": draws colours again until no free gem touches one of its own colour.</summary>
    public void TrocaRepetidos()
    {
        foreach (var cell in Enumerable.Reverse(Cells))
        {
            if (cell is not { Visible: true, Emptyatstart: false, Token: { Info.IsPlain: true, TokenFixo: false } gem })
                continue;
            BoardTab?[] beside = [cell.Left, cell.Right, cell.Up, cell.Down];
            for (var draws = 0; draws < MostColourDraws && beside.Any(next => next?.Token?.TokenID == gem.TokenID); draws++)
                gem.TrocaTipo("");
        }
    }
}
