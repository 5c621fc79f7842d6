/*
 * Builds the scene of a tile swap from a design: table, frame, tiles, hint image, labels and HUD.
 * Each tile is cut from the picture by its home slot but starts in the slot that the scramble
 * gives it. The tiles and the hint share one parent, centred on the picture, so slot positions
 * hold for both.
 */
using SkiaSharp;

namespace Quillmere.Game;

internal static class PuzzleSceneSimpleLayout
{
    private static readonly Box Picture = Box.Centred(new Vector2(0, -2), PuzzleSceneSimple.TileSize * PuzzleSceneSimple.Side);

    public static Node Build(PuzzleDesign design)
    {
        var task = Label.Of("swapobjective", TextStyles.Light, 600, 32);
        var scene = new PuzzleSceneSimple
        {
            Hud = new MinigameHud(design.Name, "icon_puzzle"),
            PuzzlePieceHint = new Image().Inactive(),
            labelObjective = new Panel(Frames.Well, height: 54) { task }.At(0, -348),
            labelCompleted = PuzzleTable.Finish(design, Picture),
        };
        // Homes count from 1 in the order of the scramble, so a first entry of 5 puts tile 1 in
        // slot 5.
        var tiles = design.Scramble.Select((slot, index) => Tile(design.Picture, home: index + 1, slot));
        return new Node
        {
            scene,
            PuzzleTable.Table(),
            PuzzleTable.Frame(Picture.Size).At(Picture.Centre),
            new Node { tiles, scene.PuzzlePieceHint }.At(Picture.Centre),
            scene.labelObjective,
            scene.labelCompleted,
            scene.Hud,
        };
    }

    private static Image Tile(Sprite picture, int home, int slot)
    {
        var size = PuzzleSceneSimple.TileSize;
        // Picture pixels count down from the top left, so y is flipped: home 1 gives (300, 200) +
        // (-300, -200) = (0, 0), and home 6 gives (600, 200).
        var corner = (Picture.Size - size) / 2 + PuzzleSceneSimple.PiecePosition(home) * new Vector2(1, -1);
        var area = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Inflate(area, -1, -1), 7, 7);
        using var outline = builder.Detach();

        var tile = new PuzzlePieceSimple { PuzzlePiecePosOriginalPos = home, PuzzlePiecePos = slot };
        var rim = new Image("table_selection") { Size = size + new Vector2(28) };
        // Reads the shared selection each frame, so the tile's own code need not switch the rim.
        rim.Add(new FrameStep(() => rim.Visible = PuzzlePieceSimple.SelectedPiece == tile));
        return new Image(PuzzleTable.Cut(picture, zoom: 1, outline, area)) { tile, rim }.Blocking();
    }
}
