namespace Quillmere.Game;

/// <summary>The Save-as dialog. A slot that is taken is overwritten without a question.</summary>
public sealed class EditorSaveLevel : EditorSlots
{
    private const int Slots = 150;

    protected override void Fill()
    {
        EditorFiles.CreateFolder();
        for (var level = 1; level <= Slots; level++)
        {
            foreach (var slot in (ButtonSaveLoad[])[new(level, expert: false), new(level, expert: true)])
                AddSlot($"{level}", slot, Platform.Current.Files.Exists(LevelFile.EditorPath(level, slot.Expert)), slot.SaveOk);
        }
    }
}
