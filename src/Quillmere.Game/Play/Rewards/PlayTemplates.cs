/*
 * Registers build methods for pooled rewards and effects. AddTo gives the pool a method under each
 * name, and the names have to match those passed to Spawn, such as prefab_coinbonus in CoinBonus.
 * The private builders assemble a node from images, particles and, where it needs one, a
 * behaviour. The coins and the nugget go to the layer UIGlobal, while sparks, lightning and smoke
 * are ordered by BoardOrder.
 */
namespace Quillmere.Game;

/// <summary>The pooled rewards, and the effects of the player's power-ups.</summary>
internal static class PlayTemplates
{
    private static readonly Color Electric = Color.Hex(0x9fdcff);

    /// <summary>
    /// The base of several effects. Each takes a copy through "with", so whatever it doesn't name,
    /// such as the trail, comes from here.
    /// </summary>
    private static readonly ParticleStyle Glitter = new("fx_spark")
    {
        Colors = [Color.Hex(0xffe89a), Color.White],
        Rate = 12,
        Life = (0.3f, 0.6f),
        Speed = (5, 30),
        Area = new Vector2(24),
        Size = (10, 20),
        Growth = 0.3f,
        Additive = true,
        LeavesTrail = true,
    };

    public static void AddTo(Pool pool)
    {
        pool.Add("prefab_coinbonus", Coins);
        pool.Add("GoldNuggetFound", Nugget);
        pool.Add("CoinUse", CoinUseLayout.Build);
        pool.Add("DiamondBonus", DiamondBonusLayout.Build);
        pool.Add("SparksHit", Sparks);
        pool.Add("Lightning", Lightning);
        pool.Add("Smoke", Smoke);
    }

    private static Node Coins()
    {
        var label = new Label(Hud.Figures(22) with { Color = Palette.Gold }).At(0, -32);
        // The label goes in twice: to CoinBonus, which writes to it, and into the node, which
        // shows it.
        return new Node { new CoinBonus { label = label }, new ParticleSystem(Glitter), new Image("coins"), label }
            .InLayer(Layers.UIGlobal);
    }

    private static Node Nugget() => new Node
    {
        new GoldNuggetFound(),
        new Image("fx_glow") { Additive = true }.Tinted(Palette.Gold.WithAlpha(0.6f)),
        new ParticleSystem(Glitter with { Rate = 24 }),
        new Image("gold_nugget_big"),
    }.InLayer(Layers.UIGlobal);

    /// <summary>
    /// With a rate of 0 and a burst of 22, the sparks come in one go rather than in a stream.
    /// </summary>
    private static Node Sparks() => new ParticleSystem(Glitter with
    {
        Rate = 0,
        Burst = 22,
        Speed = (160, 460),
        Drag = 3,
        Gravity = 500,
        Size = (14, 30),
    })
    {
        new TokenMatchScript(),
        new ParticleSystem(Particles.Pulse("fx_flash", Color.White, from: 70, to: 150, seconds: 0.25f)),
    }.Ordered(BoardOrder.Blast);

    private static Node Lightning()
    {
        var arcs = new ParticleStyle("fx_bolt") { Rate = 90, Life = (0.12f, 0.24f), Size = (130, 240), LeavesTrail = true };
        return new Node
        {
            new Image("fx_glow") { Additive = true }.Tinted(Electric).Scaled(1.6f),
            new ParticleSystem(arcs),
            new ParticleSystem(Glitter with { Colors = [Electric, Color.White], Rate = 90, Speed = (40, 180), Size = (16, 30) }),
        }.Ordered(BoardOrder.Flight);
    }

    /// <summary>
    /// Starts from a fresh style, so that Glitter's additive blending and trail don't carry over to
    /// the smoke.
    /// </summary>
    private static Node Smoke() => new ParticleSystem(new("fx_smoke")
    {
        Colors = [Color.Hex(0xd9d2ee), Color.Hex(0xa79fc9)],
        Burst = 4,
        Life = (0.7f, 1.2f),
        Speed = (30, 70),
        Direction = (60, 130),
        Size = (26, 40),
        Growth = 1.9f,
        Spin = (-50, 50),
        FadeOut = 0.8f,
    })
    {
        new TokenMatchScript(),
        new ParticleSystem(Particles.Pulse("fx_ring", Electric, from: 30, to: 105, seconds: 0.4f)).At(-10, 20),
    }.Ordered(BoardOrder.Blast);
}
