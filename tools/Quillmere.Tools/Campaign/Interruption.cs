/*
 * Lists the moments at which a campaign is cut short, to show that the game recovers from its
 * save. The campaign takes a copy of the list and asks after each frame for the first entry that
 * is due. It removes that entry, ends the game in the entry's way and starts again a day later.
 * Entries left over at the end are reported as faults, so each condition must come true in a
 * normal run.
 */
namespace Quillmere.Tools;

/// <summary>
/// The campaign sends a loss of focus only for SwitchAway, and skips disposing of the game only for
/// PowerCut.
/// </summary>
internal enum WayOut
{
    /// <summary>The window is closed, which ends the scene but saves nothing.</summary>
    Close,

    /// <summary>The player turns to another window, which saves, and closes the game later.</summary>
    SwitchAway,

    /// <summary>The game gets no chance to do anything.</summary>
    PowerCut,
}

/// <summary>An awkward moment at which the game ends, to be started again from its save on the next day.</summary>
/// <param name="Moment">In words.</param>
/// <param name="IsDue">Asked after every frame.</param>
/// <param name="Way">How it ends.</param>
internal sealed record Interruption(string Moment, Func<bool> IsDue, WayOut Way = WayOut.Close)
{
    /// <summary>
    /// The conditions are asked in any scene, so each must be false, not fail, where its village,
    /// level or dialog is absent. If two are due in one frame, the earlier entry goes first and the
    /// other waits until it is due again.
    /// </summary>
    public static IEnumerable<Interruption> All =>
    [
        new("half way through the first room", () => Scenes.ActiveName == "hoscene1" && FoundInRoom > 2),
        new("a building in the air", () => IsFraming("sawmill"), WayOut.PowerCut),
        new("a building in the air, with a power-up to come", () => IsFraming("castle"), WayOut.SwitchAway),
        new("between the tap on a building and its reward", () => IsUnpaid("market") && !IsFraming("market"), WayOut.PowerCut),
        new("a level with coins won", () => Profile.Level == 12 && HasWonCoins),
        new("a result", () => Profile.Level == 26 && IsShowingResult, WayOut.PowerCut),
        new("a puzzle's reward, as it opens", () => Scenes.ActiveName == "puzzle2" && IsRewarding, WayOut.SwitchAway),
        new("a dialog that opens a goal", () => IsSaying("dialog13")),
        new("a goal being written", () => Main.main.Book.Node.Active && IsBeingOpened("goal10"), WayOut.PowerCut),
        new("a trophy's diamonds in flight", () => Main.main.Book.Node.Active && HasDiamondsInFlight, WayOut.PowerCut),
        new("a daily chest that is opening", () => DailyBonusList.instance?.ClickedChest != null, WayOut.SwitchAway),
        new("the store changing its page", () => Profile.ActiveStoreGroup == 2 && IsStoreChanging),
        new("the loading scene", () => Profile.Level == 70 && Scenes.ActiveName == "loading"),
        new("a level that is half done", () => Profile.Level == 33 && HasWonCoins, WayOut.SwitchAway),
        new("the middle of the ending", () => IsSaying("dialog27"), WayOut.PowerCut),
    ];

    /// <summary>
    /// Needs an active player; the campaign asks no condition before there is one.
    /// </summary>
    private static PlayerSaveData Profile => MainBase.player.SaveData;

    private static int FoundInRoom => Scenes.Active.FindAll<HOObject>().Count(item => item.ItemFound);

    /// <summary>
    /// Outside a level the left side is null, and a comparison with null is false.
    /// </summary>
    private static bool HasWonCoins => LevelInterface.instance?.GoldOnLevelStart < Profile.Gold;

    private static bool IsShowingResult => LevelInterface.instance?.formLevelCompleted.Node.Active == true;

    /// <summary>
    /// The list asks for the puzzle2 scene before this, as the index would throw in a scene without
    /// a puzzle.
    /// </summary>
    private static bool IsRewarding => Dialogs.HasModals && Scenes.Active.FindAll<PuzzleSceneBase>()[0].SceneCompleted;

    private static bool HasDiamondsInFlight => DiamondBonus.DiamondsAnimating > 0 && Profile.Level > 30;

    private static bool IsStoreChanging => StoreGroups.instance is { AnimatingChangeGroup: true, Group2.Completed: true };

    /// <summary>
    /// Replaces the text a record makes of its properties, so that a fault names the moment in
    /// words.
    /// </summary>
    public override string ToString() => Moment;

    private static bool IsFraming(string building) => Village.instance?.FocusingItemName == building;

    /// <summary>
    /// The purchase is in the save but the trophy has not counted it yet: five buildings bought,
    /// with the trophy still at four. On an empty list LastOrDefault gives null, which matches no
    /// building.
    /// </summary>
    private static bool IsUnpaid(string building) =>
        Profile.BoughtItems.LastOrDefault() == building
        && Profile.GetTrophySave(TrophyNumbers.Buildings).Value < Profile.BoughtItems.Count;

    private static bool IsBeingOpened(string tag) => Profile.GoalSaveList.Exists(goal => goal.NeedUnlockNow && goal.Tag == tag);

    /// <summary>
    /// Only the first tag of the open dialog is compared.
    /// </summary>
    private static bool IsSaying(string tag) => Village.instance?.formDialog is { Node.Active: true } form && form.Tag[0] == tag;
}
