using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The game's window. It stays hidden until the first frame has said how large it is to be.</summary>
public sealed unsafe partial class SdlWindow : IWindow, IDisposable
{
    private const string Title = "Quillmere 2";
    private const int LeastWidth = 640;
    private const int LeastHeight = 400;

    private readonly SDL_Window* handle;
    private readonly Vector2? fixedSize;

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public SdlWindow(DesktopOptions options)
    {
        StartSdl();

        // Most games start full screen, and art is prepared for the size that the window has from the outset.
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        var display = mode == null ? new Vector2(LeastWidth, LeastHeight) : new Vector2(mode->w, mode->h);
        wantedSize = fixedSize = options.FixedSize;

        GlSurface.AskForFormat();
        handle = Create(fixedSize ?? display, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? surface = handle == null ? null : GlSurface.TryCreate(handle, options.WaitsForMonitor);
        if (surface == null)
        {
            SDL_DestroyWindow(handle);
            handle = Create(fixedSize ?? display, 0);
        }

        if (handle == null)
            throw new NoDisplayException(SDL_GetError());

        Surface = surface ?? new SoftwareSurface(handle);
        SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);
    }

    public IWindowSurface Surface { get; }

    public bool IsClosing { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 DisplayResolution
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode == null ? PixelSize : new Vector2(mode->w, mode->h) * mode->pixel_density;
        }
    }

    public Box SafeArea
    {
        get
        {
            SDL_Rect safe;
            SDL_GetWindowSafeArea(handle, &safe);
            var bottomLeft = new Vector2(safe.x * Density, PixelSize.Y - (safe.y + safe.h) * Density);
            return new Box(bottomLeft, bottomLeft + new Vector2(safe.w, safe.h) * Density);
        }
    }

    public bool IsTouchKeyboardVisible => SDL_ScreenKeyboardShown(handle);

    /// <summary>Pixels to one of the points in which the system measures windows and the mouse.</summary>
    internal float Density => SDL_GetWindowPixelDensity(handle);

    public void SetTextInput(Box? field)
    {
        if (field is not { } box)
        {
            SDL_StopTextInput(handle);
            return;
        }

        var (corner, size) = (box.Min / Density, box.Size / Density);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(handle, &area, 0);
        SDL_StartTextInput(handle);
    }

    public void Close() => IsClosing = true;

    /// <summary>The canvas of the next picture; none while there is nothing to draw on.</summary>
    public SKCanvas? BeginPicture() => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)
        ? null
        : Surface.Begin(new SKSizeI((int)PixelSize.X, (int)PixelSize.Y));

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartSdl()
    {
        SDL_SetAppMetadata(Title, typeof(SdlWindow).Assembly.GetName().Version!.ToString(3), "vellbrook.quillmere2");

        // The engine makes the first finger a pointer itself, and draws what an input method is composing.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_DPI_SCALE_CURSORS, "1");

        // Looking for a Wayland session that is not there makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        (int)size.X,
        (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
