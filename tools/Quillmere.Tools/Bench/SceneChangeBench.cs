using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>What changes of scene cost: the wait, and the memory that they leave behind.</summary>
internal static class SceneChangeBench
{
    private const double LongestStillMilliseconds = 100;

    // Ten scenes, so that every tenth change ends on the same one.
    private static readonly string[] Round =
    [
        SceneNames.MainMenu, "hoscene1", SceneNames.Level, "puzzle1", "hoscene2",
        SceneNames.Credits, "hoscene3", "puzzle2", "hoscene4", SceneNames.Village,
    ];

    /// <summary>Enters every scene that the loading display leads to, at the game's own pace.</summary>
    public static IEnumerable<Figure> Loading(Bench bench)
    {
        bench.NewProfile(LateInTheGame);
        var longestStill = 0.0;
        foreach (var scene in Round.Union([SceneNames.Editor, .. MinigameScenes.All.Select(minigame => minigame.Name)]))
        {
            LoadingScreen.LoadLevel(scene);
            bench.PlayUntil(() => Scenes.ActiveName == SceneNames.Loading);
            var (shown, lastPicture) = (Stopwatch.StartNew(), 0.0);
            bench.PlayUntil(() =>
            {
                // The last picture is the new scene's own, which is built behind a black cover.
                if (Scenes.ActiveName != SceneNames.Loading)
                    return true;

                longestStill = Math.Max(longestStill, shown.Elapsed.TotalMilliseconds - lastPicture);
                lastPicture = shown.Elapsed.TotalMilliseconds;
                return false;
            });
            var beyond = shown.Elapsed.TotalSeconds - LoadingScreen.ShortestSeconds;
            yield return new Figure($"s beyond the display's minimum, for {scene}", beyond, Most: 1);
        }

        yield return new Figure("ms at the longest between two of its pictures", longestStill, LongestStillMilliseconds);
    }

    public static IEnumerable<Figure> Memory(Bench bench)
    {
        bench.NewProfile(LateInTheGame);
        var (early, late) = (ResidentAfter(rounds: 1), ResidentAfter(rounds: 4));
        return
        [
            new("MB resident after 10 changes of scene", early),
            new("MB resident after 50", late),
            new("% more", 100 * (late / early - 1), Most: 10),
        ];

        double ResidentAfter(int rounds)
        {
            foreach (var scene in Enumerable.Repeat(Round, rounds).SelectMany(round => round))
                bench.Enter(scene);

            return Bench.ResidentMegabytes;
        }
    }

    private static void LateInTheGame(PlayerSaveData profile) =>
        profile.Undisturbed(level: 95).WithBuildings(BuildingDesign.All.Count);
}
