using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>A device that keeps the mix instead of playing it. A host without a window pulls it after every frame.</summary>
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

    /// <summary>Writes the recording as 32-bit floats, so that the file would show a peak over full scale.</summary>
    public void SaveWav(string path)
    {
        const short FloatFormat = 3;
        const short FrameBytes = Mixer.Channels * sizeof(float);
        var data = MemoryMarshal.AsBytes(Samples);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)32);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    public void Dispose() => mixer = null;
}
