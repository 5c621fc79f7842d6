namespace Quillmere.Game;

public enum GameMode
{
    gmRelaxed,

    /// <summary>With a move limit.</summary>
    gmChallenge,

    gmTimed,
}

public enum Difficulty
{
    Casual,
    Expert,
}

public enum LevelPowerUps
{
    Sword,
    Axe,
    Whirlwind,
    MagicStaff,
}

public sealed class GoalSave
{
    public bool Completed;

    /// <summary>The book is to reveal it at the next chance.</summary>
    public bool NeedUnlockNow;

    public string Tag = "";
    public bool Unlocked;
}

public sealed class PowerUpSave
{
    public LevelPowerUps PowerUp;

    /// <summary>The stock.</summary>
    public int Qtde;

    public bool Unlocked;
}

/// <summary>The tags of the story dialogs and messages already shown.</summary>
public sealed class PlayerDialog
{
    public List<string> Dialogs = [];
}
