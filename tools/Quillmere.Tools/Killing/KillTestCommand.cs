/*
 * Starts the real game again and again, ends it while it is writing its save, and checks that the
 * save still holds the same profiles. Run puts a large save into a temporary home folder, and its
 * local function StartAndKill does one round. Any exception ends the test with exit code 1.
 */
using System.CommandLine;

namespace Quillmere.Tools;

internal sealed class KillTestCommand : Command
{
    public KillTestCommand()
        : base("kill-test", "Kills the real game while it saves, and checks that its next start loads. Needs Xvfb and xdotool")
    {
        var game = new Argument<FileInfo>("game") { Description = "The game's executable" }.AcceptExistingOnly();
        var kills = new Option<int>("--kills") { Description = "How often", DefaultValueFactory = _ => 100 };
        Add(game);
        Add(kills);
        SetAction(given => Run(given.GetValue(game)!.FullName, given.GetValue(kills)));
    }

    private static int Run(string executable, int kills)
    {
        // A home of its own keeps the test away from the player's real saves.
        var home = Directory.CreateTempSubdirectory("quillmere-kill-test").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(home, "Vellbrook Games", "Quillmere 2")).FullName;
        var (save, progress) = (Path.Combine(folder, "save.sav"), FinishedProfiles());
        // The first start needs a save to load, and later ones must still match this same
        // progress.
        File.WriteAllBytes(save, SaveFormat.Write(progress));
        var (whileWriting, halfWritten) = (0, 0);
        try
        {
            // With 100 kills the game starts 101 times, because the last kill needs one more start
            // to prove it.
            for (var kill = 1; kill <= kills; kill++)
            {
                StartAndKill();
                // The new save is written beside the old one and then renamed, so a file left here
                // means that the kill came before the renaming.
                var unfinished = new FileInfo(save + ".tmp");
                whileWriting += unfinished.Exists ? 1 : 0;
                // Shorter than the whole save means that bytes are missing, as with 700 of 1000.
                // Such a kill is also counted in whileWriting.
                halfWritten += unfinished.Exists && unfinished.Length < new FileInfo(save).Length ? 1 : 0;
                Console.WriteLine($"Kill {kill}: the save is whole{(unfinished.Exists ? ", beside an unfinished one" : "")}");
            }

            // Each start is the proof for the kill before it.
            StartAndKill();
        }
        catch (Exception failure)
        {
            // Returns without deleting the folder, so the files can be examined.
            Console.WriteLine($"FAILED: {failure.Message}\nThe files are in {folder}");
            return 1;
        }

        Console.WriteLine(
            $"Kills: {kills}, and the game loaded its save after each. {whileWriting} fell between the new file's opening "
            + $"and its renaming, {halfWritten} of them before all its bytes were written.");
        Directory.Delete(home, recursive: true);
        return 0;

        void StartAndKill()
        {
            // The block disposes of the game before the save is read below.
            using (var game = new RealGame(executable, home))
            {
                // The first save shows that the game has come through loading; only then is a
                // later write awaited.
                game.AwaitFirstSave();
                RealGame.AwaitWriting(folder);
            }

            if (Summary(SaveFormat.Read(File.ReadAllText(save))) != Summary(progress))
                throw new InvalidOperationException("The save no longer holds the same profiles");
        }
    }

    // The largest save that there can be takes the longest to write.
    private static SaveData FinishedProfiles()
    {
        // The host is not used by name, but the game's data below needs its application object.
        using var game = GameHost.At(GameHost.EmptyScene);
        var data = new SaveData { ActivePlayerIndex = 0, FullScreen = false };
        for (var slot = 1; slot <= MainMenu_Players.Slots; slot++)
        {
            var player = new Player($"Robin {slot}");
            // Gold equals the slot number, so the summary can tell the profiles apart.
            player.SaveData.WithBuildings(BuildingDesign.All.Count).Undisturbed(PlayerSaveData.LastLevel + 1).Gold = slot;
            for (var level = 1; level <= PlayerSaveData.LastLevel; level++)
            {
                player.SaveData.LevelInfo(level).SetCompleted(Difficulty.Casual);
                // The remainder spreads the slots over the modes: with three modes, slots 1, 2 and
                // 3 get modes 1, 2 and 0.
                data.GetLevelRanking(level, (GameMode)(slot % Enum.GetValues<GameMode>().Length));
            }

            data.playerList.Add(player);
        }

        return data;
    }

    /// <summary>
    /// Compares only names, gold and the numbers of levels and buildings, so other things that the
    /// game changes on a start do not count as damage.
    /// </summary>
    private static string Summary(SaveData data) => string.Join(
        ", ", data.playerList.Select(p => (p.Name, p.SaveData.Gold, p.SaveData.Levels.Count, p.SaveData.BoughtItems.Count)));
}
