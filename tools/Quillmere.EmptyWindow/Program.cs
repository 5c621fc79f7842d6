using SDL;
using SkiaSharp;
using static SDL.SDL3;

// The yardstick of the game's start: a window as large as the display, cleared once by Skia, with none of our code in it.
const int StencilBits = 8;
const uint Rgba8 = 0x8058;

unsafe
{
    // As in the game, no time goes on looking for a Wayland session that is not there.
    if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        throw new InvalidOperationException(SDL_GetError());

    var display = *SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    var window = SDL_CreateWindow("Empty", display.w, display.h, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    SDL_GL_CreateContext(window);

    using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
    using var gpu = GRContext.CreateGl(functions);
    using var target = new GRBackendRenderTarget(display.w, display.h, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
    using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    surface.Canvas.Clear(SKColors.Black);
    gpu.Flush();
    SDL_GL_SwapWindow(window);
    Console.WriteLine("The first picture is shown");
}
