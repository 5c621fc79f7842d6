/*
 * Maps the fraction of a tween's time to its progress, pinned to 0 and 1 at the ends, though the
 * Back curves stray outside between them. Back and Bounce are each written in one direction and
 * flipped for the other, and Mirrored joins two halves into an InOut curve.
 */
namespace Quillmere.Engine;

public enum Ease
{
    /// <summary>
    /// As the zero value, this is what a tween uses until Eased is called; At reaches it through
    /// its default arm.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InOutCirc,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a change has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => Mirrored(t, static x => Back(x, Overshoot * 1.525f)),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => Mirrored(t, static x => 1 - Bounce(1 - x)),
        Ease.InOutCirc => Mirrored(t, static x => 1 - MathF.Sqrt(1 - x * x)),
        _ => t * (2 - t),
    };

    /// <summary>
    /// The second half is the first turned half round: t = 0.75 gives 1 - easeIn(0.5) / 2.
    /// </summary>
    private static float Mirrored(float t, Func<float, float> easeIn) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    /// <summary>
    /// Negative until t passes overshoot / (overshoot + 1), about 0.63 for 1.70158.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // A fall and three rebounds, each a quarter as high as the last.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at 1: x = 2 gives 0.25 + 0.75.
        var (peakAt, floor) =
            x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - peakAt) * (x - peakAt) + floor;
    }
}
