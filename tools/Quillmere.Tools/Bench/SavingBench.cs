namespace Quillmere.Tools;

/// <summary>Saves the largest file that players can make. The files are in memory, which leaves out the disk's share.</summary>
internal static class SavingBench
{
    private const int Profiles = 5;
    private const int Saves = 50;

    // More than the levels hold, so that the figure stays on the safe side when they are edited.
    private const int GoldTilesInALevel = 60;

    public static IEnumerable<Figure> Measure()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        Main.main.SaveData.playerList = [.. Enumerable.Range(1, Profiles).Select(Finished)];
        var samples = new FrameSamples();
        for (var i = 0; i < Saves; i++)
            samples.Measure(Main.main.Save);

        return
        [
            new("KB in the save of five finished profiles", game.Files.Read(GameHost.SaveFile).Length / 1024),
            new("ms to save it, median", samples.Median, Most: 1000.0 / GameLoop.FramesPerSecond),
            new("ms at the 99th percentile", samples.SlowFrame, Most: 1000.0 / GameLoop.FramesPerSecond),
        ];
    }

    private static Player Finished(int number)
    {
        var player = new Player($"Player {number}");
        var profile = player.SaveData.Undisturbed(PlayerSaveData.LastLevel).WithBuildings(BuildingDesign.All.Count);
        for (var level = 1; level <= PlayerSaveData.LastLevel; level++)
        {
            profile.LevelInfo(level).SetCompleted(profile.Difficulty);
            profile.GoldCollected.AddRange(Enumerable.Range(0, GoldTilesInALevel).Select(i => $"{level}_{i / 10}_{i % 10}"));
            foreach (var mode in Enum.GetValues<GameMode>())
                Main.main.SaveData.GetLevelRanking(level, mode);
        }

        return player;
    }
}
