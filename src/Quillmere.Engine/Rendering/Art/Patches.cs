using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// The largest rectangles of a picture in which it is wholly clear, and wholly solid, as fractions of its size from the top
/// left. The first need not be drawn, nor need what lies behind the second.
/// </summary>
internal sealed record Patches(Box[] Clear, Box[] Solid)
{
    public static readonly Patches None = new([], []);
    public static readonly Patches Opaque = new([], [new Box(Vector2.Zero, Vector2.One)]);

    private const int MostOfAKind = 12;
    private const int CellsAcross = 64;
    private const int LeastCells = 12;
    private const int LeastTexels = 96 * 96;

    // Sampling reaches this many texels beyond a patch.
    private const int Margin = 2;

    public static Patches Of(SKPixmap picture)
    {
        var (width, height, stride) = (picture.Width, picture.Height, picture.RowBytes / sizeof(uint));
        if (width * height < LeastTexels)
            return None;

        var texels = picture.GetPixelSpan<uint>();
        var (clear, solid) = (new bool[CellsAcross, CellsAcross], new bool[CellsAcross, CellsAcross]);
        for (var i = 0; i < CellsAcross * CellsAcross; i++)
        {
            var (row, column) = Math.DivRem(i, CellsAcross);
            var ((left, right), (top, bottom)) = (Reach(column, width), Reach(row, height));
            var (isClear, isSolid) = (true, true);
            for (var y = top; y < bottom && (isClear || isSolid); y++)
            {
                var line = texels[(y * stride + left)..(y * stride + right)];
                isClear = isClear && !line.ContainsAnyExcept(0u);
                isSolid = isSolid && !line.ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
            }

            (clear[row, column], solid[row, column]) = (isClear, isSolid);
        }

        return new Patches([.. TakeLargest(clear)], [.. TakeLargest(solid)]);
    }

    private static (int From, int To) Reach(int cell, int texels) =>
        (Math.Max(cell * texels / CellsAcross - Margin, 0), Math.Min((cell + 1) * texels / CellsAcross + Margin, texels));

    private static IEnumerable<Box> TakeLargest(bool[,] cells)
    {
        for (var taken = 0; taken < MostOfAKind; taken++)
        {
            var largest = Largest(cells);
            if (largest.Width * largest.Height < LeastCells)
                yield break;

            for (var row = largest.Top; row < largest.Bottom; row++)
                Array.Clear(cells, row * CellsAcross + largest.Left, largest.Width);

            yield return new Box(
                new Vector2(largest.Left, largest.Top) / CellsAcross, new Vector2(largest.Right, largest.Bottom) / CellsAcross);
        }
    }

    // Tries every cell as a bottom right corner, knowing how far the marked cells reach up from each of its row.
    private static SKRectI Largest(bool[,] cells)
    {
        var (largest, area, heights) = (SKRectI.Empty, 0, new int[CellsAcross]);
        for (var row = 0; row < CellsAcross; row++)
        {
            for (var right = 0; right < CellsAcross; right++)
            {
                var height = heights[right] = cells[row, right] ? heights[right] + 1 : 0;
                for (var left = right; left >= 0 && height * (right + 1) > area; left--)
                {
                    height = Math.Min(height, heights[left]);
                    if (height * (right + 1 - left) > area)
                        (largest, area) = (new SKRectI(left, row + 1 - height, right + 1, row + 1), height * (right + 1 - left));
                }
            }
        }

        return largest;
    }
}
