/*
 * Builds a jigsaw scene from its design. One set of outlines cuts the pieces out of the picture
 * and is also drawn on the backing beneath them, so the two match. Pieces are created at their
 * homes under one node, and the scene later moves them to the tray and back. The cutter measures
 * from the top left with y down, while nodes measure from the centre with y up, so homes are
 * converted on the way.
 */
using SkiaSharp;

namespace Quillmere.Game;

internal static class PuzzleSceneLayout
{
    // The picture and the tray are magnified alike, so that a piece is one size in both and the tray's slots have room for it.
    private const float Magnification = 1.18f;
    private const float PieceMargin = 2;

    private static readonly Box Picture = Box.Centred(new Vector2(0, 54), new Vector2(780, 520));
    private static readonly Vector2 ShadowFall = new(3, -4);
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
        // A list, since the outlines are walked several times and the lazy sequence would cut new
        // paths on each pass.
        var outlines = new JigsawCutter(Picture.Size, design.Columns, design.Rows).Outlines().ToList();
        var sparks = new ParticleSystem(Snap) { PlaysWhenShown = false };
        var placed = new Node { outlines.Select(outline => Piece(design, outline, sparks)) };
        var backing = Backing(design.Picture, outlines);
        // The paths hold native memory, and can go only when both the pieces and the backing have
        // been made from them.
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
        // The controller sits on the root, because it searches below its node for the pieces and
        // the HUD searches above itself for the controller.
        return new Node
        {
            scene,
            PuzzleTable.Table(),
            PuzzleTable.Frame(Picture.Size).At(Picture.Centre),
            new Image(backing).At(Picture.Centre),
            new Image("table_tray").At(TrayCentre),
            placed.At(Picture.Centre).Scaled(Magnification),
            scene.DragArea,

            // Two orders up, which leaves one for the shadows of the loose pieces.
            new Node
            {
                scene.PuzzleUI,
                new Node { scene.PuzzlePieceHint }.Scaled(Magnification),
                scene.labelCompleted,
                sparks,
                scene.Hud,
            }.Ordered(2),
        };
    }

    private static Image Piece(PuzzleDesign design, SKPath outline, ParticleSystem sparks)
    {
        // Tight bounds follow the curve itself and not its control points, which lie further out
        // at the tabs.
        var area = SKRect.Inflate(outline.TightBounds, PieceMargin, PieceMargin);
        var sprite = PuzzleTable.Cut(design.Picture, Picture.Size.X / design.Picture.Size.X, outline, area);
        // From the area's middle to an offset from the picture's centre, with y turned over: a
        // middle of (100, 50) in the 780 by 520 picture gives (-290, 210).
        var home = new Vector2(area.MidX - Picture.Size.X / 2, Picture.Size.Y / 2 - area.MidY);
        var piece = new PuzzlePiece { Placed = () => sparks.At(Picture.Centre + home).Play() };
        // Divided here, and in the position below, because the parent's scale multiplies both
        // again; the sparks have no such parent and use the plain offset.
        var size = sprite.Size / Magnification;
        var shadow = new Image(sprite) { Size = size }.Tinted(Palette.Night.WithAlpha(0.4f)).Ordered(-1);
        shadow.Add(new FrameStep(() =>
        {
            shadow.Visible = piece.Node.Parent != piece.OriginalParent;
            // Covers a quarter of the remaining way each frame. When a drag begins, the target
            // goes from (3, -4) to (9, -12), and the first step reaches (4.5, -6).
            shadow.Position = Vector2.Lerp(shadow.Position, ShadowFall * (piece.Dragging ? 3 : 1), 0.25f);
        }));
        // Blocking the pointer is what marks the piece as loose, both when it wakes and when the
        // scene collects its pieces.
        return new Image(sprite) { Size = size, HitsByShape = true }.At(home / Magnification).Blocking().With(piece).With(shadow);
    }

    // Parchment with the picture printed faintly in sepia, so that a placed piece stands out, and the cuts pressed into it.
    private static Sprite Backing(Sprite picture, List<SKPath> outlines) => Sprite.Paint("jigsaw_backing", Picture.Size, canvas =>
    {
        var parchment = new SKColor(0xffdcbf8e);
        canvas.Save();
        canvas.Scale(Picture.Size.X / picture.Size.X);
        picture.PaintOn(canvas);
        canvas.Restore();
        // The first pass takes hue and saturation from the parchment but keeps the picture's light
        // and dark; the second covers that at 200 of 255, which leaves it faint.
        canvas.DrawColor(parchment, SKBlendMode.Color);
        canvas.DrawColor(parchment.WithAlpha(200), SKBlendMode.SrcOver);

        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.6f };
        // Each cut is drawn light first, then dark and one unit up and to the left, which makes it
        // look like a groove.
        foreach (var color in new SKColor[] { new(0x50fff7e2), new(0x384f2c17) })
        {
            pen.Color = color;
            outlines.ForEach(outline => canvas.DrawPath(outline, pen));
            canvas.Translate(-1, -1);
        }
    });
}
