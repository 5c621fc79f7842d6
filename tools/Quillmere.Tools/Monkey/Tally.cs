namespace Quillmere.Tools;

/// <summary>Where the monkeys have been and what they brought about, so that a clean run can be told from a shallow one.</summary>
internal sealed class Tally
{
    private const float FramesPerMinute = 60 * GameLoop.FramesPerSecond;

    private readonly Dictionary<string, int> frames = [];
    private readonly Dictionary<string, int> events = [];

    public void CountFrame(string scene) => frames[scene] = frames.GetValueOrDefault(scene) + 1;

    public void Count(string what) => events[what] = events.GetValueOrDefault(what) + 1;

    public override string ToString() =>
        $"Minutes of game time: {frames.Values.Sum() / FramesPerMinute:0} ("
        + string.Join(", ", frames.OrderBy(scene => scene.Key).Select(scene => $"{scene.Key} {scene.Value / FramesPerMinute:0.#}"))
        + ").\n" + string.Join(", ", events.OrderBy(count => count.Key).Select(count => $"{count.Key} {count.Value}")) + ".";
}
