namespace Quillmere.Engine;

/// <summary>
/// One frame: input; fixed steps; interface events; frame steps; tweens; routines; a change of scene. The host calls
/// <see cref="Step"/> sixty times a second, because some rules count frames, and draws when it likes.
/// </summary>
public static class GameLoop
{
    public const int FramesPerSecond = 60;

    private static double fixedTimeOwed;

    public static event Action? FocusLost;

    public static event Action? Quitting;

    /// <summary>Whether the game goes on while its window is out of focus.</summary>
    public static bool RunsInBackground { get; set; } = true;

    /// <summary>A window that has never had the focus has not lost it, so the game runs where nothing gives focus.</summary>
    public static bool IsPaused => HasLostFocus && !RunsInBackground;

    private static bool HasLostFocus { get; set; }

    public static void Start(Platform platform, int seed)
    {
        Platform.Current = platform;
        Screen.Resize(platform.Window.PixelSize);
        Dice.Seed(seed);
        Input.Start();
        Sound.Start(platform.Audio, seed);
        Scenes.Start();
        Scenes.Persistent.Add(Camera.Interface = new Camera());
    }

    public static void Step(float seconds)
    {
        Screen.Resize(Platform.Current.Window.PixelSize);
        Input.Step();
        Art.Step();
        Sound.Paused = IsPaused;
        if (IsPaused)
            return;

        Time.Frame++;
        Time.RealDelta = Math.Min(seconds, Time.LongestFrame);
        Time.RealNow += Time.RealDelta;
        var delta = Time.RealDelta * Time.Scale;
        Time.Now += delta;

        Time.Delta = Time.FixedStep;
        for (fixedTimeOwed += delta; fixedTimeOwed >= Time.FixedStep; fixedTimeOwed -= Time.FixedStep)
            Steps.RunFixed();

        Time.Delta = delta;
        Container.ArrangeWaiting();
        Log.Guard(Gestures.Step);
        PointerRouter.Step();
        Log.Guard(Focus.Step);
        Steps.RunFrame();
        Tweens.AdvanceAll();
        Routine.ResumeAll();
        Log.Guard(Scenes.ApplyChange);
        Steps.StartWaiting();
        Sound.Step(Time.RealDelta);
    }

    /// <summary>Ends the running scene as any change of scene would, and then the game.</summary>
    public static void Quit()
    {
        Scenes.Active.Destroy();
        Log.Guard(Quitting);
        Sound.Shutdown();
    }

    internal static void SetFocus(bool focused)
    {
        var wasLost = HasLostFocus;
        HasLostFocus = !focused;
        if (HasLostFocus && !wasLost)
            Log.Guard(FocusLost);
    }
}
