namespace Quillmere.Game;

/// <summary>A level's settings.</summary>
public sealed class BoardInfo
{
    /// <summary>Columns of every sub-board.</summary>
    public const int TotalColunas = 16;

    /// <summary>Rows of every sub-board.</summary>
    public const int TotalLinhas = 12;

    public const int TabWidth = 65;
    public const int TabHeight = 65;

    /// <summary>The sprite names of the level's colours.</summary>
    public List<string> AvailableTokens = [];
    public int Background = 1;
    public bool Expert;

    /// <summary>The level's number; −1 until a new level is first saved.</summary>
    public int Level = -1;
    public int LevelGold = 250;

    /// <summary>The most level items that one sub-board holds at once.</summary>
    public int MaxLevelItems = 4;
    public int MovementsLimit = 100;

    /// <summary>Seconds.</summary>
    public int TimeLimit = 120;

    /// <summary>It has an art group to itself, of the same name.</summary>
    public Sprite? BackgroundPicture => Art.Find($"bk{Background}");

    // Sums over the sub-boards, as of the last Board.UpdateInfo.
    public int TotalLevelItems => Sum(info => info.TotalLevelItems);
    public int TotalGold => Sum(info => info.TotalGold);
    public int TotalGrass => Sum(info => info.TotalGrass);
    public int TotalEarth => Sum(info => info.TotalEarth);
    public int TotalEarthGoldNugget => Sum(info => info.TotalEarthGoldNugget);
    public int TotalEarthBomb => Sum(info => info.TotalEarthBomb);
    public int TotalEarthTNTBarrel => Sum(info => info.TotalEarthTNTBarrel);
    public int TotalEarthDynamite => Sum(info => info.TotalEarthDynamite);
    public int TotalChain => Sum(info => info.TotalChain);
    public int TotalMetal => Sum(info => info.TotalMetal);
    public int TotalIce => Sum(info => info.TotalIce);
    public int TotalBox => Sum(info => info.TotalBox);
    public int TotalImp => Sum(info => info.TotalImp);
    public int TotalRock => Sum(info => info.TotalRock);
    public int TotalBigRock => Sum(info => info.TotalBigRock);
    public int TotalStoneLava => Sum(info => info.TotalStoneLava);

    private static int Sum(Func<BoardTabsInfo, int> counter) => Board.board.AllTabs.Sum(tabs => counter(tabs.Info));
}
