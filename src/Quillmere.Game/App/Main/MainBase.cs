namespace Quillmere.Game;

/// <summary>The part of the application object that does not depend on this particular game.</summary>
public abstract partial class MainBase : Behaviour
{
    public const string ProductName = "Quillmere 2";
    public const string GameNameSaveFolder = "Quillmere 2";

    private const int TweenCapacity = 350;
    private const int SequenceCapacity = 50;

    public required GameConfig Config { get; init; }

    /// <summary>The main canvas; the shared dialogs live under it.</summary>
    public required Node Canvas { get; init; }

    public required Node CanvasCursor { get; init; }

    /// <summary>In front of every dialog.</summary>
    public required Node CanvasFront { get; init; }

    public Camera MainCamera => Camera.Interface;

    public bool GameStarted { get; private set; }

    public bool LoadingFinished { get; private set; }

    /// <summary>The folder of the save file, the play log and the editor's levels.</summary>
    public string SaveFolder { get; private set; } = "";

    /// <summary>
    /// The active profile. There is none only until the first one is made, so only the scenes up to the main menu, and
    /// what runs in every scene, need to ask <see cref="HasPlayer"/>.
    /// </summary>
    public static Player player => Main.main.SaveData.ActivePlayer!;

    public static bool HasPlayer => player != null;

    public static bool IsCheatEnabled => Main.main.Config.CheatMode;

    public static string Version => Main.main.Config.GameVersion.GameVersionAsTextWithBetaLabel;

    public static string VersionDate => Main.main.Config.VersionDate.AsText;

    public static string VersionDateNoYear => Main.main.Config.VersionDate.AsTextNoYear;

    // Before the scenes' own behaviours, which react in the same frame to the keys that it routes.
    protected override int StepOrder => -1000;

    protected static BaseSaveData Settings => Main.main.SaveData;

    public static string GetSaveFolder() => Platform.Current.System == SystemKind.Windows
        ? Path.Combine(Platform.Current.ApplicationDataFolder, $"Vellbrook Games\\{GameNameSaveFolder}\\")
        : Platform.Current.PersistentDataFolder;

    public abstract void Load();

    public abstract void Save();

    public void FinishLoading()
    {
        Log.Info("Finishing Loading... Loading Default Prefabs");
        LoadingFinished = true;
        LoadPrefabs();
    }

    protected abstract void LoadPrefabs();

    protected abstract void StartServices();

    protected IEnumerable<Wait> StartGame()
    {
        if (GameStarted)
            yield break;

        RunningResolution = Platform.Current.Window.DisplayResolution;
        Log.Info($"Start Game... Resolution {RunningResolution.X} x {RunningResolution.Y}");
        FinishLoading();
        GameStarted = true;
        Log.Info("Starting Main...");
        GameLoop.RunsInBackground = false;
        GameLoop.FocusLost += Save;
        GameLoop.Quitting += OnQuit;
        Config.CheatMode |= Platform.Current.IsDevelopmentBuild;
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);

        ChooseSaveFolder();
        WriteBuildVersion();
        Log.Info("Starting Localizer");
        Localizer.Start(GameUtils.Languages);
        Log.Info(BuildVersionText);
        Platform.Current.Analytics.Send(
            "Game Started", new Dictionary<string, object> { ["Publisher"] = Config.Publisher.ToString() });

        Load();
        StartServices();
        SetCustomCursor(Settings.CustomCursor);
        UpdateMusicSfxVolume();
        Sound.PlayPlaylist("Music");

        yield return Wait.RealSeconds(0.01f);
        UpdateMusicSfxVolume();
    }

    protected override void OnFrame()
    {
        ApplyDueResolution();
        if (!IsUiBlocked)
            RouteKeys();

        ReadDebugKeys();
    }

    private static void OnQuit()
    {
        Platform.Current.Preferences.Set("Screenmanager Is Fullscreen mode", 1);
        Log.Info(FormattableString.Invariant($"Application ending after {Time.RealNow:0.##} seconds"));
    }

    private static void RouteKeys()
    {
        var (top, actions) = (Dialogs.Top, InputHelper.Player);
        var goesBack = Input.WentDown(Key.Escape) || actions["MenuButton"].WentDown || actions["BackButton"].WentDown;
        if (goesBack && !TryPress(top?.EscapeButton))
            ReturnEscapeEvent.EscapePressed = true;
        var confirms = Input.WentDown(Key.Return) || (Input.WentDown(Key.KeypadEnter) && !InputHelper.IsSteering);
        if (confirms && !TryPress(top?.OkButton))
            ReturnEscapeEvent.OkPressed = true;
    }

    private static bool TryPress(Button? button)
    {
        if (button is not { CanInteract: true, OnClick: not null })
            return false;

        button.Submit();
        return true;
    }

    private void ChooseSaveFolder()
    {
        SaveFolder = GetSaveFolder();
        Log.Info("Save Folder : " + SaveFolder);
        try
        {
            Platform.Current.Files.CreateFolder(SaveFolder);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            // Saving falls back on the preferences, so the game can still be played.
            Log.Warning($"The save folder could not be created: {failure.Message}");
        }
    }
}
