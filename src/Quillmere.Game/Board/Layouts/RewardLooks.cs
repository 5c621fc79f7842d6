/*
 * Makes the effects for items, power-ups, revealed cells and a cleared sub-board. Twinkle is the
 * base for the slow glitter, used by ItemSparkle, Glitter and Reveal, and Halo adds Glitter to
 * turning rays. Celebration returns a node with one central burst and five delayed fireworks,
 * while the other methods return a single particle system.
 */
using static Quillmere.Game.Particles;

namespace Quillmere.Game;

/// <summary>The sparkle on good things.</summary>
internal static class RewardLooks
{
    private static Color Gold => Palette.Gold;

    /// <summary>
    /// Has no burst and no rate, so each user must set one to see anything. Speeds of only 5.6 to
    /// 16 let the points hang almost still.
    /// </summary>
    private static ParticleStyle Twinkle => Sparks(0, Gold, speed: 16) with
    {
        Area = new Vector2(54),
        Life = (0.6f, 1),
        FadeIn = 0.3f,
        Spin = (-60, 60),
    };

    /// <summary>
    /// At 4 a second, each living 0.6 to 1 second, about three twinkles show at a time.
    /// </summary>
    public static ParticleSystem ItemSparkle() => new(Twinkle with { Rate = 4 });

    /// <summary>A trail of glitter behind something that flies.</summary>
    public static ParticleSystem Glitter(float seconds) =>
        new(Twinkle with { Burst = 6, Rate = 26, Duration = seconds, Gravity = 90, FadeIn = 0, LeavesTrail = true });

    /// <summary>
    /// The rays are one sprite that lives for the given seconds, and the glitter is emitted for as
    /// long. The last twinkles can outlive the rays by up to a second.
    /// </summary>
    public static ParticleSystem Halo(float seconds) =>
        new(Pulse("fx_rays", Gold, 130, 190, seconds) with { Spin = 50, FadeIn = 0.1f, FadeOut = 0.25f }) { Glitter(seconds) };

    /// <summary>
    /// Strength scales the reach of rays and ring and the number and speed of sparks. At 1.7 the
    /// rays grow to 289, the ring to 221, and 15 sparks (15.3 cut down) fly at up to 442. The white
    /// glow ignores it and shrinks from 120 to 50.
    /// </summary>
    public static ParticleSystem NewPowerUp(Color color, float strength) => Mix(
        Pulse("fx_rays", color, 80, 170 * strength, 0.8f) with { Spin = 140 },
        Pulse("fx_ring", color, 30, 130 * strength, 0.45f),
        Pulse("fx_glow", Color.White, 120, 50, 0.3f),
        Sparks((int)(9 * strength), color, 260 * strength));

    public static ParticleSystem Reveal() => Mix(
        Dust(1, 0xcdbcff, size: 70) with { Speed = (5, 25), Life = (1.2f, 1.8f), FadeIn = 0.1f },
        Twinkle with { Burst = 1, Rate = 3, Duration = 1.3f, Gravity = -50 });

    /// <summary>Fireworks over a cleared sub-board.</summary>
    public static Node Celebration()
    {
        var confetti = Chunks(70, (14, 22), "fx_confetti") with
        {
            Colors = Palette.Festive,
            Speed = (300, 1100),
            Drag = 2.2f,
            Gravity = 230,
            Life = (1.6f, 2.4f),
        };
        // Each place takes the Palette.Festive colour at its own index, so adding a rocket needs a
        // colour to match. They go off 0.2 seconds apart, the fifth at 0.8.
        Vector2[] rockets = [new(0, 40), new(-270, 130), new(260, 150), new(-170, -130), new(200, -100)];
        return new Node
        {
            Mix(Pulse("fx_rays", Gold.WithAlpha(0.7f), 260, 760, 1.1f) with { Spin = 35 }, confetti),
            rockets.Select((place, i) => Firework(Palette.Festive[i], delay: 0.2f * i).At(place)),
        };
    }

    /// <summary>
    /// The delay is set on both layers, so that the ring and the stars of one rocket burst
    /// together.
    /// </summary>
    private static ParticleSystem Firework(Color color, float delay) => Mix(
        Pulse("fx_ring", color, 30, 240, 0.5f) with { Delay = delay },
        Sparks(22, color, speed: 520) with
        {
            Sprites = ["fx_star", "fx_spark"],
            Size = (20, 38),
            Gravity = 130,
            Life = (0.8f, 1.2f),
            Delay = delay,
        });
}
