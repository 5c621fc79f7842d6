using System.Text;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A character's shape in one typeface, with its advance at a size of 1.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>
/// The game's typefaces: Open Sans, and Noto Sans JP for the Japanese characters that Open Sans lacks. The system's
/// stand in for any other character.
/// </summary>
[Retained]
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly Dictionary<FontWeight, SKTypeface[]> Faces = [];
    private static readonly Dictionary<(ISystemFonts?, FontWeight, Rune), Glyph> FromSystem = [];
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];
    private static readonly Dictionary<(Glyph, float), SKTextBlob?> Singles = [];
    private static readonly Dictionary<(SKTypeface, Rune), Glyph?> InFace = [];

    /// <summary>Whether the game's typefaces, or the system's, draw every character of a text at every weight.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune =>
        Rune.IsControl(rune) || Enum.GetValues<FontWeight>().All(weight => GlyphOf(rune, weight).Id != 0));

    internal static Glyph GlyphOf(Rune rune, FontWeight weight)
    {
        var faces = FacesOf(weight);
        foreach (var face in faces)
        {
            if (GlyphIn(face, rune) is { } own)
                return own;
        }

        var system = Platform.Current?.SystemFonts;
        if (FromSystem.TryGetValue((system, weight, rune), out var known))
            return known;

        return FromSystem[(system, weight, rune)] = Shape(system?.Find(rune, weight) ?? faces[0], rune);
    }

    /// <summary>The character's shape in that typeface; none when the typeface lacks it.</summary>
    internal static Glyph? GlyphIn(SKTypeface typeface, Rune rune)
    {
        if (InFace.TryGetValue((typeface, rune), out var known))
            return known;

        var glyph = Shape(typeface, rune);
        return InFace[(typeface, rune)] = glyph.Id == 0 ? null : glyph;
    }

    /// <summary>The game's own typefaces at a weight, in the order in which they are asked for a character.</summary>
    internal static SKTypeface[] FacesOf(FontWeight weight)
    {
        if (Faces.TryGetValue(weight, out var known))
            return known;

        // Japanese strokes are denser than Latin ones, so the same weight would look heavier beside Open Sans.
        var japanese = weight switch
        {
            FontWeight.SemiBold => "Medium",
            FontWeight.Bold => "Bold",
            _ => "ExtraBold",
        };
        return Faces[weight] = [Load($"OpenSans-{weight}.ttf"), Load($"NotoSansJP-{japanese}.ttf")];
    }

    private static SKTypeface Load(string file) =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file))
        ?? throw new FileNotFoundException($"The typeface {file} is not in the game's fonts folder");

    private static Glyph Shape(SKTypeface typeface, Rune rune)
    {
        var font = FontOf(typeface, MeasuringSize);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    internal static SKFont FontOf(SKTypeface typeface, float size) =>
        Sized.GetValueOrDefault((typeface, size)) ?? (Sized[(typeface, size)] =
            new SKFont(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });

    /// <summary>One glyph on its own, centred on the origin's x, for text whose letters move separately.</summary>
    internal static SKTextBlob? BlobOf(Glyph glyph, float size)
    {
        if (Singles.TryGetValue((glyph, size), out var known))
            return known;

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], FontOf(glyph.Typeface, size), new SKPoint(-glyph.Advance * size / 2, 0));
        return Singles[(glyph, size)] = builder.Build();
    }
}
