namespace Quillmere.Game;

internal static class LoadingLayout
{
    private const float BarWidth = 400;

    private static readonly ParticleStyle Halo = new("fx_spark", "fx_star")
    {
        Colors = [Palette.Gold, Palette.Cream],
        Rate = 36,
        Life = (0.4f, 0.9f),
        Speed = (15, 70),
        Size = (12, 26),
        Growth = 0.3f,
        Additive = true,
        LeavesTrail = true,
    };

    public static Node Build()
    {
        var display = new Loading
        {
            CanvasGroup = new Node(),
            Black = new Shade(Palette.Night),
            Logo = new Node().At(0, Logo.Height),
            Glow = new Glow { Min = 40, Max = 190, GlowTime = 1.6f },
            label = new Label(TextStyles.Heading).Sized(600, 44).At(0, 48),
            FillBar = new Image("bar_fill").Sized(BarWidth, 26),
            ParticleHalo = new ParticleSystem(Halo).Inactive(),
        };

        return new Node("Loading")
        {
            display,
            new LoadingScreen(),
            display.CanvasGroup.With(
                new Image("loading_backdrop"),
                display.Black,
                new Node { display.label, new Image("bar_track").Sized(BarWidth, 26), display.FillBar, display.ParticleHalo }
                    .At(0, -170)),
            display.Logo.With(new Image("logo_glow").With(display.Glow), new Logo()),
        }.InLayer(Layers.Loading);
    }
}
