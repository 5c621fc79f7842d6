/*
 * Gives each trophy a fixed number, running from 1 to 18 without a gap, so that 0 stands for none
 * of them.
 */
namespace Quillmere.Game;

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

    /// <summary>
    /// Equals the highest number above, so a loop over the trophies runs from 1 up to and including
    /// it.
    /// </summary>
    public const int Count = 18;
}
