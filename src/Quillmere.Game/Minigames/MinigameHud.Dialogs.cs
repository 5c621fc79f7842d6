/*
 * Builds the help, menu and skip dialogs of the mini-game HUD. Their buttons act through lambdas
 * that look up the scene's controller or the dialog only when pressed, since neither can be
 * reached while the HUD is being constructed. The help dialog doubles as the reward, which an
 * animator trigger turns it into.
 */
namespace Quillmere.Game;

public sealed partial class MinigameHud
{
    /// <summary>Shows the first-visit help, and later the reward.</summary>
    public Dialog formHelp { get; }

    public Label formHelpTitle { get; }

    public Label formHelpLabel { get; } = new Label(TextStyles.Body).Sized(500, 0);

    public Dialog formMenu { get; }

    public Dialog formSkip { get; }

    private (Dialog Dialog, Label Title) HelpDialog(string icon)
    {
        var picture = Image.Fitted(icon, 84);
        var rays = Hud.Rays(170, Palette.Gold, spin: 14);
        var emblem = new Widget { rays, picture }.Sized(120, 92);
        // formHelp is assigned only after this method returns, so it has to be read inside the
        // lambda.
        var ok = Button.Green("ok", () => formHelp.CloseDialog());
        var window = new Window("help", width: 620) { emblem, formHelpLabel, ok };
        var dialog = window.AsDialog(ok: ok, escape: ok);

        // Lightly, since the help speaks of what is behind it.
        dialog.BlackAlpha = 0.35f;
        // Restyles the same window in place, with a larger picture and rays and stronger text.
        // Nothing here changes it back, so help shown afterwards would keep the reward's look.
        UIVisibleAnimator.On("Reward", () =>
        {
            (picture.Sprite, picture.Size, emblem.Size) = ("diamonds_large", new Vector2(140), new Vector2(140));
            rays.Size = new Vector2(250);
            formHelpLabel.Style = TextStyles.Strong with { Size = 34 };
        });
        return (dialog, window.Title);
    }

    private Dialog MenuDialog() => PauseMenu.Build("menu", "continue", form: null,
        PauseMenu.Entry("options", "icon_gear", () => Game.ShowOptions()),
        PauseMenu.Entry("village", "icon_houses", () => Game.Village()),
        PauseMenu.Entry("mainmenu", "icon_scroll", () => Game.MainMenu()));

    private Dialog SkipDialog()
    {
        var yes = Button.Green("yes", () => Game.Skip());
        var no = Button.Red("no", () => formSkip.CloseDialog());
        // Escape answers no, so pressing it by reflex does not skip the game.
        return new Window("minigameskip", width: 620) { Label.Of("skipquestion", TextStyles.Body, 500), new Row { no, yes } }
            .AsDialog(ok: yes, escape: no);
    }
}
