/*
 * Takes a time and an allocation reading around each frame it is handed, and derives the figures
 * from the pooled samples whenever they are read.
 */
using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>How many milliseconds some frames took, and what they allocated on the game's thread.</summary>
internal sealed class FrameSamples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double Median => Figure.Median(milliseconds);

    public double SlowFrame => Figure.Percentile(milliseconds, 0.99);

    /// <summary>
    /// Whole-number division, which throws until at least one frame has been measured.
    /// </summary>
    public long BytesPerFrame => bytes / milliseconds.Count;

    public void Measure(Action frame)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Stored after both readings, so the list's own growth counts in neither.
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
