/*
 * Builds the loading scene's display and starts its looping motion. Loading holds the parts that
 * change, and LoadingScreen fades them, fills the bar and moves the sparks. LoadingScreen looks up
 * Loading.instance when it is enabled, so the display must have woken by then.
 */
namespace Quillmere.Game;

internal static class LoadingLayout
{
    /// <summary>
    /// LoadingScreen moves the sparks from -192 to 194, just inside this bar's ends at -200 and
    /// 200; change them together.
    /// </summary>
    private const float BarWidth = 400;

    private static readonly (float X, float Y, float Scale)[] LanternPlaces =
    [
        (-790, 150, 1.2f), (-590, 110, 1.3f), (-480, 280, 0.8f), (-410, 20, 0.9f), (-650, -20, 0.6f),
        (390, 70, 0.7f), (520, 110, 1), (640, 230, 0.7f), (770, 180, 1.2f),
    ];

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
                new Image("loading_moon").At(470, 272),
                new Node { LanternPlaces.Select(Lantern) },
                BookBeingWritten().At(0, -100),
                new Node { display.label, new Image("bar_track").Sized(BarWidth, 26), display.FillBar, display.ParticleHalo }
                    .At(0, -292)),
            display.Logo.With(new Image("logo_glow").With(display.Glow), new Logo()),
        }.InLayer(Layers.Loading);
    }

    private static Image Lantern((float X, float Y, float Scale) place)
    {
        var lantern = new Image("loading_lantern").At(place.X, place.Y).Scaled(place.Scale);
        // Larger lanterns rise farther and more slowly: scale 1.2 gives 31.2 in 3.2 seconds, 0.6
        // gives 15.6 in 2.6, so different sizes drift out of step.
        lantern.MoveYTo(place.Y + 26 * place.Scale, 2 + place.Scale).Eased(Ease.InOutSine).Yoyo();
        return lantern;
    }

    private static Image BookBeingWritten()
    {
        var quill = new Image("loading_quill").At(92, 36).Turned(-20).Scaled(0.8f);
        // A slow stroke across the page and a quick wobble run together as writing; as the book's
        // child, the quill also rocks with it.
        quill.MoveXTo(160, 1.3f).Eased(Ease.InOutSine).Yoyo();
        quill.RotateTo(-30, 0.16f).Eased(Ease.InOutSine).Yoyo();
        var book = new Image("loading_book") { quill };
        book.Turned(-1.5f).RotateTo(1.5f, 2.4f).Eased(Ease.InOutSine).Yoyo();
        return book;
    }
}
