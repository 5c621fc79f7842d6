namespace Quillmere.Engine;

/// <summary>A long sound whose owner sets its volume while it plays. It plays until stopped, whatever the scene.</summary>
public sealed class SoundSource
{
    private readonly Voice? voice;
    private readonly float designVolume;
    private bool isOpen;

    internal SoundSource(Voice? voice, float designVolume)
    {
        this.voice = voice;
        this.designVolume = designVolume;
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    public bool IsStopped { get; private set; }

    public void Stop()
    {
        IsStopped = true;
        voice?.Stop();
    }

    /// <summary>Passes the volume on, but not before the frame ends: the owner may be about to turn a new source down.</summary>
    internal void Open()
    {
        isOpen = true;
        Apply();
    }

    private void Apply() => voice?.Volume = isOpen && !Muted ? MathF.Max(0, Volume) * designVolume : 0;
}
