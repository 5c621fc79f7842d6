/*
 * Builds the credits screen: a logo group and, under it, one long column with the cast, the works
 * used and a closing text. Build reads the names from a JSON design, stacks the column in reading
 * order, and only then measures it, since its height decides how far and how long Credits scrolls.
 * The logo and the column share the Scroll node and so move together, while the stage and the
 * shade stay behind them.
 */
namespace Quillmere.Game;

internal static class CreditsLayout
{
    private const float Width = 760;
    private const float ListTop = -220;
    private const float UnitsPerSecond = 62;

    // The last line comes to rest this far under the middle of the view.
    private const float LastLineDrop = 90;

    public static Node Build()
    {
        var design = Content.ReadJson<Design>("design/credits.json");
        var list = new Column { Gap = 26, Pivot = new Vector2(0.5f, 1) }.At(0, ListTop);
        list.With(Heading("creditsmadeby"), new Image("vellbrook_logo"), Heading("creditscast"));
        list.Add(design.Cast.Select(Character));
        // Each key is the heading of a window and its works fill it; the empty widget before it
        // adds 24 units of space on top of the column's gaps.
        foreach (var (heading, works) in design.Thanks)
            list.With(new Widget().Sized(Width, 24), new Window(heading, Width + 100) { Gap = 14 }.With([.. works.Select(Work)]));

        // These stay last, because the scroll distance is measured to the bottom of the column.
        list.With(Heading("creditsthanks"), Label.Of("creditslastpage", TextStyles.Light with { Size = 26 }, Width));

        // The column hangs from its top at -220, so its bottom is at -220 - height and must rise
        // to -90. A height of 3000 gives 3000 + 220 - 90 = 3130 units, which at 62 a second take
        // 50 whole seconds.
        var end = list.Size.Y - ListTop - LastLineDrop;
        var credits = new Credits
        {
            Scroll = new Node(),
            MaxY = (int)end,
            CreditsTime = (int)(end / UnitsPerSecond),
            LabelVersion = new Label(TextStyles.Light).Sized(Width, 32).At(0, -160),
            LogoGroup = new Node().At(0, 60),
        };

        return new Node
        {
            credits,
            new Stage("menu"),
            new Shade(Palette.Night.WithAlpha(0.45f)),
            credits.Scroll.With(
                credits.LogoGroup.With(new Image("logo_glow").Faded(0.6f), new Logo(), credits.LabelVersion),
                list),
        };
    }

    private static Widget Heading(string term) => new Widget
    {
        new Image("frame_ribbon").Sized(620, 72).At(0, -27),
        Label.Of(term, TextStyles.Heading with { Size = 30 }, 460, 42).At(0, -22),
    }.Sized(Width, 120);

    // They stand left and right by turns, and face their lines.
    private static Node Character(string name, int index)
    {
        // Index 0 gives -1: portrait at x -268, unmirrored, with text at 108. Index 1 gives 1:
        // portrait at 268, mirrored by the negative x scale, with text at -108.
        var side = index % 2 == 0 ? -1 : 1;
        var portrait = new Image("portrait_" + name) { Scale = new Vector2(-side, 1) * 0.56f }.At(268 * side, -106);
        return new Widget
        {
            new Image(Frames.Parchment.Sprite).Sized(Width + 100, 270),
            portrait,
            new Node
            {
                Label.Of("credits" + name, TextStyles.Strong with { Size = 34 }, 480, 46).At(0, 62),
                new Image("book_divider").At(0, 24),
                Label.Of($"credits{name}text", TextStyles.Body with { Size = 23 }, 500, 92).At(0, -42),
            }.At(-108 * side, 0),
        }.Sized(Width, 330);
    }

    private static Column Work(Borrowed work) => new Column { Gap = 0 }.With(
        new Label(TextStyles.Strong, work.Name).Sized(Width - 120, 36),
        Label.Of(work.Use, TextStyles.Body with { Size = 20 }, Width - 120, 28));

    /// <param name="Name">What its makers call it.</param>
    /// <param name="Use">The term that says what it does for the game.</param>
    private sealed record Borrowed(string Name, string Use);

    /// <summary>
    /// A name in Cast is also part of keys: it needs a portrait_ image and two terms, credits plus
    /// the name, with and without the ending text.
    /// </summary>
    private sealed record Design(string[] Cast, Dictionary<string, Borrowed[]> Thanks);
}
