/*
 * Shows a message in one dialog that serves for both errors and successes.
 */
namespace Quillmere.Game;

/// <summary>Tells the player that something went wrong, or right.</summary>
public sealed class formError : Behaviour
{
    public required Label labelTitle { get; init; }

    public required Label labelError { get; init; }

    public void ShowError(string text) => Show("error", text);

    public void ShowSuccess(string text) => Show("success", text);

    public void CloseError() => Dialogs.CloseDialog(Node);

    private void Show(string title, string text)
    {
        labelTitle.SetTerm(title);
        // Unlike the title, which is a term, this is shown as given, so callers translate it
        // first.
        labelError.Text = text;
        Dialogs.ShowDialog(Node);
    }
}
