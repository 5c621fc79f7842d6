/*
 * Checks the background thread that parses the files of foreseen groups before they are asked for.
 * The tests count how often a sprite has been parsed and compare its drawing with a fresh parse.
 * They join the parser before they count, except where it must be seen waiting. Enter brings up a
 * scene, which is what lets the parsing begin.
 */
using SkiaSharp;

namespace Quillmere.Engine.Tests;

public sealed class ParsingAheadTests : EngineTest
{
    /// <summary>
    /// Join gives up after this time and returns false, so a parser that hangs fails the test
    /// instead of blocking it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // As on the desktop, groups are rasterised in the background while the game steps.
    public ParsingAheadTests() => Art.OnDemand = false;

    [Fact]
    public void Foreseen_groups_are_parsed_once_a_scene_is_up_and_draw_as_their_own_files_do()
    {
        Art.Foresee("daily", "thumbs");
        Host.Step(3);
        // Steps alone do not start the parser while no scene has been entered.
        Assert.Null(Art.Parser);

        Enter("hub", "book");
        Assert.NotNull(Art.Parser);
        Assert.True(Art.Parser.Join(Patience));

        foreach (var sprite in Sprites("daily", "thumbs"))
        {
            // DrawnAfresh parses the file by itself, so it does not disturb this count.
            Assert.Equal(1, sprite.Parses);
            foreach (var scale in new[] { 0.4f, 1.3f })
            {
                using var drawn = sprite.ToBitmap(scale);
                using var fresh = DrawnAfresh(sprite, drawn.Width, drawn.Height);
                Assert.Equal(fresh.Pixels, drawn.Pixels);
                Assert.Contains(drawn.Pixels, pixel => pixel.Alpha > 0);
            }
        }

        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void A_group_asked_for_while_it_is_parsed_ahead_has_each_file_parsed_once_and_drawn_as_it_is()
    {
        Art.Foresee("hoscene2");
        Enter("hub", "book");
        var parser = Art.Parser!;
        // Asks for the group while the parser may still be at work on it. Whichever of the two
        // comes to a file first, the other must use its result.
        Art.Require("hoscene2");
        Assert.True(parser.Join(Patience));

        var sprites = Sprites("hoscene2");
        Assert.All(sprites, sprite => Assert.Equal(1, sprite.Parses));
        foreach (var sprite in sprites)
        {
            // Require has to leave the group rasterised, not merely parsed.
            Assert.NotNull(sprite.Texture);
            using var drawn = sprite.ToBitmap(0.5f);
            using var fresh = DrawnAfresh(sprite, drawn.Width, drawn.Height);
            Assert.Equal(fresh.Pixels, drawn.Pixels);
        }

        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void Nothing_is_parsed_ahead_while_a_group_is_rasterised()
    {
        // No other test draws this room.
        var sprites = Sprites("hoscene4").Take(4).ToList();
        // The counts stay with the sprites, so the test means something only if they start at
        // zero.
        Assert.All(sprites, sprite => Assert.Equal(0, sprite.Parses));

        Thread parser;
        ParsingAhead.BeginRasterising();
        // Begun twice, so that ending it once must not be enough to let the parser go.
        ParsingAhead.BeginRasterising();
        try
        {
            parser = ParsingAhead.Start(sprites);
            ParsingAhead.EndRasterising();
            // A false result means that the thread is still alive after 300 milliseconds, and the
            // counts show that it has parsed nothing.
            Assert.False(parser.Join(TimeSpan.FromMilliseconds(300)));
            Assert.All(sprites, sprite => Assert.Equal(0, sprite.Parses));
        }
        finally
        {
            // Ends the second one even if an assertion failed, as the parser would otherwise wait
            // for ever.
            ParsingAhead.EndRasterising();
        }

        Assert.True(parser.Join(Patience));
        Assert.All(sprites, sprite => Assert.Equal(1, sprite.Parses));
    }

    private void Enter(string scene, params string[] groups)
    {
        // The scene has to be registered before it is loaded, and the steps let the loading take
        // place.
        Scenes.Register(new Scene(scene, () => new Node(), groups));
        Scenes.Load(scene);
        Host.Step(2);
    }

    private static List<Sprite> Sprites(params string[] groups) =>
        [.. groups.SelectMany(group => ArtIndex.Groups[group].Sprites)];
}
