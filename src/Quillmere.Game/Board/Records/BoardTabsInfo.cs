/*
 * Tallies the given cells once, as the object is constructed: each field comes from its own pass
 * over the array, so later changes on the board do not show and a fresh count needs a new object.
 * The two Count overloads, told apart by the enum type passed, do the passes for traps and token
 * kinds.
 */
namespace Quillmere.Game;

/// <summary>What stands on the visible cells of one sub-board, counted for the editor.</summary>
public sealed class BoardTabsInfo(params BoardTab[] cells)
{
    public int TotalBoardTabs = cells.Length;
    public int TotalGold = cells.Count(static cell => cell.GoldTile > 0);
    public int TotalGrass = cells.Count(static cell => cell.Grass);
    public int TotalChain = Count(cells, TabObstacle.Chain);
    public int TotalIce = Count(cells, TabObstacle.Ice);
    public int TotalEarth = Count(cells, TipoToken.Earth);
    public int TotalEarthGoldNugget = Count(cells, TipoToken.EarthGoldNugget);
    public int TotalEarthBomb = Count(cells, TipoToken.EarthBomb);
    public int TotalEarthTNTBarrel = Count(cells, TipoToken.EarthTNTBarrel);
    public int TotalEarthDynamite = Count(cells, TipoToken.EarthDynamite);
    public int TotalMetal = Count(cells, TipoToken.Metal);
    public int TotalBox = Count(cells, TipoToken.Box);
    public int TotalImp = Count(cells, TipoToken.Imp);
    public int TotalRock = Count(cells, TipoToken.Rock);
    public int TotalStoneLava = Count(cells, TipoToken.StoneLava);
    public int TotalLevelItems = Count(cells, TipoToken.LevelItem);

    /// <summary>Each is counted by its first piece.</summary>
    public int TotalBigRock = Count(cells, TipoToken.Bigrock_01);

    private static int Count(BoardTab[] cells, TabObstacle trap) => cells.Count(cell => cell.Token?.PresoPattern == trap);

    /// <summary>
    /// An empty cell yields null, which equals no kind, so it is left out. Trap and kind are
    /// counted apart: earth held in ice adds one to both TotalIce and TotalEarth.
    /// </summary>
    private static int Count(BoardTab[] cells, TipoToken kind) => cells.Count(cell => cell.Token?.Info.TipoToken == kind);
}
