namespace Quillmere.Game;

/// <summary>The menu that Escape opens, which looks the same in a level, in the village and in a mini-game.</summary>
public static class PauseMenu
{
    private const float EntryWidth = 400;

    /// <param name="title">The title's term.</param>
    /// <param name="resume">The term of the first button, which closes the menu.</param>
    /// <param name="form">The behaviour with its rules, if it has any.</param>
    /// <param name="entries">The other buttons.</param>
    public static Dialog Build(string title, string resume, Behaviour? form, params ReadOnlySpan<Node> entries)
    {
        var window = new Window(title, width: EntryWidth + 130) { Gap = 12 };
        var close = Button.Green(resume, () => Dialogs.CloseDialog(window.Parent!), EntryWidth).WithIcon("icon_right");
        return window.With(close).With(entries).AsDialog(form, ok: close, escape: close);
    }

    public static Button Entry(string term, string icon, Action onClick) => Button.Wood(term, onClick, EntryWidth).WithIcon(icon);

    public static Button Quit(Action onClick) =>
        Button.Red("quit", onClick, EntryWidth).WithIcon("icon_close").ShownIf(Main.CanQuit);
}
