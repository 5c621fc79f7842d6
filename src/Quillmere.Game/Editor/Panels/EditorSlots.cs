namespace Quillmere.Game;

/// <summary>A dialog with a list of level slots for each difficulty, which it fills each time it opens.</summary>
public abstract class EditorSlots : Behaviour
{
    public Grid Buttons { get; } = EditorDialogsLayout.SlotGrid("Buttons");

    public Grid ButtonsExpert { get; } = EditorDialogsLayout.SlotGrid("ButtonsExpert");

    protected override void OnEnable()
    {
        Buttons.DestroyChildren();
        ButtonsExpert.DestroyChildren();
        Fill();
    }

    protected abstract void Fill();

    protected void AddSlot(string caption, ButtonSaveLoad slot, bool hasFile, Action onClick)
    {
        var info = Board.board.Info;
        var state = (slot.Level, slot.Expert) == (info.Level, info.Expert) ? SlotState.Open : hasFile ? SlotState.Taken
            : SlotState.Free;
        (slot.Expert ? ButtonsExpert : Buttons).Add(EditorDialogsLayout.Slot(caption, state, onClick).With(slot));
    }
}

public enum SlotState
{
    Free,
    Taken,

    /// <summary>The level that is on the board.</summary>
    Open,
}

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
