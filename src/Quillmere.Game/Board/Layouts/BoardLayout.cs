namespace Quillmere.Game;

/// <summary>Builds what the level and the editor share: the camera, the background, the board and its pool.</summary>
public static class BoardLayout
{
    /// <summary>The art group that a scene with a board must list. The background is fetched when the level names it.</summary>
    public const string ArtGroup = "board";

    private const float ClosestZoom = 250;

    /// <summary>Where the board's own origin lies in the world.</summary>
    public static Vector2 Origin => new(-512, -512);

    public static Node Build(bool editorMode)
    {
        var camera = new Camera(Layers.Board) { new BoardCamera { ZoomMin = ClosestZoom, UseTouchGestures = !editorMode } };
        var background = new Node("Background").InLayer(Layers.Background);
        var subBoards = Enum.GetValues<BoardTabPos>().Select(SubBoard).ToArray();
        var pool = new Pool(BoardItems.PoolName)
        {
            { "Tab", () => BoardTabLayout.Build(editorMode) },
            { "Token", () => TokenLayout.Build(editorMode) },
        };
        EffectTemplates.AddTo(pool);
        PlayTemplates.AddTo(pool);

        return new Node("BoardScene")
        {
            camera,
            new Camera(Layers.Background) { IsSteady = true },
            background,
            new Node("Board")
            {
                new Board { BoardCamera = camera, CanvasBackground = background, AllTabs = subBoards, EditorMode = editorMode },
                subBoards.Select(subBoard => subBoard.Node),
            }.At(Origin).InLayer(Layers.Board),
            pool.InLayer(Layers.Board),
        };
    }

    private static BoardTabs SubBoard(BoardTabPos place)
    {
        var celebration = RewardLooks.Celebration().Ordered(BoardOrder.Celebration).Inactive();
        var subBoard = new BoardTabs { BoardCompletedAnimation = celebration };
        new Node(place.ToString()) { subBoard, celebration }.At(Board.RestingPlace(place));
        return subBoard;
    }
}
