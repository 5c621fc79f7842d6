/*
 * Builds the pause menu and the dialog that asks before leaving. Their buttons reach the level
 * through LevelInterface.instance when pressed, not when built.
 */
namespace Quillmere.Game;

/// <summary>The pause menu, and the question before a level is left.</summary>
internal static class LevelMenuLayout
{
    /// <summary>
    /// LevelLayout builds these dialogs while it is still creating the LevelInterface, and instance
    /// is set only in OnWake. Callers must therefore keep this inside a lambda; a plain
    /// Ui.RestartLevel would read it too early.
    /// </summary>
    private static LevelInterface Ui => LevelInterface.instance!;

    public static Dialog Pause()
    {
        var form = new formMenu();
        return PauseMenu.Build("level_paused", "level_resume", form,
            PauseMenu.Entry("level_restart", "icon_moves", () => Ui.RestartLevel()),
            PauseMenu.Entry("options", "icon_gear", form.Options),
            PauseMenu.Entry("level_village", "icon_houses", () => Ui.BackToMap()),
            PauseMenu.Entry("mainmenu", "icon_scroll", () => Ui.MainMenu()),
            PauseMenu.Quit(() => Ui.QuitGame()));
    }

    public static Dialog LeaveQuestion()
    {
        var leave = Button.Red("level_leave", () => Ui.formQuitLevel.OkClick());
        var stay = Button.Green("level_stay", () => Ui.formQuitLevel.CloseDialog());
        // The same two buttons also serve as the dialog's answers to confirm and escape, so escape
        // means staying.
        return new Window("level_leave_title", width: 640)
        {
            new Row { Image.Fitted("icon_warning", 84), Label.Of("level_leave_text", TextStyles.Body, 420) },
            new Row { leave, stay },
        }.Named("formQuitLevel").AsDialog(ok: leave, escape: stay);
    }
}
