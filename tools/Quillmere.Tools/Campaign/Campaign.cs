using SkiaSharp;

namespace Quillmere.Tools;

/// <summary>
/// A player who starts the game for the first time and plays it to its end. It looks at the screen, does one thing, and looks
/// again, so it copes with whatever comes up in whatever order. It reads the game's state, but changes it by input alone.
/// </summary>
/// <param name="difficulty">What it chooses for its profile.</param>
/// <param name="mode">The term of the game mode that it chooses.</param>
/// <param name="seed">For the game's dice.</param>
internal sealed partial class Campaign(Difficulty difficulty, string mode, int seed)
{
    private const string Name = "Robin";
    private const float ReactionSeconds = 0.25f;
    private const float LongestStay = 400;
    private const int FramesBetweenLooks = 45;
    private const int FramesBetweenLooksInALevel = 240;

    // Art is rasterised for the window, so a small one saves time.
    private static readonly Vector2 WindowSize = new(683, 384);

    private readonly List<Interruption> interruptions = [.. Interruption.All];
    private readonly MemoryFiles files = new();
    private readonly Renderer renderer = new();

    // Drawing is only to find sprites that are missing or not loaded, for which one pixel is enough.
    private readonly SKCanvas pixel = new(new SKBitmap(1, 1));

    private GameHost game = null!;
    private Node? scene;
    private double stirredAt;

    public Diary Diary { get; } = new();

    private PlayerSaveData Profile => game.Profile;

    /// <returns>What went wrong, if anything.</returns>
    public List<string> Play()
    {
        try
        {
            while (!PlayOneDay())
                Diary.Restarts++;
            game.Dispose();
            return [.. Diary.Disappointments(game.Saved), .. interruptions.Select(left => $"It never came to: {left}")];
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            return [$"In \"{Scenes.ActiveName}\" at level {Main.main.SaveData.ActivePlayer?.SaveData.Level}: {failure.Message}"];
        }
    }

    public void Screenshot(string path) => game.Screenshot(path);

    /// <returns>False when it was interrupted before the end.</returns>
    private bool PlayOneDay()
    {
        var options = new GameOptions { Files = files, WindowSize = WindowSize, Seed = seed * 1000 + Diary.Restarts };
        game = new GameHost(options with { Date = options.Date.AddDays(Diary.Restarts) });
        game.Stepped += Watch;
        Sound.Played += Diary.Hear;
        (scene, stirredAt) = (null, 0);
        try
        {
            while (!IsOver)
                TakeTurn();
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private void TakeTurn()
    {
        if (Time.Now - stirredAt > LongestStay)
            throw new TimeoutException($"It gets no further, with {Dialogs.Top?.Node.Name ?? "no dialog"} open");

        if (LoadingScreen.LoadingNow)
            game.Step();
        else if (Village.instance is { } village)
            VisitVillage(village);
        else if (MainBase.IsUiBlocked)
            game.Step();
        else if (MainMenu.instance is { } menu)
            PassMenu(menu);
        else if (LevelInterface.instance is { } level)
            PlayLevel(level);
        else if (Scenes.Active.FindAll<PuzzleSceneBase>() is [var minigame])
            PlayMinigame(minigame);
        else
            game.Run(ReactionSeconds);
    }

    private void Watch()
    {
        if (Time.Frame % (LevelInterface.instance == null ? FramesBetweenLooks : FramesBetweenLooksInALevel) == 0)
            renderer.Draw(pixel);
        if (game.HasErrors)
            throw new InvalidOperationException(string.Join('\n', game.TakeErrors()));
        if (scene != Scenes.Active)
            (scene, stirredAt) = (Scenes.Active, Time.Now);

        Diary.Watch();
        if (!MainBase.HasPlayer || interruptions.Find(static one => one.IsDue()) is not { } interruption)
            return;

        interruptions.Remove(interruption);
        if (interruption.Way == WayOut.SwitchAway)
            game.Send(new WindowFocusChanged(HasFocus: false));
        if (interruption.Way != WayOut.PowerCut)
            game.Dispose();
        throw new OperationCanceledException();
    }

    /// <summary>Clicks the first of these controls that can be pressed now, if any, and lets a moment pass.</summary>
    private void Choose(params string[] names) => Choose(names.Select(game.FindPressable).FirstOrDefault(found => found != null));

    private void Choose(Widget? widget)
    {
        if (widget != null && game.CanPress(widget))
            game.Click(widget.ViewBounds.Centre);
        game.Run(ReactionSeconds);
    }

    private void PassMenu(MainMenu menu)
    {
        if (!menu.formCreatePlayer.IsOpen)
        {
            Choose("play");
            return;
        }

        game.Type(Name);
        foreach (var control in (string[])["ok", mode, "ok", difficulty.ToString().ToLowerInvariant(), "ok"])
            game.Click(control);
    }

    private void PlayMinigame(PuzzleSceneBase minigame)
    {
        Diary.MinigameRewards[Scenes.ActiveName] = minigame.Reward;
        game.SolveMinigame();
        game.LeaveMinigame();
    }
}
