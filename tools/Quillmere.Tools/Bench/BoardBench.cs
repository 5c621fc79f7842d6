namespace Quillmere.Tools;

internal sealed class BoardBench : IBenchScenes
{
    private const int FramesBetweenBlasts = 90;

    private static readonly TipoToken[] PowerUps =
        [TipoToken.PowerUp_Dynamite, TipoToken.PowerUp_Bomb, TipoToken.PowerUp_TNTBarrel];

    private static readonly string[] Places =
        ["center", "up", "down", "left", "right", "upleft", "upright", "downleft", "downright"];

    private static readonly string[] FullRows = [.. Enumerable.Repeat(". . . . . . . . . . . . . .", 10)];

    public IEnumerable<BenchScene> Scenes =>
    [
        new("board-cascade", "level", MedianBudget: 1.3f)
        {
            SlowFrameBudget = 2,
            Profile = Full(subBoards: 1).Setup.Profile,
            EachFrame = DropPowerUps,
        },
    ];

    public static Sketch Full(int subBoards) =>
        new(["goals r 99999", .. Places.Take(subBoards).SelectMany(place => FullRows.Prepend($"board {place}"))]);

    // A sub-board with nothing on it counts as cleared, and sets off every power-up by itself.
    public static void DropPowerUps(int frame)
    {
        // The sketch has been read; the scenes that are timed next want the shipped levels.
        Main.main.Config.LevelEditor = false;
        if (frame % FramesBetweenBlasts != 0)
            return;
        var cell = Board.board.TabsCenter.BoardTabinColunaLinha(Dice.Range(4, 12), Dice.Range(4, 9))!;
        cell.SpawnToken(fadeIn: true, PowerUps[frame / FramesBetweenBlasts % PowerUps.Length]);
    }
}
