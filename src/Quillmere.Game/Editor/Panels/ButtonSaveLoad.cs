namespace Quillmere.Game;

/// <summary>One slot of the Load or the Save-as dialog.</summary>
public sealed class ButtonSaveLoad(int level, bool expert) : Behaviour
{
    public int Level => level;

    public bool Expert => expert;

    public void LoadLevel()
    {
        Dialogs.Top?.CloseDialog();
        BoardEditor.instance.Open(level, expert);
    }

    public void SaveOk()
    {
        Dialogs.Top?.CloseDialog();
        BoardEditor.instance.SaveInto(level, expert);
    }
}
