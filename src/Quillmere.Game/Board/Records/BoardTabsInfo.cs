namespace Quillmere.Game;

/// <summary>What stands on the visible cells of one sub-board, counted for the editor.</summary>
public sealed class BoardTabsInfo
{
    public int TotalGold;
    public int TotalGrass;
    public int TotalEarth;
    public int TotalEarthGoldNugget;
    public int TotalEarthBomb;
    public int TotalEarthTNTBarrel;
    public int TotalEarthDynamite;
    public int TotalMetal;
    public int TotalChain;
    public int TotalIce;
    public int TotalBox;
    public int TotalImp;
    public int TotalBigRock;
    public int TotalRock;
    public int TotalStoneLava;
    public int TotalLevelItems;
    public int TotalBoardTabs;

    internal void Count(BoardTab cell)
    {
        TotalBoardTabs++;
        TotalGold += cell.GoldTile > 0 ? 1 : 0;
        TotalGrass += cell.Grass ? 1 : 0;
        TotalChain += cell.Token?.PresoPattern == TabObstacle.Chain ? 1 : 0;
        TotalIce += cell.Token?.PresoPattern == TabObstacle.Ice ? 1 : 0;
        _ = cell.Token?.Info.TipoToken switch
        {
            TipoToken.Earth => TotalEarth++,
            TipoToken.EarthGoldNugget => TotalEarthGoldNugget++,
            TipoToken.EarthBomb => TotalEarthBomb++,
            TipoToken.EarthTNTBarrel => TotalEarthTNTBarrel++,
            TipoToken.EarthDynamite => TotalEarthDynamite++,
            TipoToken.Metal => TotalMetal++,
            TipoToken.Box => TotalBox++,
            TipoToken.Imp => TotalImp++,
            TipoToken.Rock => TotalRock++,
            TipoToken.StoneLava => TotalStoneLava++,
            TipoToken.Bigrock_01 => TotalBigRock++,
            TipoToken.LevelItem => TotalLevelItems++,
            _ => 0,
        };
    }
}
