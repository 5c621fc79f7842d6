namespace Quillmere.Tools;

/// <summary>A level compiled from the text form described in docs/levels.md: its idea and its two documents.</summary>
public sealed record LevelSketch(string Idea, string Casual, string Expert)
{
    /// <exception cref="FormatException">The text is not a sketch; the message names the line.</exception>
    public static LevelSketch Parse(string text, int level = 1)
    {
        var casual = new SketchReader(text, level, expert: false);
        var expert = new SketchReader(text, level, expert: true);
        return new(casual.Idea, casual.Document.ToJson(), expert.Document.ToJson());
    }

    /// <summary>The casual document of a few rows placed from cell (1, 1), among which header lines may stand.</summary>
    public static string Document(params string[] lines) => Parse(string.Join('\n', lines)).Casual;
}
