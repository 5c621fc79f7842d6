/*
 * Shows and closes the objectives dialog, and asks the editor to update the objectives whenever it
 * is enabled.
 */
namespace Quillmere.Game;

/// <summary>The dialog in which a level's objectives are set.</summary>
public sealed class EditorLevelObjectives : Behaviour
{
    public required List<EditorBoardObjective> Objectives { get; init; }

    public void Show() => Dialogs.ShowDialog(Node);

    public void Close() => Dialogs.CloseDialog(Node);

    public void UpdateItems()
    {
        foreach (var row in Objectives)
        {
            // The count is fitted to the board first, because UpdateUI then displays it.
            row.UpdateMaxQtde();
            row.UpdateUI();
        }
    }

    protected override void OnEnable() => BoardEditor.instance.UpdateBoardObjectives();
}
