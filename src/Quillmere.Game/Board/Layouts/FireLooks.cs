/*
 * Mixes the fire effects from four base styles: Fireballs, Smoke, Embers and the pulses of
 * Particles. The bases are properties that make a new style at each use, and the effects vary them
 * with "with" expressions. Explosion, BurningCell, Spark, Lava and BallTrail keep the default
 * start, while Fuse and MuzzleFlash go through OnCue and wait to be played. BurningCell takes its
 * flame duration and smoke delay from BoardTab.BurnSeconds, so the smoke begins as the flames
 * stop.
 */
using static Quillmere.Game.Particles;

namespace Quillmere.Game;

/// <summary>Blasts, flames and gunpowder.</summary>
internal static class FireLooks
{
    private static Color Flame => Color.Hex(0xffa338);

    private static ParticleStyle Fireballs => new("fx_fireball")
    {
        Burst = 6,
        Size = (55, 90),
        Growth = 1.5f,
        Speed = (60, 260),
        Drag = 5,
        Spin = (-120, 120),
        Life = (0.3f, 0.5f),
        FadeOut = 0.55f,
    };

    /// <summary>
    /// Starts from Dust in white, which leaves the sprite's own colours untinted, and then replaces
    /// the sprite. Sizes run from 49 to 70, and the stronger negative gravity (−110 against −40)
    /// lifts it faster than dust.
    /// </summary>
    private static ParticleStyle Smoke => Dust(5, 0xffffff, size: 70) with
    {
        Sprites = ["fx_blast_smoke"],
        Gravity = -110,
        FadeIn = 0.2f,
        Life = (0.7f, 1.1f),
    };

    /// <summary>
    /// Unlike the chunks they are made from, embers fly in all directions and end at 0.4 of their
    /// size.
    /// </summary>
    private static ParticleStyle Embers => Chunks(16, (12, 26), "fx_ember") with
    {
        Direction = (0, 360),
        Speed = (160, 560),
        Drag = 2,
        Gravity = 420,
        Growth = 0.4f,
    };

    /// <summary>
    /// Listed from back to front. The smoke waits 0.1 seconds so that the flash and fireballs are
    /// seen first.
    /// </summary>
    public static ParticleSystem Explosion() => Mix(
        Smoke with { Delay = 0.1f, Speed = (70, 220) },
        Fireballs,
        Pulse("fx_ring", Color.Hex(0xffd9a0), 60, 380, 0.45f),
        Pulse("fx_flash", Color.White, 170, 290, 0.22f),
        Embers);

    /// <summary>A burst, then flames that lick the cell until its token goes, then a wisp of smoke.</summary>
    public static ParticleSystem BurningCell() => Mix(
        Smoke with { Burst = 1, Size = (32, 42), Life = 0.6f, Delay = BoardTab.BurnSeconds, Speed = (10, 40) },
        Fireballs with { Burst = 1, Size = (72, 92), Area = new Vector2(14), Speed = 0, Life = 0.3f, Spin = (-300, -160) },
        Fireballs with
        {
            Sprites = ["fx_flame"],
            Burst = 0,
            Rate = 11,
            Duration = BoardTab.BurnSeconds,
            Area = new Vector2(38, 30),
            Size = (40, 60),
            Angle = (-12, 12),
            Spin = 0,
            Growth = 0.35f,
            Direction = (80, 100),
            Speed = (50, 110),
            Drag = 0,
            FadeIn = 0.15f,
        },
        Embers with { Burst = 3, Speed = (60, 220) });

    /// <summary>
    /// A short puff and not a burst: 30 a second for 0.14 seconds is about four embers. The default
    /// Area puts them at one point instead of across the 36-unit square of Chunks.
    /// </summary>
    public static ParticleSystem Spark() =>
        new(Embers with
        {
            Burst = 0,
            Rate = 30,
            Duration = 0.14f,
            Area = default,
            Speed = (0, 40),
            Life = 0.3f,
            Size = 34,
            LeavesTrail = true,
        });

    /// <summary>
    /// Embers are narrowed to an upward fan of 40 to 140 degrees and given gravity of 900, so they
    /// spout and fall back.
    /// </summary>
    public static ParticleSystem Lava() => Mix(
        Smoke with { Burst = 4, Size = (40, 60) },
        Pulse("fx_glow", Color.Hex(0xff5a1e), 120, 220, 0.7f),
        Chunks(9, (18, 34), "fx_pebble1", "fx_pebble2", "fx_pebble3") with
        {
            Colors = [Color.Hex(0x8a4a3a), Color.Hex(0xff7a3c)],
        },
        Embers with { Burst = 22, Direction = (40, 140), Gravity = 900, Drag = 0.6f, Size = (20, 40), Life = (0.8f, 1.3f) });

    /// <summary>
    /// Both layers stream instead of bursting, to follow the ball. With their lifetimes, about 13
    /// puffs (26 × 0.5) and 12 flames (60 × 0.2) are alive at once.
    /// </summary>
    public static ParticleSystem BallTrail() => Mix(
        Smoke with { Burst = 0, Rate = 26, Size = (18, 28), Area = default, Speed = (0, 20), Life = 0.5f, LeavesTrail = true },
        Fireballs with
        {
            Burst = 0,
            Rate = 60,
            Size = (30, 42),
            Growth = 0.3f,
            Speed = (0, 30),
            Life = 0.2f,
            LeavesTrail = true,
        });

    /// <summary>
    /// Burns for 2 seconds, giving about 90 sparks, while the barrel swells in
    /// BoardTabLayout.Cannon.
    /// </summary>
    public static ParticleSystem Fuse() =>
        OnCue(Sparks(0, Flame, speed: 170) with
        {
            Rate = 45,
            Duration = 2,
            Direction = (20, 160),
            Gravity = 300,
            Life = (0.2f, 0.45f),
        });

    /// <summary>
    /// Nested by hand because Mix would build its inner systems without OnCue, and those layers
    /// would not wait for the shot. The directions centre on 0 degrees, along the barrel.
    /// </summary>
    public static ParticleSystem MuzzleFlash() =>
        OnCue(Smoke with { Size = (36, 56), Direction = (-35, 35), Speed = (80, 320) }).With(
            OnCue(Fireballs with { Size = (36, 60), Direction = (-18, 18), Speed = (120, 520) }),
            OnCue(Pulse("fx_flash", Color.White, 110, 170, 0.16f)));

    /// <summary>
    /// For effects that are part of a cell from the start: showing the cannon must not set them
    /// off.
    /// </summary>
    private static ParticleSystem OnCue(ParticleStyle style) => new(style) { PlaysWhenShown = false };
}
