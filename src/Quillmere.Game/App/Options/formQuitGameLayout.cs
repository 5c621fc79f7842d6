/*
 * Builds the question asked before quitting, where yes is the default and no also answers escape,
 * so backing out keeps the game running.
 */
namespace Quillmere.Game;

internal static class formQuitGameLayout
{
    public static Dialog Build()
    {
        var form = new formQuitGame();
        var (yes, no) = (Button.Green("yes", form.QuitGame), Button.Red("no", form.CloseQuitGame));
        return new Window("quitgame", width: 620)
        {
            new Row { Image.Fitted("icon_book", 84), Label.Of("quitgametext", TextStyles.Body, 380) },
            new Row { no, yes },
        }.AsDialog(form, ok: yes, escape: no);
    }
}
