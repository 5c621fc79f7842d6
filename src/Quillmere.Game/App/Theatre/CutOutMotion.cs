/*
 * Recomputes one property of a cut-out's body each frame from the time since waking, the design's
 * resting value and a phase fixed at waking. Nothing accumulates from frame to frame, so the
 * movement doesn't depend on the frame rate.
 */
namespace Quillmere.Game;

/// <summary>The endless small movement that keeps a cut-out alive.</summary>
internal sealed class CutOutMotion(CutOutDesign design, MotionDesign motion) : Behaviour
{
    // Taken from its place, so that neighbours fall out of step while the limbs of one figure keep together.
    private float phase;
    private double startedAt;

    protected override void OnWake()
    {
        var root = Node.Parent!;
        // Climbs to the outermost cut-out, whose position then sets the phase for all the parts
        // nested in it.
        while (root.Parent?.FindAbove<CutOut>() is { } above)
            root = above;

        (phase, startedAt) = (root.X * 0.013f + root.Y * 0.007f, Time.Now);
    }

    protected override void OnFrame()
    {
        var time = Time.Now - startedAt;
        var turn = time * Math.Tau / motion.Period + phase;
        var wave = (float)Math.Sin(turn);
        switch (motion.Kind)
        {
            case MotionKind.Spin:
                Node.Angle = design.Angle + (float)(time * motion.Speed % 360);
                break;
            case MotionKind.Sway:
                Node.Angle = design.Angle + wave * motion.Amount;
                break;
            case MotionKind.Bob:
                Node.Position = wave * motion.By;
                break;
            case MotionKind.Drift:
                // Wraps the design's x between both ends. From -100 to 100, starting at 50 with
                // speed 20, five seconds give 250, wrapped to 50, so x is -50. The design's x is
                // subtracted because the parent already stands there.
                var (left, span) = (Math.Min(motion.From, motion.To), Math.Abs(motion.To - motion.From));
                var travelled = design.At.X - left + time * motion.Speed;
                Node.X = left + (float)(travelled - span * Math.Floor(travelled / span)) - design.At.X;
                break;
            case MotionKind.Flicker:
                // The weights add up to 1, so alpha stays between (1 - Amount) times the design's
                // alpha and the full value.
                Node.Alpha = design.Alpha * (1 - motion.Amount * (0.5f + 0.3f * wave + 0.2f * (float)Math.Sin(turn * 2.7)));
                break;
            case MotionKind.Flap:
                // Only Y changes, which keeps a flipped body's negative X.
                Node.Scale = Node.Scale with { Y = design.Scale * (1 - motion.Amount * (0.5f + 0.5f * wave)) };
                break;
        }
    }
}
