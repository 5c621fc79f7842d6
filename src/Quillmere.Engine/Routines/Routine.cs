namespace Quillmere.Engine;

/// <summary>A sequence that runs over many frames. It belongs to a node and ends when that stops being live.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round numbers.
    private const double Tolerance = 1e-5;

    private static readonly List<Routine> Running = [];

    private readonly Node owner;
    private readonly int lifetime;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long waitingSince;
    private double due;

    private Routine(Node owner, IEnumerator<Wait>? steps) => (this.owner, this.steps, lifetime) = (owner, steps, owner.Lifetime);

    public bool IsRunning => steps != null && owner.Lifetime == lifetime;

    private bool IsDue => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when Time.Frame == waitingSince => false,
        WaitKind.Seconds => Time.Now >= due - Tolerance,
        WaitKind.RealSeconds => Time.RealNow >= due - Tolerance,
        _ => wait.Condition!(),
    };

    /// <summary>Runs a routine at once up to its first wait. On a node that is not live, nothing runs.</summary>
    public static Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, owner.IsLive ? steps.GetEnumerator() : null);
        routine.Resume(evenIfNotDue: true);
        if (routine.IsRunning)
            Running.Add(routine);

        return routine;
    }

    public void Stop() => steps = null;

    internal static void ResumeAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(evenIfNotDue: false);

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool evenIfNotDue)
    {
        try
        {
            if (!IsRunning || !(evenIfNotDue || IsDue))
                return;

            var current = steps!;
            if (!current.MoveNext())
            {
                Stop();
                return;
            }

            wait = current.Current;
            waitingSince = Time.Frame;
            due = (wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + wait.Duration;
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error($"A routine on {owner} failed: {failure.Message}", failure);
        }
    }
}
