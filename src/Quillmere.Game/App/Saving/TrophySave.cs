namespace Quillmere.Game;

/// <summary>A trophy's counter and its three tiers. A tier's mark is 0 while ahead, 1 when reached, 2 once announced.</summary>
public sealed class TrophySave
{
    public int Level = 1;
    public bool Level1Claimed;
    public int Level1ShowedDialog;
    public bool Level2Claimed;
    public int Level2ShowedDialog;
    public bool Level3Claimed;
    public int Level3ShowedDialog;
    public int Value;

    public int UnclaimedTiers =>
        Unclaimed(Level1ShowedDialog, Level1Claimed) + Unclaimed(Level2ShowedDialog, Level2Claimed)
        + Unclaimed(Level3ShowedDialog, Level3Claimed);

    private static int Unclaimed(int mark, bool claimed) => mark > 0 && !claimed ? 1 : 0;
}

/// <summary>What each trophy counts.</summary>
public static class TrophyNumbers
{
    public const int Nuggets = 1;
    public const int GoldTiles = 2;
    public const int LevelsInARow = 3;
    public const int Buildings = 4;
    public const int Barrels = 5;
    public const int SwordUses = 6;
    public const int ChainExplosion = 7;
    public const int TopRankings = 8;
    public const int Chests = 9;
    public const int DaysInARow = 10;
    public const int Earth = 11;
    public const int Ice = 12;
    public const int LavaStones = 13;
    public const int LevelsCompleted = 14;
    public const int MagicStaffUses = 15;
    public const int Metal = 16;
    public const int Combo = 17;
    public const int Keys = 18;

    public const int Count = 18;
}
