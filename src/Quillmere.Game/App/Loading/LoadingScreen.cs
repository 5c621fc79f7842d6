namespace Quillmere.Game;

/// <summary>Every change of scene: fade to black, the loading scene while the target's art is prepared, and fade back.</summary>
public sealed class LoadingScreen : Behaviour
{
    /// <summary>How long the display is up when the target's art is ready in time.</summary>
    public const float ShortestSeconds = 2 * OpeningSeconds + ClosingSeconds;

    private const float BlockSeconds = 100;
    private const float OpeningSeconds = 0.5f;
    private const float ClosingSeconds = 0.4f;
    private const float BarEasingSeconds = 1.5f;
    private const float NearlyDone = 0.95f;
    private const float HaloStart = -192;
    private const float HaloTravel = 386;

    private Loading? Loading;

    public static string LevelToLoad { get; private set; } = SceneNames.MainMenu;

    /// <summary>A change of scene is under way.</summary>
    public static bool LoadingNow { get; private set; }

    /// <summary>The scene that the credits return to; empty for the main menu.</summary>
    public static string NeedBackTo { get; set; } = "";

    public static string LasttLevelLoaded { get; set; } = "";

    public static bool AlreadyShowedMainMenu { get; set; }

    /// <summary>Whether the target starts loading while the display is still fading in.</summary>
    public bool usePreloading { get; init; } = true;

    public float minimumLoadingTime { get; init; } = 0.5f;

    /// <summary>
    /// Starts a change of scene and returns at once. While one is under way, that one finishes and no other starts.
    /// </summary>
    public static void LoadLevel(string? levelName)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            Log.Error("Attempted to load null or empty level name");
            return;
        }

        if (!Scenes.Exists(levelName))
        {
            Log.Error($"There is no scene called \"{levelName}\"");
            return;
        }

        if (LoadingNow)
            return;

        (LevelToLoad, LoadingNow) = (levelName, true);
        Scenes.PrepareArtOf(levelName);
        MainBase.SetBlockedUiTickCount(BlockSeconds);
        var abandoned = Dialogs.Modals.FindAll(dialog => dialog.Node.IsWithin(Scenes.Persistent));
        Dialogs.Modals.Clear();
        MainBase.FadeInBlack(() =>
        {
            // The scene's own dialogs go with it; the shared ones would stay on the screen for good.
            abandoned.ForEach(dialog => dialog.Node.Active = dialog.IsOpen);
            Scenes.Load(SceneNames.Loading);
        });
    }

    public static void ExitNow()
    {
        LoadingNow = false;
        Main.main.BlockedUITickCount = 0.5f;
        MainBase.FadeOutBlack();
        Dialogs.CloseModals();
    }

    public void InitializeVisuals()
    {
        Loading?.ResetColors();
        UpdateLoadingVisuals(0);
    }

    public void UpdateLoadingVisuals(float progress)
    {
        Loading?.FillBar.FillAmount = progress;
        Loading?.ParticleHalo.X = HaloStart + progress * HaloTravel;
    }

    public void FadeOut()
    {
        if (Loading is not { Node.IsLive: true } display)
            return;

        UpdateLoadingVisuals(1);
        display.ParticleHalo.Active = display.Glow.Enabled = false;
        foreach (var part in new[] { display.Black, display.CanvasGroup, display.Logo })
            part.FadeTo(0, ClosingSeconds);

        Scenes.ReleaseUnusedArt();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    protected override void OnEnable()
    {
        Loading = Loading.instance;
        if (Loading == null)
            Log.Error("Loading instance not found. Ensure it's properly initialized.");

        InitializeVisuals();
    }

    protected override void OnStart()
    {
        if (Loading != null)
            Run(Change(Loading));
    }

    protected override void OnDisable() => LoadingNow = false;

    private IEnumerable<Wait> Change(Loading display)
    {
        var startedAt = Time.Now;
        display.CanvasGroup.FadeTo(1, OpeningSeconds);
        display.Logo.FadeTo(1, OpeningSeconds);
        display.ParticleHalo.Active = true;
        var load = usePreloading ? Scenes.LoadInBackground(LevelToLoad) : null;
        yield return Wait.Seconds(OpeningSeconds);

        display.Black.FadeTo(0.5f, OpeningSeconds);
        yield return Wait.Seconds(OpeningSeconds);

        display.Glow.EnabledAndResetValue();
        load ??= Scenes.LoadInBackground(LevelToLoad);
        load.Completed += () =>
        {
            Log.Info("Loading Completed " + Scenes.ActiveName);
            ExitNow();
        };

        for (var (shown, barTime) = (0f, 0f); load.Progress / SceneLoad.Ready < NearlyDone;)
        {
            barTime += Time.Delta;
            shown += (load.Progress / SceneLoad.Ready - shown) * Math.Min(barTime / BarEasingSeconds, 1);
            UpdateLoadingVisuals(shown);
            yield return Wait.Frame;
        }

        yield return Wait.Until(() => Time.Now - startedAt >= minimumLoadingTime);
        FadeOut();
        yield return Wait.Seconds(ClosingSeconds);
        load.AllowActivation = true;
    }
}
