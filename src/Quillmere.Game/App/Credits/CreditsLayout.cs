namespace Quillmere.Game;

internal static class CreditsLayout
{
    private const float Width = 760;
    private const float ListTop = -220;
    private const float UnitsPerSecond = 62;

    // The last line comes to rest this far under the middle of the view.
    private const float LastLineDrop = 90;

    private static readonly TextStyle Section = TextStyles.Banner with { Size = 36 };

    public static Node Build()
    {
        var design = Content.ReadJson<Design>("design/credits.json");
        var list = new Column { Gap = 26, Pivot = new Vector2(0.5f, 1) }.At(0, ListTop);
        list.With(Heading("creditsmadeby"), new Image("vellbrook_logo"), Heading("creditscast"));
        list.Add(design.Cast.Select(Character));
        foreach (var (heading, works) in design.Thanks)
            list.With(Heading(heading)).Add(works.Select(Work));

        list.With(Heading("creditsthanks"), Label.Of("creditslastpage", TextStyles.Light with { Size = 26 }, Width));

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
            new Shade(Palette.Night.WithAlpha(0.55f)),
            credits.Scroll.With(
                credits.LogoGroup.With(new Image("logo_glow").Faded(0.6f), new Logo(), credits.LabelVersion),
                list),
        };
    }

    private static Widget Heading(string term) => new Widget { Label.Of(term, Section, Width, 52).At(0, -28) }.Sized(Width, 110);

    private static Panel Character(string name) => new(Frames.Tooltip with { Padding = new Vector2(20, 6) }, Width)
    {
        new Row
        {
            Image.Fitted("portrait_" + name, 240).Sized(180, 240),
            new Column
            {
                Label.Of("credits" + name, TextStyles.Heading with { Size = 32, Color = Palette.Gold }, 500, 44),
                Label.Of($"credits{name}text", TextStyles.Light, 500, 100),
            },
        },
    };

    private static Column Work(Borrowed work) => new Column { Gap = 0 }.With(
        new Label(TextStyles.Heading, work.Name).Sized(Width, 38),
        Label.Of(work.Use, TextStyles.Light with { Size = 20, Color = Palette.Ice }, Width, 28));

    /// <param name="Name">What its makers call it.</param>
    /// <param name="Use">The term that says what it does for the game.</param>
    private sealed record Borrowed(string Name, string Use);

    private sealed record Design(string[] Cast, Dictionary<string, Borrowed[]> Thanks);
}
