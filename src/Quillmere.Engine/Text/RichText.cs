using System.Globalization;
using System.Text;

namespace Quillmere.Engine;

/// <summary>One character of a text, or one picture in it, with the colour that a tag gave it.</summary>
internal readonly record struct Letter(Rune Rune, Color? Color, Sprite? Sprite = null);

/// <summary>
/// Tags in a label's text: &lt;color=white&gt; or &lt;color=#ffd75e&gt; up to &lt;/color&gt;, and &lt;sprite name=coins&gt; or
/// &lt;sprite=1&gt;. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    // A noncharacter, so it never occurs in real text.
    private const char LiteralBracket = '\uFDD0';

    /// <summary>The sprites that &lt;sprite=N&gt; counts through.</summary>
    public static string[] NumberedSprites { get; set; } = [];

    /// <summary>Makes text from outside, such as a player's name, appear as typed wherever it is put.</summary>
    public static string Literal(string text) => text.Replace('<', LiteralBracket);

    /// <summary>The text as a reader sees it, without its tags and pictures.</summary>
    public static string Plain(string text) =>
        string.Concat(Parse(text).Where(letter => letter.Sprite == null).Select(letter => letter.Rune));

    internal static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        Color? color = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryTag(rest[1..end], letters, ref color))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            letters.Add(new Letter(rune.Value == LiteralBracket ? new Rune('<') : rune, color));
            rest = rest[length..];
        }

        return letters;
    }

    private static bool TryTag(ReadOnlySpan<char> tag, List<Letter> letters, ref Color? color)
    {
        var value = tag[(tag.IndexOf('=') + 1)..];
        if (tag is "/color")
            color = null;
        else if (tag is "color=white")
            color = Color.White;
        else if (tag.StartsWith("color=#") && int.TryParse(value[1..], NumberStyles.HexNumber, null, out var rgb))
            color = Color.Hex(rgb);
        else if (tag.StartsWith("sprite name="))
            letters.Add(new Letter(Rune.ReplacementChar, null, value.ToString()));
        else if (tag.StartsWith("sprite=") && uint.TryParse(value, out var number) && number < NumberedSprites.Length)
            letters.Add(new Letter(Rune.ReplacementChar, null, NumberedSprites[number]));
        else
            return false;

        return true;
    }
}
