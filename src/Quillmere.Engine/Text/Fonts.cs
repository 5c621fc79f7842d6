using System.Text;
using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>A character's shape in one typeface, with its advance at a size of 1.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
[Retained]
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly Dictionary<FontWeight, List<SKTypeface>> Faces = [];
    private static readonly Dictionary<(FontWeight, Rune, bool AsksSystem), Glyph> Glyphs = [];
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];
    private static readonly Dictionary<(Glyph, float), SKTextBlob?> Singles = [];
    private static readonly Dictionary<(SKTypeface, Rune), Glyph?> InFace = [];

    /// <summary>Whether some typeface on this machine can draw every character of a text.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || GlyphOf(rune, default).Id != 0);

    internal static Glyph GlyphOf(Rune rune, FontWeight weight)
    {
        var asksSystem = Platform.Current is not { HasSystemFonts: false };
        if (Glyphs.TryGetValue((weight, rune, asksSystem), out var known))
            return known;

        return Glyphs[(weight, rune, asksSystem)] = Shape(FaceFor(rune, weight, asksSystem), rune);
    }

    /// <summary>The character's shape in that typeface; none when the typeface lacks it.</summary>
    internal static Glyph? GlyphIn(SKTypeface typeface, Rune rune)
    {
        if (InFace.TryGetValue((typeface, rune), out var known))
            return known;

        var glyph = Shape(typeface, rune);
        return InFace[(typeface, rune)] = glyph.Id == 0 ? null : glyph;
    }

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

    private static SKTypeface FaceFor(Rune rune, FontWeight weight, bool asksSystem)
    {
        if (!Faces.TryGetValue(weight, out var faces))
            Faces[weight] = faces =
                [SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"))];

        if (!asksSystem)
            return faces[0];

        if (faces.Find(face => FontOf(face, MeasuringSize).ContainsGlyph(rune.Value)) is { } known)
            return known;

        var style = weight == FontWeight.SemiBold ? SKFontStyle.Normal : SKFontStyle.Bold;
        if (SKFontManager.Default.MatchCharacter(null, style, ["ja"], rune.Value) is not { } system)
            return faces[0];

        faces.Add(system);
        return system;
    }
}
