/*
 * Derives the score lettering from one outlined base style, Mark, so that weight and outline stay
 * the same while size and colour differ.
 */
namespace Quillmere.Game;

/// <summary>The lettering on the board.</summary>
internal static class BoardText
{
    public static TextStyle Mark { get; } =
        new(18, Color.White) { Weight = FontWeight.ExtraBold, Outline = 0.14f, OutlineColor = Palette.Ink };

    /// <summary>
    /// Static initialisers run in the order they are written, so Mark must stay above the styles
    /// that copy it.
    /// </summary>
    public static TextStyle Points { get; } = Mark with { Size = 25, Color = Palette.Cream };

    public static TextStyle Multiplier { get; } = Mark with { Size = 20, Color = Palette.Gold };
}
