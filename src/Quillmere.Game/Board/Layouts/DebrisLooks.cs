/*
 * Makes the break effect of each obstacle by mixing styles from Particles and adjusting them with
 * "with" expressions. Each method returns a new ParticleSystem, which EffectTemplates wraps for
 * the pool. Mix puts its first argument at the back, so dust or a flash comes first and the solid
 * bits fly in front of it.
 */
using static Quillmere.Game.Particles;

namespace Quillmere.Game;

/// <summary>What flies off each obstacle when it is hit.</summary>
internal static class DebrisLooks
{
    private static readonly string[] Pebbles = ["fx_pebble1", "fx_pebble2", "fx_pebble3"];

    /// <summary>
    /// Six large splinters keep the upward fan of Chunks (15 to 165 degrees), while nine small ones
    /// scatter all round.
    /// </summary>
    public static ParticleSystem Box() => Mix(
        Dust(4, 0xe0b982),
        Chunks(6, (34, 50), "fx_splinter1", "fx_splinter2", "fx_splinter3"),
        Chunks(9, (12, 22), "fx_splinter1", "fx_splinter2", "fx_splinter3") with { Direction = (0, 360) });

    public static ParticleSystem Rock() => Mix(Dust(5, 0xb9b4c8), Chunks(11, (14, 32), Pebbles));

    public static ParticleSystem BigRock() => Mix(
        Dust(5, 0x9a94ad, size: 66),
        Chunks(7, (24, 46), Pebbles) with { Speed = (100, 300) },
        Sparks(4, Color.Hex(0xffd257)));

    public static ParticleSystem Earth() => Mix(
        Dust(5, 0xa5744a),
        Chunks(13, (12, 30), "fx_clod1", "fx_clod2", "fx_clod3") with { Speed = (90, 300), Area = new Vector2(48) });

    /// <summary>
    /// Leaves float where other debris drops: gravity is 190 against the usual 1300, and the drag
    /// soon takes their speed away.
    /// </summary>
    public static ParticleSystem Grass() => Mix(
        Pulse("fx_glow", Color.Hex(0x5fbf3a), 70, 110, 0.3f),
        Chunks(14, (16, 28), "fx_leaf") with { Area = new Vector2(52), Gravity = 190, Drag = 3.5f, Life = (0.8f, 1.3f) });

    public static ParticleSystem Ice() => Mix(
        Dust(3, 0xd6f3ff),
        Pulse("fx_flash", Color.Hex(0x8fd8ff), 60, 110, 0.2f),
        Chunks(12, (14, 32), "fx_shard1", "fx_shard2", "fx_shard3") with { Direction = (-30, 210) },
        Sparks(5, Color.Hex(0xbdeaff)));

    /// <summary>
    /// A top speed of 420 gives sparks between 147 and 420, since Sparks starts its range at 0.35
    /// of the speed.
    /// </summary>
    public static ParticleSystem Metal() => Mix(
        Pulse("fx_flash", Color.Hex(0xfff0c0), 50, 100, 0.15f),
        Chunks(5, (16, 28), "fx_metal_plate"),
        Sparks(14, Color.Hex(0xffb23c), speed: 420) with { Size = (8, 16), Gravity = 700 });

    public static ParticleSystem Chain() => Mix(
        Pulse("fx_flash", Color.Hex(0xdfe6ff), 40, 90, 0.18f),
        Chunks(6, (16, 24), "fx_link") with { LeavesTrail = true },
        Sparks(7, Color.Hex(0xffe9a8), speed: 320));

    /// <summary>
    /// Growth is the final size over the first, so the drops shrink to half as they fly.
    /// </summary>
    public static ParticleSystem Ink() =>
        Mix(Dust(4, 0x5a3bb0), Chunks(14, (14, 38), "fx_ink") with { Direction = (0, 360), Growth = 0.5f });

    /// <summary>
    /// The ring runs from 130 down to 40, a growth of about 0.31, so it closes in on the spot
    /// instead of spreading.
    /// </summary>
    public static ParticleSystem NewImp() => Mix(
        Dust(6, 0x40288a, size: 56),
        Pulse("fx_ring", Color.Hex(0x9b6bff), 130, 40, 0.4f),
        Chunks(8, (10, 22), "fx_ink") with { Speed = (80, 220), Gravity = 700 });
}
