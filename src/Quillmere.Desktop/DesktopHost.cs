using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Runs the engine in a real window, with the real devices.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Logged when a scene is first on the screen.</summary>
    public const string FirstPictureLine = "The first picture is shown";

    private const float StepSeconds = 1f / GameLoop.FramesPerSecond;
    private const int IdleMilliseconds = 100;
    private const int FirstTrimPicture = 8;

    private readonly Task<ILoggerFactory> logging;
    private readonly SdlEvents events;
    private readonly Renderer renderer;
    private readonly Action sendAhead;
    private string shownScene = "";
    private int picturesOfScene;

    /// <param name="options">How it runs.</param>
    /// <param name="startGame">Sets up the game, on another thread while the window opens.</param>
    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public DesktopHost(DesktopOptions options, Action startGame)
    {
        NativeHeap.Tune();

        // The first sprite that is asked for has the whole index of the art read, and the renderer's first paint has the
        // system's fonts looked up. Each is started in the order in which it will be wanted.
        var icon = Task.Run(() => Art.Get("window_icon"));
        logging = Task.Run(() => LoggerFactory.Create(log => log
            .SetMinimumLevel(options.IsQuiet ? LogLevel.Warning : LogLevel.Information)
            .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "HH:mm:ss.fff "))));
        Log.Sink = new ComingLog(logging);
        var rendering = Task.Run(() => new Renderer());
        Window = new SdlWindow(options);
        var platform = DesktopPlatform.Create(Window, options.Files);
        Window.Open(meanwhile: () =>
        {
            GameLoop.Start(platform, options.Seed);
            Window.SetIcon(icon.Result);
            startGame();
        });
        renderer = rendering.Result;
        Log.Info("Drawing with " + Window.Surface.Description);
        events = new SdlEvents(Window);
        sendAhead = () => Window.Surface.SendAhead();
    }

    public SdlWindow Window { get; }

    /// <summary>Plays until the window is closed.</summary>
    public void Run()
    {
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        RunUntil(() => Window.IsClosing);
    }

    /// <summary>Plays until a condition holds, which is asked after every picture.</summary>
    public unsafe void RunUntil(Func<bool> isOver)
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var stepsAhead = 0;
        Action stepIfDue = () => stepsAhead = TakeSteps(pacer.StepsDue(clock.Elapsed));
        while (!isOver())
        {
            // A game that stands still needs a new picture only when something happens to its window.
            if (GameLoop.IsPaused && !Input.HasPendingEvents && !SDL_WaitEventTimeout(null, IdleMilliseconds))
                continue;

            if (stepsAhead == 0)
            {
                SDL_DelayPrecise((ulong)pacer.WaitAt(clock.Elapsed).TotalNanoseconds);
                TakeSteps(pacer.TakeSteps(clock.Elapsed));
            }

            Draw(meanwhile: stepIfDue);
        }

        int TakeSteps(int steps)
        {
            for (var step = 0; step < steps && !Window.IsClosing; step++)
                Step();

            return steps;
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
    /// <param name="meanwhile">Runs while the GPU draws, such as the next steps; at once if the window takes no picture.</param>
    public void Draw(Action? meanwhile = null)
    {
        if (Window.BeginPicture() is not { } canvas)
        {
            meanwhile?.Invoke();
            return;
        }

        var scene = Scenes.ActiveName;

        try
        {
            renderer.Draw(canvas, Window.Surface.Gpu, sendAhead);
        }
        catch (Exception failure)
        {
            canvas.RestoreToCount(1);
            Log.Error($"The frame could not be drawn: {failure.Message}", failure);
        }

        Window.Surface.Present(meanwhile);
        if (scene != shownScene)
            OnSceneShown(scene);

        // Bitmaps are freed as they are first drawn and become textures, which mostly happens early in a scene.
        if (++picturesOfScene >= FirstTrimPicture && BitOperations.IsPow2(picturesOfScene))
            Task.Run(NativeHeap.Trim);
    }

    public void Dispose()
    {
        GameLoop.Quit();
        renderer.Dispose();
        Window.Dispose();
        logging.Result.Dispose();
    }

    // A scene begins behind a black cover, where a short pause does not show. By its first picture the last scene's textures
    // are gone, and so is what parsing its own art left over.
    private void OnSceneShown(string scene)
    {
        if (shownScene == "")
        {
            Log.Info(FirstPictureLine);
        }
        else if (Art.Progress >= 1)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            SKGraphics.PurgeResourceCache();
            Window.Surface.Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        (shownScene, picturesOfScene) = (scene, 0);
    }

    // The first request ends the game in good order; a second one ends the process as it would any other.
    private void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = !Window.IsClosing;
        Window.Close();
    }

    /// <summary>
    /// The log as soon as its factory is made, which takes about as long as starting SDL; only a line written before then
    /// waits for it.
    /// </summary>
    private sealed class ComingLog(Task<ILoggerFactory> factory) : ILogger
    {
        private readonly Lazy<ILogger> log = new(() => factory.Result.CreateLogger("Quillmere"));

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => log.Value.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => log.Value.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            log.Value.Log(logLevel, eventId, state, exception, formatter);
    }
}
