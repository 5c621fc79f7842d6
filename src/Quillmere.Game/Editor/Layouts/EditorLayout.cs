/*
 * Assembles the editor scene from the board stage, the BoardEditor and the panels around them.
 * Build makes the stage first, because the editor needs its Board, and then creates the editor
 * with its labels, toggles and dialogs. The panel layouts place those same controls, so each
 * control is made once and shared between the editor's logic and the screen. FrameBoard fixes the
 * camera on the board, and TopBar connects the buttons that had to be made before the editor
 * existed.
 */
using static Quillmere.Game.EditorStyle;

namespace Quillmere.Game;

/// <summary>The "editor" scene: the board a little reduced in the middle, with a panel along each edge.</summary>
internal static class EditorLayout
{
    public const float SideWidth = 220;
    public const float SideHeight = 706;

    private const float BoardZoom = 0.8f;
    private const float SideX = 495;
    private const float SideY = -31;

    private static readonly Vector2 BoardCentre = new(0, 44);

    public static Node Build()
    {
        var stage = BoardLayout.Build(editorMode: true);
        // Takes the first board found in the stage, and fails at once if there is none.
        var editor = Editor(stage.FindAll<Board>()[0]);
        FrameBoard(editor.Board);
        // One set of level items is shared: the palette, settings and footer layouts all receive
        // this object.
        var items = LevelItemsLayout.Build();
        return new Node("Editor")
        {
            stage,
            editor,
            PaletteLayout.Build(editor, items).At(-SideX, SideY),
            EditorSettingsLayout.Build(editor, items).At(SideX, SideY),
            EditorFooterLayout.Build(editor, items),
            TopBar(editor),
            editor.formLoad.Node,
            editor.formSave.Node,
            editor.formObjectives.Node,
        };
    }

    /// <summary>
    /// The four buttons get null handlers here, since an initializer cannot refer to the editor it
    /// is still building; TopBar sets them afterwards.
    /// </summary>
    private static BoardEditor Editor(Board board) => new()
    {
        Board = board,
        formLoad = EditorDialogsLayout.Slots("Load a level", new EditorLoadLevel()),
        formSave = EditorDialogsLayout.Slots("Save as", new EditorSaveLevel()),
        formObjectives = EditorDialogsLayout.Objectives(),
        btNew = TextButton("New", null, 96),
        btSave = TextButton("Save", null, 96),
        btPrior = Button.Round("icon_left", null, 46),
        btNext = Button.Round("icon_right", null, 46),
        labelLevelName = new Label(TextStyles.Number).Sized(76, 38),
        labelLevelCasualExpert = new Label(Figure with { Color = Color.White }).Sized(96, 28),
        labelLevelSaved = new Label(TextStyles.Body with { Size = 24, Weight = FontWeight.Bold, LineSpacing = 1.1f }),
        labelBackground = new Label(Figure),
        labelMaxLevelItems = new Label(Figure),
        labelMovimentsLimitValue = new Label(Figure),
        labelTimeLimitValue = new Label(Figure with { Color = Color.White }),
        labelLevelGoldValue = new Label(Figure),
        labelAvailableTokens = new Label(Heading with { Color = Palette.Cream }),
        labelLevelItems = new Label(Heading with { Color = Palette.Cream }),
        Totals = EditorFooterLayout.Totals(),
        AvailableTokens = new Node("AvailableTokens"),
        Keys = [.. board.Keys.Select((_, area) => Tile($"Key{area + 1}", 44, 40))],
        ToggleGridVisible = Tile("Grid", 92, 40),
        LevelTokens =
            new BoardEditorLevelTokens([.. BoardEditorLevelTokens.TokenSprites.Select(colour => Image.Fitted(colour, 30))]),
    };

    private static void FrameBoard(Board board)
    {
        // The midpoint between the first and last cells is the centre of the grid, whatever its
        // number of columns and rows.
        var middle = (BoardTab.PlaceOf(0, 0) + BoardTab.PlaceOf(BoardInfo.TotalColunas - 1, BoardInfo.TotalLinhas - 1)) / 2;
        var camera = board.BoardCamera;
        board.Node.Position = BoardEditor.BoardOrigin;
        // Turned off before the camera gets the fixed size and position below. Dividing by 0.8
        // shows 1.25 times as much, so the board looks smaller. The camera sits 44 / 0.8 = 55
        // units below the grid's centre, which lifts the board 44 units on screen.
        camera.Get<BoardCamera>().Enabled = false;
        (camera.OrthographicSize, camera.Position) =
            (Screen.Height / 2 / BoardZoom, BoardEditor.BoardOrigin + middle - BoardCentre / BoardZoom);
    }

    /// <summary>
    /// Only the buttons that the editor shows and hides are kept as its members; the others are
    /// made in place.
    /// </summary>
    private static Node TopBar(BoardEditor editor)
    {
        (editor.btNew.OnClick, editor.btSave.OnClick) = (editor.EditorNew, editor.Save);
        (editor.btPrior.OnClick, editor.btNext.OnClick) = (editor.PriorLevel, editor.NextLevel);
        // The backing is 2 × 495 + 220 = 1210 wide, which spans both side panels to their outer
        // edges.
        return new Node("TopBar")
        {
            Well(2 * SideX + SideWidth, 90).At(0, 12),
            TextButton("Load", editor.Load, 96).At(-540, 0),
            TextButton("Save as", editor.SaveAs, 116).At(-428, 0),
            editor.btSave.At(-316, 0),
            editor.btNew.At(-214, 0),
            editor.btPrior.At(-120, 0),
            editor.labelLevelName.At(-52, 0),
            editor.labelLevelCasualExpert.At(42, 0),
            editor.btNext.At(120, 0),
            TextButton("Objectives", editor.formObjectives.Show, 140).At(236, 0),
            TextButton("Test play", editor.Play, 130, look: Controls.GreenLook).At(377, 0),
            TextButton("Main menu", editor.MainMenu, 140, look: Controls.RedLook).At(518, 0),
        }.At(0, 356);
    }
}
