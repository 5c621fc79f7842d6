using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Runs the engine in a real window, with the real devices.</summary>
public sealed class DesktopHost : IDisposable
{
    private const float StepSeconds = 1f / GameLoop.FramesPerSecond;
    private const int IdleMilliseconds = 100;

    private readonly ILoggerFactory logging;
    private readonly SdlEvents events;
    private readonly Renderer renderer = new();

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public DesktopHost(DesktopOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        Window = new SdlWindow(options);
        logging = LoggerFactory.Create(log => log
            .SetMinimumLevel(options.IsQuiet ? LogLevel.Warning : LogLevel.Information)
            .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss.fff ")));
        Log.Sink = logging.CreateLogger("Quillmere");
        Log.Info("Drawing with " + Window.Surface.Description);
        events = new SdlEvents(Window);
        GameLoop.Start(DesktopPlatform.Create(Window, options.Files), options.Seed);
    }

    public SdlWindow Window { get; }

    /// <summary>Plays until the window is closed.</summary>
    public unsafe void Run()
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        while (!Window.IsClosing)
        {
            if (GameLoop.IsPaused && !Input.HasPendingEvents)
                SDL_WaitEventTimeout(null, IdleMilliseconds);

            SDL_DelayPrecise((ulong)pacer.WaitAt(clock.Elapsed).TotalNanoseconds);
            for (var steps = pacer.TakeSteps(clock.Elapsed); steps > 0 && !Window.IsClosing; steps--)
                Step();

            Draw();
        }
    }

    /// <summary>Reads the devices and moves the game on by a sixtieth of a second.</summary>
    public void Step()
    {
        events.Pump();
        GameLoop.Step(StepSeconds);
        Window.ApplyWishes();
    }

    /// <summary>Draws the game as it stands, and shows the picture.</summary>
    public void Draw()
    {
        if (Window.BeginPicture() is not { } canvas)
            return;

        try
        {
            renderer.Draw(canvas, Window.Surface.Gpu);
        }
        catch (Exception failure)
        {
            canvas.RestoreToCount(1);
            Log.Error($"The frame could not be drawn: {failure.Message}", failure);
        }

        Window.Surface.Present();
    }

    public void Dispose()
    {
        GameLoop.Quit();
        renderer.Dispose();
        Window.Dispose();
        logging.Dispose();
    }

    // The first request ends the game in good order; a second one ends the process as it would any other.
    private void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = !Window.IsClosing;
        Window.Close();
    }
}
