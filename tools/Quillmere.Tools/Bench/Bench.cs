using System.Diagnostics;
using Quillmere.Desktop;

namespace Quillmere.Tools;

/// <summary>The real game in a real window, drawn as fast as it will go, with its files in memory.</summary>
internal sealed class Bench : IDisposable
{
    private const int WarmUpFrames = 240;
    private const int ArrivalFrames = 10;
    private const int PatienceSeconds = 120;

    private readonly DesktopOptions options = new()
    {
        FixedSize = new Vector2(1366, 768),
        WaitsForMonitor = false,
        IsQuiet = true,
        Files = new MemoryFiles(),
        Seed = 1,
    };

    private readonly DesktopHost host;
    private readonly Action step;
    private readonly Floor floor;

    public Bench()
    {
        // The first values of the statics are noted now, for the headless hosts that follow in this process.
        FreshStatics.Restore(typeof(Node).Assembly);
        FreshStatics.Restore(typeof(Main).Assembly);

        var config = GameConfig.Load();
        config.FirstScene = GameHost.EmptyScene;
        Scenes.Register(new Scene(GameHost.EmptyScene, () => new Node()));
        Scenes.Register(Floor.AsScene);
        host = new DesktopHost(options, () => GameStart.Run(config));
        step = host.Step;
        GameLoop.RunsInBackground = true;
        floor = new Floor(host.Window.Surface.Gpu);
        HurryUntil(() => Scenes.ActiveName == GameHost.EmptyScene);

        // A development build shows read-outs that players never pay for.
        config.CheatMode = false;
    }

    public static double ResidentMegabytes => Environment.WorkingSet >> 20;

    /// <summary>Times a scene and the floor by turns, so that whatever else the machine is doing slows both alike.</summary>
    public IEnumerable<Figure> Compare(BenchScene scene, int frames)
    {
        NewProfile(scene.Profile);
        Enter(scene.Scene);
        var (yardstick, timed) = (new FrameSamples(), new FrameSamples());
        for (var frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            if (frame == WarmUpFrames)
                (yardstick, timed) = (new FrameSamples(), new FrameSamples());

            scene.EachFrame?.Invoke(frame);
            timed.Measure(GameFrame);
            yardstick.Measure(FloorFrame);
        }

        return
        [
            new($"ms for the floor's median frame, drawn with {host.Window.Surface.Description}", yardstick.Median),
            new("median, times the floor's", timed.Median / yardstick.Median, scene.MedianBudget),
            new("99th percentile, times the floor's", timed.SlowFrame / yardstick.SlowFrame, scene.SlowFrameBudget),
            new("bytes a frame", timed.BytesPerFrame, scene.BytesBudget),
            new("MB resident", ResidentMegabytes, scene.ResidentMegabytesBudget),
        ];
    }

    public void NewProfile(Action<PlayerSaveData>? setUp)
    {
        var saved = Main.main.SaveData;
        (saved.playerList, saved.ActivePlayerIndex) = ([new Player("Robin")], 0);
        setUp?.Invoke(MainBase.player.SaveData);
    }

    /// <summary>Hurries through a change of scene, and draws the scene as its cover lifts.</summary>
    public void Enter(string scene)
    {
        LoadingScreen.LoadLevel(scene);
        HurryUntil(() => !LoadingScreen.LoadingNow);
        for (var frame = 0; frame < ArrivalFrames; frame++)
            GameFrame();
    }

    /// <summary>Plays at sixty frames a second. The condition is asked after every picture.</summary>
    public void PlayUntil(Func<bool> condition) => host.RunUntil(InTime(condition));

    public void Dispose()
    {
        floor.Dispose();
        host.Dispose();
    }

    private static Func<bool> InTime(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        return () => clock.Elapsed.TotalSeconds < PatienceSeconds
            ? condition()
            : throw new TimeoutException($"The game does not get past \"{Scenes.ActiveName}\"");
    }

    private void HurryUntil(Func<bool> condition)
    {
        const int StepsToAPicture = 20;
        for (var (isDone, steps) = (InTime(condition), 0); !isDone(); steps++)
        {
            if (steps % StepsToAPicture == 0)
                GameFrame();
            else
                host.Step();
        }
    }

    // Drawing as fast as it will go, the game is always behind, and takes each step while the GPU draws the picture before it.
    private void GameFrame()
    {
        host.Draw(meanwhile: step);
        WaitForGpu();
    }

    private void FloorFrame()
    {
        floor.Draw(host.Window.BeginPicture() ?? throw new InvalidOperationException("The window must stay open"));
        host.Window.Surface.Present();
        WaitForGpu();
    }

    // Otherwise one picture's drawing would be counted against the next.
    private void WaitForGpu() => host.Window.Surface.Gpu?.Submit(synchronous: true);
}
