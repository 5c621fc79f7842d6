namespace Quillmere.Tools;

/// <summary>Where the monkeys have been and what they brought about, which tells a clean run from a shallow one.</summary>
internal sealed class Tally
{
    private const float FramesPerMinute = Monkey.FramesPerMinute;

    private readonly Dictionary<string, int> frames = [];
    private readonly Dictionary<string, int> events = [];

    public void CountFrame(string scene) => frames[scene] = frames.GetValueOrDefault(scene) + 1;

    public void Count(string what) => events[what] = events.GetValueOrDefault(what) + 1;

    public override string ToString() =>
        $"Minutes of game time: {frames.Values.Sum() / FramesPerMinute:0} ("
        + string.Join(", ", frames.Keys.Order().Select(scene => $"{scene} {frames[scene] / FramesPerMinute:0.#}"))
        + ").\n" + string.Join(", ", events.Keys.Order().Select(what => $"{what} {events[what]}")) + ".";
}
