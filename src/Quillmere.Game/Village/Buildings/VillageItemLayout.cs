/*
 * Turns a design and the cut-out of the same name on the stage into a working VillageItem, with
 * its camera points, particles, range of hearing and purchase hooks. Build runs the wiring once;
 * the handlers that it registers run later, when the building is framed or bought. BeforeBougEvent
 * hides the people as the drop begins and starts the timers that OnLanding has added to it.
 * Further steps for a building are added with OnLanding or += once Build has returned.
 */
namespace Quillmere.Game;

/// <summary>Makes a building of its cut-out on the village's stage.</summary>
internal static class VillageItemLayout
{
    private const float Zoom = 1.6f;
    private const float PushInZoom = 1.7f;
    private const float PushInSeconds = 9;

    // How far from the middle of the screen a building is still heard in full, and where it falls silent.
    private const float LoudReach = 200;
    private const float SilentReach = 850;

    /// <summary>
    /// Blows to the right, from -4 to 22 degrees. Build adds a copy at 158 to 184, its mirror image
    /// (180 - 22 and 180 + 4), so dust leaves both sides.
    /// </summary>
    private static readonly ParticleStyle Dust = new("village_dust")
    {
        Colors = [Color.Hex(0xf3e3c0), Color.Hex(0xe2c99a), Color.Hex(0xfff6e4)],
        Burst = 14,
        Rate = 22,
        Duration = 0.6f,
        Area = new Vector2(170, 14),
        Life = (1.1f, 1.9f),
        Speed = (110, 330),
        Direction = (-4, 22),
        Drag = 2.4f,
        Gravity = -16,
        Size = (26, 50),
        Growth = 2,
        Spin = (-50, 50),
        FadeIn = 0.08f,
        FadeOut = 0.7f,
    };

    private static readonly ParticleStyle Confetti = new("fx_confetti", "fx_confetti", "fx_star")
    {
        Colors = Palette.Festive,
        Burst = 70,
        Delay = 0.45f,
        Area = new Vector2(220, 30),
        Life = (1.6f, 2.6f),
        Speed = (330, 720),
        Direction = (55, 125),
        Drag = 1.7f,
        Gravity = 110,
        Size = (10, 19),
        Spin = (-360, 360),
    };

    private static readonly ParticleStyle Glitter = new("fx_star", "fx_spark")
    {
        Colors = [Palette.Gold, Palette.Cream],
        Rate = 18,
        Duration = 2,
        Area = new Vector2(260, 200),
        Size = (14, 34),
        Gravity = -40,
        FadeIn = 0.3f,
        Additive = true,
    };

    public static VillageItem Build(Stage stage, BuildingDesign design, int goal, Animator cameraFocus)
    {
        var cutOut = stage[design.Name].Inactive();
        var aim = cutOut.ToWorld(new Vector2(0, design.Aim));
        // The part of the distance that stays when the camera is level with the building sideways.
        // Hypot joins it with the sideways reach, scaled by depth: with 300 here and a depth of 1,
        // the sound is full up to about 361 and gone from about 901.
        var straightOn = new Vector2(cutOut.Y, cutOut.Z).Length();
        var glitter = Effect(Glitter).At(0, design.Aim);
        var item = new VillageItem
        {
            ItemName = design.Name,
            Price = design.Price,
            DiamondBonusValue = design.Diamonds,
            BoughtBonus = design.Bonus,
            SFXOnFocus = design.FocusSound,
            Goal = $"goal{goal}",
            BuySprite = design.Picture,
            ItemBody = cutOut.Body,
            Site = stage[$"{design.Name}_site"],
            Figures = [.. cutOut.FindAll<CutOut>().Where(part => part.Design.Sprite?.StartsWith("village_folk_") == true)],
            ParticlesBuild = [Effect(Dust), Effect(Dust with { Direction = (158, 184) }), Effect(Confetti)],
            Ambience = $"ambience_{design.Name}",
            ObjectToCheckDistanceFromCamera = cutOut,
            Distance100Volume = float.Hypot(straightOn, LoudReach * cutOut.Design.Depth),
            Distance0Volume = float.Hypot(straightOn, SilentReach * cutOut.Design.Depth),
            BodyCamera = new Node().At(aim),
            PointToCamera = new Node { Z = cutOut.Z }.At(aim),
            BougEvent = glitter.Play,
        };
        cutOut.With(item, new Building()).With([.. item.ParticlesBuild, glitter]);
        stage.With(item.BodyCamera, item.PointToCamera);
        cameraFocus.On(design.Name, () => PushIn(item.BodyCamera, cutOut));

        // Nobody rides a falling house: its people arrive when it has landed.
        item.BeforeBougEvent = () => Array.ForEach(item.Figures, figure => figure.Active = false);
        // Must come after the plain assignment above, which would drop any handler added before
        // it.
        OnLanding(item, item.FadeIn);
        return item;
    }

    /// <summary>Has something happen when the building comes down from the sky.</summary>
    public static void OnLanding(VillageItem item, Action action) =>
        item.BeforeBougEvent += () => Tween.After(item.Node, VillageItem.LandingSeconds, action);

    /// <summary>
    /// The building is also shown when an owned one loads, so its effects wait for an explicit Play
    /// on landing or on payment.
    /// </summary>
    private static ParticleSystem Effect(ParticleStyle style) => new(style) { PlaysWhenShown = false };

    private static void PushIn(Node stand, Node building)
    {
        // A push from an earlier framing can still be running within its nine seconds and would
        // fight this one over Z.
        stand.KillTweens();
        // This depth leaves 1/Zoom of the way from 0 to the building. For a building at 800 the
        // stand starts at 300, 500 away, and creeps to about 329, 471 away.
        stand.Z = building.Z * (1 - 1 / Zoom);
        Tween.Value(stand, () => stand.Z, z => stand.Z = z, building.Z * (1 - 1 / PushInZoom), PushInSeconds)
            .Eased(Ease.InOutSine);

        // The rig comes along, so that afterwards the view draws back from this building instead of flying off.
        Tween.After(stand, 0.05f, () => VillageUI3D.instance.MoveTo(building.X));
    }
}
