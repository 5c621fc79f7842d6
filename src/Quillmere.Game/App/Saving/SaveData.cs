using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>The root of the save file.</summary>
public sealed class SaveData : BaseSaveData
{
    [JsonPropertyOrder(1)]
    public List<LevelRanking> LevelRankingList = [];

    /// <summary>The stored ranking itself; asking for one that does not exist yet makes it.</summary>
    public LevelRanking GetLevelRanking(int level, GameMode gameMode) =>
        LevelRankingList.FindOrAdd(
            (level, gameMode), static ranking => (ranking.Level, ranking.GameMode),
            static key => new LevelRanking(key.Item1, key.Item2));

    public void SetLevelRanking(LevelRanking levelRanking, int saveDataLevel, GameMode saveDataGameMode)
    {
        var stored = GetLevelRanking(saveDataLevel, saveDataGameMode);
        LevelRankingList[LevelRankingList.IndexOf(stored)] = levelRanking;
    }
}
