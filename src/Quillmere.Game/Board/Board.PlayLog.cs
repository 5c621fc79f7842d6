/*
 * Records a finished level through the log manager, first with UpdateLog and then with an online
 * save started by Run, unless logging is off or the level was skipped.
 */
namespace Quillmere.Game;

public sealed partial class Board
{
    private void WritePlayLog()
    {
        if (!Main.main.Config.LogLevelsInfo || Statistics.SkippedLevel)
            return;

        // MovesLeft and TimeLeft were noted by JustCompletedEvents at the win, so that has to run
        // first; Moves and Time are read now.
        var gameLog = new GameLog
        {
            UserName = MainBase.player.Name,
            Level = Info.Level,
            Time = (int)Statistics.TimePlayingAfterFirstMove,
            TimeLeft = Statistics.TimeLeftOnLevelCompleted,
            Moves = Statistics.Movements,
            MovesLeft = Statistics.MovementsLeftOnLevelCompleted,
            Score = Statistics.Score,
            Coins = Statistics.Coins,
            GameMode = Profile.GameMode.ToString(),
            GameDifficulty = Profile.Difficulty.ToString(),
            BoughtExtraMoves = Statistics.BoughtExtraMoves,
            BoughtExtraTime = Statistics.BoughtExtraTime,
        };

        // A file failure in UpdateLog also skips the online save, but LevelCompleted carries on to
        // its dialog.
        try
        {
            VellbrookGameLogManager.UpdateLog(gameLog);
            Run(VellbrookGameLogManager.SaveOnlineLog(gameLog.ToJson()));
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"The play log could not be written: {failure.Message}");
        }
    }
}
