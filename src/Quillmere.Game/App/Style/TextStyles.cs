namespace Quillmere.Game;

public static class TextStyles
{
    /// <summary>Running text on parchment.</summary>
    public static readonly TextStyle Body = new(24, Palette.Sepia);

    /// <summary>A side note on parchment.</summary>
    public static readonly TextStyle Note = new(19, Palette.FadedSepia);

    /// <summary>A subheading or a name on parchment.</summary>
    public static readonly TextStyle Strong = new(26, Palette.Crimson) { Weight = FontWeight.ExtraBold, LineSpacing = 1.15f };

    /// <summary>Running text on a picture or a dark panel.</summary>
    public static readonly TextStyle Light =
        new(22, Palette.Cream) { Weight = FontWeight.Bold, Outline = 0.1f, OutlineColor = Palette.Ink };

    /// <summary>Buttons, ribbons and headings on a picture.</summary>
    public static readonly TextStyle Heading =
        Light with { Size = 28, Weight = FontWeight.ExtraBold, Outline = 0.11f, LineSpacing = 1.05f };

    /// <summary>A counter on a dark panel.</summary>
    public static readonly TextStyle Number = Heading with { Outline = 0.09f };

    /// <summary>The small golden word that says what a counter counts.</summary>
    public static readonly TextStyle Caption = Heading with { Size = 18, Color = Palette.Gold };

    /// <summary>A few great words across the screen.</summary>
    public static readonly TextStyle Banner = Heading with { Size = 60, Color = Palette.Gold };

    extension(Label)
    {
        /// <summary>A term in a box. A height of 0 lets the text wrap to as many lines as it needs.</summary>
        public static Label Of(string term, TextStyle style, float width, float height = 0) =>
            new Label(style).Sized(width, height).SetTerm(term);
    }
}
