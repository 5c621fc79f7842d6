namespace Quillmere.Game;

public sealed partial class Token
{
    /// <summary>An imp tries to spread onto a gem beside it.</summary>
    public bool CheckGrowImp()
    {
        if (Morrendo || Node.IsTweening || Anexasdoem is not { } cell)
            return false;
        BoardTab?[] around =
            [cell.Up, cell.Down, cell.Left, cell.Right, cell.UpLeft, cell.DownLeft, cell.UpRight, cell.DownRight];
        return Array.Exists(around, next => next != null && cell.Tabs.BoardTokenInColunaLinhaGrowImp(next.Coluna, next.Linha));
    }

    /// <summary>Turns a free gem into an imp.</summary>
    public bool GrowImp()
    {
        if (!Info.IsPlain || !PodeFocar(true) || Anexasdoem!.IsInvisibleLockedOrWithNavigator)
            return false;
        SpawnAoMorrer = nameof(TipoToken.Imp);
        Despawn();
        return true;
    }
}
