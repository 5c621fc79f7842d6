/*
 * Builds the application object and its node tree. The parts are made in Main's initializer and
 * then hung on the canvases from Main's own properties, so that the code and the tree share the
 * same objects. The other shared dialogs join the canvas later, through LoadPrefabs.
 */
namespace Quillmere.Game;

internal static class MainLayout
{
    public static Node Build(GameConfig config)
    {
        var small = TextStyles.Light with { Size = 16, Align = Align.Start };
        // Kept in a variable because Main and the trophy frame must get the same book.
        var book = BookLayout.Build();
        var main = new Main
        {
            Config = config,
            Canvas = new Node("Canvas"),
            CanvasFront = new Node("CanvasFront").InLayer(Layers.Front),
            CanvasCursor = new Node("CanvasCursor").InLayer(Layers.Cursor),
            UIDisableInput = Shade.Shield().Inactive(),
            BlackFront = new Shade(Color.Black).Inactive(),
            BuildVersion = new Label(small).Sized(1180, 44).At(0, -355),
            BuildFPS = new Label(small).Sized(1180, 22).At(0, -322),
            GameCursor = new Image("game_cursor") { Visible = false },
            formController = formControllerLayout.Build(),
            frameDiamonds = frameDiamondsLayout.Build(),
            formError = formErrorLayout.Build(),
            formBook = book,
            frameNewTrophy = frameNewTrophyLayout.Build(book),
        };

        // The cover holds the input shield, the black and the version labels in one layer, where
        // RaiseBlack reorders them. The version node starts inactive, which matches the initial
        // false of ShowBuildVersion.
        return new Node("Main")
        {
            main,
            new InputHelper { GameCursor = main.GameCursor },
            InputLayout.Build(main),
            main.Canvas.With(main.formError.Node, main.formController.Node, book.Node),
            main.CanvasFront.With(main.frameDiamonds.Node, main.frameNewTrophy.Node.Parent!),
            new Node("Cover")
            {
                main.UIDisableInput,
                main.BlackFront,
                new Node("Version") { main.BuildVersion, main.BuildFPS }.Inactive(),
            }.InLayer(Layers.Cover),
            main.CanvasCursor.With(main.GameCursor),
        };
    }
}
