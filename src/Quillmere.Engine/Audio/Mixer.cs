namespace Quillmere.Engine;

/// <summary>Adds the playing voices into one stream of interleaved stereo floats.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int BlockFrames = 256;
    private const int MostEffects = 40;

    // The game thread holds this only to add or mark a voice, so the device never waits long for it.
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] busGains = [1, 1, 1];
    private readonly float[] scratch = new float[BlockFrames * Channels];
    private readonly Limiter limiter = new();
    private readonly StreamFeeder feeder;
    private volatile bool paused;
    private bool fadedOut;

    internal Mixer(StreamFeeder feeder) => this.feeder = feeder;

    internal bool Paused
    {
        set => paused = value;
    }

    /// <summary>Fills the span with what comes next. Made for the device's thread: it allocates and decodes nothing.</summary>
    public void Render(Span<float> stereo)
    {
        while (!stereo.IsEmpty)
        {
            var block = stereo[..Math.Min(stereo.Length, scratch.Length)];
            MixBlock(block);
            limiter.Process(block);
            stereo = stereo[block.Length..];
        }
    }

    /// <summary>Renders without ever outrunning the streams, so that a recording is the same at any speed.</summary>
    public void RenderOffline(Span<float> stereo)
    {
        const int Portion = 4096 * Channels;
        for (var done = 0; done < stereo.Length; done += Portion)
        {
            feeder.FillAll();
            Render(stereo.Slice(done, Math.Min(Portion, stereo.Length - done)));
        }
    }

    internal void SetGain(Bus bus, float gain) => Volatile.Write(ref busGains[(int)bus], gain);

    /// <summary>Starts an effect. When too many play, of this name or in all, the oldest gives way.</summary>
    internal void PlayClip(string name, Clip clip, float volume, float pitch, int mostVoices)
    {
        var voice = new Voice(name, new ClipSignal(clip, pitch), Bus.Effects, volume);
        lock (gate)
        {
            MakeRoom(name, mostVoices);
            MakeRoom(null, MostEffects);
            voices.Add(voice);
        }
    }

    internal Voice PlayStream(string name, string path, Bus bus, float volume, bool loops)
    {
        var stream = new OggStream(path, loops);
        var voice = new Voice(name, stream, bus, volume) { RestsWhenSilent = loops };
        feeder.Add(stream, voice);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Stop(string name)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Name == name)
                    voice.Stop();
            }
        }
    }

    private void MakeRoom(string? name, int most)
    {
        var newer = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice is { Bus: Bus.Effects, IsStopping: false } && (name == null || voice.Name == name) && ++newer >= most)
                voice.Stop();
        }
    }

    private void MixBlock(Span<float> block)
    {
        block.Clear();
        var pausing = paused;
        if (pausing && fadedOut)
            return;

        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                voice.AddTo(block, scratch.AsSpan(0, block.Length), busGains[(int)voice.Bus]);
                if (voice.HasEnded)
                    voices.RemoveAt(i);
            }
        }

        if (pausing != fadedOut)
            Fade(block, from: pausing ? 1 : 0, to: pausing ? 0 : 1);
        fadedOut = pausing;
    }

    private static void Fade(Span<float> block, float from, float to)
    {
        for (var i = 0; i < block.Length; i++)
            block[i] *= float.Lerp(from, to, (float)i / block.Length);
    }
}
