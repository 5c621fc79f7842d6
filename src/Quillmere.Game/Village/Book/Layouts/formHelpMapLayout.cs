/*
 * Builds the villagers' help dialog, with both portraits in one place because formHelpMap.Show
 * activates at most one.
 */
namespace Quillmere.Game;

internal static class formHelpMapLayout
{
    public static formHelpMap Build()
    {
        var form = new formHelpMap
        {
            Char2 = Portrait("portrait_tobin"),
            Char3 = Portrait("portrait_maristel"),
            labelHelp = new Label(TextStyles.Body).Sized(480, 130),
        };
        var ok = Button.Green("ok", form.CloseHelp);

        // The same button answers ok and escape, so either way out runs CloseHelp.
        new Node { form.Char2, form.Char3, new Window("help", width: 600) { form.labelHelp, ok }.At(150, -170) }
            .AsDialog(form, ok: ok, escape: ok);
        return form;
    }

    private static Image Portrait(string sprite) => Image.Fitted(sprite, 520).At(-330, -130);
}
