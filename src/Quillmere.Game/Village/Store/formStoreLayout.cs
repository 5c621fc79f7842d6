/*
 * Lays out the store dialog, with the picture and price on the left and the text, rewards and buy
 * button on the right. Texts and pictures that depend on the building are left empty, for
 * formStore.Show to fill each time.
 */
namespace Quillmere.Game;

internal static class formStoreLayout
{
    private const float TextX = 165;
    private const float TextWidth = 420;

    public static formStore Build()
    {
        var window = new Window("", width: 860, height: 500);
        var reward = TextStyles.Body with { Weight = FontWeight.ExtraBold };
        // The price and NeedMoreCoins share one place, so only one may show at a time; the message
        // starts hidden. The buy button reaches the form through Village.Current, because the
        // variable form has no value yet inside its own initializer.
        var form = new formStore
        {
            labelName = window.Title,
            labelDesc = new Label(TextStyles.Body with { Size = 23 }).Sized(TextWidth, 128).At(TextX, 122),
            ItemImage = Image.Fitted(null, 270).At(-225, 36),
            btBuyPrice = new Label(Hud.Figures(36)).Sized(270, 48).At(-225, -158),
            NeedMoreCoins = new Label(TextStyles.Light with { Color = Palette.Gold }).Sized(276, 56).At(-225, -158).Inactive(),
            btBuy = Button.Green("buy", () => Village.Current.FormStore.Buy(), width: 280, height: 76).At(TextX, -160),
            Bonus1 = new Label(reward with { Size = 30 }).Sized(TextWidth - 40, 40),
            Bonus2 = new Label(reward).Sized(TextWidth - 40, 36),
            Bonus3 = Label.Of("store_dailybonus", reward, TextWidth - 40, 36),
        };
        var rewards = new Column { Gap = 2 }
            .With(Label.Of("store_rewards", TextStyles.Note, TextWidth - 40, 26), form.Bonus1, form.Bonus2, form.Bonus3);
        // The wells and the backdrop are listed ahead of the picture and figures that belong on
        // top of them.
        window.With(
            Hud.Well(310, 302).At(-225, 40).With(new Image("store_backdrop").At(0, 1)),
            form.ItemImage,
            form.labelDesc,
            new Panel(Frames.Card, TextWidth, 150) { rewards }.At(TextX, -30),
            Hud.Well(310, 76).At(-225, -160),
            form.btBuyPrice,
            form.NeedMoreCoins,
            form.btBuy);
        // Confirming the dialog presses the buy button, and escape the close button.
        window.AsDialog(form, ok: form.btBuy, escape: window.AddCloseButton());
        return form;
    }
}
