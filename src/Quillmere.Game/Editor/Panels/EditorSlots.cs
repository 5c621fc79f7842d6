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
        EditorDialogsLayout.FitLists(Buttons, ButtonsExpert);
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
