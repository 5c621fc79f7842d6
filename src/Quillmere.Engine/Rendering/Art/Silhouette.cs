using System.Collections;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Which parts of a picture are solid, at a coarse grain, for picks.</summary>
internal sealed class Silhouette(int columns, int rows)
{
    private const int Grain = 3;
    private const byte Solid = 128;

    private readonly BitArray cells = new(columns * rows);

    public static Silhouette Of(SKPixmap picture)
    {
        var (columns, rows) = (Math.Max(picture.Width / Grain, 1), Math.Max(picture.Height / Grain, 1));
        var (silhouette, width, height, stride) =
            (new Silhouette(columns, rows), picture.Width, picture.Height, picture.RowBytes);
        var bytes = picture.GetPixelSpan();
        for (var y = 0; y < rows; y++)
        {
            var row = bytes[((2 * y + 1) * height / (2 * rows) * stride)..];
            for (var x = 0; x < columns; x++)
                silhouette.cells[y * columns + x] = row[(2 * x + 1) * width / (2 * columns) * 4 + 3] >= Solid;
        }

        return silhouette;
    }

    /// <summary>Whether the picture is solid at a fraction of its size from the bottom left.</summary>
    public bool Covers(Vector2 fraction) =>
        fraction.X is >= 0 and < 1 && fraction.Y is >= 0 and < 1
        && cells[(rows - 1 - (int)(fraction.Y * rows)) * columns + (int)(fraction.X * columns)];
}
