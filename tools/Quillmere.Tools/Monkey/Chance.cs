namespace Quillmere.Tools;

internal static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Pick<T>() where T : struct, Enum => random.Pick(Enum.GetValues<T>());

        /// <summary>A point of the square that reaches so far to each side of the origin.</summary>
        public Vector2 Offset(float reach) => (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * reach;
    }
}
