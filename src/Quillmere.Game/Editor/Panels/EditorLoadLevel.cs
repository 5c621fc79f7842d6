namespace Quillmere.Game;

/// <summary>The Load dialog: the level files that there are.</summary>
public sealed class EditorLoadLevel : EditorSlots
{
    protected override void Fill()
    {
        Log.Info(LevelFile.EditorFolder);
        foreach (var (name, level, expert) in EditorFiles.List())
        {
            var slot = new ButtonSaveLoad(level, expert);
            AddSlot(name, slot, hasFile: true, slot.LoadLevel);
        }
    }
}
