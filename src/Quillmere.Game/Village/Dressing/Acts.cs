/*
 * Describes movements as functions from a fraction of the act, 0 to 1, to the angles of the
 * joints. Fixed acts are shared values, while Hammer and Conjure are built for each user because
 * their cues call back into it. Wave and Hold are both 0 at either end, which keeps loops and
 * changes of act smooth.
 */
namespace Quillmere.Game;

/// <summary>What the village's three jointed figures can do.</summary>
internal static class Acts
{
    public static readonly Act Stand = new(3, t =>
        new Stance(Arm: 12 + 2 * Wave(t), BackArm: 4 * Wave(t), Head: 2 * Wave(t), Lean: Wave(t)));

    public static readonly Act LookAbout = new(3.5f, t => new Stance(Arm: 12, Head: 16 * Wave(t), Lean: 3 * Wave(t)));

    public static readonly Act WipeBrow = new(2.4f, t =>
        new Stance(Arm: 8, Tool: -35, BackArm: Hold(t) * (150 + 12 * Wave(t, 3)), Head: -8 * Hold(t), Lean: 3 * Hold(t)));

    public static readonly Act Greet = new(2, t =>
        new Stance(Arm: 10, BackArm: Hold(t) * (125 + 24 * Wave(t, 4)), Head: 8 * Hold(t), Lean: 4 * Hold(t)));

    /// <summary>
    /// The front arm swings against the front leg and the back arm swings with it.
    /// </summary>
    public static readonly Act Walk = new(0.95f, t =>
        new Stance(Arm: 16 - 12 * Wave(t), Tool: -4 * Wave(t), BackArm: 20 * Wave(t), Lean: -3, Stride: 22 * Wave(t)));

    public static readonly Act Saw = new(0.75f, t =>
        new Stance(Arm: 52 + 26 * Wave(t), Tool: -14, BackArm: 55, Head: -8, Lean: -11 - 5 * Wave(t), Stride: 14));

    /// <summary>A slow lift and a quick blow, from 0 for a tap to 1 for all his might.</summary>
    public static Act Hammer(float might, Action strike)
    {
        const float Top = 0.6f;
        const float Blow = 0.72f;
        // The blow ends at 0.72 and the strike follows at 0.75. A tap lasts 0.75 seconds, the
        // hardest blow 1.3.
        return new Act(0.75f + 0.55f * might, StanceAt, (Blow + 0.03f, strike));

        Stance StanceAt(float t)
        {
            // At 0.3 the swing is halfway up, at 0.66 it is back down to 0.75, and from 0.72 on it
            // rests at 0.
            var swing = t < Top ? Ease.InOutSine.At(t / Top) : 1 - Ease.InQuad.At((t - Top) / (Blow - Top));
            var lift = (0.45f + 0.55f * might) * swing;
            return new(Arm: 70 + 45 * lift, Tool: 75 * lift, BackArm: 40, Head: 12 * lift - 9, Lean: 10 * lift - 5, Stride: 10);
        }
    }

    /// <summary>
    /// Starts and ends in the same stance as Stand and LookAbout, with the arm at 12 and the rest
    /// at 0. The cues fall at 0, 1.2 and 3.92 seconds.
    /// </summary>
    public static Act Conjure(WizardMagic magic) => new(
        4,
        t => new Stance(12 + 88 * Hold(t), Hold(t) * (9 * Wave(t, 3) - 8), 115 * Hold(t), 12 * Hold(t), 4 * Hold(t), 8 * Hold(t)),
        (0, magic.MagicStart),
        (0.3f, magic.PlayMagic),
        (0.98f, magic.MagicReady));

    /// <summary>
    /// Whole cycles bring the sine back to 0 at the end, so an act can repeat without a jump.
    /// </summary>
    private static float Wave(float t, int cycles = 1) => MathF.Sin(t * cycles * MathF.Tau);

    // Rises to 1, stays there for most of the act, and comes down again.
    private static float Hold(float t) => Ease.InOutSine.At(Math.Min(t, 1 - t) * 5);
}
