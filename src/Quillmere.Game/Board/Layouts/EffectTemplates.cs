/*
 * Registers a factory with the pool for each effect name; nothing is built while AddTo runs, and
 * each call of a factory makes a new node. The names are plain strings, so a request must match
 * them exactly. Particle effects go through PlaysOnce, which attaches TokenMatchScript and a draw
 * order, and those that also need FollowToken go through Follows. Popups and flying pieces are
 * built by their own methods, which hand each component the labels or images it works on.
 */
namespace Quillmere.Game;

/// <summary>The board's effects, under the names by which the pool hands them out.</summary>
internal static class EffectTemplates
{
    public static void AddTo(Pool pool)
    {
        pool.Add("prefab_score", ScorePopup);
        // Comes out in the first gem colour; GemLooks.Colour then gives it the token's. It draws
        // at 100, beneath the debris at 300.
        pool.Add("TokenMatchEffect", () => PlaysOnce(GemLooks.Shatter(), BoardOrder.Shatter));

        pool.Add("box_break", () => PlaysOnce(DebrisLooks.Box()));
        pool.Add("rock_break", () => PlaysOnce(DebrisLooks.Rock()));
        pool.Add("rock_break_big", () => PlaysOnce(DebrisLooks.BigRock()));
        pool.Add("earth_particle", () => PlaysOnce(DebrisLooks.Earth()));
        pool.Add("grass_break", () => PlaysOnce(DebrisLooks.Grass()));
        pool.Add("ice_break", () => PlaysOnce(DebrisLooks.Ice()));
        pool.Add("metal_break", () => PlaysOnce(DebrisLooks.Metal()));
        pool.Add("imp_splash", () => PlaysOnce(DebrisLooks.Ink()));
        pool.Add("chain_break", BrokenChain);

        pool.Add("lavaparticle", () => FireLooks.Lava().Ordered(BoardOrder.Debris));
        // At 410 the explosion covers burning cells and sparks at 400, and the cannon ball at 420
        // passes over both.
        pool.Add("BombExplosion", () => FireLooks.Explosion().Ordered(BoardOrder.Blast + 10));
        pool.Add("BombParticleExplode", () => FireLooks.BurningCell().Ordered(BoardOrder.Blast));
        pool.Add("BombParticle", () => FireLooks.Spark().With(new BombParticle()).Ordered(BoardOrder.Blast));
        // The ball has order 2 so that it lies over its trail, whose front layer has order 1.
        pool.Add("CannonBall", () =>
            new Node { new CannonBall(), FireLooks.BallTrail(), new Image("cannon_ball").Ordered(2) }
                .Ordered(BoardOrder.Blast + 20));

        pool.Add("GeneratePowerUp_Dynamite", () => Follows(RewardLooks.NewPowerUp(Color.Hex(0xff8a5c), strength: 1)));
        pool.Add("GeneratePowerUp_Bomb", () => Follows(RewardLooks.NewPowerUp(Color.Hex(0x8fc4ff), strength: 1.3f)));
        pool.Add("GeneratePowerUp_TNTBarrel", () => Follows(RewardLooks.NewPowerUp(Color.Hex(0xffd84a), strength: 1.7f)));
        pool.Add("GenerateImp", () => Follows(DebrisLooks.NewImp()));

        pool.Add("FadeInInvisibleTab", () => PlaysOnce(RewardLooks.Reveal()));
        pool.Add("GoldTokenFound", Fragment);
        pool.Add("KeyFound", FlyingKey);
        pool.Add("LevelItemFound", FlyingItem);
        pool.Add("Furacao", () => TornadoLayout.Build().Ordered(BoardOrder.Tornado));
    }

    /// <summary>
    /// The script goes on the particle system itself and not on a node around it, because
    /// GemLooks.Colour casts the shatter effect it is given to ParticleSystem.
    /// </summary>
    private static Node PlaysOnce(ParticleSystem look, int order = BoardOrder.Debris) =>
        look.With(new TokenMatchScript()).Ordered(order);

    private static Node Follows(ParticleSystem look) => PlaysOnce(look).With(new FollowToken());

    private static Node ScorePopup()
    {
        var popup = new ScoreEffect
        {
            label = new Label(BoardText.Points),
            labelMultiplier = new Label(BoardText.Multiplier).At(0, -24),
        };
        return new Node { popup, popup.label, popup.labelMultiplier }.Ordered(BoardOrder.Score);
    }

    /// <summary>
    /// The whole link falls at 1300, the same figure as the gravity of the small links from Chunks,
    /// so they drop together.
    /// </summary>
    private static Node BrokenChain() =>
        new Node { new FallSprite { AccelY = -1300 }, DebrisLooks.Chain(), new Image("fx_link").Turned(30).Scaled(1.3f) }
            .Ordered(BoardOrder.Debris);

    private static Node Fragment()
    {
        // Has no sprite yet; GoldTokenFound holds the reference through which it can be given one.
        var picture = new Image();
        return new Node { new GoldTokenFound { sprite = picture }, RewardLooks.Glitter(seconds: 0.6f), picture }
            .Ordered(BoardOrder.Debris);
    }

    private static Node FlyingKey()
    {
        var key = new Image("key");
        return new Node { new KeyFound { Key = key }, RewardLooks.Halo(seconds: 3.5f), key }.Ordered(BoardOrder.Flight);
    }

    private static Node FlyingItem()
    {
        // The item starts without a sprite, but the size of 76 is set already. It goes in the
        // UIGlobal layer, so it takes no order from BoardOrder.
        var item = Image.Fitted(null, 76);
        return new Node { new LevelItemFound { Item = item }, RewardLooks.Halo(seconds: 3), item }.InLayer(Layers.UIGlobal);
    }
}
