using SkiaSharp;

namespace Quillmere.Game;

internal static class PuzzleSceneLayout
{
    // The picture and the tray are magnified alike, so that a piece is one size in both and the tray's slots have room for it.
    private const float Magnification = 1.18f;
    private const float PieceMargin = 2;

    private static readonly Box Picture = Box.Centred(new Vector2(0, 54), new Vector2(780, 520));
    private static readonly Vector2 TrayCentre = new(0, -308);

    private static readonly ParticleStyle Snap = new("fx_star", "fx_spark")
    {
        Colors = [Palette.Gold, Palette.Cream],
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (160, 360),
        Drag = 3,
        Size = (16, 34),
        Spin = (-180, 180),
        Additive = true,
    };

    public static Node Build(PuzzleDesign design)
    {
        var outlines = new JigsawCutter(Picture.Size, design.Columns, design.Rows).Outlines().ToList();
        var sparks = new ParticleSystem(Snap) { PlaysWhenShown = false };
        var placed = new Node { outlines.Select(outline => Piece(design, outline, sparks)) };
        var pattern = Pattern(outlines);
        outlines.ForEach(outline => outline.Dispose());

        var scene = new PuzzleScene
        {
            Hud = new MinigameHud(design.Name, "icon_puzzle"),
            PuzzleUI = new Node("PuzzleUI").At(TrayCentre).Scaled(Magnification),
            DragArea = new Widget { new PuzzlePieceDragArea() }.Sized(1080, 410).At(0, 50),
            PuzzlePieceHint = new Image().Inactive(),
            labelCompleted = PuzzleTable.Finish(design, Picture),
        };
        scene.Hud.Title.Y += 6;
        return new Node
        {
            scene,
            PuzzleTable.Table(),
            PuzzleTable.Frame(Picture.Size).At(Picture.Centre),
            new Image(design.Picture) { Size = Picture.Size }.At(Picture.Centre).Faded(0.2f),
            new Image(pattern).At(Picture.Centre),
            new Image("table_tray").At(TrayCentre),
            placed.At(Picture.Centre).Scaled(Magnification),
            scene.DragArea,
            scene.PuzzleUI,
            new Node { scene.PuzzlePieceHint }.Scaled(Magnification),
            scene.labelCompleted,
            sparks,
            scene.Hud,
        };
    }

    private static Image Piece(PuzzleDesign design, SKPath outline, ParticleSystem sparks)
    {
        var area = SKRect.Inflate(outline.TightBounds, PieceMargin, PieceMargin);
        var sprite = PuzzleTable.Cut(design.Picture, Picture.Size.X / design.Picture.Size.X, outline, area);
        var home = new Vector2(area.MidX - Picture.Size.X / 2, Picture.Size.Y / 2 - area.MidY);
        return new Image(sprite) { Size = sprite.Size / Magnification, HitsByShape = true }
            .At(home / Magnification)
            .Blocking()
            .With(new PuzzlePiece { Placed = () => sparks.At(Picture.Centre + home).Play() });
    }

    // The cuts, pressed into the backing board.
    private static Sprite Pattern(List<SKPath> outlines) => Sprite.Paint("jigsaw_pattern", Picture.Size, canvas =>
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.6f };
        foreach (var color in new SKColor[] { new(0x30fff7e2), new(0x50120a20) })
        {
            pen.Color = color;
            outlines.ForEach(outline => canvas.DrawPath(outline, pen));
            canvas.Translate(-1, -1);
        }
    });
}
