/*
 * Checks which typeface draws a character: one of the game's own, or the system's when the game
 * has none. Each test starts a HeadlessHost whose platform has its SystemFonts replaced, and
 * JapaneseSystem records each request it gets, so an empty Asked list proves that the system
 * wasn't consulted.
 */
using System.Text;
using SkiaSharp;

namespace Quillmere.Engine.Tests;

public sealed class FontTests
{
    [Theory]
    [InlineData(FontWeight.SemiBold, 500)]
    [InlineData(FontWeight.Bold, 700)]
    [InlineData(FontWeight.ExtraBold, 800)]
    public void Japanese_comes_from_the_game_s_own_typeface_even_where_the_system_has_one(FontWeight weight, int japanese)
    {
        var system = new JapaneseSystem();
        using var host = new HeadlessHost(new HostOptions { Platform = platform => platform with { SystemFonts = system } });

        var placed = new TextLayout("魔法使いの……ええと、Robinさん！", new TextStyle(20, Color.White) { Weight = weight },
            default, wraps: false).Placed;

        // The typeface's name alone couldn't show this, since the system here offers the same
        // family.
        Assert.Empty(system.Asked);
        // Above 0x2000 lie the kana, the kanji, the full-width mark and also the ellipsis, U+2026.
        // Below 0x80 are the letters of the Latin name.
        Assert.All(placed.Where(letter => letter.Letter.Rune.Value > 0x2000), letter =>
            Assert.Equal(("Noto Sans JP", japanese), (letter.Glyph!.Typeface.FamilyName, letter.Glyph.Typeface.FontWeight)));
        Assert.All(placed.Where(letter => letter.Letter.Rune.Value < 0x80), letter =>
            Assert.Equal("Open Sans", letter.Glyph!.Typeface.FamilyName));
    }

    [Fact]
    public void The_system_draws_only_what_no_typeface_of_the_game_s_has_and_without_it_that_is_left_undrawn()
    {
        var system = new JapaneseSystem();
        // Fonts is static, so the first host is disposed before the second is made, and each block
        // asks while its own host is alive.
        using (var host = new HeadlessHost(new HostOptions { Platform = platform => platform with { SystemFonts = system } }))
        {
            Assert.True(Fonts.CanDraw("Ünïcødé, Кириллица, 日本語"));
            Assert.Empty(system.Asked);

            Assert.Same(system.Face, Fonts.GlyphOf(new Rune('한'), FontWeight.Bold).Typeface);
            Assert.Equal(["한 Bold"], system.Asked);
        }

        using (var host = new HeadlessHost(new HostOptions { Platform = platform => platform with { SystemFonts = null } }))
        {
            Assert.True(Fonts.CanDraw("日本語"));
            Assert.False(Fonts.CanDraw("한"));
        }
    }

    /// <summary>
    /// A system with Japanese typefaces of its own, which answers for every character with one of another weight than
    /// the game's at that weight.
    /// </summary>
    private sealed class JapaneseSystem : ISystemFonts
    {
        private readonly SKTypeface medium = Load("NotoSansJP-Medium.ttf");

        public SKTypeface Face { get; } = Load("NotoSansJP-ExtraBold.ttf");

        public List<string> Asked { get; } = [];

        public SKTypeface? Find(Rune character, FontWeight weight)
        {
            Asked.Add($"{character} {weight}");
            // The weight gives a system typeface away: a request for Bold would bring ExtraBold
            // where the test expects 700, and one for ExtraBold would bring Medium where it
            // expects 800.
            return weight == FontWeight.ExtraBold ? medium : Face;
        }

        private static SKTypeface Load(string file) =>
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file));
    }
}
