using System.Text;

namespace Quillmere.Engine;

/// <summary>A letter with its place: the left end of its baseline, from the middle of the text's box.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Glyph? Glyph, Vector2 Position, float Width);

/// <summary>Breaks a text into lines, at the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    public const float SpriteSize = 1.2f;
    public const float CapHeight = 0.714f;

    private const float SmallestSize = 9;
    private const float SpriteAdvance = 1.32f;
    private const string NeverStartsLine = "、。，．・：；！？）」』】…ー〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ!?,.:;)%";
    private const string NeverEndsLine = "（「『【(";

    private readonly List<Letter> letters;
    private readonly Glyph?[] glyphs;
    private readonly List<(int From, int To, float Width)> lines = [];

    /// <param name="text">With its tags.</param>
    /// <param name="style">Gives the largest size.</param>
    /// <param name="box">A side of 0 is as long as the text needs.</param>
    /// <param name="wraps">Whether lines may break other than at line feeds.</param>
    public TextLayout(string text, TextStyle style, Vector2 box, bool wraps)
    {
        letters = RichText.Parse(text);
        glyphs = [.. letters.Select(letter =>
            letter.Sprite != null || Rune.IsControl(letter.Rune) ? null : Fonts.GlyphOf(letter.Rune, style.Weight))];
        SetEllipsesLikeTheirText();

        for (FontSize = style.Size; ; FontSize--)
        {
            BreakLines(wraps && box.X > 0 ? box.X / FontSize : float.MaxValue);
            Extent = new Vector2(lines.Max(line => line.Width), 1.1f + (lines.Count - 1) * style.LineSpacing) * FontSize;
            Fits = (box.X <= 0 || Extent.X <= box.X + 0.5f) && (box.Y <= 0 || Extent.Y <= box.Y + 0.5f);
            if (Fits || FontSize <= SmallestSize)
                break;
        }

        if (Fits && wraps && box.X > 0 && style.Align == Align.Centre && lines.Count > 1)
            EvenOutLines(box.X / FontSize);

        Placed = Place(style, box.X > 0 ? box.X : Extent.X);
    }

    public float FontSize { get; }

    public Vector2 Extent { get; }

    public bool Fits { get; }

    public PlacedLetter[] Placed { get; }

    private static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    // The game's typeface sets an ellipsis on the baseline. Japanese sets it on the middle of the line, as its own
    // typeface draws it, so an ellipsis beside Japanese text takes the shape of the typeface of its neighbours.
    private void SetEllipsesLikeTheirText()
    {
        const int Ellipsis = '…';
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value != Ellipsis)
                continue;
            var before = letters.FindLastIndex(i, letter => letter.Rune.Value != Ellipsis);
            var after = letters.FindIndex(i, letter => letter.Rune.Value != Ellipsis);
            var neighbour = IsJapanese(before) ? before : IsJapanese(after) ? after : -1;
            if (neighbour >= 0)
                glyphs[i] = Fonts.GlyphIn(glyphs[neighbour]!.Typeface, letters[i].Rune) ?? glyphs[i];
        }
    }

    private bool IsJapanese(int i) => i >= 0 && IsIdeographic(letters[i].Rune) && glyphs[i] != null;

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    // Japanese sets a full-width space after a mid-text ！ or ？; like a space, it may hang past the line's end, never
    // starts a line, and a line may break after it.
    private static bool IsSpace(Rune rune) => rune.Value is ' ' or '\u3000';

    private float Advance(int i) => letters[i].Sprite != null ? SpriteAdvance : glyphs[i]?.Advance ?? 0;

    private bool MayBreakBefore(int i)
    {
        var (before, after) = (letters[i - 1].Rune, letters[i].Rune);
        if (IsSpace(after) || IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return false;

        return IsSpace(before) || before.Value is '-' or '—' || IsIdeographic(before) || IsIdeographic(after);
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (i > start && MayBreakBefore(i))
                lastBreak = i;

            width += Advance(i);
            var endsHere = letters[i].Rune.Value == '\n';
            if (!endsHere && (width <= limit || IsSpace(letters[i].Rune) || lastBreak <= start))
                continue;

            var end = endsHere ? i + 1 : lastBreak;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }

        AddLine(start, letters.Count);
    }

    // The narrowest measure that needs no further line, so that a centred text does not end on a lone word.
    private void EvenOutLines(float enough)
    {
        const float CloseEnough = 0.25f;
        var (count, tooNarrow) = (lines.Count, 0f);
        while (enough - tooNarrow > CloseEnough)
        {
            var limit = (tooNarrow + enough) / 2;
            BreakLines(limit);
            (tooNarrow, enough) = lines.Count > count ? (limit, enough) : (tooNarrow, limit);
        }

        BreakLines(enough);
    }

    private void AddLine(int from, int to)
    {
        var (last, width) = (to, 0f);
        while (to < letters.Count && last > from && Rune.IsWhiteSpace(letters[last - 1].Rune))
            last--;

        for (var i = from; i < last; i++)
            width += Advance(i);

        lines.Add((from, to, width));
    }

    private PlacedLetter[] Place(TextStyle style, float boxWidth)
    {
        var placed = new PlacedLetter[letters.Count];
        var y = ((lines.Count - 1) * style.LineSpacing - CapHeight) / 2 * FontSize;
        foreach (var (from, to, width) in lines)
        {
            var x = -boxWidth / 2 + (boxWidth - width * FontSize) * (int)style.Align / 2;
            for (var i = from; i < to; i++)
            {
                placed[i] = new PlacedLetter(letters[i], glyphs[i], new Vector2(x, y), Advance(i) * FontSize);
                x += placed[i].Width;
            }

            y -= style.LineSpacing * FontSize;
        }

        return placed;
    }
}
