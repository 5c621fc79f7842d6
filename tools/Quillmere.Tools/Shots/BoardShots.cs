/*
 * Pictures one drawn board that holds many kinds of piece, at rest and then after a match, a
 * blast, a cannon shot and a shuffle. Each shot starts its own host from the sketch's options, so
 * no action spoils the board for the next.
 */
namespace Quillmere.Tools;

internal sealed class BoardShots : IShots
{
    /// <summary>
    /// The goals line keeps Sketch from adding its own goal and its extra tile.
    /// </summary>
    private static readonly Sketch EveryPiece = new(
        "background 3",
        "goals gold box",
        "- - . . . . - - . . . . - -",
        "- . . K1 . . . . . C . . . -",
        ". . & . . * . . *' . . o o o",
        ". D . . O . . T . . . o @ o",
        "r r b r r . . - . I . o o o",
        "- $ r $ , , . . X1 . Q . . -",
        "} = . . . . . . . . . . L -",
        "B R M E N' Eo' . . i1 . x1 . . .",
        "B R M E' E Et' - P1 - 1 1 . . .",
        "- - - - - - - - - 1 1 - - -");

    public IEnumerable<Shot> Shots =>
    [
        On("board-pieces", _ => { }),
        On("board-match", game => game.Drag((3, 6), (3, 5)).Run(0.85f)),
        On("board-blast", game => game.ClickCell(8, 4).Run(0.3f)),
        On("board-cannon", game =>
        {
            game.CellAt(1, 7).CannonFire();
            game.Run(2.45f);
        }),
        On("board-shuffle", game =>
        {
            Board.board.FazShuffle(0, Vector2.Zero);
            game.Run(2.3f);
        }),
    ];

    /// <summary>
    /// The host is made by the command and not by Sketch.Start, so the wait for play is done here.
    /// </summary>
    private static Shot On(string name, Action<GameHost> stage) => new(name, EveryPiece.Setup, game =>
    {
        game.RunUntil(() => LevelInterface.instance!.Playing);
        stage(game);
    });
}
