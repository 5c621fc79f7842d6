/*
 * Prepares the shatter styles for six colours once and reuses them. Shatter builds an effect in
 * the first colour, and Colour later swaps the styles of that same effect in place, so one pool
 * entry serves for all the colours. This relies on each row of styles having the same length and
 * order as the layers that Mix made.
 */
using static Quillmere.Game.Particles;

namespace Quillmere.Game;

/// <summary>A gem bursting into splinters of its own colour.</summary>
internal static class GemLooks
{
    private static readonly ParticleStyle[][] ByColour =
        [.. ((int[])[0xff4d5e, 0x4fe06c, 0x4aa8ff, 0xffcc33, 0xc070ff, 0xeee6ff]).Select(rgb => Styles(Color.Hex(rgb)))];

    public static ParticleSystem Shatter() => Mix(ByColour[0][0], ByColour[0][1..]);

    /// <summary>Gives a fresh <see cref="Shatter"/> the colour of a token.</summary>
    public static void Colour(Node shatter, int tokenID)
    {
        // Token numbers count from one: 1 picks row 0 and 6 picks row 5. Numbers outside that
        // range take the nearest end, so 0 gives row 0 and 9 gives row 5.
        var styles = ByColour[Math.Clamp(tokenID - 1, 0, ByColour.Length - 1)];
        // Follows the shape that Mix builds: style 0 is on the root and style i on child i − 1.
        // Anything inserted before those children would break the cast or colour the wrong layer.
        for (var i = 0; i < styles.Length; i++)
            ((ParticleSystem)(i == 0 ? shatter : shatter.Children[i - 1])).Style = styles[i];
    }

    /// <summary>
    /// The ring is lightened by 30 percent towards white, the shards keep the plain colour, and the
    /// sparks are white whatever the gem.
    /// </summary>
    private static ParticleStyle[] Styles(Color color) =>
    [
        Pulse("fx_ring", Color.Lerp(color, Color.White, 0.3f), 34, 86, 0.28f),
        Chunks(6, (14, 26), "fx_gem_shard") with
        {
            Colors = [color],
            Direction = (-20, 200),
            Speed = (90, 270),
            Gravity = 900,
            Life = (0.45f, 0.7f),
        },
        Sparks(3, color, 190) with { Colors = [Color.White], Additive = false },
    ];
}
