using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Quillmere.Game.Tests;

/// <summary>Holds the names in the code to the content, also on paths that no test walks.</summary>
public sealed partial class AssetNameTests
{
    private static readonly Lazy<StringFlow> Flow = new();

    // The examples show that the scan sees through the game's own helpers.
    [Theory]
    [InlineData("sound", "sfx_building_available")]
    [InlineData("sprite", "icon_warning")]
    [InlineData("term", "offer_time_title")]
    public void Everything_that_the_code_asks_for_exists(string kind, string example)
    {
        var (asked, shipped) = NamesOf(kind);

        Assert.Contains(example, asked);
        AssertNone(asked.Where(pattern => !shipped.Exists(name => Fits(pattern, name))));
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("sprite")]
    [InlineData("term")]
    public void Nothing_is_shipped_that_neither_the_code_nor_a_design_names(string kind)
    {
        var (asked, shipped) = NamesOf(kind);
        var designs = Content.List("design", "*.json").Where(path => Path.GetFileName(path) != "sounds.json");
        var named = designs
            .SelectMany(path => Quoted().Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value))
            .Concat(Flow.Value.Literals);

        AssertNone(shipped.Except(named).Where(name => !asked.Exists(pattern => Fits(pattern, name))));
    }

    private static (List<string> Asked, List<string> Shipped) NamesOf(string kind) => kind switch
    {
        "sound" => (
            [.. Flow.Value.Reaching(typeof(Sound), "Play", "Loop", "Track", "Stop", "PlayPlaylist", "FadePlaylist")],
            [.. Directory.EnumerateFileSystemEntries(Content.PathOf("audio")).Select(NameOf)]),
        // A token's successor is named either by its sprite or by its kind, and only the first is looked up.
        "sprite" => (
            [.. Flow.Value.Reaching(typeof(Art), "Find").Except(Enum.GetNames<TipoToken>())],
            [.. Content.List("art", "*.svg").Select(NameOf)]),
        _ => ([.. Flow.Value.Reaching(typeof(Localizer), "Translate")], [.. Localizer.ReadFolder("en").Keys]),
    };

    private static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);

    private static bool Fits(string pattern, string name) =>
        FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);

    // All of them in the message, where an assertion on the collection would show five.
    private static void AssertNone(IEnumerable<string> names) => Assert.True(!names.Any(), string.Join(", ", names));

    [GeneratedRegex(@"""([\w-]+)""")]
    private static partial Regex Quoted();
}
