/*
 * Runs the named measurements one by one, prints their figures and fails if any budget is missed.
 * Measurements hands out names with functions still to be called, so whatever the name filter
 * leaves out costs nothing.
 */
using System.CommandLine;
using Quillmere.Desktop;

namespace Quillmere.Tools;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures frames, loading, memory, the rules, saving and the start, each against its budget")
    {
        var only = new Option<string>("--only") { Description = "Only names that begin so", DefaultValueFactory = _ => "" };
        var frames = new Option<ushort>("--frames") { Description = "Frames of each scene", DefaultValueFactory = _ => 600 };
        Add(only);
        Add(frames);
        SetAction(given =>
        {
            try
            {
                // At least one frame is timed, as a median needs a sample. Sum takes and reports
                // each measurement before it asks for the next, and the closing of the window
                // relies on that.
                var missed = Measurements(Math.Max((int)given.GetValue(frames), 1))
                    .Where(measurement => measurement.Name.StartsWith(given.GetValue(only)!))
                    .Sum(measurement => Report(measurement.Name, measurement.Take()));
                Console.WriteLine($"Budgets missed: {missed}");
                return missed == 0 ? 0 : 1;
            }
            catch (NoDisplayException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
    }

    // A process holds one game at a time, so the window is opened only if it is wanted, and closed before the rest.
    private static IEnumerable<(string Name, Func<IEnumerable<Figure>> Take)> Measurements(int frames)
    {
        var window = new Lazy<Bench>();
        foreach (var scene in Catalogue.Of<IBenchScenes>().SelectMany(area => area.Scenes))
            yield return (scene.Name, () => window.Value.Compare(scene, frames));

        yield return ("loading", () => SceneChangeBench.Loading(window.Value));
        yield return ("memory", () => SceneChangeBench.Memory(window.Value));
        // The iterator gets here only after the memory measurement has been taken or skipped.
        // Collecting the measurements into a list first would pass this check before any window
        // was open.
        if (window.IsValueCreated)
            window.Value.Dispose();

        yield return ("rules", RulesBench.Measure);
        yield return ("saving", SavingBench.Measure);
        yield return ("start", StartBench.Measure);
    }

    private static int Report(string name, IEnumerable<Figure> measured)
    {
        // The figures are gone through twice, and a lazy sequence would be measured again the
        // second time.
        List<Figure> figures = [.. measured];
        Console.WriteLine(string.Join("\n  ", [name, .. figures]));
        return figures.Count(figure => figure.Misses);
    }
}
