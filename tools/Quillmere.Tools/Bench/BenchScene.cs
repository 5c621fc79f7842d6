namespace Quillmere.Tools;

/// <summary>A scene to time against the floor, and what it may cost.</summary>
/// <param name="Name">For the report.</param>
/// <param name="Scene">The scene to load.</param>
/// <param name="MedianBudget">Its median frame, as a ratio to the floor's.</param>
internal sealed record BenchScene(string Name, string Scene, float MedianBudget)
{
    /// <summary>Its 99th percentile, as a ratio to the floor's.</summary>
    public float? SlowFrameBudget { get; init; }

    /// <summary>What the game's thread may allocate in a frame, on average.</summary>
    public int? BytesBudget { get; init; }

    public int? ResidentMegabytesBudget { get; init; }

    /// <summary>Sets up a new profile before the scene is loaded.</summary>
    public Action<PlayerSaveData>? Profile { get; init; }

    /// <summary>Keeps the scene busy, before each frame and off the clock. It is given the number of the frame.</summary>
    public Action<int>? EachFrame { get; init; }
}

/// <summary>The scenes of one area of the game. The command finds every such class by itself.</summary>
internal interface IBenchScenes
{
    IEnumerable<BenchScene> Scenes { get; }
}
