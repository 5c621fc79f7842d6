namespace Quillmere.Game;

public static class DialogBuilding
{
    /// <summary>
    /// Makes a closed modal dialog of a window or any other content: it takes the pointer over the whole screen and dims
    /// what is behind it. Add the dialog's node, which is also the form's, to the scene.
    /// </summary>
    /// <param name="content">What it shows.</param>
    /// <param name="form">The behaviour with its rules, if it has any.</param>
    /// <param name="ok">What Return presses.</param>
    /// <param name="escape">What Escape presses.</param>
    /// <param name="dims">False for a dialog that leaves the scene behind it as bright as it is.</param>
    public static Dialog AsDialog(
        this Node content, Behaviour? form = null, Button? ok = null, Button? escape = null, bool dims = true)
    {
        var black = dims ? new Shade(Palette.Night) : null;
        var dialog = new Dialog { Black = black, OkButton = ok, EscapeButton = escape, FocusOnShow = ok };
        var root = new Node(form?.GetType().Name ?? content.Name) { dialog, (black ?? Shade.Shield()).Blocking(), content };
        if (form != null)
            root.Add(form);

        root.InLayer(Layers.Dialogs).Inactive();
        return dialog;
    }
}
