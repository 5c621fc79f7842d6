namespace Quillmere.Game;

/// <summary>The wizard's speech cards, and the darkness that they stand in.</summary>
internal static class HelpLayout
{
    private const float Darkness = 0.7f;

    // The lessons place their holes and arrows round a card of at most this size.
    private static readonly Vector2 CardSize = new(550, 230);

    public static HoleMask Mask() => new HoleMask().Tinted(Palette.Night.WithAlpha(Darkness)).InLayer(Layers.HelpMask).Inactive();

    public static formHelp PopUp()
    {
        var form = new formHelp
        {
            labelHelp = Speech(),
            btContinue = Cover(),
            btYesNo = new Row().At(0, -CardSize.Y / 2 - 2),
            btYes = Button.Green("help_yes", null, 204, 56),
            Dimmer = Dimmer(),
        };
        form.btContinue.OnClick = form.btYes.OnClick = form.CloseHelp;
        form.btYesNo.With(Button.Red("help_no", form.DisableTutorial, 204, 56), form.btYes);
        Card(form.labelHelp).With(form.Dimmer, Backdrop(form.btContinue), form.btContinue, form.btYesNo)
            .AsDialog(form, escape: form.btContinue, dims: false).Black = form.Dimmer;
        return form;
    }

    public static Dialog PowerUpTokens()
    {
        var (cover, dimmer) = (Cover(), Dimmer());
        var dialog = Card(Speech().SetTerm("Bonus_PoweUp")).With(dimmer, Backdrop(cover), cover)
            .AsDialog(new HelpBonusPowerUp(), ok: cover, escape: cover, dims: false);
        (cover.OnClick, dialog.Black) = (dialog.CloseDialog, dimmer);
        return dialog;
    }

    public static PowerUpUnlocked Unlocked()
    {
        var popUp = new PowerUpUnlocked { Arrow = ArrowHelp.Build(180, new Vector2(40, 0)) };
        var cover = Cover();
        cover.OnClick = popUp.Close;
        popUp.Arrow.Node.At(-440, 179).Active = true;
        Card(Speech().SetTerm("powerup_unlocked")).With(Backdrop(cover), cover, popUp.Arrow.Node)
            .AsDialog(popUp, ok: cover, escape: cover, dims: false);
        return popUp;
    }

    // Under what a lesson lifts, which a dialog's own dimming would cover.
    private static Shade Dimmer() => new Shade(Palette.Night).InLayer(Layers.HelpMask);

    // A player who tries at once what the wizard says must not find the board dead, so a try puts the card away.
    private static Shade Backdrop(Button cover)
    {
        var backdrop = Shade.Shield();
        backdrop.Clicked += _ => cover.Submit();
        return backdrop;
    }

    private static Label Speech() => new Label(TextStyles.Body with { Size = 22, LineSpacing = 1.2f }).Sized(300, 146).At(82, 6);

    private static Button Cover() => new Button(null).Named("help_continue").Sized(CardSize.X, CardSize.Y + 40)
        .Showing(new Image("button_green").Sized(130, 52).At(82, -CardSize.Y / 2 + 8)
            .With(Label.Of("ok", TextStyles.Heading with { Size = 22 }, 90, 36).At(0, 2)));

    private static Node Card(Label speech) => new Image(Frames.Parchment.Sprite).Sized(CardSize.X, CardSize.Y).With(
        new Widget { ClipsChildren = true }.Sized(230, 260).At(-166, 43)
            .With(new Image("portrait_wizard").Scaled(0.5f).At(-6, -172)),
        speech);
}
