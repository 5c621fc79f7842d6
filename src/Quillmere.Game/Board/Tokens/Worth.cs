namespace Quillmere.Game;

/// <summary>The points that things on the board earn, before any combo multiplier.</summary>
internal static class Worth
{
    public const int BlastedGem = 30;
    public const int Box = 100;
    public const int Earth = 100;
    public const int Trap = 150;
    public const int Rock = 200;
    public const int BigRockPiece = 200;
    public const int Metal = 250;
    public const int Lava = 300;
    public const int LevelItem = 5000;

    public static int Match(int gems) => 30 * gems - 60;
}
