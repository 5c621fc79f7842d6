namespace Quillmere.Game;

/// <summary>One profile's progress and switches. Public fields, in order, are the stored form.</summary>
public sealed class PlayerSaveData
{
    public const int LastLevel = 100;

    private const int GoalsOnFirstSpread = 8;

    public int ActiveBookPageIndex;
    public int ActiveStoreGroup = 1;
    public bool AlreadyCompletedFirstBoard;
    public bool AlreadyShowedArrowCannon;
    public bool AlreadyShowedCreditsEndGame;
    public List<string> BoughtItems = [];
    public int DaysInARow;
    public int Diamonds;
    public Difficulty Difficulty;

    /// <summary>The player has gone past the last level.</summary>
    public bool Ending;

    public bool EverythingIsBought;
    public GameMode GameMode = GameMode.gmChallenge;
    public List<GoalSave> GoalSaveList = [];

    /// <summary>The coin balance.</summary>
    public int Gold;

    /// <summary>One entry for each gold tile ever taken.</summary>
    public List<string> GoldCollected = [];

    public string GUID = "";

    /// <summary>The keys of the helps already shown.</summary>
    public List<string> Help = [];

    public List<string> HOScenesCompleted = [];
    public List<string> HOScenesSkipped = [];
    public GameDate LastDailyBonusReference = new(DateTime.MinValue);
    public GameDate LastGameDatePlayed = GameDate.Today;
    public int LastLevelPlayed = -1;

    /// <summary>The level that is played next.</summary>
    public int Level = 1;

    public List<LevelInfo> Levels = [];
    public int LevelsInARow;
    public float MapOffSet = 2730;
    public int NeedShowAd;
    public int NeedShowTrophyHelp = -1;
    public PlayerDialog PlayerDialog = new();
    public List<PowerUpSave> PowerUp = [];
    public List<string> PuzzleClaimedReward = [];
    public List<string> PuzzleScenesCompleted = [];
    public List<string> PuzzleScenesSkipped = [];
    public float Score;
    public bool ShowHelp = true;
    public bool ShowHint = true;
    public TrophySave[] TrophySaveList = [.. Enumerable.Range(0, TrophyNumbers.Count).Select(_ => new TrophySave())];

    /// <summary>The highest level that may be opened.</summary>
    public int UnlockedLevel = 1;

    public bool HasGoalToUnlock => GoalSaveList.Exists(static goal => goal.NeedUnlockNow);

    public bool HasGoalToUnlockOnPage2() => GoalSaveList.Exists(static goal =>
        goal.NeedUnlockNow && int.TryParse(goal.Tag.Replace("goal", ""), out var number) && number > GoalsOnFirstSpread);

    /// <summary>The record of a trophy, numbered from 1 as in <see cref="TrophyNumbers"/>.</summary>
    public TrophySave GetTrophySave(int trophyNumber) => TrophySaveList[trophyNumber - 1] ??= new TrophySave();

    public LevelInfo LevelInfo(int level) =>
        Levels.FindOrAdd(level, static info => info.Level, static key => new LevelInfo { Level = key });

    public LevelInfo CurrentLevelInfo() => LevelInfo(Level);

    public GoalSave GetGoalSave(string Tag) =>
        GoalSaveList.FindOrAdd(Tag, static goal => goal.Tag, static key => new GoalSave { Tag = key });

    public int TotalUnclaimedTrophies() => TrophySaveList.Sum(static trophy => trophy?.UnclaimedTiers ?? 0);

    /// <summary>The run of levels played starts again with every start of the game.</summary>
    public void ResetTrophies() => (GetTrophySave(TrophyNumbers.LevelsInARow).Value, LastLevelPlayed, LevelsInARow) = (0, -1, 0);

    public void CheckLevelsInARowTrophy()
    {
        if (LastLevelPlayed != Level)
            (LastLevelPlayed, LevelsInARow) = (Level, LevelsInARow + 1);

        GetTrophySave(TrophyNumbers.LevelsInARow).Value = LevelsInARow;
    }
}
