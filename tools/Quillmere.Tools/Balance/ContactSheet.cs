/*
 * Starts the game once for each level, waits until play begins, and copies the drawn playing
 * field, reduced and captioned, into one large picture. Draw owns the sheet and works out each
 * level's place; DrawLevel fills it and closes its game before the next one starts. The sheet is
 * written as a JPEG only after the last level.
 */
using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>The opening board of every casual level as the game draws it, ten to a row.</summary>
internal static class ContactSheet
{
    private const int Columns = 10;
    private const int Quality = 72;

    /// <summary>
    /// Nearly the same shape as Field, so the picture shrinks by about 4.4 both ways and is not
    /// visibly stretched.
    /// </summary>
    private static readonly SKSizeI Thumb = new(216, 156);

    /// <summary>The fourteen by ten cells and their frame, in the pixels of the reference window.</summary>
    private static readonly SKRect Field = SKRect.Create(178, 74, 960, 694);

    public static void Draw(string path)
    {
        // The division drops any remainder, so LastLevel must be a multiple of Columns for the
        // last row to have room.
        using var sheet = new SKBitmap(Columns * Thumb.Width, PlayerSaveData.LastLevel / Columns * Thumb.Height);
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{FontWeight.Bold}.ttf"));
        using var font = new SKFont(face, 14);
        for (var level = 1; level <= PlayerSaveData.LastLevel; level++)
        {
            // Levels count from 1 and places from 0: level 10 goes to row 0, column 9, and level
            // 11 to row 1, column 0.
            var (row, column) = Math.DivRem(level - 1, Columns);
            DrawLevel(canvas, level, SKRect.Create(column * Thumb.Width, row * Thumb.Height, Thumb.Width, Thumb.Height), font);
        }

        using var jpeg = sheet.Encode(SKEncodedImageFormat.Jpeg, Quality);
        File.WriteAllBytes(path, jpeg.ToArray());
    }

    private static void DrawLevel(SKCanvas canvas, int level, SKRect place, SKFont font)
    {
        using var game = new GameHost(new Trial(level, Expert: false, Seed: 1).Setup(GameMode.gmRelaxed));
        game.Profile.ShowHelp = false;
        game.WaitForPlay();
        using var frame = game.Draw();
        using var picture = SKImage.FromBitmap(frame);
        // Mipmaps matter at this reduction; linear filtering alone would skip pixels between its
        // samples.
        canvas.DrawImage(picture, Field, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        // Tabs without cells are not counted. A level with two filled ones reads "12 (2 boards)".
        var boards = Board.board.AllTabs.Count(tabs => tabs.Cells.Length > 0);
        var caption = boards > 1 ? $"{level} ({boards} boards)" : $"{level}";
        // The caption is drawn twice, a black outline first and white letters over it, so it can
        // be read on light and dark boards alike.
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = 3 };
        canvas.DrawRect(place, paint);
        canvas.DrawText(caption, place.Left + 6, place.Top + 17, SKTextAlign.Left, font, paint);
        (paint.Color, paint.IsStroke) = (SKColors.White, false);
        canvas.DrawText(caption, place.Left + 6, place.Top + 17, SKTextAlign.Left, font, paint);
    }
}
