using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop.Tests;

/// <summary>The headless game, with its input coming through SDL from a window that needs no display.</summary>
internal sealed unsafe class SdlGame : IDisposable
{
    private readonly SdlEvents events;

    public SdlGame(GameOptions? options = null)
    {
        Game = options == null ? GameHost.At(GameHost.EmptyScene) : new GameHost(options);
        Window = OpenWindow(new DesktopOptions { FixedSize = Game.Window.PixelSize });
        events = new SdlEvents(Window);
        Game.Stepped += events.Pump;
    }

    public GameHost Game { get; }

    public SdlWindow Window { get; }

    public static SdlWindow OpenWindow(DesktopOptions options)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var window = new SdlWindow(options);
        window.Open(meanwhile: () => { });
        return window;
    }

    /// <summary>Runs until the game has read all that SDL has to say.</summary>
    public void Deliver()
    {
        events.Pump();
        Game.Send();
    }

    public void Push(params SDL_Event[] happenings)
    {
        foreach (var happening in happenings)
            Assert.True(SDL_PushEvent(&happening));

        Deliver();
    }

    public void Dispose()
    {
        Window.Dispose();
        Game.Dispose();
    }
}
