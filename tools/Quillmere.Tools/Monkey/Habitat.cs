/*
 * Chooses the conditions for a run of the game and turns them into GameOptions. The constructor
 * fixes edition, language and level once, so every start from the same instance agrees on them.
 * FirstStart builds on Start and adds a profile made by Advance, plus a preparation step; a
 * restart uses Start alone. Each start draws a new game seed from the Random it is given.
 */
namespace Quillmere.Tools;

/// <summary>An edition on a device, with a profile at some stage of the game. The seed decides all three.</summary>
internal sealed class Habitat
{
    /// <summary>
    /// The top-level domain is reserved and does not resolve, so addresses built on it lead to no
    /// server.
    /// </summary>
    private const string Site = "https://example.invalid/";
    private const int EditorLevels = 12;

    /// <summary>
    /// Indexed by the seed, so consecutive seeds walk through the editions, and inserting or moving
    /// an entry changes what a known seed stands for.
    /// </summary>
    private static readonly Edition[] Editions =
    [
        new("ordinary", _ => { }),
        new("editor", config => config.LevelEditor = true),
        new("phone", config => Online(config, Publisher.MobileStoreBFree), DeviceKind.Handheld, SystemKind.Android),
        new("cheats", config => config.CheatMode = true),
        new("portal", config => Online(config, Publisher.PortalA), System: SystemKind.Windows),
        new("console", config => config.Publisher = Publisher.ConsoleStoreA, DeviceKind.Console),
        new("store", config => Online(config, Publisher.DesktopStoreA), System: SystemKind.MacOS),
        new("editor without splash", config => (config.LevelEditor, config.FirstScene) = (true, "preloading")),
    ];

    private readonly Edition edition;
    private readonly string language;

    /// <summary>The level that the profile has reached; 0 for a first start, without a profile.</summary>
    private readonly int level;

    public Habitat(int seed, Random random)
    {
        // The cast keeps the index from going negative: seed -1 becomes 4294967295, and its
        // remainder by 8 is 7, the last edition.
        edition = Editions[(uint)seed % Editions.Length];
        language = random.Pick("en", "en", "de", "ru", "fr", "pl");
        // Weighted towards levels at which a minigame is due. The last choice gives the final
        // level or one past it, where Advance marks every level as completed. All the draws are
        // made before one is picked, so the choice does not alter how far the Random advances.
        level = random.Pick(
            0, random.Next(1, 8), random.Pick(Minigame.All).Level, random.Pick(Minigame.All).Level,
            random.Next(8, 40), random.Next(40, PlayerSaveData.LastLevel), PlayerSaveData.LastLevel + random.Next(2));
    }

    /// <summary>The same installation started again.</summary>
    public GameOptions Start(Random random) => new()
    {
        Seed = random.Next(),
        Config = edition.Config,
        Platform = platform => platform with { Device = edition.Device, System = edition.System, SystemLanguage = language },
    };

    /// <summary>
    /// Advance draws from the captured Random only when the profile callback runs, after the game
    /// seed has been drawn.
    /// </summary>
    public GameOptions FirstStart(Random random) => Start(random) with
    {
        Profile = level == 0 ? null : profile => Advance(profile, random),
        Prepare = game =>
        {
            if (Main.main.Config.LevelEditor)
                FillEditorFolder(game);
            // Start passes no profile, so a restart has only saved data to go on.
            Main.main.Save();
        },
    };

    public override string ToString() => $"{edition.Name}, {language}, {(level == 0 ? "no profile" : $"level {level}")}";

    private static void Online(GameConfig config, Publisher publisher)
    {
        config.Publisher = publisher;
        config.WebSite = config.FacebookAddress = config.DiscordAddress = config.TwitterAddress = config.PlayLogAddress = Site;
        config.CrossPromotionAddress = Site + "crosspromotion/";
        config.MobileStoreHost = config.DesktopStoreHost = config.MailAddress = "example.invalid";
        config.ApplicationID = config.DesktopStoreAppID = config.DeveloperName = config.DeveloperID = config.AdsGameID = "1";
    }

    /// <summary>
    /// The level is clamped because it can be 0 or one past the last, and neither is the number of
    /// a level.
    /// </summary>
    private void FillEditorFolder(GameHost game)
    {
        foreach (var number in Enumerable.Range(1, EditorLevels).Append(Math.Clamp(level, 1, PlayerSaveData.LastLevel)))
        {
            game.CopyShippedLevel(number);
            game.CopyShippedLevel(number, expert: true);
        }
    }

    private void Advance(PlayerSaveData profile, Random random)
    {
        // Buildings keep pace with the level, less up to two, but never below 0. Multiplying first
        // matters in integer division: with 30 designs and 300 levels, level 100 gives 3000 / 300
        // = 10, whereas 100 / 300 would already be 0.
        var buildings = Math.Max(level * BuildingDesign.All.Count / PlayerSaveData.LastLevel - random.Next(3), 0);
        profile.WithBuildings(buildings);
        if (random.OneIn(2))
            profile.Undisturbed(level);

        profile.Level = profile.UnlockedLevel = level;
        profile.AlreadyCompletedFirstBoard = level > 1;
        // The reached level itself stays unfinished: at level 8, levels 1 to 7 are completed and
        // the trophy below is set to 7.
        for (var won = 1; won < level; won++)
            profile.LevelInfo(won).SetCompleted(profile.Difficulty);
        // Strictly below, so a minigame that belongs to the reached level is still to be played.
        foreach (var done in Minigame.All.Where(minigame => minigame.Level < level))
            (done.IsRoom ? profile.HOScenesCompleted : profile.PuzzleScenesCompleted).Add(done.Scene);
        // One kind of power-up for each building, in enum order; a kind can be owned with an empty
        // stock.
        foreach (var powerUp in Enum.GetValues<LevelPowerUps>().Take(buildings))
            profile.Own(powerUp, stock: random.Pick(0, 1, 9));

        (profile.GameMode, profile.Difficulty) = (random.Pick<GameMode>(), random.Pick<Difficulty>());
        (profile.Gold, profile.Diamonds) = (random.Pick(0, 3000, 20000, 90000), random.Pick(0, 100, 5000));
        profile.GetTrophySave(TrophyNumbers.LevelsCompleted).Value = level - 1;
        // Must not exceed the number of bought buildings, or Ledger reports one that paid out
        // twice.
        profile.GetTrophySave(TrophyNumbers.Buildings).Value = buildings;
    }

    private sealed record Edition(
        string Name, Action<GameConfig> Config, DeviceKind Device = DeviceKind.Desktop, SystemKind System = SystemKind.Linux);
}
