/*
 * Builds the village's pause menu and its reward window. The menu's entries look up
 * Village.Current when pressed, because no village is awake yet while they are built.
 */
namespace Quillmere.Game;

internal static class VillageMenusLayout
{
    public static Dialog Menu() => PauseMenu.Build("menu", "continue", form: null,
        PauseMenu.Entry("village_buildings", "icon_houses", () => Village.Current.ShowFormVillageItems()),
        PauseMenu.Entry("options", "icon_gear", () => Village.Current.Options()),
        PauseMenu.Entry("mainmenu", "icon_scroll", () => Village.Current.MainMenu()),
        PauseMenu.Quit(() => Village.Current.QuitGame()));

    public static Dialog Reward()
    {
        var window = new Window("village_reward", width: 520);
        // The window has no parent at this point, so the lambda must read it at the press.
        var ok = Button.Green("ok", () => Dialogs.CloseDialog(window.Parent!));
        var gift = new Cameo(410, 170, Hud.Rays(420, Palette.Cream.WithAlpha(0.7f)), Image.Fitted("icon_gift", 116));
        return window.With(gift, Label.Of("village_reward_text", TextStyles.Body, 400), ok).AsDialog(ok: ok, escape: ok);
    }
}
