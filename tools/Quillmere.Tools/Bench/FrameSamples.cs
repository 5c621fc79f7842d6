using System.Diagnostics;

namespace Quillmere.Tools;

/// <summary>How long some frames took, and what they allocated on the game's thread.</summary>
internal sealed class FrameSamples
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public double Median => Percentile(0.5);

    public double SlowFrame => Percentile(0.99);

    public long BytesPerFrame => bytes / milliseconds.Count;

    public void Measure(Action frame)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public override string ToString() =>
        FormattableString.Invariant($"median {Median,6:0.00} ms, 99th {SlowFrame,6:0.00} ms, {BytesPerFrame,6} B a frame");

    private double Percentile(double share) => milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1)));
}
