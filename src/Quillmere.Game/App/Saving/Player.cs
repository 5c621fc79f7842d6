/*
 * Pairs a profile's name with its saved progress and updates the parts of that progress that
 * follow from play, such as trophies and the run of days.
 */
namespace Quillmere.Game;

/// <summary>One local profile.</summary>
public sealed class Player()
{
    public string Name = "";
    public PlayerSaveData SaveData = new();

    public Player(string name)
        : this() => Name = name;

    /// <summary>
    /// A missing record is made and kept in the list, so changes to the result reach the save.
    /// </summary>
    public PowerUpSave GetPowerUpSave(LevelPowerUps powerUp) =>
        SaveData.PowerUp.FindOrAdd(powerUp, static save => save.PowerUp, static key => new PowerUpSave { PowerUp = key });

    public void NextLevel() => SaveData.UnlockedLevel = ++SaveData.Level;

    /// <summary>Counts the levels whose ranking this profile leads.</summary>
    public void UpdateTopLevels() => SaveData.GetTrophySave(TrophyNumbers.TopRankings).Value = Enumerable
        .Range(1, PlayerSaveData.LastLevel)
        .Count(level => Main.main.SaveData.GetLevelRanking(level, Profile.GameMode).PlaceOf(this) == 1);

    /// <summary>Counts today into the run of days played.</summary>
    public void CheckFunPlayTrophy()
    {
        // One day on lengthens the run, say from 4 to 5; a longer gap restarts it at 1; the same
        // day changes nothing unless the run is still 0.
        var days = GameDate.DaysBetween(GameDate.Today, SaveData.LastGameDatePlayed);
        if (days == 1)
            SaveData.DaysInARow++;
        else if (days > 1 || SaveData.DaysInARow <= 0)
            SaveData.DaysInARow = 1;

        SaveData.LastGameDatePlayed = GameDate.Today;
        var trophy = SaveData.GetTrophySave(TrophyNumbers.DaysInARow);
        // The trophy keeps the longest run, so a break does not lower it.
        trophy.Value = Math.Max(trophy.Value, SaveData.DaysInARow);
    }
}
