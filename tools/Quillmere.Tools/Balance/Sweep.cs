/*
 * Shares the trials out among child processes, one for each feeder thread. Feed sends a trial as a
 * line of JSON and waits for one line back, which Serve writes in the child. Save and Load keep
 * plays in the same form, one to a line.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Quillmere.Tools;

/// <summary>Plays many trials. A process holds one game at a time, so each worker is a process of its own.</summary>
internal static class Sweep
{
    public const string WorkerOption = "--worker";

    public static List<LevelPlay> Run(IEnumerable<Trial> trials, int workers)
    {
        var waiting = new ConcurrentQueue<Trial>(trials);
        // The list starts every feeder at once; left lazy, each would start only after the one
        // before had finished.
        var feeders = Enumerable.Range(0, Math.Min(workers, waiting.Count))
            .Select(_ => Task.Factory.StartNew(() => Feed(waiting), TaskCreationOptions.LongRunning)).ToList();
        var plays = feeders.SelectMany(feeder => feeder.Result);
        // Plays arrive in no fixed order across workers, so they are sorted, casual before expert
        // within a level.
        return [.. plays.OrderBy(play => (play.Trial.Level, play.Trial.Expert, play.Trial.Seed))];
    }

    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Play(JsonSerializer.Deserialize<Trial>(line)!)));
    }

    public static void Save(IEnumerable<LevelPlay> plays, string path) =>
        File.WriteAllLines(path, plays.Select(play => JsonSerializer.Serialize(play)));

    public static List<LevelPlay> Load(string path) => [.. File.ReadLines(path).Select(Parse)];

    private static LevelPlay Parse(string line) => JsonSerializer.Deserialize<LevelPlay>(line)!;

    /// <summary>
    /// A failure becomes a stalled play, so that the worker still answers with its one line and can
    /// take the next trial.
    /// </summary>
    private static LevelPlay Play(Trial trial)
    {
        try
        {
            return LevelPlay.Of(trial);
        }
        catch (Exception failure)
        {
            return new LevelPlay(trial, LevelOutcome.Stalled) { Errors = [failure.ToString()] };
        }
    }

    private static List<LevelPlay> Feed(ConcurrentQueue<Trial> waiting)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Sweep).Assembly.Location, "levels", WorkerOption])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var worker = Process.Start(start)!;
        var plays = new List<LevelPlay>();
        while (waiting.TryDequeue(out var trial))
        {
            worker.StandardInput.WriteLine(JsonSerializer.Serialize(trial));
            plays.Add(Parse(worker.StandardOutput.ReadLine() ?? throw new IOException($"The worker died on {trial}")));
        }

        // The end of its input is what ends the worker's loop, so waiting before closing would
        // never return.
        worker.StandardInput.Close();
        worker.WaitForExit();
        return plays;
    }
}
