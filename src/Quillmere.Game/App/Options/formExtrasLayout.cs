namespace Quillmere.Game;

internal static class formExtrasLayout
{
    /// <summary>The art group that a scene needs to open this dialog.</summary>
    public const string ArtGroup = "portraits";

    public static Dialog Build()
    {
        var (form, config) = (new formExtras(), Main.main.Config);
        var window = new Window("extras", width: 760)
        {
            Cast(),
            new Grid(2)
            {
                Entry("credits", "icon_scroll", form.Credits),
                Entry("ourgames", "icon_gift", form.CrossPromotion).ShownIf(config.CrossPromotionAddress != ""),
                Entry("community", "icon_chat", form.Discord).ShownIf(config.DiscordAddress != ""),
                (form.btMoreGames = Entry("moregames", "icon_puzzle", form.MoreGames)),
                (form.btRateNow = Entry("ratenow", "icon_star", form.Rate)),
                (form.btFacebook = Entry("socialpage", "icon_player", form.Facebook)),
                (form.btPolicy = Entry("privacy", "icon_lock", form.Privacy)),
                (form.btTerms = Entry("terms", "icon_book", form.Terms)),
            },
        };

        return window.AsDialog(form, escape: window.AddCloseButton(() => Dialogs.CloseDialog(form.Node)));
    }

    private static Button Entry(string term, string icon, Action onClick) => Button.Wood(term, onClick, 310, 60).WithIcon(icon);

    private static Widget Cast() => new Widget
    {
        new Image("frame_tooltip").Sized(634, 240),
        new Widget { ClipsChildren = true }.Sized(622, 230).With(
            new Image("fx_glow").Sized(800, 420).Tinted(Palette.Gold.WithAlpha(0.55f)).At(0, -40),
            new Image("portrait_tobin").Scaled(0.5f).At(-190, -150),
            new Image("portrait_maristel").Scaled(0.5f).At(190, -150),
            new Image("portrait_wizard").Scaled(0.5f).At(0, -160)),
    }.Sized(634, 240);
}
