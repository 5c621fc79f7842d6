/*
 * Builds the two dialogs that sell moves or seconds on a lost level, from one template. Build
 * makes the button, price and shortfall note first, hands them to the form through makeForm, and
 * then ties the button's click to that form's Buy.
 */
namespace Quillmere.Game;

internal static class OfferLayout
{
    public static Dialog OutOfMoves() => Build("offer_moves", "icon_moves", Prices.Current.ExtraMoves, parts =>
        new formOutOfMoves { Parts = parts });

    public static Dialog OutOfTime() => Build("offer_time", "icon_clock", Prices.Current.ExtraTime, parts =>
        new formOutOfTime { Parts = parts });

    /// <summary>
    /// The term is a prefix for text keys: "offer_moves" gives "offer_moves_title" and
    /// "offer_moves_text".
    /// </summary>
    private static Dialog Build(string term, string icon, Prices.Offer terms, Func<OfferParts, LevelOffer> makeForm)
    {
        var price = new Node { Image.Fitted("diamond", 38).At(-24, 0), new Label(Hud.Figures(30), $"{terms.Price}").At(20, 0) };
        var shortfall = new Label(TextStyles.Heading).Sized(460, 60);
        var note = new Image(Frames.Tooltip.Sprite).Sized(500, 80).At(0, 86).With(shortfall).Inactive();
        var caption = Label.Of("offer_buy", TextStyles.Heading with { Size = 30 }, 220, 50).At(0, 2);
        // Slides the caption to the middle as ShowShortfall shrinks the price: at scale 1 it sits
        // at -58, at 0.5 at -29, at 0 at 0.
        caption.Add(new FrameStep(() => caption.X = -58 * price.Scale.X));
        var buy = new Button(Controls.GreenLook).Named("offer_buy").Sized(400, 76).Showing(caption, price.At(118, 2));
        var giveUp = Button.Red("offer_giveup", () => LevelInterface.instance!.BackToMap(), 240, 56);
        var form = makeForm(new(buy, price, note, shortfall));
        // Set last, because the form needs the button before it can exist.
        buy.OnClick = form.Buy;

        return new Window($"{term}_title", width: 620)
        {
            Hud.Showcase(494, 150, rays: 520).With(
                Image.Fitted(icon, 84).At(-76, 0),
                new Label(TextStyles.Banner with { Size = 72 }, $"+{terms.Amount}").At(50, 2)),
            Label.Of($"{term}_text", TextStyles.Body, 494, 64),
            buy.With(note),
            new Row { Button.Wood("offer_retry", () => LevelInterface.instance!.RestartLevel(), 240, 56), giveUp },
        }.At(0, 4).AsDialog(form, escape: giveUp);
    }
}
