using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>A device that keeps the mix instead of playing it. Its owner tells it how much time has passed.</summary>
public sealed class AudioRecorder : IAudioDevice
{
    private readonly List<float> samples = [];
    private Mixer? mixer;
    private double seconds;

    /// <summary>All that has been recorded, left and right in turn.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    public void Start(Mixer mixer) => this.mixer = mixer;

    public void Record(float moreSeconds)
    {
        if (mixer == null)
            return;

        seconds += moreSeconds;
        var before = samples.Count;
        CollectionsMarshal.SetCount(samples, (int)(seconds * Mixer.SampleRate) * Mixer.Channels);
        mixer.RenderOffline(CollectionsMarshal.AsSpan(samples)[before..]);
    }

    public void Dispose() => mixer = null;
}
