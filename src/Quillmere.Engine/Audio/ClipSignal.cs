/*
 * Resamples a decoded clip to the mixer's rate, stepping a fractional position through its frames
 * and blending neighbours.
 */
namespace Quillmere.Engine;

/// <summary>One playing of a clip. Pitch is speed, as on a tape.</summary>
internal sealed class ClipSignal(Clip clip, float pitch) : ISignal
{
    /// <summary>
    /// Source frames per output frame: a 22050 Hz clip at pitch 1 gives 0.5.
    /// </summary>
    private readonly double speed = (double)pitch * clip.SampleRate / Mixer.SampleRate;
    /// <summary>
    /// Blending reads one frame ahead, so this one serves only as a neighbour; an empty clip gives
    /// −1 and ends at once.
    /// </summary>
    private readonly int lastFrame = clip.Frames - 1;
    private double position;

    public bool HasEnded => position >= lastFrame;

    public void Read(Span<float> stereo)
    {
        var samples = clip.Samples;
        var channels = clip.Channels;
        var written = 0;
        for (; written < stereo.Length && !HasEnded; written += 2, position += speed)
        {
            var frame = (int)position;
            var between = (float)(position - frame);
            var left = frame * channels;
            // For mono this equals left.
            var right = left + channels - 1;
            stereo[written] = float.Lerp(samples[left], samples[left + channels], between) / short.MaxValue;
            stereo[written + 1] = float.Lerp(samples[right], samples[right + channels], between) / short.MaxValue;
        }

        stereo[written..].Clear();
    }
}
