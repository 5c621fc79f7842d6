using System.Globalization;

namespace Quillmere.Engine;

/// <summary>
/// Text, in the world or in the interface. Given a width it wraps, given a height too it shrinks to fit; a side left at
/// 0 follows the text. A label that shows a term is translated again when the language changes.
/// </summary>
public partial class Label(TextStyle style, string text = "") : Widget
{
    private string text = text;
    private (string Name, object[] Values)? term;
    private (long Value, string Format)? number;
    private TextLayout? layout;

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = style;

    public string Text
    {
        get => text;
        set
        {
            (term, number) = (null, null);
            Show(value);
        }
    }

    /// <summary>The term that it shows, if any.</summary>
    public string? Term => term?.Name;

    public bool Wraps { get; set; } = true;

    /// <summary>Characters and pictures, without the tags.</summary>
    public int Length => Layout.Placed.Length;

    /// <summary>How many of them show, from the start.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size that it had to shrink to.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>False when it overflows its box even at the smallest size.</summary>
    public bool Fits => Layout.Fits;

    public override Vector2 Size =>
        new(GivenSize.X > 0 ? GivenSize.X : Layout.Extent.X, GivenSize.Y > 0 ? GivenSize.Y : Layout.Extent.Y);

    private TextLayout Layout => layout ??= new TextLayout(text, Style, GivenSize, Wraps);

    /// <summary>Shows the translation of a term, with values in its placeholders.</summary>
    public Label SetTerm(string name, params object[] values)
    {
        Text = Localizer.Translate(name, values);
        term = (name, values);
        return this;
    }

    /// <summary>Shows a number. It costs nothing while the number stays the same, so it may be called every frame.</summary>
    public void SetNumber(long value, string format = "{0}")
    {
        if (number == (value, format))
            return;

        Text = string.Format(CultureInfo.InvariantCulture, format, value);
        number = (value, format);
    }

    /// <summary>Tweens <see cref="VisibleCharacters"/> up to the whole text.</summary>
    public Tween Reveal(float seconds) =>
        Tween.Fraction(this, seconds, t => VisibleCharacters = t < 1 ? (int)(t * Length) : int.MaxValue);

    public override string ToString() => $"Label \"{text}\"";

    internal void Retranslate()
    {
        if (term is var (name, values))
            Show(Localizer.Translate(name, values));
    }

    internal float CaretX(int index) =>
        Layout.Placed.Length == 0 ? Size.X * ((int)Style.Align - 1) / 2
        : index < Length ? Layout.Placed[index].Position.X
        : Layout.Placed[^1].Position.X + Layout.Placed[^1].Width;

    protected override void OnResized() => Invalidate();

    private void Show(string value)
    {
        if (text == value)
            return;

        text = value;
        Invalidate();
    }

    private void Invalidate()
    {
        layout = null;
        ForgetRuns();
        if (GivenSize.X <= 0 || GivenSize.Y <= 0)
            Parent?.OnChildChanged();
    }
}
