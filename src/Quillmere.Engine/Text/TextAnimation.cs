namespace Quillmere.Engine;

/// <summary>How one letter stands: its offset in multiples of the text's size, its scale and its opacity.</summary>
public readonly record struct LetterPose(Vector2 Offset, float Scale = 1, float Alpha = 1);

/// <summary>
/// Moves a label's letters one after another. <paramref name="Pose"/> gives a letter at a fraction of its turn.
/// </summary>
public sealed record TextAnimation(Func<float, LetterPose> Pose)
{
    private const float LetterSeconds = 0.4f;

    // From the first letter's start to the last's, so that every language takes as long.
    private const float SpreadSeconds = 0.45f;

    public static readonly TextAnimation Pop = new(t => new LetterPose(default, Ease.OutBack.At(t), Math.Min(t * 4, 1)));

    public static readonly TextAnimation Drop =
        new(t => new LetterPose(new Vector2(0, 1 - Ease.OutBounce.At(t)), 1, Math.Min(t * 5, 1)));

    public static readonly TextAnimation Wave = new(t => new LetterPose(new Vector2(0, 0.25f * MathF.Sin(t * MathF.PI))));

    /// <summary>The letters float off, and stay away until the animations are stopped or another plays.</summary>
    public static readonly TextAnimation Vanish = new(t => new LetterPose(new Vector2(0, t * t), 1, 1 - t));

    /// <summary>Seconds that the text then stands before the end notice.</summary>
    public float HoldSeconds { get; init; }

    internal float Seconds => LetterSeconds + SpreadSeconds + HoldSeconds;

    internal LetterPose At(float time, int letter, int letters) =>
        Pose(Math.Clamp((time - SpreadSeconds * letter / Math.Max(letters - 1, 1)) / LetterSeconds, 0, 1));
}
