/*
 * Takes plays either from a new sweep or from a kept file, and prints the same report on both. The
 * sweep starts this very command again with the hidden worker option, and such a process only
 * serves trials over its standard streams. The exit code is 1 for bad arguments or any faulty
 * play, otherwise 0.
 */
using System.CommandLine;

namespace Quillmere.Tools;

internal sealed class LevelsCommand : Command
{
    public LevelsCommand()
        : base("levels", "Has the bot play every level document without limits, and prints what it needed")
    {
        var seeds = new Option<int>("--seeds") { Description = "Plays of each document", DefaultValueFactory = _ => 1 };
        var firstSeed = new Option<int>("--first-seed") { Description = "Where the seeds start", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--only")
        {
            Description = "Levels and ranges, such as 7,11-20",
            DefaultValueFactory = _ => $"1-{PlayerSaveData.LastLevel}",
        };
        var jobs = new Option<int>("--jobs") { Description = "Processes", DefaultValueFactory = _ => Environment.ProcessorCount };
        var save = new Option<string>("--save") { Description = "A file to keep the plays in" };
        var load = new Option<FileInfo>("--plays") { Description = "Reports on kept plays instead" }.AcceptExistingOnly();
        var worker = new Option<bool>(Sweep.WorkerOption) { Hidden = true };
        foreach (var option in (Option[])[seeds, firstSeed, only, jobs, save, load, worker])
            Add(option);

        SetAction(given =>
        {
            // This has to come before anything that prints, because the parent reads each line of
            // a worker's output as a play.
            if (given.GetValue(worker))
            {
                Sweep.Serve();
                return 0;
            }

            if (given.GetValue(load) is { } kept)
                return Report(Sweep.Load(kept.FullName));

            if (ParseLevels(given.GetValue(only)!) is not { } levels || given.GetValue(seeds) < 1 || given.GetValue(jobs) < 1)
            {
                Console.Error.WriteLine("It takes at least one seed, one process, and levels from 1 to 100 written like 7,11-20");
                return 1;
            }

            var trials =
                from level in levels
                from expert in (bool[])[false, true]
                from seed in Enumerable.Range(given.GetValue(firstSeed), given.GetValue(seeds))
                select new Trial(level, expert, seed);
            // The highest levels are queued first. That does not show in the report, as Run sorts
            // the plays.
            var plays = Sweep.Run(trials.Reverse(), given.GetValue(jobs));
            if (given.GetValue(save) is { } path)
                Sweep.Save(plays, path);

            return Report(plays);
        });
    }

    /// <summary>
    /// Gives null if any part is malformed or out of range. A single level is its own first and
    /// last, so 7 becomes 7 to 7, and overlapping ranges merge in the set. A part such as 7-9-11
    /// splits into 7 and 9-11, and fails.
    /// </summary>
    private static SortedSet<int>? ParseLevels(string ranges)
    {
        var levels = new SortedSet<int>();
        foreach (var ends in ranges.Split(',').Select(range => range.Split('-', 2)))
        {
            if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last)
                || first < 1 || last < first || last > PlayerSaveData.LastLevel)
            {
                return null;
            }

            levels.UnionWith(Enumerable.Range(first, last - first + 1));
        }

        return levels;
    }

    private static int Report(List<LevelPlay> plays)
    {
        Console.WriteLine(DocumentFigures.Heading);
        var documents = DocumentFigures.Of(plays);
        documents.ForEach(Console.WriteLine);
        // The design aims are judged only if the documents have, on average, enough plays each.
        if (plays.Count >= documents.Count * DesignAims.FewestSeeds)
            Console.WriteLine(string.Join('\n', DesignAims.Report(documents)));

        // The economy needs whole play-throughs, so both difficulties of every level must be
        // there.
        if (documents.Count == 2 * PlayerSaveData.LastLevel)
            Console.WriteLine(string.Join('\n', Economy.Report(plays)));

        var faults = plays.FindAll(play => play.Outcome != LevelOutcome.Won || play.Errors.Count > 0);
        faults.ForEach(play => Console.WriteLine($"{play.Trial}: {play.Outcome} {play.Errors.FirstOrDefault()}"));
        Console.WriteLine($"Plays: {plays.Count}. Unwon, stalled or with an error: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
