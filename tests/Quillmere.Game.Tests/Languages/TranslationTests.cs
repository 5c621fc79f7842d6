/*
 * Compares the text files of each language with the English ones by term, file, markup, available
 * glyphs and counting form. Read yields one Entry for each JSON property, and AssertNone gathers
 * the offenders of a check into a single message. The test of the rooms looks terms up by key
 * instead and goes through Localizer.ReadFolder.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmere.Game.Tests;

public sealed partial class TranslationTests
{
    private const string Source = "en";

    public static TheoryData<string> Folders => [.. GameUtils.Languages.Select(language => language.Folder)];

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_language_has_each_English_term_once_and_in_the_same_file(string folder)
    {
        var (english, terms) = (Read(Source), Read(folder));

        // Place joins the term and its file, so a term that sits in another file than in English
        // is reported by both of these checks.
        AssertNone("Missing", english.Select(entry => entry.Place).Except(terms.Select(entry => entry.Place)));
        AssertNone("Not in English", terms.Select(entry => entry.Place).Except(english.Select(entry => entry.Place)));
        // Counted by term alone, which catches a repeat within one file as well as across two.
        // Except works on sets and would not notice either.
        AssertNone("Defined twice", terms.CountBy(entry => entry.Term).Where(term => term.Value > 1).Select(term => term.Key));
        AssertNone("Blank", terms.Where(entry => string.IsNullOrWhiteSpace(entry.Text)).Select(entry => entry.Place));
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_translation_keeps_the_placeholders_and_tags(string folder)
    {
        // A lookup returns an empty sequence for a term that English lacks, so such a term passes
        // here and is left to the test above.
        var english = Read(Source).ToLookup(entry => entry.Term, entry => MarkupOf(entry.Text));

        AssertNone("Other placeholders or tags", Read(folder)
            .Where(entry => english[entry.Term].Any(markup => markup != MarkupOf(entry.Text)))
            .Select(entry => entry.Place));
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_character_has_a_glyph_in_the_game_s_own_typefaces(string folder)
    {
        // SystemFonts is null so that a font of the machine running the test cannot supply a glyph
        // the game lacks.
        using var game = new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Platform = platform => platform with { SystemFonts = null },
        });

        // Runes, not chars, so a character made of a surrogate pair is tried whole.
        AssertNone("No typeface of the game's draws", Read(folder)
            .SelectMany(entry => entry.Text.EnumerateRunes())
            .Distinct()
            .Where(rune => !Fonts.CanDraw(rune.ToString()))
            .Select(rune => $"{rune} (U+{rune.Value:X4})"));
    }

    // A room counts up to five of a kind and has only these two terms for it. Where a noun has more forms than one and
    // many, or takes a counting word, one form after a "×" reads right for any number.
    [Theory]
    [InlineData("en", false)]
    [InlineData("fr", false)]
    [InlineData("de", false)]
    [InlineData("ptbr", false)]
    [InlineData("es", false)]
    [InlineData("it", false)]
    [InlineData("nl", false)]
    [InlineData("pl", true)]
    [InlineData("cz", true)]
    [InlineData("ru", true)]
    [InlineData("ja", true)]
    public void A_room_names_what_it_counts_so_that_any_number_reads_right(string folder, bool oneForm)
    {
        var terms = Localizer.ReadFolder(folder);
        var kinds = Content.List("design/rooms", "*.json")
            .SelectMany(path => FoundKind().Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value))
            .Distinct()
            .ToList();

        // An empty list would let the next check pass without testing anything.
        Assert.InRange(kinds.Count, 4, int.MaxValue);
        AssertNone("Not counted as the language counts", kinds.Where(kind =>
            oneForm ? !(terms[kind] == terms[kind + "s"] && terms[kind].StartsWith("× ", StringComparison.Ordinal))
                : terms[kind].Contains('×') || terms[kind + "s"].Contains('×')));
    }

    private static void AssertNone(string fault, IEnumerable<string> found) =>
        Assert.False(found.Any(), $"{fault}: {string.Join(", ", found)}");

    /// <summary>
    /// Sorting lets a translation change the word order: "{1} of {0}" and "{0} of {1}" both give
    /// "{0}{1}".
    /// </summary>
    private static string MarkupOf(string text) => string.Concat(Markup().Matches(text).Select(match => match.Value).Order());

    /// <summary>A placeholder, a tag, or a bracket that has lost its partner.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}<>]")]
    private static partial Regex Markup();

    [GeneratedRegex(@"""find"":\s*""(\w+)""")]
    private static partial Regex FoundKind();

    // Not through the localizer, which hides a repeated term and passes over a damaged file.
    private static List<Entry> Read(string folder) =>
    [
        .. from file in Content.List($"text/{folder}", "*.json")
           from term in JsonSerializer.Deserialize<JsonElement>(File.ReadAllBytes(file)).EnumerateObject()
           select new Entry(Path.GetFileName(file), term.Name, term.Value.GetString() ?? ""),
    ];

    private sealed record Entry(string File, string Term, string Text)
    {
        public string Place => $"{Term} ({File})";
    }
}
