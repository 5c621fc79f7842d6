/*
 * Builds the whirlwind as eleven gust images, with dust at its foot and leaves streaming through
 * it. One FrameStep calls Whirl, which places each gust afresh from Time.Now and its index, so no
 * motion is stored between frames.
 */
namespace Quillmere.Game;

/// <summary>
/// The whirlwind that shuffles the board: a stack of gusts that snakes from side to side, with leaves caught in it.
/// </summary>
internal static class TornadoLayout
{
    private const int Gusts = 11;
    private const float Height = 400;

    public static Node Build()
    {
        var gusts = Enumerable.Range(0, Gusts).Select(_ => new Image("fx_gust")).ToArray();
        // The count of 0 removes the burst and Rate makes a steady stream. Negative gravity
        // carries the leaves upwards.
        var leaves = Particles.Chunks(0, (16, 28), "fx_leaf", "fx_pebble1", "fx_leaf") with
        {
            Rate = 26,
            Area = new Vector2(120, 300),
            Direction = (0, 180),
            Gravity = -120,
        };
        var dust = Particles.Dust(0, 0xdcd6f0, size: 70) with { Rate = 14, Area = new Vector2(70, 10) };
        return new Node
        {
            new FrameStep(() => Whirl(gusts)),
            new ParticleSystem(dust).At(0, -Height / 2),
            gusts,
            new ParticleSystem(leaves),
        };
    }

    private static void Whirl(Image[] gusts)
    {
        for (var i = 0; i < gusts.Length; i++)
        {
            // Rise goes from 0 at the foot to 1 at the top, hence the division by Gusts − 1. Each
            // gust lags 0.6 radians behind the one below, 6 in all, so the column bends in nearly
            // one full wave.
            var (rise, phase) = ((float)i / (Gusts - 1), Time.Now * 7 - i * 0.6);
            // Widens slowly at first: 0.16 at the foot, about 0.54 halfway and 1.2 at the top.
            var width = float.Lerp(0.16f, 1.2f, rise * (0.45f + 0.55f * rise));
            // Flips 14 times a second, with neighbours always facing opposite ways, which makes
            // flat sprites seem to spin.
            var isMirrored = (int)(Time.Now * 14 + i) % 2 == 0;
            // Sways 26 units at the foot but 14 at the top, with heights from −200 to 200 around
            // the node.
            gusts[i].Position = new Vector2((float)Math.Sin(phase) * (26 - 12 * rise), (rise - 0.5f) * Height);
            gusts[i].Scale = new Vector2(isMirrored ? -width : width, 0.55f + 0.5f * rise);
            gusts[i].Angle = (float)Math.Cos(phase) * 6;
        }
    }
}
