using Quillmere.Desktop;

namespace Quillmere.Tools;

/// <summary>The real game in a real window, drawn as fast as it will go, with its files in memory.</summary>
internal sealed class Bench : IDisposable
{
    private const int WarmUpFrames = 240;
    private const int MostLoadingFrames = 20_000;

    private readonly DesktopHost host = new(new DesktopOptions
    {
        FixedSize = new Vector2(1366, 768),
        WaitsForMonitor = false,
        IsQuiet = true,
        Files = new MemoryFiles(),
        Seed = 1,
    });

    private readonly Floor floor;

    public Bench()
    {
        var config = GameConfig.Load();
        config.FirstScene = GameHost.EmptyScene;
        Scenes.Register(new Scene(GameHost.EmptyScene, () => new Node()));
        Scenes.Register(Floor.AsScene);
        GameStart.Run(config);
        GameLoop.RunsInBackground = true;

        // A development build turns the cheats on, with read-outs that no player pays for.
        config.CheatMode = false;
        floor = new Floor(host.Window.Surface.Gpu);
        RunUntil(() => Scenes.ActiveName == GameHost.EmptyScene);

        // A development build shows read-outs that players never pay for.
        config.CheatMode = false;
    }

    public string Description => host.Window.Surface.Description;

    /// <summary>Times a scene and the floor by turns, so that whatever else the machine is doing slows both alike.</summary>
    public (FrameSamples Floor, FrameSamples Scene) Compare(BenchScene scene, int frames)
    {
        var saved = Main.main.SaveData;
        (saved.playerList, saved.ActivePlayerIndex) = ([new Player("Robin")], 0);
        scene.Profile?.Invoke(MainBase.player.SaveData);
        LoadingScreen.LoadLevel(scene.Scene);
        RunUntil(() => !LoadingScreen.LoadingNow);

        var (floorSamples, sceneSamples) = (new FrameSamples(), new FrameSamples());
        for (var frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            if (frame == WarmUpFrames)
                (floorSamples, sceneSamples) = (new FrameSamples(), new FrameSamples());

            scene.EachFrame?.Invoke(frame);
            sceneSamples.Measure(GameFrame);
            floorSamples.Measure(FloorFrame);
        }

        return (floorSamples, sceneSamples);
    }

    public void Dispose()
    {
        floor.Dispose();
        host.Dispose();
    }

    private void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == MostLoadingFrames)
                throw new TimeoutException($"The game does not get past \"{Scenes.ActiveName}\"");

            GameFrame();
        }
    }

    private void GameFrame()
    {
        host.Step();
        host.Draw();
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
