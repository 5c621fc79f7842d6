/*
 * Times the glow of a gold tile by noting the moment it turns on, with wasOn keeping a glow that
 * lasts many frames from being noted twice.
 */
namespace Quillmere.Game.Tests;

public class BoardClockTests
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_gold_tiles_glow_every_fifteen_seconds_once_five_or_fewer_are_missing(int tiles, bool expected)
    {
        using var game = Sketch.PlayWithoutRefill(
            $"goals gold {tiles}", "r r b r", string.Join(' ', Enumerable.Repeat("$", tiles)));
        var (glint, wasOn, glows) = (game.CellAt(tiles, 2).GoldEffect, false, new List<double>());
        game.Stepped += () =>
        {
            if (glint.Active && !wasOn)
                glows.Add(Time.Now);
            wasOn = glint.Active;
        };
        game.Wait(40);

        // Glows 15 seconds apart fit three times into 40 seconds if the first comes within ten,
        // otherwise twice.
        Assert.InRange(glows.Count, expected ? 2 : 0, expected ? 3 : 0);
        Assert.All(glows.Zip(glows.Skip(1)), pair => Assert.Equal(15, pair.Second - pair.First, 0.02));
    }
}
