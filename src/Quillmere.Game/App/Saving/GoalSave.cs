namespace Quillmere.Game;

public sealed class GoalSave
{
    public bool Completed;

    /// <summary>The book is to reveal it at the next chance.</summary>
    public bool NeedUnlockNow;

    public string Tag = "";
    public bool Unlocked;
}
