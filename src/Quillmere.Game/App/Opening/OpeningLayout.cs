/*
 * Builds the node trees of the publisher's pictures, the maker's logo and the preloading scene,
 * each holding the behaviour that runs it. The order of the children matters, as later ones lie
 * over earlier ones.
 */
namespace Quillmere.Game;

/// <summary>The three short scenes before the main menu.</summary>
internal static class OpeningLayout
{
    private static readonly ParticleStyle Fireflies = new("fx_dot", "fx_spark")
    {
        Colors = [Palette.Gold, Palette.Ice],
        Rate = 9,
        Area = new Vector2(900, 480),
        Life = (1.5f, 3),
        Speed = (4, 18),
        Size = (8, 22),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Additive = true,
    };

    public static Node BuildPublisherSplash()
    {
        var splash = new PublisherSplash
        {
            Black = new SpriteFadeInOut(),
            SplashSprites = new Image { KeepsAspect = true }.Sized(1792, Screen.Height),
        };

        // The lower shade is the background around the picture; the upper one carries the fade, so
        // the picture is hidden while that shade is opaque and seen once it has faded out.
        return new Node { splash, new Shade(Color.Black), splash.SplashSprites, new Shade(Color.Black).With(splash.Black) };
    }

    public static Node BuildSplash()
    {
        var logo = new Node
        {
            new Shade(Palette.Night),
            new Image("fx_glow").Sized(1500, 1000).Tinted(Color.Hex(0x4a3f9c).WithAlpha(0.75f)),
            new ParticleSystem(Fireflies),
            new Image("vellbrook_logo"),
        }.Faded(0);

        // The logo brings its own backdrop, which fades with it, so plain black shows before it
        // comes and after it goes.
        return new Node { new Splash { Logo = logo }, new Shade(Color.Black), logo };
    }

    public static Node BuildPreLoading()
    {
        var form = new formTermsPrivacy();
        var accept = Button.Green("accept", form.Close, width: 280);
        // The resulting dialog is not kept, because the scene reaches it through form.Node. A
        // button whose link is empty is hidden.
        new Window("termstitle", width: 720)
        {
            Label.Of("termstext", TextStyles.Body, 590),
            new Row
            {
                Button.Wood("terms", form.Terms, 290, 56).ShownIf(Links.Terms != ""),
                Button.Wood("privacy", form.Privacy, 290, 56).ShownIf(Links.Privacy != ""),
            },
            accept,
        }.AsDialog(form, ok: accept);

        return new Node { new PreLoading { formTermsPrivacy = form }, new Image("loading_backdrop"), form.Node };
    }
}
