/*
 * Pictures the hidden object rooms, the puzzles and the intro. Played is the usual way in: it
 * dismisses the help, then lets the shot act, so shots that are meant to show the help are built
 * without it. Scenes gives each number from 1 to 4 a room and a puzzle, and Solve and Open serve
 * the shots of endings and dialogs.
 */
namespace Quillmere.Tools;

internal sealed class MinigameShots : IShots
{
    /// <summary>
    /// The intro shots are taken 6 seconds apart, from 8.45 seconds for intro-1 to 32.45 for
    /// intro-5, and must follow the pace of that scene.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, 4).SelectMany(Scenes),
        new("minigame-room-help", "hoscene1", game => game.Run(4)),
        Played("room-found", "hoscene1", game =>
        {
            game.FindObject(game.Find<HOScene>().HOObjectList.First(item => item.Tag == "slipper"));
            game.Run(1);
        }),
        Played("room-hint", "hoscene1", game =>
        {
            game.Run(30);
            game.Click("icon_hint");
            game.Run(2.9f);
        }),
        Played("room-zoom", "hoscene1", game => game.Send(new MouseMoved(new Vector2(0, -220)), new WheelTurned(10))),
        Played("room-story", "hoscene1", game =>
        {
            game.SolveMinigame();
            game.Click("ok");
            game.Run(7);
        }),
        Played("jigsaw-hint", "puzzle3", game =>
        {
            game.Run(30);
            Open(game, "icon_hint");
        }),
        Played("menu", "hoscene2", game => Open(game, "icon_menu")),
        Played("skip", "puzzle2", game =>
        {
            game.Run(120);
            Open(game, "icon_skip");
        }),
        new("minigame-jigsaw-help", "puzzle1", game => game.Run(2)),
        new("minigame-swap-help", "puzzle2", game => game.Run(2)),
        Played("jigsaw-completed", "puzzle1", game => Solve(game, thenSeconds: 1.8f)),
        Played("reward", "puzzle4", game => Solve(game, thenSeconds: 7)),
        .. Enumerable.Range(0, 5).Select(i => new Shot($"intro-{i + 1}", "intro", game => game.Run(8.45f + 6 * i))),
    ];

    private static IEnumerable<Shot> Scenes(int number) =>
    [
        Played($"hoscene{number}", $"hoscene{number}", game => game.Run(3)),
        Played($"puzzle{number}", $"puzzle{number}", game =>
        {
            // The puzzle numbers cover more than one kind of scene. A jigsaw gets half its pieces
            // moved; another kind gets one click in the middle.
            if (game.Find<PuzzleSceneBase>() is PuzzleScene jigsaw)
            {
                // The half is rounded down, so 25 pieces would give 12 drags. Each pass takes
                // whichever piece is first in the list at that moment, which relies on a dragged
                // piece giving up that place. Only the first drag names a target.
                for (var i = 0; i < jigsaw.AllPuzzlePieceList.Count / 2; i++)
                    game.DragPiece(jigsaw.PuzzlePieceList[0]!, i == 0 ? new Vector2(500, 0) : null);
            }
            else
            {
                game.Click(Vector2.Zero);
            }

            game.Run(1.4f);
        }),
    ];

    private static Shot Played(string name, string scene, Action<GameHost> play) => new($"minigame-{name}", scene, game =>
    {
        game.DismissMinigameHelp();
        play(game);
    });

    private static void Open(GameHost game, string button)
    {
        game.Click(button);
        game.Run(1);
    }

    /// <summary>
    /// The time after solving chooses the moment: 1.8 seconds for the completed jigsaw, 7 for the
    /// reward.
    /// </summary>
    private static void Solve(GameHost game, float thenSeconds)
    {
        game.SolveMinigame();
        game.Run(thenSeconds);
    }
}
