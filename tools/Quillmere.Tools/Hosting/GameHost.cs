namespace Quillmere.Tools;

/// <summary>The real game without a window, for tests, the bot and screenshots.</summary>
public class GameHost : HeadlessHost
{
    /// <summary>A scene with nothing in it, for whatever needs only the application object.</summary>
    public const string EmptyScene = "empty";

    public const string SaveFile = DataFolder + "/save.sav";

    public GameHost(GameOptions? options = null)
        : base(options, typeof(Main).Assembly)
    {
        options ??= new GameOptions();
        var config = GameConfig.Load();
        options.Config?.Invoke(config);
        config.FirstScene = options.Scene ?? config.FirstScene;
        Scenes.Register(new Scene(EmptyScene, () => new Node()));
        GameStart.Run(config);

        if (options.Profile != null && !MainBase.HasPlayer)
        {
            Main.main.SaveData.playerList.Add(new Player("Robin"));
            Main.main.SaveData.ActivePlayerIndex = Main.main.SaveData.playerList.Count - 1;
        }

        options.Profile?.Invoke(Profile);
        options.Prepare?.Invoke(this);
        Step();
    }

    /// <summary>The active profile's progress.</summary>
    public PlayerSaveData Profile => MainBase.player.SaveData;

    /// <summary>What the save file holds now.</summary>
    public SaveData Saved => SaveFormat.Read(Files.ReadText(SaveFile));

    /// <summary>Starts on a scene with a profile.</summary>
    public static GameHost At(string scene, Action<PlayerSaveData>? profile = null) =>
        new(new GameOptions { Scene = scene, Profile = profile ?? (_ => { }) });

    /// <summary>Runs until the game accepts input.</summary>
    public void WaitForInput() => RunUntil(() => !MainBase.IsUiBlocked && !LoadingScreen.LoadingNow);

    public void WaitForScene(string name, float seconds = 30) =>
        RunUntil(() => Scenes.ActiveName == name && !LoadingScreen.LoadingNow, seconds, $"in the scene \"{name}\"");

    /// <summary>The behaviour or node of that type that comes first in the running game.</summary>
    public T Find<T>() where T : class => Scenes.Root.FindAll<T>()[0];
}
