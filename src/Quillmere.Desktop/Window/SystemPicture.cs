using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>A sprite for the system to show, drawn in the background at its own size and for high-DPI displays.</summary>
internal sealed class SystemPicture(Sprite sprite)
{
    private readonly Task<SKBitmap[]> drawing = Task.Run(() => new[] { sprite.ToBitmap(scale: 1), sprite.ToBitmap(scale: 2) });

    public bool IsReady => drawing.IsCompletedSuccessfully;

    /// <summary>Hands the picture over, once; the caller destroys the surface.</summary>
    public unsafe SDL_Surface* CreateSurface()
    {
        var plain = Convert(drawing.Result[0]);
        var sharp = Convert(drawing.Result[1]);
        SDL_AddSurfaceAlternateImage(plain, sharp);
        SDL_DestroySurface(sharp);
        return plain;
    }

    private static unsafe SDL_Surface* Convert(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var surface = SDL_CreateSurface(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_BGRA32);
            var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            using var pixels = bitmap.PeekPixels();
            pixels.ReadPixels(format, surface->pixels, surface->pitch);
            return surface;
        }
    }
}
