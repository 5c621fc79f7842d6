using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Desktop;

internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // Skia keeps freed textures for reuse up to this size, and no later scene has a use for those of the last.
    private const long CacheBytes = 24 << 20;

    // Skia leaves its commands with the driver, which would start on them only at the swap.
    private readonly delegate* unmanaged<void> flushGl = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

    private SKSurface? surface;
    private SKSizeI size;

    public string Description => "OpenGL";

    public GRContext Gpu => gpu;

    /// <summary>Says what the next window must be able to do.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForMonitor)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(CacheBytes);
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        return new GlSurface(window, context, gpu);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            size = pixels;
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void SendAhead()
    {
        gpu.Flush();
        if (flushGl != null)
            flushGl();
    }

    public void Present(Action? meanwhile = null)
    {
        if (meanwhile == null)
        {
            gpu.Flush();
        }
        else
        {
            SendAhead();
            meanwhile();
        }

        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
