/*
 * Builds one trophy's row for the book: card, medal, texts, progress bar, claim button and a shelf
 * with three cups. The Trophy behaviour gets references to the parts that change, and then
 * everything is put under one node named after the trophy. Trophy reaches two of the holders
 * through Parent, so the bar and the reward label must each keep a node of their own.
 */
namespace Quillmere.Game;

internal static class TrophyLayout
{
    public const float Height = 156;

    private const float TextX = 62;
    private const float TextWidth = 292;
    private const float BarWidth = 196;

    /// <summary>
    /// The bar and the claim button share this spot. The button is 202 wide against the track's
    /// 196, so it covers the bar while there is something to claim.
    /// </summary>
    private static readonly Vector2 BarAt = new(16, -48);

    public static Node Build(TrophyConfig config)
    {
        // The shelf comes first because Cup adds to it while the trophy is being made. Cup
        // positions are relative to it, and FlyIn takes the side of entry from their sign.
        var shelf = new Node().At(-152, -48);
        var trophy = new Trophy
        {
            Config = config,
            TrophyLeft = Cup(shelf, "cup_bronze", x: -38, side: 38),
            TrophyRight = Cup(shelf, "cup_silver", x: 38, side: 38),
            TrophyCenter = Cup(shelf, "cup_gold", x: 0, side: 44),
            labelTrophyTitle = new Label(TextStyles.Strong with { Size = 24, Align = Align.Start }).Sized(TextWidth, 32)
                .At(TextX, 52),
            labelTrophyDesciption = new Label(BookStyle.Text) { Animations = [TextAnimation.Pop, TextAnimation.Vanish] }
                .Sized(TextWidth, 56).At(TextX, 7),
            labelProgress = new Label(Hud.Figures(17)).Sized(BarWidth - 20, 24),
            labelRewardValue = new Label(TextStyles.Strong with { Color = Palette.Sepia }).Sized(88, 36),
            labelCompleted = Label.Of("trophycompleted", TextStyles.Caption with { Size = 26 }, TextWidth, 36).At(TextX, BarAt.Y),
            ProgressBar = new Image("bar_fill").Sized(BarWidth, 28),
            btClaim = Button.Green("claim", () => { }, BarWidth + 6, 50).At(BarAt),
        };
        // The one entry answers to AppearAnimation, which FlyIn plays after the last cup.
        trophy.labelCompleted.Animations = [TextAnimation.Drop];

        return new Node(config.NameTerm)
        {
            trophy,
            new Image(Frames.Card.Sprite).Sized(BookStyle.PageWidth, Height),
            Medal(Image.Fitted(config.Picture, 50), 92).At(-152, 26),
            trophy.labelTrophyTitle,
            trophy.labelTrophyDesciption,
            new Node { new Image("bar_track").Sized(BarWidth, 28), trophy.ProgressBar, trophy.labelProgress }.At(BarAt),
            new Node { trophy.labelRewardValue }.At(164, BarAt.Y),
            trophy.labelCompleted,
            trophy.btClaim,
            shelf,
        };
    }

    /// <summary>A picture on dark enamel in a golden rosette.</summary>
    public static Node Medal(Image picture, float diameter) =>
        new() { Image.Fitted("book_medal", diameter), Image.Fitted("button_round", diameter * 0.84f), picture };

    /// <summary>A cup over the shadow that keeps its place until it is won. It flies in over the other rows.</summary>
    private static Image Cup(Node shelf, string sprite, float x, float side)
    {
        // The height sets cups of different sizes on one base line: side 38 gives a centre at -3
        // and side 44 one at 0, and both reach down to -22.
        var cup = Image.Fitted(sprite, side).At(x, side / 2 - 22).Ordered(1);
        // The shadow is a separate image with no reference kept, so it stays when UpdateTrophies
        // hides the cup.
        shelf.With(Image.Fitted(sprite, side).At(cup.Position).Tinted(Palette.Sepia.WithAlpha(0.25f)), cup);
        return cup;
    }
}
