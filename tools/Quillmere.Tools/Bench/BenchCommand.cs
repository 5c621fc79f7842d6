using System.CommandLine;
using Quillmere.Desktop;

namespace Quillmere.Tools;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Times scenes in a real window against the floor, and checks their budgets")
    {
        var only = new Option<string>("--only") { Description = "Only names that begin so", DefaultValueFactory = _ => "" };
        var frames = new Option<ushort>("--frames") { Description = "Frames of each scene", DefaultValueFactory = _ => 600 };
        Add(only);
        Add(frames);
        SetAction(given =>
        {
            try
            {
                using var bench = new Bench();
                Console.WriteLine($"Drawing with {bench.Description}");
                var scenes = Catalogue.Of<IBenchScenes>().SelectMany(area => area.Scenes);
                var missed = scenes.Where(scene => scene.Name.StartsWith(given.GetValue(only)!))
                    .Sum(scene => Report(scene, bench.Compare(scene, Math.Max((int)given.GetValue(frames), 1))));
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

    private static int Report(BenchScene scene, (FrameSamples Floor, FrameSamples Scene) timed)
    {
        const double Megabyte = 1 << 20;
        (string What, double Value, double? Budget)[] figures =
        [
            ("median, times the floor's", timed.Scene.Median / timed.Floor.Median, scene.MedianBudget),
            ("99th, times the floor's", timed.Scene.SlowFrame / timed.Floor.SlowFrame, scene.SlowFrameBudget),
            ("bytes a frame", timed.Scene.BytesPerFrame, scene.BytesBudget),
            ("MB resident", Math.Round(Environment.WorkingSet / Megabyte), scene.ResidentMegabytesBudget),
        ];

        Console.WriteLine($"{scene.Name}\n  floor: {timed.Floor}\n  scene: {timed.Scene}");
        foreach (var (what, value, budget) in figures)
        {
            var verdict = budget == null
                ? ""
                : FormattableString.Invariant($" ({(value > budget ? "MISSES" : "within")} {budget:0.##})");
            Console.WriteLine(FormattableString.Invariant($"  {value,8:0.##} {what}{verdict}"));
        }

        return figures.Count(figure => figure.Value > figure.Budget);
    }
}
