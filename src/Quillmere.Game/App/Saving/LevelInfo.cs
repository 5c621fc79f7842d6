namespace Quillmere.Game;

/// <summary>One level's results in a profile.</summary>
public sealed class LevelInfo
{
    public bool _Completed;
    public bool _Played;
    public int Level;

    /// <summary>The fewest moves of a completion; 0 while there is none.</summary>
    public int Movements;

    /// <summary>The score of the latest completion.</summary>
    public int Score;

    /// <summary>The seconds of the shortest completion; 0 while there is none.</summary>
    public int Time;

    public bool Completed => _Completed;

    public bool Played => _Played;

    /// <summary>The marks hold for both difficulties.</summary>
    public void SetPlayed(Difficulty difficulty) => _Played = true;

    public void SetCompleted(Difficulty difficulty) => _Completed = true;

    public bool CurrentPlayerIsFirst(int level) => CurrentPlace(level) == 1;

    /// <summary>The active profile's place, tagged for a label; empty when it is not in the ranking.</summary>
    public string CurrentPlayerRanking(int level) =>
        CurrentPlace(level) is > 0 and var place ? $"<color=white>{place}</color>" : "";

    private static int CurrentPlace(int level) =>
        Main.main.SaveData.GetLevelRanking(level, Profile.GameMode).PlaceOf(MainBase.player);
}
