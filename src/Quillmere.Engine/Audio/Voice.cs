namespace Quillmere.Engine;

/// <summary>One sound in the mix. Its gain glides to each new value, because a jump would click.</summary>
internal sealed class Voice(string name, ISignal signal, Bus bus, float volume)
{
    private const float GlidePerFrame = 1f / (0.03f * Mixer.SampleRate);

    private float? gain;
    private volatile float volume = volume;
    private volatile bool stopping;
    private volatile bool ended;

    public string Name => name;

    public Bus Bus => bus;

    /// <summary>A loop may stand still while nobody hears it; anything else has to keep time.</summary>
    public bool RestsWhenSilent { get; init; }

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public bool IsStopping => stopping;

    public bool HasEnded => ended;

    public void Stop() => stopping = true;

    public void AddTo(Span<float> mix, Span<float> scratch, float busGain)
    {
        var target = stopping ? 0 : volume * busGain;

        // The first block starts at full gain: a glide would blunt the attack.
        var now = gain ?? target;
        if (now > 0 || target > 0 || !RestsWhenSilent)
        {
            signal.Read(scratch);
            for (var i = 0; i < mix.Length; i += 2)
            {
                now = now < target ? MathF.Min(target, now + GlidePerFrame) : MathF.Max(target, now - GlidePerFrame);
                mix[i] += scratch[i] * now;
                mix[i + 1] += scratch[i + 1] * now;
            }
        }

        gain = now;
        ended = signal.HasEnded || (stopping && now == 0);
    }
}
