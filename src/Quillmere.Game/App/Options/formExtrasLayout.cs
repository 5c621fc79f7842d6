/*
 * Builds the extras window from a panel of portraits and a grid of two columns. The cross
 * promotion and community entries are shown or hidden once, here, by their configured addresses.
 * The entries stored in the form are left to it, as it sets them again whenever it is enabled.
 */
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

        // The close button also answers escape, and no entry is made the default.
        return window.AsDialog(form, escape: window.AddCloseButton(() => Dialogs.CloseDialog(form.Node)));
    }

    private static Button Entry(string term, string icon, Action onClick) => Button.Wood(term, onClick, 310, 60).WithIcon(icon);

    /// <summary>
    /// The middle portrait comes last so that it lies over the two at the sides.
    /// </summary>
    private static Cameo Cast() => new(634, 260,
        new Image("portrait_tobin").Scaled(0.5f).At(-190, -160),
        new Image("portrait_maristel").Scaled(0.5f).At(190, -160),
        new Image("portrait_wizard").Scaled(0.5f).At(0, -164));
}
