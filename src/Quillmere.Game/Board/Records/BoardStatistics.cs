namespace Quillmere.Game;

/// <summary>The counters of the level being played.</summary>
public sealed class BoardStatistics
{
    /// <summary>Coins already credited that are still flying to the counter.</summary>
    public static float CoinsAnimating;

    /// <summary>Power-ups made by matches.</summary>
    public int Bomb;

    /// <summary>The combo multiplier.</summary>
    public float BonusMultiplier = 1;
    public bool BoughtExtraMoves;
    public bool BoughtExtraTime;
    public int Coins;
    public int Matchs;
    public int Movements;
    public int MovementsLeftOnLevelCompleted;
    public int MovementsOnLevelCompleted;

    /// <summary>Whether a big rock was freed.</summary>
    public bool QuebrouBigRock;
    public int Score;
    public bool SkippedLevel;
    public int TimeLeftOnLevelCompleted;
    public int TimeOnLevelCompleted;
    public float TimePlaying;

    /// <summary>The clock that the time limit is measured against.</summary>
    public float TimePlayingAfterFirstMove;

    /// <summary>One step of a combo.</summary>
    public void AddBonusMultiplier()
    {
        BonusMultiplier++;
        Board.board.BonusMultiplierTickCount = 0;
        if (Board.board.Status == BoardStatus.bsPlaying && Board.CanCheckComboMaster <= 0)
            Profile.RecordBest(TrophyNumbers.Combo, (int)MathF.Round(BonusMultiplier));
    }

    /// <summary>The result as one line for a spreadsheet.</summary>
    public string ToExcel() => string.Join(
        ',',
        Board.board.Info.Level,
        (int)TimePlayingAfterFirstMove,
        MovementsOnLevelCompleted,
        MovementsLeftOnLevelCompleted,
        Score,
        Coins,
        Profile.GameMode,
        Board.IsCasual,
        TimeLeftOnLevelCompleted);
}
