/*
 * Builds the shop's window: a title, a description and a row of three cards, one to a pack.
 * AddCard makes the parts that the form later fills, so sprites and prices stay empty until
 * formBuyPowerUp.Show stocks them. The buttons are wired after the form exists, since their
 * handlers are its own methods.
 */
namespace Quillmere.Game;

internal static class formBuyPowerUpLayout
{
    private const float IconSize = 100;

    public static formBuyPowerUp Build()
    {
        var (window, cards) = (new Window("", width: 780), new Row());
        var form = new formBuyPowerUp
        {
            labelTitle = window.Title,
            labelDescription = new Label(TextStyles.Body).Sized(650, 66),
            Pack1 = AddCard(cards, units: 1, spares: 0),
            Pack3 = AddCard(cards, units: 3, spares: 2),
            Pack6 = AddCard(cards, units: 6, spares: 4),
        };
        form.Pack1.btBuyPrice.OnClick = form.Buy;
        form.Pack3.btBuyPrice.OnClick = form.Buy3;
        form.Pack6.btBuyPrice.OnClick = form.Buy6;
        window.With(form.labelDescription, cards).At(0, -20).AsDialog(form, escape: window.AddCloseButton());
        return form;
    }

    /// <summary>
    /// The shortfall label and the buy button share one place on the card, so the label starts
    /// inactive.
    /// </summary>
    private static formBuyPowerUp.Pack AddCard(Row cards, int units, int spares)
    {
        var price = new Label(Hud.Figures(28)).Sized(70, 40).At(22, 2);
        var pack = new formBuyPowerUp.Pack(
            Image.Fitted(null, IconSize).At(0, 8),
            price,
            new Label(TextStyles.Strong with { Size = 20 }).Sized(184, 66).At(0, -92).Inactive(),
            new Button(Controls.GreenLook).Named($"buy{units}").Sized(172, 60).At(0, -92)
                .Showing(Image.Fitted("diamond", 34).At(-30, 2), price));
        cards.Add(new Image(Frames.Card.Sprite).Sized(212, 282).With(
            Hud.Showcase(180, 176, rays: 200 + 30 * spares).At(0, 38).With(
                new Node { Enumerable.Range(0, spares).Reverse().Select(index => Spare(pack.PowerUp, index)) },
                pack.PowerUp,
                new Label(TextStyles.Banner with { Size = 38 }, $"×{units}").At(48, -52)),
            pack.NeedMoreCoins,
            pack.btBuyPrice));
        return pack;
    }

    // The larger packs fan out behind their picture, to the left and the right by turns.
    private static Image Spare(Image front, int index)
    {
        // Index 0 gives rank 1 and side -1: size 88 at (-21, 26), turned by 12. Index 3 gives rank
        // 2 and side 1: size 76 at (42, -22), turned by -24.
        var (rank, side) = (index / 2 + 1, index % 2 * 2 - 1);
        var spare = Image.Fitted(null, IconSize - 12 * rank).At(21 * rank * side, 10 - 16 * rank * side);
        // The front picture has no sprite yet, so each frame copies whatever Stock has given it.
        return spare.Turned(-12 * rank * side).With(new FrameStep(() => spare.Sprite = front.Sprite));
    }
}
