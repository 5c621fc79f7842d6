namespace Quillmere.Desktop;

/// <summary>
/// Keeps the game at sixty steps a second whatever the monitor does: it waits on a fast one, and takes several steps for
/// each picture on a slow machine. Times are counted from the start of the game.
/// </summary>
public sealed class FramePacer
{
    // A step may come this much of a step early, so that the jitter of a 60 Hz monitor neither skips nor doubles one.
    private const double Slack = 0.25;

    private static readonly double MostSteps = Math.Round(Time.LongestFrame * GameLoop.FramesPerSecond);

    private double stepsTaken = -1;

    /// <summary>How long to wait before the next step.</summary>
    public TimeSpan WaitAt(TimeSpan now) =>
        Owed(now) < 1 - Slack ? TimeSpan.FromSeconds((1 - Owed(now)) / GameLoop.FramesPerSecond) : TimeSpan.Zero;

    /// <summary>The steps to take before the next picture. What a long stall leaves owing is forgiven.</summary>
    public int TakeSteps(TimeSpan now)
    {
        stepsTaken += Math.Max(Owed(now) - MostSteps, 0);
        var steps = Math.Max((int)(Owed(now) + Slack / 2), 1);
        stepsTaken += steps;
        return steps;
    }

    /// <summary>
    /// The steps that are due already, as a picture goes to the GPU, to be taken while it draws; none on a machine that keeps
    /// up, which waits for them instead, so that they are seen as soon as they are taken.
    /// </summary>
    public int StepsDue(TimeSpan now) => WaitAt(now) == TimeSpan.Zero ? TakeSteps(now) : 0;

    private double Owed(TimeSpan now) => now.TotalSeconds * GameLoop.FramesPerSecond - stepsTaken;
}
