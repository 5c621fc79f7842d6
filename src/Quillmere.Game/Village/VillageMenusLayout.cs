namespace Quillmere.Game;

internal static class VillageMenusLayout
{
    private const float ButtonWidth = 340;

    public static Dialog Menu()
    {
        var window = new Window("menu", width: 480) { Gap = 12 };
        var resume = Button.Green("continue", () => Dialogs.CloseDialog(window.Parent!), ButtonWidth);
        return window.With(
            resume,
            Button.Wood("village_buildings", () => Village.Current.ShowFormVillageItems(), ButtonWidth),
            Button.Wood("options", () => Village.Current.Options(), ButtonWidth),
            Button.Wood("mainmenu", () => Village.Current.MainMenu(), ButtonWidth),
            Button.Red("quit", () => Village.Current.QuitGame(), ButtonWidth)).AsDialog(ok: resume, escape: resume);
    }

    public static Dialog Reward()
    {
        var window = new Window("village_reward", width: 520);
        var ok = Button.Green("ok", () => Dialogs.CloseDialog(window.Parent!));
        return window.With(Image.Fitted("icon_gift", 96), Label.Of("village_reward_text", TextStyles.Body, 400), ok)
            .AsDialog(ok: ok, escape: ok);
    }
}
