/*
 * Gathers what happens in a campaign while it runs. Hear receives each sound played and Watch
 * looks at the game after each frame, passing on to the village or to a newly won level. One diary
 * lasts through all restarts, so its counts cover the whole run and can be held against the final
 * save.
 */
namespace Quillmere.Tools;

/// <summary>What a campaign's player saw, heard and was promised, to hold the save to at the end.</summary>
internal sealed partial class Diary
{
    private const string Voices = "dialogs/";

    /// <summary>
    /// A list, because the verdict needs both the order and any repeats.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly HashSet<string> messages = [];
    private readonly HashSet<string> scenes = [];
    private readonly SortedSet<string> collisions = [];
    private readonly HashSet<int> levelsWon = [];
    private readonly Dictionary<string, int> boughtAt = [];
    private readonly Dictionary<int, DailyBonusBonus> dailyPrizes = [];
    /// <summary>
    /// The result form counted last. It stays open for many frames, and without this its coins
    /// would be added on each of them.
    /// </summary>
    private formLevelCompleted? lastResult;
    private int coinsWon;
    private long frames;

    public int Restarts { get; set; }

    public int DiamondsSpent { get; set; }

    /// <summary>Levels played again for their coins, after the last one.</summary>
    public int Replays { get; private set; }

    /// <summary>
    /// Sorted by level for the account. The campaign adds to it on each retry.
    /// </summary>
    public SortedDictionary<int, int> Retries { get; } = [];

    /// <summary>
    /// Keyed by scene, so a mini-game played again after an interruption replaces its reward
    /// instead of adding a second one.
    /// </summary>
    public Dictionary<string, int> MinigameRewards { get; } = [];

    public List<int> FreePlayWins { get; } = [];

    private static PlayerSaveData Profile => MainBase.player.SaveData;

    public void Hear(string sound)
    {
        // Other sounds are ignored; "dialogs/dialog11" is kept as "dialog11".
        if (sound.StartsWith(Voices, StringComparison.Ordinal))
            heard.Add(sound[Voices.Length..]);
    }

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        frames++;
        scenes.Add(Scenes.ActiveName);
        if (Village.instance is { } village)
            WatchVillage(village);
        else if (LevelInterface.instance?.formLevelCompleted is { Node.Active: true } result && result != lastResult)
            NoteWin(lastResult = result);
    }

    private void NoteWin(formLevelCompleted result)
    {
        coinsWon += Board.board.Statistics.Coins;
        // Wins after the credits belong to free play. Before them, a level that was already in the
        // set is a replay, since Add then returns false.
        if (Profile.AlreadyShowedCreditsEndGame)
            FreePlayWins.Add(result.CurrentLevel);
        else if (!levelsWon.Add(result.CurrentLevel))
            Replays++;
    }

    private void WatchVillage(Village village)
    {
        // Written again on each frame of the focus, with the same result. The level noted is the
        // one before the newest unlocked: 12 when 13 is unlocked.
        if (village.IsFocusingSingleItem)
            boughtAt[village.FocusingItemName] = Profile.UnlockedLevel - 1;
        if (village.frameMessage.Node.Active)
            messages.Add(village.frameMessage.labelMessage.Term!);
        // Keyed by restarts, which stand for days, so many frames with the label showing still
        // make one prize.
        if (DailyBonusList.instance is { labelClaimBackTomorrow.Active: true } daily)
            dailyPrizes[Restarts] = daily.ClickedChest!.Bonus;

        // The player may open things over the goal banner, but the village must not talk over anything.
        Node[] speakers = [village.formDialog.Node, village.frameMessage.Node];
        if (Array.Find(speakers, node => node.Active) is not { } speaker)
            return;
        // Takes the first thing found beside the speaker: another modal dialog, the goal banner,
        // then a building in focus. The set of collisions keeps one entry however many frames the
        // overlap lasts.
        var other = Dialogs.Modals.Find(dialog => dialog.Node != speaker)?.Node.Name
            ?? (village.frameGoalCompleted.Node.Active ? "the goal banner" : null)
            ?? (village.IsFocusingSingleItem ? village.FocusingItemName : null);
        if (other != null)
            collisions.Add($"At level {Profile.Level}, {speaker.Name} and {other} were showing together");
    }
}
