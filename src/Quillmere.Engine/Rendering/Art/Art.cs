namespace Quillmere.Engine;

/// <summary>
/// The game's pictures: one SVG file for each sprite, one folder for each group. A sprite's name and size are always
/// known; its pixels exist while a scene wants its group, at the window's real resolution.
/// </summary>
public static class Art
{
    private const float HighestResolution = 2.2f;
    private const float LowestResolution = 0.5f;
    private const float SettleSeconds = 0.4f;

    private static readonly HashSet<ArtGroup> Wanted = [];
    private static readonly HashSet<ArtGroup> Pinned = [];
    private static readonly HashSet<string> Reported = [];
    private static readonly List<ArtGroup> Foreseen = [];
    private static float lastResolution;
    private static double resizedAt;

    /// <summary>
    /// Set by a host that seldom draws: nothing is rasterised until it is drawn or picked, and nothing is freed.
    /// </summary>
    public static bool OnDemand { get; set; }

    /// <summary>Pixels to a view unit for which art is rasterised.</summary>
    public static float Resolution => Math.Clamp(Screen.PixelScale, LowestResolution, HighestResolution);

    /// <summary>The thread that parses the foreseen groups' files, once it has started.</summary>
    internal static Thread? Parser { get; private set; }

    /// <summary>How far the wanted groups have come, from 0 to 1.</summary>
    public static float Progress => OnDemand || Wanted.Count == 0 ? 1 : Wanted.Average(group => group.Progress);

    /// <summary>The sprite of that name. A name without a file is an error, and gives a sprite that draws nothing.</summary>
    public static Sprite Get(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;

        ReportOnce($"There is no sprite called \"{name}\"");
        return Sprite.Missing(name);
    }

    public static Sprite? Find(string name) => ArtIndex.Sprites.GetValueOrDefault(name);

    /// <summary>Keeps groups that every scene draws from. Their turn comes once the window has settled.</summary>
    public static void Pin(params string[] groups)
    {
        Pinned.UnionWith(Named(groups));
        Wanted.UnionWith(Pinned);
    }

    /// <summary>
    /// Names groups that the game comes back to, whose files are then parsed, though not rasterised, in the background
    /// once the first scene is up and its art is ready, so that even their first rasterising only draws.
    /// </summary>
    public static void Foresee(params string[] groups) =>
        Foreseen.AddRange([.. Named(groups).Where(group => !Foreseen.Contains(group))]);

    /// <summary>Starts rasterising groups in the background.</summary>
    public static void Prepare(params string[] groups)
    {
        foreach (var group in Named(groups))
        {
            Wanted.Add(group);
            if (!OnDemand)
                group.Prepare();
        }
    }

    /// <summary>Has groups ready before it returns, for what a scene only learns as it starts. Use it behind a cover.</summary>
    public static void Require(params string[] groups)
    {
        Prepare(groups);
        foreach (var group in OnDemand ? [] : Named(groups))
            group.Require();
    }

    internal static void KeepOnly(string[] groups)
    {
        Wanted.IntersectWith([.. Pinned, .. Named(groups)]);
        foreach (var group in ArtIndex.Groups.Values.Where(group => !OnDemand && !Wanted.Contains(group)))
            group.Release();
    }

    internal static Texture? TextureOf(Sprite sprite)
    {
        if (sprite.Group is not { } group || (sprite.Texture != null && !OnDemand))
            return sprite.Texture;

        if (!Wanted.Contains(group))
        {
            ReportOnce($"The scene \"{Scenes.ActiveName}\" draws \"{sprite}\" without asking for its group \"{group.Name}\"");
            Prepare(group.Name);
        }

        if (OnDemand)
            group.Require();

        return sprite.Texture;
    }

    /// <summary>Takes over finished work, and redraws everything once the window has settled on a new size.</summary>
    internal static void Step()
    {
        if (OnDemand)
            return;

        if (Parser == null && Foreseen.Count > 0 && Scenes.ActiveName != "" && Progress >= 1)
            Parser = ParsingAhead.Start([.. Foreseen.SelectMany(group => group.Sprites)]);

        if (Resolution != lastResolution)
            (lastResolution, resizedAt) = (Resolution, Time.RealNow);

        foreach (var group in Wanted)
        {
            group.Collect();
            if (Time.RealNow - resizedAt > SettleSeconds)
                group.Prepare();
        }
    }

    private static IEnumerable<ArtGroup> Named(string[] groups)
    {
        foreach (var name in groups)
        {
            if (ArtIndex.Groups.TryGetValue(name, out var group))
                yield return group;
            else
                ReportOnce($"There is no art group called \"{name}\"");
        }
    }

    private static void ReportOnce(string line)
    {
        if (Reported.Add(line))
            Log.Error(line);
    }
}
