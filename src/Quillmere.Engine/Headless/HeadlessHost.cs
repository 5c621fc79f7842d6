using System.Reflection;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>
/// Runs the real scenes without a window, on a stepped clock and a seeded random source. A process holds one at a time.
/// Disposing it fails if an error was logged that nobody took with <see cref="TakeErrors"/>.
/// </summary>
public partial class HeadlessHost : IDisposable, ILinks, IAnalytics, IWeb
{
    public const string DataFolder = "/data";
    public const string PreferencesFile = "/config/preferences.json";

    private const float FrameSeconds = 1f / GameLoop.FramesPerSecond;
    private const int MostLinesKept = 2000;

    private readonly List<string> errors = [];
    private bool hasQuit;

    /// <param name="options">The pretended machine.</param>
    /// <param name="game">The assemblies, besides the engine, whose statics start afresh.</param>
    public HeadlessHost(HostOptions? options = null, params Assembly[] game)
    {
        options ??= new HostOptions();
        Sound.Shutdown();
        foreach (var assembly in game.Prepend(typeof(HeadlessHost).Assembly))
            FreshStatics.Restore(assembly);

        Log.Sink = new Recorder(this);
        Art.OnDemand = true;
        (Files, Window) = (options.Files ?? new MemoryFiles(), new HeadlessWindow(options.WindowSize));
        Clock = new SteppedClock { Start = options.Date };
        var platform = new Platform
        {
            Window = Window,
            Files = Files,
            Preferences = new Preferences(Files, PreferencesFile),
            Links = this,
            Analytics = this,
            Web = this,
            Clock = Clock,
            PersistentDataFolder = DataFolder,
            ApplicationDataFolder = "/appdata",

            // Every machine has typefaces of its own, so what a headless game draws would differ from one to the next.
            SystemFonts = null,
        };
        GameLoop.Start(options.Platform?.Invoke(platform) ?? platform, options.Seed);
        Sound.Played += SoundsPlayed.Add;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public MemoryFiles Files { get; }

    public HeadlessWindow Window { get; }

    public SteppedClock Clock { get; }

    public List<string> LogLines { get; } = [];

    public List<string> SoundsPlayed { get; } = [];

    public List<string> LinksOpened { get; } = [];

    /// <summary>What the game asked the web for. The host is offline, so every request fails.</summary>
    public List<string> AddressesRequested { get; } = [];

    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> AnalyticsEvents { get; } = [];

    public bool HasErrors => errors.Count > 0;

    /// <summary>The error lines logged so far, which thereby count as expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <returns>Whether the condition came to hold within that many seconds.</returns>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException(
                $"After {seconds} s in \"{Scenes.ActiveName}\", still not: {what}\n{string.Join('\n', TakeErrors().Take(3))}");
    }

    /// <summary>Draws the frame as it stands.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap((int)Window.PixelSize.X, (int)Window.PixelSize.Y);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas);
        return bitmap;
    }

    public void Screenshot(string path)
    {
        using var bitmap = Draw();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        new DiskFiles().Replace(Path.GetFullPath(path), png.AsSpan());
    }

    /// <summary>Quits the game, as closing its window would.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (hasQuit)
            return;

        hasQuit = true;
        GameLoop.Quit();
        if (HasErrors)
            throw new InvalidOperationException($"The game logged {errors.Count} error(s):\n{string.Join('\n', errors.Take(5))}");
    }

    void ILinks.Open(string address) => LinksOpened.Add(address);

    void IAnalytics.Send(string name, IReadOnlyDictionary<string, object> parameters) => AnalyticsEvents.Add((name, parameters));

    Task<WebAnswer> IWeb.Get(string address)
    {
        AddressesRequested.Add(address);
        return Task.FromResult(WebAnswer.Failed("There is no network"));
    }

    Task<WebAnswer> IWeb.Post(string address, string contentType, byte[] body) => ((IWeb)this).Get(address);

    public sealed class SteppedClock : TimeProvider
    {
        public DateTime Start { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Start.AddSeconds(Time.RealNow), TimeSpan.Zero);
    }

    private sealed class Recorder(HeadlessHost host) : ILogger
    {
        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
        {
            var line = cause == null ? format(state, cause) : $"{format(state, cause)}\n{cause.StackTrace}";
            lock (this)
            {
                if (host.LogLines.Count < MostLinesKept)
                    host.LogLines.Add(line);

                if (level >= LogLevel.Error && host.errors.Count < MostLinesKept)
                    host.errors.Add(line);
            }
        }

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
    }
}
