/*
 * Judges a finished campaign and sums it up in text. Disappointments compares the save file with
 * what the diary noted while playing, such as coins, diamonds and dialogs heard, and returns one
 * sentence for each mismatch. Account describes the run from the live profile instead, so it also
 * serves a run that failed half way. Both share the small helpers at the end, which recompute
 * diamonds from buildings and trophies.
 */
namespace Quillmere.Tools;

// What a player who has finished the game expects to have, and the account of how it went.
internal sealed partial class Diary
{
    /// <summary>
    /// The dialogs are numbered from 1, so dialog1 to dialog29 must each be heard once.
    /// </summary>
    private const int DialogCount = 29;
    /// <summary>
    /// Only sets where the account puts its separators; no check depends on it.
    /// </summary>
    private const int GroupSize = 4;

    private static readonly string[] Messages =
    [
        "help_village_book", "help_village_play", "help_first_building", "help_freeplay",
        "unlocked_sword", "unlocked_axe", "unlocked_whirlwind", "unlocked_magicstaff", "unlocked_dailybonus",
    ];

    /// <summary>Dialogs that make sense in one order only, though one comes with a level and the other with a purchase.</summary>
    private static readonly (string First, string Then)[] Turns =
    [
        ("dialog11", "dialog10"), ("dialog14", "dialog15"), ("dialog19", "dialog20"), ("dialog20", "dialog21"),
        ("dialog24", "dialog25"),
    ];

    /// <summary>
    /// Compares where each dialog was first heard: with dialog10 at index 9 and dialog11 at 10, it
    /// reports "dialog10 before dialog11". A first dialog that is missing has index -1 and is not
    /// reported here, but among the dialogs never heard.
    /// </summary>
    private IEnumerable<string> OutOfTurn => Turns
        .Where(turn => heard.IndexOf(turn.First) > heard.IndexOf(turn.Then))
        .Select(turn => $"{turn.Then} before {turn.First}");

    /// <summary>
    /// Holds one prize per day, as the dictionary is keyed by restarts. A chest with another bonus
    /// adds no diamonds.
    /// </summary>
    private int DailyDiamonds => dailyPrizes.Values
        .Sum(prize => prize switch { DailyBonusBonus.Diamonds32 => 32, DailyBonusBonus.Diamonds14 => 14, _ => 0 });

    /// <param name="saved">The save file as the game left it.</param>
    public IEnumerable<string> Disappointments(SaveData saved)
    {
        // The save must have an active player, and free play must have been won at least once,
        // because its first win is read below. A campaign that reached its end meets both.
        var (player, profile) = (saved.ActivePlayer!, saved.ActivePlayer!.SaveData);
        // There is one goal for each building, with tags that count up from goal1.
        var goals = Numbered("goal", BuildingDesign.All.Count).Select(profile.GetGoalSave).ToList();
        var (levels, powerUps) = (Enumerable.Range(1, PlayerSaveData.LastLevel), Enum.GetValues<LevelPowerUps>());
        // What the player should have received from every source the diary knows. With 100 earned
        // and 30 spent, the save must hold 70.
        var earned = BuildingDiamonds(profile) + TrophyDiamonds(profile) + MinigameRewards.Values.Sum() + DailyDiamonds;
        // Each check yields a sentence, or null when it passes. The expected values follow from
        // the run: each restart moves the date on by one day, so 15 restarts must give 16 days in
        // a row, and the coins left must be those won less the price of all buildings.
        string?[] found =
        [
            Any("Dialogs never heard", Numbered("dialog", DialogCount).Except(heard)),
            Any("Dialogs heard twice", heard.CountBy(tag => tag).Where(tag => tag.Value > 1).Select(tag => tag.Key)),
            Any("The prices put the story out of order", OutOfTurn),
            Any("Messages never shown", Messages.Except(messages)),
            Any("Scenes never shown", ((string[])["splash", "intro", "credits"]).Except(scenes)),
            Any("Goals not completed", goals.Where(goal => !goal.Completed).Select(goal => goal.Tag)),
            Any("Goals not in the book", goals.Where(goal => !goal.Unlocked).Select(goal => goal.Tag)),
            Any("Levels not completed", levels.Where(level => !profile.LevelInfo(level).Completed)),
            Any(
                "Mini-games not completed",
                Minigame.All.Select(one => one.Scene).Except([.. profile.HOScenesCompleted, .. profile.PuzzleScenesCompleted])),
            Any("Power-ups not owned", powerUps.Where(kind => player.GetPowerUpSave(kind) is not { Unlocked: true, Qtde: > 0 })),
            Differs("Buildings", profile.BoughtItems.Count, BuildingDesign.All.Count),
            Differs("Buildings counted for their trophy", profile.GetTrophySave(TrophyNumbers.Buildings).Value, goals.Count),
            Differs(
                "Levels counted for their trophy", profile.GetTrophySave(TrophyNumbers.LevelsCompleted).Value,
                PlayerSaveData.LastLevel),
            Differs("Days in a row", profile.DaysInARow, Restarts + 1),
            Differs("Coins", profile.Gold, coinsWon - BuildingDesign.All.Sum(building => building.Price)),
            Differs("Diamonds", profile.Diamonds, earned - DiamondsSpent),
            Differs("The first level of free play", FreePlayWins[0], 1),
            dailyPrizes.Count > 1 ? null : "The daily bonus did not come again on a later day",
        ];
        // OfType drops the nulls of the checks that passed. The collisions are whole sentences
        // already and follow as they are.
        return found.OfType<string>().Concat(collisions);
    }

    /// <summary>
    /// Reads the running game's profile, not the save, and judges nothing.
    /// </summary>
    public string Account()
    {
        // The lines below all rest on the active profile, which does not exist if the run failed
        // before the menu made one.
        if (!MainBase.HasPlayer)
            return "No profile was made.";

        // Shows for each building the level after which it was bought, or a dash if it was not, as
        // in "3 5 - -".
        var groups = BuildingDesign.All.Chunk(GroupSize)
            .Select(group => string.Join(" ", group.Select(one => boughtAt.TryGetValue(one.Name, out var n) ? $"{n}" : "-")));
        var tiers = TrophyConfig.All.Select(trophy => $"{trophy.TrophyNumber}:{TiersOf(Profile, trophy).Count()}");
        // A level retried once shows as "12", one retried three times as "12 x3".
        var retries = Retries.Select(level => level.Value > 1 ? $"{level.Key} x{level.Value}" : $"{level.Key}");
        // Counts tiers reached, claimed or not, unlike the diamonds from trophies, which need the
        // claim.
        var reached = TrophyConfig.All.Sum(trophy => TiersOf(Profile, trophy).Count());
        // The 3600.0 makes this a floating-point division; whole numbers would lose the part of an
        // hour.
        var hours = frames / (GameLoop.FramesPerSecond * 3600.0);
        string[] lines =
        [
            $"{Profile.Difficulty}, {Profile.GameMode}: {hours:0.0} hours of play, {Restarts} restarts.",
            $"Dialogs in the order heard: {string.Join(" ", heard.Select(tag => tag["dialog".Length..]))}",
            $"Buildings bought after level, by store group: {string.Join(" | ", groups)}",
            $"Coins: {coinsWon} won, {Profile.Gold} left. Levels played again for coins: {Replays}.",
            $"Retries: {Retries.Values.Sum()} on {Retries.Count} levels ({string.Join(", ", retries)})",
            $"Diamonds: {BuildingDiamonds(Profile)} from buildings, {TrophyDiamonds(Profile)} from trophies, "
                + $"{MinigameRewards.Values.Sum()} from mini-games, {DailyDiamonds} from {dailyPrizes.Count} daily chests; "
                + $"{DiamondsSpent} spent on going on.",
            $"Trophy tiers: {reached} of {TrophyConfig.All.Count * TrophyConfig.Tiers} ({string.Join(" ", tiers)})",
        ];
        return string.Join(Environment.NewLine, lines);
    }

    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(1, count).Select(n => $"{stem}{n}");

    /// <summary>
    /// Goes through the items twice, once to see if there are any and once to join them, so the
    /// sequence must give the same items again.
    /// </summary>
    private static string? Any<T>(string what, IEnumerable<T> items) =>
        items.Any() ? $"{what}: {string.Join(", ", items)}" : null;

    private static string? Differs(string what, int actual, int expected) =>
        actual == expected ? null : $"{what}: {actual} instead of {expected}";

    private static IEnumerable<int> TiersOf(PlayerSaveData profile, TrophyConfig trophy) =>
        Enumerable.Range(1, TrophyConfig.Tiers).Where(tier => profile.GetTrophySave(trophy.TrophyNumber).Reached(tier));

    /// <summary>
    /// A tier pays only once its reward is claimed, so a tier that is reached but unclaimed adds
    /// nothing.
    /// </summary>
    private static int TrophyDiamonds(PlayerSaveData profile) =>
        TrophyConfig.All.Sum(trophy => TiersOf(profile, trophy)
            .Where(tier => profile.GetTrophySave(trophy.TrophyNumber).Claimed(tier))
            .Sum(trophy.Reward));

    private static int BuildingDiamonds(PlayerSaveData profile) =>
        BuildingDesign.All.Where(building => profile.BoughtItems.Contains(building.Name)).Sum(building => building.Diamonds);
}
