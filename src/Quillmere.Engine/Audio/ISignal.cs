namespace Quillmere.Engine;

/// <summary>What a voice plays.</summary>
internal interface ISignal
{
    bool HasEnded { get; }

    /// <summary>Fills the span with the next stereo frames, and with silence where it has none. Must not allocate.</summary>
    void Read(Span<float> stereo);
}
