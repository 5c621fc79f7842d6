/*
 * Turns a list of sprites into textures in three steps: pack, rasterise, wrap. Packing fixes each
 * sprite's page and pixel area before any drawing, so the parallel workers write to areas that do
 * not overlap and need no lock. When all are done, the pages become images and each sprite gets a
 * texture that points into one. Results keep the order of the sprites given, because the caller
 * matches them up by index.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>Rasterises sprites, in parallel, into shared pages, so that neighbours on screen draw in one batch.</summary>
internal static class Atlas
{
    private const int PageSide = 2048;
    private const int LargestShared = 420;
    private const int LargestSide = 8000;
    private const float MostTexelsPerUnit = 3;

    // Every sprite's edge is repeated this far outwards, so that tiles join without seams at any scale.
    private const int Bleed = 3;

    /// <summary>
    /// The callback comes from several workers at once, so it must be safe to call concurrently.
    /// </summary>
    public static Texture[] Build(IReadOnlyList<Sprite> sprites, float resolution, Action onSpriteDone)
    {
        ParsingAhead.BeginRasterising();
        try
        {
            return RasteriseAll(sprites, resolution, onSpriteDone);
        }
        finally
        {
            // Runs even when rasterising throws; otherwise the count would stay raised and the
            // parsing thread would wait for good.
            ParsingAhead.EndRasterising();
        }
    }

    private static Texture[] RasteriseAll(IReadOnlyList<Sprite> sprites, float resolution, Action onSpriteDone)
    {
        var (areas, pageOf, pages) = Pack(sprites, resolution);
        var shapes = new (Silhouette Silhouette, Patches Patches, SKRectI Shown)[sprites.Count];

        // One core is left to the loading scene. The largest go first, so that none of them is left running alone at the end.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount - 1, 1) };
        var largestFirst = Enumerable.Range(0, sprites.Count).OrderByDescending(i => areas[i].Width * areas[i].Height);
        // Without buffering, a worker takes one sprite at a time; taking chunks would hand several
        // of the largest to the same worker.
        Parallel.ForEach(Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering), options, i =>
        {
            shapes[i] = Rasterise(sprites[i], pages[pageOf[i]], areas[i]);
            onSpriteDone();
        });

        var finished = pages.Select((bitmap, index) =>
        {
            using (bitmap)
            {
                bitmap.SetImmutable();
                // Only a page that holds several sprites gets mipmaps.
                return new AtlasPage(SKImage.FromBitmap(bitmap), hasMipmaps: pageOf.Count(page => page == index) > 1);
            }
        }).ToArray();
        return [.. sprites.Select((_, i) =>
            new Texture(finished[pageOf[i]], areas[i], shapes[i].Silhouette, shapes[i].Patches, shapes[i].Shown))];
    }

    // Shelves, tallest first. A large sprite gets a page to itself.
    private static (SKRectI[] Areas, int[] PageOf, SKBitmap[] Pages) Pack(IReadOnlyList<Sprite> sprites, float resolution)
    {
        var (areas, pageOf, extents) = (new SKRectI[sprites.Count], new int[sprites.Count], new List<SKImageInfo>());
        var (shared, x, y, shelf) = (-1, 0, 0, 0);
        foreach (var i in Enumerable.Range(0, sprites.Count).OrderByDescending(i => PixelSize(sprites[i], resolution).Height))
        {
            var size = PixelSize(sprites[i], resolution);
            var (width, height) = (size.Width + 2 * Bleed, size.Height + 2 * Bleed);
            // The sizes include the bleed. A sprite of 500 by 300 takes 506 × 306 = 154,836
            // texels, under the limit of 176,400, and shares; one of 500 by 400 takes 205,436 and
            // does not.
            if (width > PageSide || height > PageSide || width * height > LargestShared * LargestShared)
            {
                (pageOf[i], areas[i]) = (extents.Count, SKRectI.Create(new SKPointI(Bleed, Bleed), size));
                var alpha = sprites[i].IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
                extents.Add(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, alpha));
                continue;
            }

            if (x + width > PageSide)
                (x, y, shelf) = (0, y + shelf, 0);

            if (shared < 0 || y + height > PageSide)
            {
                (shared, x, y, shelf) = (extents.Count, 0, 0, 0);
                // A placeholder, which grows below to just what the shelves use.
                extents.Add(new SKImageInfo(1, 1));
            }

            (pageOf[i], areas[i]) = (shared, SKRectI.Create(new SKPointI(x + Bleed, y + Bleed), size));
            (x, shelf) = (x + width, Math.Max(shelf, height));
            extents[shared] = new SKImageInfo(Math.Max(extents[shared].Width, x), y + shelf);
        }

        return (areas, pageOf, [.. extents.Select(info => new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels))]);
    }

    private static SKSizeI PixelSize(Sprite sprite, float resolution)
    {
        // At resolution 2 and detail 2, a sprite of 100 by 50 units would get 4 texels a unit, is
        // held to 3, and becomes 300 by 150.
        var scale = Math.Min(
            Math.Min(resolution * sprite.Detail, MostTexelsPerUnit), LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        return new SKSizeI(
            Math.Max((int)MathF.Round(sprite.Size.X * scale), 1), Math.Max((int)MathF.Round(sprite.Size.Y * scale), 1));
    }

    private static (Silhouette, Patches, SKRectI) Rasterise(Sprite sprite, SKBitmap page, SKRectI area)
    {
        using var whole = page.PeekPixels();
        // The subset refers to the page's own memory, so drawing into it fills the page.
        using var pixels = whole.ExtractSubset(area)!;
        sprite.DrawInto(pixels);
        RepeatEdges(whole.GetPixelSpan<uint>(), page.Width, area);
        var shown = sprite.IsOpaque ? SKRectI.Create(area.Size) : Texture.ShownOf(pixels);
        // Moves the rectangle from the sprite's coordinates to the page's; the silhouette and
        // patches stay relative to the sprite.
        shown.Offset(area.Location);
        return (Silhouette.Of(pixels), sprite.IsOpaque ? Patches.Opaque : Patches.Of(pixels), shown);
    }

    /// <summary>
    /// The stride counts texels, not bytes. The area must lie at least the bleed's width inside the
    /// page, as packing ensures.
    /// </summary>
    private static void RepeatEdges(Span<uint> page, int stride, SKRectI area)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = page[(y * stride)..];
            row.Slice(area.Left - Bleed, Bleed).Fill(row[area.Left]);
            row.Slice(area.Right, Bleed).Fill(row[area.Right - 1]);
        }

        // These rows include the side bleed filled above, so copying them up and down fills the
        // corners too; this must come second.
        var (left, width) = (area.Left - Bleed, area.Width + 2 * Bleed);
        for (var i = 1; i <= Bleed; i++)
        {
            page.Slice(area.Top * stride + left, width).CopyTo(page[((area.Top - i) * stride + left)..]);
            page.Slice((area.Bottom - 1) * stride + left, width).CopyTo(page[((area.Bottom - 1 + i) * stride + left)..]);
        }
    }
}
