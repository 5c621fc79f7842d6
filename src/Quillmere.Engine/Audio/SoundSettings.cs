namespace Quillmere.Engine;

/// <summary>The settings of one sound, group or playlist.</summary>
internal sealed class SoundSettings
{
    public static readonly SoundSettings Usual = new();

    public float Volume { get; init; } = 1;

    /// <summary>How many may sound at once.</summary>
    public int Voices { get; init; } = 3;

    /// <summary>
    /// The least time between two starts, in seconds; copies that start together only add up to one loud one. In a
    /// playlist, the silence between two pieces.
    /// </summary>
    public float Gap { get; init; } = 0.04f;

    /// <summary>Each playing is detuned by up to this many semitones either way, so that repeats do not tire.</summary>
    public float PitchSpread { get; init; }
}
