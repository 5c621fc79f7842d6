using NVorbis;

namespace Quillmere.Engine;

/// <summary>A short sound decoded whole, in 16 bits to halve its memory.</summary>
internal sealed record Clip(short[] Samples, int Channels, int SampleRate)
{
    public int Frames => Samples.Length / Channels;

    /// <summary>A damaged file gives an empty clip: the game is worth playing with one sound missing.</summary>
    public static Clip Decode(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            var samples = new List<short>((int)reader.TotalSamples * reader.Channels);
            var chunk = new float[4096];
            for (int count; (count = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
            {
                foreach (var sample in chunk.AsSpan(0, count))
                    samples.Add((short)(sample * short.MaxValue));
            }

            return new Clip([.. samples], reader.Channels, reader.SampleRate);
        }
        catch (Exception failure)
        {
            DecodingFailures.Report(path, failure);
            return new Clip([], 1, Mixer.SampleRate);
        }
    }
}
