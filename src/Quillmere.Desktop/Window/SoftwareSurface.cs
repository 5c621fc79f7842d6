using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Draws in main memory, and lets SDL convert the picture to whatever the window's own pixels are.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* picture;
    private SKSurface? surface;

    public string Description => "the processor, as OpenGL is not to be had";

    public GRContext? Gpu => null;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (picture == null || pixels != new SKSizeI(picture->w, picture->h))
        {
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888);
            surface = picture == null ? null : SKSurface.Create(format, picture->pixels, picture->pitch);
        }

        return surface?.Canvas;
    }

    // What the processor draws is done as soon as it is drawn.
    public void SendAhead()
    {
    }

    public void Present(Action? meanwhile = null)
    {
        meanwhile?.Invoke();
        if (SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
