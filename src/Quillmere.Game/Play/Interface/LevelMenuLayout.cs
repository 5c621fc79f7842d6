namespace Quillmere.Game;

/// <summary>The pause menu, and the question before a level is left.</summary>
internal static class LevelMenuLayout
{
    private const float ChoiceWidth = 370;

    private static LevelInterface Ui => LevelInterface.instance!;

    public static Dialog Pause()
    {
        var form = new formMenu();
        var resume = Button.Green("level_resume", () => Ui.formMenu.CloseDialog(), ChoiceWidth);
        return new Window("level_paused", width: 500)
        {
            new Column
            {
                resume,
                Button.Wood("level_restart", () => Ui.RestartLevel(), ChoiceWidth),
                Button.Wood("options", form.Options, ChoiceWidth),
                Button.Wood("level_village", () => Ui.BackToMap(), ChoiceWidth),
                Button.Wood("mainmenu", () => Ui.MainMenu(), ChoiceWidth),
                Button.Red("quit", () => Ui.QuitGame(), ChoiceWidth).ShownIf(Main.CanQuit),
            },
        }.AsDialog(form, ok: resume, escape: resume);
    }

    public static Dialog LeaveQuestion()
    {
        var leave = Button.Red("level_leave", () => Ui.formQuitLevel.OkClick());
        var stay = Button.Green("level_stay", () => Ui.formQuitLevel.CloseDialog());
        return new Window("level_leave_title", width: 600)
        {
            Label.Of("level_leave_text", TextStyles.Body, 480),
            new Row { leave, stay },
        }.Named("formQuitLevel").AsDialog(ok: leave, escape: stay);
    }
}
