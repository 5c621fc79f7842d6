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

    private readonly Vector2? fixedSize;
    private readonly Vector2 firstSize;
    private readonly Vector2 firstResolution;
    private readonly bool waitsForMonitor;
    private SDL_Window* handle;

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public SdlWindow(DesktopOptions options)
    {
        StartSdl();

        // Most games start full screen, and art is prepared for the size that the window has from the outset.
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        var display = mode == null ? new Vector2(LeastWidth, LeastHeight) : new Vector2(mode->w, mode->h);
        firstResolution = mode == null ? display : display * mode->pixel_density;
        wantedSize = fixedSize = options.FixedSize;
        (firstSize, waitsForMonitor) = (fixedSize ?? display, options.WaitsForMonitor);
    }

    public IWindowSurface Surface { get; private set; } = null!;

    public bool IsClosing { get; private set; }

    public Vector2 PixelSize
    {
        get
        {
            if (handle == null)
                return fixedSize ?? firstResolution;

            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 DisplayResolution
    {
        get
        {
            if (handle == null)
                return firstResolution;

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

    /// <summary>
    /// Opens the system's window. Loading the graphics driver takes about as long as setting up the game, so that is done
    /// meanwhile on another thread, which until then is told the sizes to expect.
    /// </summary>
    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public void Open(Action meanwhile)
    {
        var other = Task.Run(meanwhile);
        GlSurface.AskForFormat();
        var window = Create(firstSize, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? surface = window == null ? null : GlSurface.TryCreate(window, waitsForMonitor);
        if (surface == null)
        {
            SDL_DestroyWindow(window);
            window = Create(firstSize, 0);
        }

        other.GetAwaiter().GetResult();
        if (window == null)
            throw new NoDisplayException(SDL_GetError());

        handle = window;
        Surface = surface ?? new SoftwareSurface(handle);
        SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);
    }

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
