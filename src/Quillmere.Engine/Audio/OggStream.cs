using NVorbis;

namespace Quillmere.Engine;

/// <summary>
/// A long sound, decoded a little ahead of the mixer into a ring. Decoding reads the disk and allocates, so one thread
/// fills the ring and the mixing thread only empties it.
/// </summary>
internal sealed class OggStream(string path, bool loops) : ISignal, IDisposable
{
    private const int RingFrames = 1 << 15;
    private const int ChunkFrames = 2048;

    private readonly float[] ring = new float[RingFrames * 2];
    private readonly float[] chunk = new float[ChunkFrames * 2];
    private readonly Lock filling = new();
    private VorbisReader? reader;
    private long framesWritten;
    private long framesRead;
    private volatile bool drained;

    public bool HasEnded => drained && Buffered == 0;

    private int Buffered => (int)(Volatile.Read(ref framesWritten) - Volatile.Read(ref framesRead));

    public void Read(Span<float> stereo)
    {
        var frames = Math.Min(Buffered, stereo.Length / 2);
        for (var frame = 0; frame < frames; frame++)
        {
            var at = PlaceInRing(framesRead + frame);
            stereo[frame * 2] = ring[at];
            stereo[frame * 2 + 1] = ring[at + 1];
        }

        stereo[(frames * 2)..].Clear();
        Volatile.Write(ref framesRead, framesRead + frames);
    }

    /// <summary>Decodes until the ring is full or the file is over.</summary>
    public void Fill()
    {
        lock (filling)
        {
            try
            {
                while (!drained && RingFrames - Buffered >= ChunkFrames)
                    DecodeChunk();
            }
            catch (Exception failure)
            {
                DecodingFailures.Report(path, failure);
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (filling)
        {
            drained = true;
            CloseFile();
        }
    }

    private static int PlaceInRing(long frame) => (int)(frame % RingFrames) * 2;

    private void DecodeChunk()
    {
        reader ??= new VorbisReader(path);
        if (reader.SampleRate != Mixer.SampleRate || reader.Channels > 2)
            throw new InvalidDataException($"A streamed sound must be mono or stereo at {Mixer.SampleRate} Hz");

        var channels = reader.Channels;
        var frames = reader.ReadSamples(chunk, 0, ChunkFrames * channels) / channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var at = PlaceInRing(framesWritten + frame);
            ring[at] = chunk[frame * channels];
            ring[at + 1] = chunk[frame * channels + channels - 1];
        }

        Volatile.Write(ref framesWritten, framesWritten + frames);
        if (frames > 0)
            return;

        // A loop opens its file anew, which is sure to begin on the very first sample. An empty one would spin for ever.
        CloseFile();
        drained = !loops || framesWritten == 0;
    }

    private void CloseFile()
    {
        reader?.Dispose();
        reader = null;
    }
}
