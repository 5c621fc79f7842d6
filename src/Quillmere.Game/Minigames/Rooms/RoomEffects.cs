/*
 * Builds the particle effects of a search from shared styles. HOSceneLayout calls Hint once for
 * the room and hands over the other two as callbacks: Smoke runs for each object that vanishes,
 * and Halo as one is lifted out of the room.
 */
namespace Quillmere.Game;

/// <summary>The sparks and smoke of a search.</summary>
internal static class RoomEffects
{
    private static readonly ParticleStyle Trail = new("fx_star", "fx_spark", "fx_dot")
    {
        Colors = [Palette.Gold, Color.Hex(0xffa640)],
        Rate = 48,
        Life = (0.6f, 1.2f),
        Speed = (20, 90),
        Size = (14, 38),
        Growth = 0.3f,
        Spin = (-120, 120),
        Additive = true,
        LeavesTrail = true,
    };

    /// <summary>
    /// Keeps the trail's life of 0.6 to 1.2 seconds, on which Smoke relies, but fires a single
    /// burst.
    /// </summary>
    private static readonly ParticleStyle Stars = Trail with { Rate = 0, Burst = 26, Speed = (160, 420), Drag = 3 };

    private static readonly ParticleStyle Puff = new("fx_smoke")
    {
        Colors = [Palette.Cream, Color.Hex(0xd9c4ff)],
        Burst = 14,
        Life = (0.5f, 0.9f),
        Speed = (80, 220),
        Drag = 4,
        Size = (50, 84),
        Growth = 1.7f,
        Spin = (-60, 60),
        FadeOut = 0.8f,
    };

    private static readonly ParticleStyle Ripple = new("fx_ring")
    {
        Colors = [Palette.Gold],
        Rate = 5,
        Life = 1.1f,
        Size = 60,
        Growth = 3,
        FadeOut = 0.8f,
        Additive = true,
    };

    /// <summary>The spark, and the rings that spread from where it lands.</summary>
    public static HOHint Hint()
    {
        var rings = new ParticleSystem(Ripple) { PlaysWhenShown = false };
        var hint = new HOHint { PointFinal = rings };
        var spark = new ParticleSystem(Trail) { PlaysWhenShown = false }.With(hint);
        // HasArrived is true only while the spark lingers, half a second after landing; once idle,
        // its time of -1 makes it false and the rings stop. Asking IsPlaying first avoids starting
        // them anew in each frame.
        rings.Add(new FrameStep(() =>
        {
            if (!hint.HasArrived)
                rings.Stop();
            else if (!rings.IsPlaying)
                rings.Play();
        }));
        new Node("Hint") { rings, spark }.InLayer(Layers.UIGlobal);
        return hint;
    }

    public static Node Smoke()
    {
        var smoke = new ParticleSystem(Puff) { new ParticleSystem(Stars) }.InLayer(Layers.UIGlobal);
        // The stars live up to 1.2 seconds and the puff only 0.9, so the longer life decides when
        // both can go. A longer Puff would need this changed.
        Tween.After(smoke, Stars.Life.Max, smoke.Destroy);
        return smoke;
    }

    /// <summary>Gives a found object a halo and a trail for its flight.</summary>
    public static void Halo(Node item)
    {
        // Ordered behind the item and attached to it, the rays and the trail share its flight and
        // need no clearing up of their own.
        var rays = new Image("fx_rays") { Additive = true }.Sized(170, 170).Tinted(Palette.Gold).Ordered(-1).Faded(0);
        rays.FadeTo(0.9f, 0.3f);
        item.With(rays, new ParticleSystem(Trail with { Rate = 40, Size = (8, 20), Area = new Vector2(40) }).Ordered(-1));
    }
}
