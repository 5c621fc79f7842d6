/*
 * Builds the node tree of the main menu scene. The MainMenu comes first, so that buttons can take
 * its methods as handlers; the buttons that it controls later are handed back to it while the tree
 * is put together. Parts that Enter brings in start out transparent or at scale zero.
 */
namespace Quillmere.Game;

internal static class MainMenuLayout
{
    private const float PlayHeight = -106;

    /// <summary>The gems afloat on the right of the play button; the left has their mirror image.</summary>
    private static readonly (float X, float Y, float Side)[] GemPlaces = [(214, -6, 70), (266, 38, 46), (270, -42, 38)];

    public static Node Build()
    {
        // The chooser also hands out its delete dialog, which the menu has no property for; it
        // only needs a place in the tree below.
        var menu = new MainMenu
        {
            edWelcomeBack = new Image("menu_welcome").Tinted(default),
            edWelcome = new Label(TextStyles.Heading).Sized(520, 46).Scaled(0).With(new Image("menu_welcome_rules")),
            BuildVersion = new Label(TextStyles.Caption with { Align = Align.Start }).Sized(500, 26).At(-350, 364),
            formPlayers = ProfilesLayout.BuildChooser(out var formDeletePlayer),
            formCreatePlayer = ProfilesLayout.BuildCreate(),
            BottomBar = new Node("BottomBar"),
        };

        // Each assignment in parentheses also yields its button, so one expression fills the
        // menu's property and the row.
        menu.BottomBar.Add(new Row
        {
            BarButton("options", "icon_gear", menu.Options),
            (menu.btExtras = BarButton("extras", "icon_gift", menu.Extras)),
            (menu.btCredits = BarButton("credits", "icon_scroll", menu.Credits)),
            (menu.btLevelEditor = BarButton("leveleditor", "icon_puzzle", menu.LevelEditor)),
            (menu.btMoreGames = BarButton("moregames", "icon_star", menu.MoreGames)),
            (menu.btQuit = BarButton("quit", "icon_close", menu.Quit)),
        });

        // BottomBar sits in a node at the lower edge of the view, which is why its heights count
        // from there: -151 is below the edge and 49 above it. ReturnEscapeEvent gives Return the
        // same action as the play button.
        return new Node
        {
            menu,
            new ReturnEscapeEvent { ReturnEvent = menu.Play, EscapeEvent = menu.QuitIfOffered },
            new Stage("menu"),
            new Node { new Image("logo_glow").Faded(0.5f), new Logo() }.At(0, Logo.Height),
            new Node { menu.edWelcomeBack, menu.edWelcome }.At(0, 8),
            PlayButton(menu),
            Button.Wood("changeplayer", menu.ChangePlayer, 290, 56).WithIcon("icon_player").At(0, -218),
            new Node { menu.BottomBar }.At(0, -Screen.Height / 2),
            (menu.btDiscord = Button.Round("icon_chat", menu.Discord).Faded(0).At(560, 330)),
            menu.BuildVersion,
            menu.formPlayers.Node,
            menu.formCreatePlayer.Node,
            formDeletePlayer.Node,
        };
    }

    private static Button BarButton(string term, string icon, Action onClick) =>
        Button.Wood(term, onClick, 220, 62).WithIcon(icon);

    /// <summary>
    /// Puts the glow in first, then the gems, then the button, which at scale 1.55 reaches about
    /// 167 to either side; the nearest gems are centred at 214.
    /// </summary>
    private static Node PlayButton(MainMenu menu)
    {
        var halo = new Image("fx_glow") { Additive = true }.Sized(760, 300).Tinted(Palette.Gold);
        var node = new Node { halo.With(new Glow { Min = 50, Max = 130, GlowTime = 5 }) };
        for (var i = 0; i < 2 * GemPlaces.Length; i++)
        {
            // Even numbers go left and odd ones right, two for each place: gem 0 lands at x -214
            // turned by 12, gem 1 at x 214 turned by -12.
            var ((x, y, side), towards) = (GemPlaces[i / 2], i % 2 * 2 - 1);
            var gem = Image.Fitted($"token{i + 1}", side).At(x * towards, y).Turned(-12 * towards);
            // Each gem takes a little longer than the one before, from 1.5 to 2.35 seconds, so
            // they drift out of step.
            gem.MoveYTo(y + 10, 1.5f + 0.17f * i).Eased(Ease.InOutSine).Yoyo();
            node.Add(gem);
        }

        return node.With(Button.Green("play", menu.Play, 216, 66).Scaled(1.55f)).At(0, PlayHeight);
    }
}
