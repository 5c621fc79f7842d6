namespace Quillmere.Engine;

/// <summary>
/// Holds the mix under a ceiling. It delays the sound by two short blocks, so that the gain is already down when a peak
/// arrives and no wave is ever cut flat.
/// </summary>
internal sealed class Limiter
{
    /// <summary>−1.5 dBFS, which leaves room for a device that resamples.</summary>
    private const float Ceiling = 0.84f;
    private const int BlockFrames = 96;
    private const float RecoveryPerBlock = 0.012f;

    private readonly float[] delayed = new float[BlockFrames * 2 * 2];
    private int place;
    private float incomingPeak;
    private float waitingPeak;
    private float gain = 1;
    private float slope;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (place % (BlockFrames * 2) == 0)
                PlanBlock();

            var (left, right) = (stereo[i], stereo[i + 1]);
            incomingPeak = MathF.Max(incomingPeak, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
            gain += slope;
            stereo[i] = delayed[place] * gain;
            stereo[i + 1] = delayed[place + 1] * gain;
            (delayed[place], delayed[place + 1]) = (left, right);
            place = (place + 2) % delayed.Length;
        }
    }

    private void PlanBlock()
    {
        var allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(waitingPeak, incomingPeak));
        var target = MathF.Min(allowed, float.Lerp(gain, 1, RecoveryPerBlock));
        slope = (target - gain) / BlockFrames;
        (waitingPeak, incomingPeak) = (incomingPeak, 0);
    }
}
