namespace Quillmere.Game;

internal static class formBuyPowerUpLayout
{
    public static formBuyPowerUp Build()
    {
        var (window, cards) = (new Window("", width: 780), new Row());
        var form = new formBuyPowerUp
        {
            labelTitle = window.Title,
            labelDescription = new Label(TextStyles.Body).Sized(650, 66),
            Pack1 = AddCard(cards, units: 1, iconSize: 84),
            Pack3 = AddCard(cards, units: 3, iconSize: 100),
            Pack6 = AddCard(cards, units: 6, iconSize: 116),
        };
        form.Pack1.btBuyPrice.OnClick = form.Buy;
        form.Pack3.btBuyPrice.OnClick = form.Buy3;
        form.Pack6.btBuyPrice.OnClick = form.Buy6;
        var close = window.AddCloseButton(() => Dialogs.CloseDialog(form.Node));
        window.With(form.labelDescription, cards).At(0, -20).AsDialog(form, escape: close);
        return form;
    }

    private static formBuyPowerUp.Pack AddCard(Row cards, int units, float iconSize)
    {
        var price = new Label(Hud.Figures(28)).Sized(70, 40).At(22, 2);
        var pack = new formBuyPowerUp.Pack(
            Image.Fitted(null, iconSize),
            price,
            new Label(TextStyles.Strong with { Size = 20 }).Sized(184, 66).At(0, -92).Inactive(),
            new Button(Controls.GreenLook).Named($"buy{units}").Sized(172, 60).At(0, -92)
                .Showing(Image.Fitted("diamond", 34).At(-30, 2), price));
        cards.Add(new Image(Frames.Card.Sprite).Sized(212, 282).With(
            Hud.Well(180, 176).At(0, 38).With(
                new Widget { ClipsChildren = true }.Sized(160, 156).With(Hud.Rays(iconSize * 2.3f, Palette.Gold.WithAlpha(0.5f))),
                pack.PowerUp,
                new Label(TextStyles.Banner with { Size = 38 }, $"×{units}").At(48, -52)),
            pack.NeedMoreCoins,
            pack.btBuyPrice));
        return pack;
    }
}
