/*
 * Gives three buildings their workers: it attaches puppets, effects and animators to figures
 * already in the cut-out. The behaviours set triggers and parameters on the animators, and the
 * handlers here turn them into acts, with puppet.Next choosing an act from the current parameters.
 * Workers are hooked to the purchase as well, so that they are prepared when the drop starts and
 * appear on landing.
 */
namespace Quillmere.Game;

/// <summary>Brings the forge, the sawmill and the castle to life.</summary>
internal static class DressingLayout
{
    private const float LogDistance = 90;
    private const int IdlesPerSpell = 7;

    private static readonly ParticleStyle Sparks = new("fx_dot", "fx_spark")
    {
        Colors = [Palette.Gold, Color.Hex(0xff9a3c)],
        Burst = 9,
        Life = (0.3f, 0.6f),
        Speed = (50, 130),
        Direction = (15, 165),
        Gravity = 300,
        Size = (3, 7),
    };

    private static readonly ParticleStyle Sawdust = new("fx_dot")
    {
        Colors = [Color.Hex(0xf6dfa8), Color.Hex(0xd9ae6a)],
        Rate = 45,
        Life = (0.4f, 0.7f),
        Speed = (30, 90),
        Direction = (10, 120),
        Gravity = 300,
        Size = (3, 6),
    };

    private static readonly ParticleStyle Spell = new("fx_star", "fx_spark")
    {
        Colors = [Color.Hex(0x6fd6ff), Color.Hex(0xe08bff), Palette.Gold],
        Burst = 12,
        Rate = 34,
        Duration = 1.7f,
        Life = (0.9f, 1.7f),
        Speed = (50, 150),
        Direction = (35, 145),
        Drag = 1,
        Gravity = 40,
        Size = (7, 16),
        Spin = (-150, 150),
    };

    /// <summary>
    /// Expects an item from VillageItemLayout.Build, whose Node is a CutOut and whose first
    /// BeforeBougEvent handler is already set. Buildings with other names are left as they are.
    /// </summary>
    public static void Dress(VillageItem item)
    {
        var building = (CutOut)item.Node;
        if (item.ItemName == "forge")
            Staff(item, BuildForge(item, building));
        else if (item.ItemName == "sawmill")
            Staff(item, BuildSawmill(building));
        else if (item.ItemName == "castle")
            AddWizard(item, building["wizard"]);
    }

    private static void Staff(VillageItem item, Workshop workshop)
    {
        item.Node.With(workshop, new BoxCollider(new Vector2(360, 220), centre: new Vector2(-10, 80)));
        // Preparation happens as the drop starts, and FadeIn follows LandingSeconds later, so the
        // two must stay in this order.
        item.BeforeBougEvent += workshop.BeforeFadeIn;
        VillageItemLayout.OnLanding(item, workshop.FadeIn);
    }

    private static Forge BuildForge(VillageItem item, CutOut building)
    {
        var smith = building["blacksmith"];
        // First throws if the forge has no flame part, so the artwork must keep one.
        var fire = building.FindAll<CutOut>().First(part => part.Design.Sprite == "village_flame");
        var sparks = new ParticleSystem(Sparks) { PlaysWhenShown = false }.At(39, 32);
        var puppet = new Puppet(smith);
        var animator = new Animator().On("Bye", () => puppet.Play(Acts.Greet));
        // Five strengths: 0, 0.25, 0.5, 0.75 and 1.
        Act[] blows = [.. Enumerable.Range(0, 5).Select(might => Acts.Hammer(might / 4f, Strike))];
        // "Action" counts from 1, so 1 is the tap and 5 the full blow; a higher number would be
        // outside the array. At 0 the smith idles, and "Idle" decides how.
        puppet.Next = () => animator.GetInteger("Action") is > 0 and var action ? blows[action - 1]
            : animator.GetInteger("Idle") == 1 ? Acts.WipeBrow : Acts.LookAbout;
        smith.With(puppet).With(sparks);
        return new Forge
        {
            Blacksmith = smith,
            BlackSmith = animator,
            ForgeAnimator = new Animator().On("Work", () => fire.ScaleTo(1, 1)).On("Idle", () => fire.ScaleTo(0.65f, 2)),
        };

        void Strike()
        {
            sparks.Play();
            // Loudness is read at each blow, so the anvil fades with distance and is silent while
            // another building is framed.
            if (AnimationUtils.CanPlaySound && item.Loudness > 0)
                Sound.Play("sfx_anvil", volume: item.Loudness / 2);
        }
    }

    private static Sawmill BuildSawmill(CutOut building)
    {
        var lumberjack = building["lumberjack"];
        var sawdust = new ParticleSystem(Sawdust) { PlaysWhenShown = false };
        var puppet = new Puppet(lumberjack);
        var limbs = new Animator();
        // Sawing wins over walking. With neither, he looks about one time in three and otherwise
        // stands.
        puppet.Next = () => limbs.GetBool("Sawing") ? Acts.Saw
            : limbs.GetBool("Walking") ? Acts.Walk
            : Dice.Cosmetic.Next(3) == 0 ? Acts.LookAbout : Acts.Stand;
        // A changed parameter plays the new act at once instead of letting the current one run
        // out. Greeting reads "Walking" for each stance, so his legs stop or start even in the
        // middle of a wave.
        limbs.On("Idle", () => puppet.Play(Acts.Stand)).On("Bye", () => puppet.Play(Greeting(limbs)))
            .When("Walking", _ => puppet.Play(puppet.Next())).When("Sawing", _ => puppet.Play(puppet.Next()));
        lumberjack.Add(puppet);
        building["sawdust"].Add(sawdust);
        return new Sawmill
        {
            LumberJack = lumberjack,
            ParticleSystem = sawdust,
            LumberJackAnimator = limbs,
            SawmilAnimator = new Animator()
                .On("Saw", () => puppet.Walk(Sawmill.WalkOutSeconds, -110, LogDistance))
                .On("Idle", () => puppet.Walk(Sawmill.WalkBackSeconds, -65, 0)),
        };
    }

    // Greeted on his way, he waves without stopping.
    private static Act Greeting(Animator limbs) => Acts.Greet with
    {
        StanceAt = t => Acts.Greet.StanceAt(t) with { Stride = limbs.GetBool("Walking") ? Acts.Walk.StanceAt(2 * t).Stride : 0 },
    };

    private static void AddWizard(VillageItem castle, CutOut figure)
    {
        var puppet = new Puppet(figure) { LowestArm = 58 };
        // The wizard has two animators: this one only turns him, and Animator2, wired below, makes
        // him walk.
        var wizard = new Wizard { Animator = new Animator().On("TurnCastle", () => puppet.Face(1)), Animator2 = new Animator() };
        var stars = new ParticleSystem(Spell) { PlaysWhenShown = false }.At(-10, 48);
        var magic = new WizardMagic { Wizard = wizard, ParticleSystem = stars };

        // The staff is drawn leaning back, across his face.
        figure["tool"].Body.Turned(-22).Add(stars);
        // One spell is built and reused; its cues are bound to this magic, so the wizard and the
        // stars must exist first.
        var spell = Acts.Conjure(magic);
        // Out of seven idle choices, one on average is the spell, one is looking about and five
        // are standing.
        puppet.Next = () => wizard.Walking ? Acts.Walk
            : Dice.Cosmetic.Next(IdlesPerSpell) switch { 0 => spell, 1 => Acts.LookAbout, _ => Acts.Stand };
        // The walk reports its end through CompletedWalking, while changes of "Walking" only
        // switch the act that is played.
        wizard.Animator2
            .On("Walk", () => puppet.Walk(11, 110, 0).OnComplete(wizard.CompletedWalking))
            .When("Walking", walking => puppet.Play(walking ? Acts.Walk : Acts.Stand));
        figure.With(puppet, wizard, magic);
        // He is part of the castle and would fall with it, so he is hidden for the drop and
        // FadeInWizard brings him in after the landing.
        castle.BeforeBougEvent += () => figure.Active = false;
        VillageItemLayout.OnLanding(castle, wizard.FadeInWizard);
    }
}
