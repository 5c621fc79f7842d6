namespace Quillmere.Game;

/// <summary>The six best scores of one level in one game mode, best first. All profiles share it.</summary>
public sealed class LevelRanking()
{
    public const int Places = 6;

    private static readonly string[] Rivals = ["Wren", "Osmund", "Ysolde", "Corwin", "Lisandro"];

    public GameMode GameMode;
    public int Level;
    public LevelRankingInfo[] LevelRankingInfo = [];

    /// <summary>The five rivals and an empty place. A level outside the table takes its nearest row.</summary>
    public LevelRanking(int level, GameMode gameMode)
        : this()
    {
        (Level, GameMode) = (level, gameMode);
        var scores = DefaultLevelRank(Math.Clamp(level, 1, PlayerSaveData.LastLevel))!;
        LevelRankingInfo =
        [
            .. Rivals
                .Zip(scores, (name, score) => new LevelRankingInfo { Name = name, Score = score })
                .Append(new LevelRankingInfo())
                .OrderByDescending(entry => entry.Score),
        ];
    }

    /// <summary>The rivals' scores on a level, in their fixed order; none for a level outside the table.</summary>
    public static int[]? DefaultLevelRank(int level) => RivalTable.Rows.ElementAtOrDefault(level - 1)?.ToArray();

    /// <summary>The best place, from 1, that a profile holds; 0 when it holds none.</summary>
    public int PlaceOf(Player profile) =>
        Array.FindIndex(LevelRankingInfo, entry =>
            entry.Name == profile.Name && (entry.GUID == profile.SaveData.GUID || entry.GUID == "")) + 1;

    public void WriteDebug()
    {
        foreach (var (index, entry) in LevelRankingInfo.Index())
            Log.Info($"{index + 1} - {entry.Name} - {entry.Score}");
    }

    [Retained]
    private static class RivalTable
    {
        public static readonly int[][] Rows = Content.ReadJson<int[][]>("design/rivals.json");
    }
}
