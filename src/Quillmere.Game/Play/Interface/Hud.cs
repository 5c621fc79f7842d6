/*
 * Makes the wells, text styles and captions that the level's counters and banners are built from,
 * so that a change here reaches them together.
 */
namespace Quillmere.Game;

/// <summary>The look that the level's counters share: light figures in dark wells.</summary>
public static class Hud
{
    public const float BarHeight = 64;

    public static Color Gold => Palette.Gold;

    public static Image Well(float width, float height = BarHeight) => new Image("frame_well").Sized(width, height);

    public static TextStyle Figures(float size) =>
        new(size, Palette.Cream) { Weight = FontWeight.ExtraBold, Outline = 0.1f, OutlineColor = Palette.Ink };

    public static TextStyle Inked(float size, Align align = Align.Centre) => new(size, Palette.Ink) { Weight = FontWeight.Bold, Align = align };

    /// <summary>
    /// Starts from the style of the figures and changes only colour and alignment, so weight and
    /// outline follow Figures.
    /// </summary>
    public static Label Caption(string term, float width, Align align = Align.Centre) =>
        new Label(Figures(18) with { Color = Gold, Align = align }) { Wraps = false }.SetTerm(term).Sized(width, 26);
}
