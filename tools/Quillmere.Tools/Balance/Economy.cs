/*
 * Splits the plays by difficulty, then by seed, and puts each seed's plays in level order as one
 * run. For every building count and trophy tier it finds the level at which each run gets there,
 * and reports the median over the runs.
 */
namespace Quillmere.Tools;

/// <summary>What one play of every level, in order, earns on a difficulty. Each seed is one such play-through.</summary>
internal static class Economy
{
    public static IEnumerable<string> Report(List<LevelPlay> plays)
    {
        foreach (var difficulty in plays.GroupBy(play => play.Trial.Expert))
        {
            var name = difficulty.Key ? "Expert" : "Casual";
            var runs = difficulty.GroupBy(play => play.Trial.Seed)
                .Select(run => run.OrderBy(play => play.Trial.Level).ToList()).ToList();
            var buildings = Enumerable.Range(1, BuildingDesign.All.Count)
                .Select(count => MedianLevel(runs, run => LevelThatPaysFor(run, count)));
            yield return $"{name} buildings are paid for by level {string.Join(' ', buildings)}";

            var trophies = TrophyConfig.All
                .Where(trophy => difficulty.Any(play => play.Trophies.GetValueOrDefault(trophy.TrophyNumber) > 0))
                .Select(trophy => $"{trophy.TrophyNumber}: " + string.Join('/', Enumerable.Range(1, TrophyConfig.Tiers)
                    .Select(tier => MedianLevel(runs, run => LevelThatEarns(run, trophy, tier)))));
            yield return $"{name} trophies reach their tiers at level {string.Join(", ", trophies)}";
        }
    }

    /// <summary>
    /// A run that never gets there sorts last, so levels 12, 20 and none give 20. With an even
    /// number of runs the later of the middle two is taken.
    /// </summary>
    private static string MedianLevel(List<List<LevelPlay>> runs, Func<List<LevelPlay>, int?> level) =>
        runs.Select(level).OrderBy(found => found ?? int.MaxValue).ElementAt(runs.Count / 2)?.ToString() ?? "never";

    private static int? LevelThatPaysFor(List<LevelPlay> run, int buildings)
    {
        // The predicate pays off the debt as Find walks the run, so it must be asked once a play,
        // in order. Owing 300 and earning 120 a play, the third play settles it.
        var owed = BuildingDesign.All.Take(buildings).Sum(building => building.Price);
        return run.Find(play => (owed -= play.Coins) <= 0)?.Trial.Level;
    }

    private static int? LevelThatEarns(List<LevelPlay> run, TrophyConfig trophy, int tier)
    {
        // A trophy that shows no progress asks for a single feat.
        var count = 0;
        foreach (var play in run)
        {
            // Progress adds up over the run only if the trophy shows it; otherwise one play must
            // reach the tier alone.
            count = (trophy.CanShowProgress ? count : 0) + play.Trophies.GetValueOrDefault(trophy.TrophyNumber);
            if (count >= trophy.Progress(tier))
                return play.Trial.Level;
        }

        return null;
    }
}
