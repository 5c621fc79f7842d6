/*
 * Fixes the draw orders that the layout builders pass to Ordered, where a larger number draws over
 * a smaller one. The gaps between blast, tornado and later bands leave room for offsets such as
 * Blast + 10 and Blast + 20.
 */
namespace Quillmere.Game;

/// <summary>What draws over what within the board's layer.</summary>
public static class BoardOrder
{
    public const int GoldTile = 1;
    public const int Grass = 2;
    public const int UnderToken = 3;
    public const int Token = 5;
    public const int KeyOrLock = 6;
    public const int BigRock = 8;
    public const int Trap = 10;
    public const int Cannon = 20;
    public const int TrappedItem = 50;
    public const int Item = 52;
    public const int Mark = 60;
    public const int Shatter = 100;
    public const int Breaking = 200;
    public const int Debris = 300;
    public const int Blast = 400;
    public const int Tornado = 900;
    public const int Shuffled = 1000;
    public const int Merging = 10000;
    public const int Flight = 11000;
    public const int Celebration = 12000;
    public const int Score = 13000;
}
