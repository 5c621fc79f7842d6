using System.Text;

namespace Quillmere.Tools;

/// <summary>Starts the real game on a board drawn in a few lines (docs/levels.md), and waits until it can be played.</summary>
public sealed record Sketch(params string[] Lines)
{
    /// <summary>A level on which the tutorial has nothing to say.</summary>
    public const int Level = 99;

    // Without goals a level is won at once, and a sub-board with nothing on it sets off its power-ups.
    private static readonly string[] HeldOpen = ["goals gold 999", "put 14 10 _$!"];

    public bool Spawns { get; init; } = true;

    public GameOptions Options { get; init; } = new();

    /// <summary>Changes the profile before the level starts.</summary>
    public Action<PlayerSaveData>? Profile { get; init; }

    /// <summary>The options that open a host on this sketch.</summary>
    public GameOptions Setup => Options with
    {
        Scene = "level",
        Profile = profile =>
        {
            (profile.Level, profile.ShowHelp) = (Level, false);
            Profile?.Invoke(profile);
            Install(profile.Level);
        },
    };

    /// <summary>A sketch without goals gets a gold tile out of reach, in the bottom right corner.</summary>
    public static GameHost Play(params string[] lines) => new Sketch(lines).Start();

    /// <summary>Like <see cref="Play"/>, but no new tokens come, so that nothing is left to chance.</summary>
    public static GameHost PlayWithoutRefill(params string[] lines) => new Sketch(lines) { Spawns = false }.Start();

    public GameHost Start()
    {
        var game = Open();
        game.RunUntil(() => LevelInterface.instance!.Playing && !MainBase.IsUiBlocked);
        return game;
    }

    /// <summary>Stops before the board's first frame.</summary>
    public GameHost Open()
    {
        var game = new GameHost(Setup);
        Board.board.SpawnActive = Spawns;
        return game;
    }

    private void Install(int level)
    {
        // An editor build reads its levels from the save folder.
        Main.main.Config.LevelEditor = true;
        var hasGoals = Lines.Any(line => line.StartsWith("goals", StringComparison.Ordinal));
        var sketch = LevelSketch.Parse(string.Join('\n', hasGoals ? Lines : [.. Lines, .. HeldOpen]), level);
        Platform.Current.Files.Replace(LevelFile.EditorPath(level, expert: false), Encoding.UTF8.GetBytes(sketch.Casual));
        Platform.Current.Files.Replace(LevelFile.EditorPath(level, expert: true), Encoding.UTF8.GetBytes(sketch.Expert));
    }
}
