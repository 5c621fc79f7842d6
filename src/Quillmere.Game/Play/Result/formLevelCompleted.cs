/*
 * Handles a won level from the moment the form is enabled. OnEnable takes down the level, its
 * ranking and whether this is a first win, then starts the coroutine DoTheMagic, which calls
 * RecordResult early and CheckNewRanking after the counting. Whatever follows RecordResult must
 * use CurrentLevel, because Profile.Level has moved on by then. Statistics.Score gains the bonuses
 * there too, so the ranking compares the full score.
 */
namespace Quillmere.Game;

/// <summary>The result of a won level: records it in the profile at once, then counts it up and ranks it.</summary>
public sealed partial class formLevelCompleted : Behaviour
{
    public const int PointsPerMoveLeft = 500;
    private const int PointsPerSecondLeft = 50;

    private bool isFirstWin;

    public required Label labelTitle { get; init; }

    public required Label labelScoreRanking { get; init; }

    public required List<RankingPlayer> RankingPlayerList { get; init; }

    public Dialog Dialog => Node.Get<Dialog>();

    public int CurrentLevel { get; private set; }

    public int ScoreMovesBonus { get; private set; }

    public int ScoreTimeBonus { get; private set; }

    public LevelRanking LevelRanking { get; private set; } = null!;

    /// <summary>
    /// Rows poll this before they reveal their new entry, so the ranking stands still during the
    /// counting.
    /// </summary>
    public bool CanAnimateRanking { get; private set; }

    private static BoardStatistics Statistics => Board.board.Statistics;

    /// <summary>Puts the score into the ranking, above any equal one.</summary>
    public void CheckNewRanking()
    {
        var entries = LevelRanking.LevelRankingInfo;
        // Relies on the entries running from highest to lowest. Take 900, 700, 700 and 400 with a
        // new 700: place is 1, the copy moves the two old 700s down, and 400 drops out.
        var place = Array.FindIndex(entries, entry => entry.Score <= Statistics.Score);
        if (place < 0)
            return;

        Array.Copy(entries, place, entries, place + 1, entries.Length - place - 1);
        entries[place] = new LevelRankingInfo { Name = MainBase.player.Name, Score = Statistics.Score, GUID = Profile.GUID };
        Main.main.SaveData.SetLevelRanking(LevelRanking, CurrentLevel, Profile.GameMode);
        // Rows read their entry again when they reveal it, so the array has to be up to date
        // first. Rows above the place keep still.
        for (var row = place; row < RankingPlayerList.Count; row++)
            RankingPlayerList[row].Animate(row == place ? RankingPlayer.NewEntryDelay : 0);

        MainBase.player.UpdateTopLevels();
    }

    protected override void OnEnable()
    {
        CurrentLevel = Profile.Level;
        LevelRanking = Main.main.SaveData.GetLevelRanking(CurrentLevel, Profile.GameMode);
        // Read before RecordResult marks the level as completed.
        isFirstWin = !Profile.LevelInfo(CurrentLevel).Completed;
        if (isFirstWin)
            Profile.RaiseTrophy(TrophyNumbers.LevelsCompleted);

        labelTitle.SetTerm("levelcompleted", CurrentLevel);
        var (heading, mode) = (Localizer.Translate("scoreranking"), Localizer.Translate(ModeTerm()));
        labelScoreRanking.Text = $"<color=white>{heading}</color> - {mode}";
        CanAnimateRanking = false;
        Run(DoTheMagic());
    }

    private static string ModeTerm() => Profile.GameMode switch
    {
        GameMode.gmRelaxed => "relaxed",
        GameMode.gmChallenge => "challenge",
        _ => "timed",
    };

    // A record of 0 means that there is none yet.
    private static int Best(int record, int result) => record < 1 ? result : Math.Min(record, result);

    private void RecordResult()
    {
        LevelInterface.instance!.NeedResetGold = false;
        var record = Profile.LevelInfo(CurrentLevel);
        record.SetCompleted(Profile.Difficulty);
        Profile.Level++;
        // Winning level 3 again with 10 unlocked leaves 10 unlocked.
        Profile.UnlockedLevel = Math.Max(Profile.UnlockedLevel, Profile.Level);
        record.Movements = Best(record.Movements, Statistics.MovementsOnLevelCompleted);
        record.Time = Best(record.Time, Statistics.TimeOnLevelCompleted);

        // Buying extra moves forfeits the bonus. Otherwise four moves left make 2000 points.
        if (Profile.GameMode == GameMode.gmChallenge && !Statistics.BoughtExtraMoves)
            ScoreMovesBonus = MovesLeft * PointsPerMoveLeft;

        if (Profile.GameMode == GameMode.gmTimed && !Statistics.BoughtExtraTime)
            ScoreTimeBonus = SecondsLeft * PointsPerSecondLeft;

        Statistics.Score += ScoreMovesBonus + ScoreTimeBonus;
        record.Score = Statistics.Score;
        Main.main.Save();
    }
}
