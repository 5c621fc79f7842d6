namespace Quillmere.Engine;

/// <summary>How the sounds are to be played, from "design/sounds.json".</summary>
internal sealed class SoundDesign
{
    /// <summary>The beginnings of the names that are too long to keep decoded.</summary>
    public string[] Streamed { get; init; } = [];

    public Dictionary<string, SoundSettings> Sounds { get; init; } = [];
}
