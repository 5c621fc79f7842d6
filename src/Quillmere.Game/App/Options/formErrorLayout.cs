/*
 * Builds the message dialog and gives the form the window's own title label, so that each message
 * can set its title.
 */
namespace Quillmere.Game;

internal static class formErrorLayout
{
    public static formError Build()
    {
        var window = new Window("error", width: 600);
        var form = new formError { labelTitle = window.Title, labelError = new Label(TextStyles.Body).Sized(470, 0) };
        var ok = Button.Green("ok", form.CloseError);

        window.With(form.labelError, ok).AsDialog(form, ok: ok, escape: ok);
        return form;
    }
}
