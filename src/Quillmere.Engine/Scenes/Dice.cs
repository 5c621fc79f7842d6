namespace Quillmere.Engine;

/// <summary>The random source of the rules. The host seeds it, so a seed and the same input repeat a game.</summary>
public static class Dice
{
    private static Random source = new(0);

    /// <summary>For what is only looked at, so that drawing more or less of it never changes the play.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static void Seed(int seed) => (source, Cosmetic) = (new Random(seed), new Random(~seed));
}
