/*
 * Decides which dialog or help is due in the village. CheckDialogs runs through the checks in
 * order, and each returns true as soon as it has shown something, which stops the rest until a
 * later call. The tags in the profile's dialog list are the memory: Record adds a tag the first
 * time and refuses it afterwards, so the checks can be repeated every frame. Their order is
 * therefore the order in which things that are due together appear.
 */
namespace Quillmere.Game;

// The story's schedule. It is looked at every frame, and shows one thing at a time.
public sealed partial class Village
{
    private const float ArrowDelay = 1;

    private static readonly Vector2 SmallSpotlight = new(300, 300);
    private static readonly Vector2 WideSpotlight = new(400, 300);

    /// <summary>
    /// Asks for the level's own record and not Profile.Level, which free play sets back to 1.
    /// </summary>
    private static bool IsLastLevelCompleted => Profile.LevelInfo(PlayerSaveData.LastLevel).Completed;

    private static List<string> Seen => Profile.PlayerDialog.Dialogs;

    /// <summary>Shows the first thing that is due. Like every check below, it tells whether it showed something.</summary>
    public bool CheckDialogs() =>
        CanShowDialog && (CheckOpening() || CheckFirstBuilding() || CheckStory() || CheckEnding() || CheckFreePlay());

    /// <summary>Shows a dialog that the profile has not seen yet, and marks the goal that it opens.</summary>
    public bool CheckDialog(string[] dialogTag, DialogCharacter character, string goalToUnlock = "", Action? onClose = null)
    {
        // Only the first tag is remembered and stands for the whole series, so the array must not
        // be empty.
        if (!Record(dialogTag[0]))
            return false;

        formDialog.Show(dialogTag, character, onClose);
        if (goalToUnlock.Length > 0)
            Profile.GetGoalSave(goalToUnlock).NeedUnlockNow = true;

        // Comes after the goal is marked, so that the seen tag and the mark are saved together. A
        // tag saved alone would keep the goal from being marked later.
        Main.main.Save();
        return true;
    }

    /// <summary>
    /// Looking at the list first spares building an array on every frame once the dialog has been
    /// seen.
    /// </summary>
    public bool CheckDialog(string dialogTag, DialogCharacter character, string goalToUnlock = "", Action? onClose = null) =>
        !Seen.Contains(dialogTag) && CheckDialog([dialogTag], character, goalToUnlock, onClose);

    /// <summary>The same, but only while that level is the current one.</summary>
    public bool CheckDialog(
        int level, string dialogTag, DialogCharacter character, string goalToUnlock = "", Action? onClose = null) =>
        level == Profile.Level && CheckDialog(dialogTag, character, goalToUnlock, onClose);

    internal static void LoadCredits()
    {
        LoadingScreen.LoadLevel(SceneNames.Credits);
        LoadingScreen.NeedBackTo = SceneNames.Village;
    }

    // False when the profile has seen it before.
    private static bool Record(string tag)
    {
        if (Seen.Contains(tag))
            return false;

        Seen.Add(tag);
        return true;
    }

    /// <summary>
    /// Belongs to level 1 only. After the first dialog the rest waits until a scene has been
    /// completed, then follows one step per call, as each step's tag is refused once it has been
    /// shown.
    /// </summary>
    private bool CheckOpening()
    {
        if (Profile.Level != 1)
            return false;
        if (CheckDialog("dialog1", DialogCharacter.Wizard, onClose: static () => Current.ArrowPlay.ShowNow()))
            return true;

        return Profile.HOScenesCompleted.Count > 0
            && (CheckDialog("dialog3", DialogCharacter.Wizard)
                || CheckDialog("dialog4", DialogCharacter.Tobin)
                || CheckDialog("dialog5", DialogCharacter.Maristel)
                || CheckDialog("dialog6", DialogCharacter.Wizard, "goal1")
                || CheckHelp("help_village_book", btBook, SmallSpotlight, frameMessage.ArrowBook)
                || CheckPlayHelp());
    }

    private bool CheckPlayHelp()
    {
        // Asked ahead of CheckHelp, because the lines below put the book's arrow away and must do
        // so only when this help is really about to show.
        if (Seen.Contains("help_village_play"))
            return false;

        // The book's arrow points at what was asked before, and one that is still on its way up must not follow.
        frameMessage.ArrowBook.Hide();
        frameMessage.ArrowBook.Node.Active = false;
        return CheckHelp("help_village_play", btPlay, WideSpotlight, frameMessage.ArrowPlay);
    }

    private bool CheckFirstBuilding()
    {
        // The level is tested before CheckHelp, which would otherwise use up the tag on the wrong
        // level. The sound plays only if the help was shown.
        if (Profile.Level != 2
            || !CheckHelp("help_first_building", btFirstBuilding, WideSpotlight, frameMessage.ArrowFirstBuilding))
            return false;

        Sound.Play("sfx_building_available");
        return true;
    }

    /// <summary>
    /// A line with a number needs exactly that level, so its dialog is passed over for good if the
    /// player moves on without it. The lines for completed groups have no level and wait as long as
    /// it takes. If the first group and the staff are ready on level 14, "dialog10" comes first and
    /// "dialog11" on a later call.
    /// </summary>
    private bool CheckStory() =>
        CheckDialog(3, "dialog7", DialogCharacter.Tobin, "goal2")
        || CheckDialog(5, "dialog8", DialogCharacter.Wizard, "goal3")
        || CheckDialog(8, "dialog9", DialogCharacter.Maristel, "goal4")
        || (Group1.Completed
            && MainBase.player.GetPowerUpSave(LevelPowerUps.MagicStaff).Unlocked
            && CheckDialog("dialog10", DialogCharacter.Wizard))
        || CheckDialog(14, "dialog11", DialogCharacter.Maristel, "goal5")
        || CheckDialog(17, "dialog12", DialogCharacter.Tobin, "goal6")
        || CheckDialog(20, "dialog13", DialogCharacter.Wizard, "goal7")
        || CheckDialog(26, "dialog14", DialogCharacter.Maristel, "goal8")
        || (Group2.Completed && CheckDialog("dialog15", DialogCharacter.Tobin))
        || CheckDialog(36, "dialog16", DialogCharacter.Maristel, "goal9")
        || CheckDialog(40, "dialog17", DialogCharacter.Tobin, "goal10")
        || CheckDialog(45, "dialog18", DialogCharacter.Wizard, "goal11")
        || CheckDialog(51, "dialog19", DialogCharacter.Maristel, "goal12")
        || (Group3.Completed && CheckDialog("dialog20", DialogCharacter.Maristel))
        || CheckDialog(63, "dialog21", DialogCharacter.Tobin, "goal13")
        || CheckDialog(68, "dialog22", DialogCharacter.Wizard, "goal14")
        || CheckDialog(74, "dialog23", DialogCharacter.Wizard, "goal15")
        || CheckDialog(82, "dialog24", DialogCharacter.Maristel, "goal16")
        || (Group4.Completed && CheckDialog("dialog25", DialogCharacter.Maristel));

    /// <summary>
    /// Needs both the last group of buildings and the last level, in whichever order they were
    /// finished. It stands behind CheckStory, so "dialog25" comes before the ending.
    /// </summary>
    private bool CheckEnding() =>
        Group4.Completed && IsLastLevelCompleted
        && (CheckDialog("dialog26", DialogCharacter.Wizard)
            || CheckDialog("dialog27", DialogCharacter.Tobin)
            || CheckDialog("dialog28", DialogCharacter.Maristel)
            || CheckLastDialog());

    private bool CheckLastDialog()
    {
        if (!CheckDialog("dialog29", DialogCharacter.Maristel))
            return false;

        // The credits mark is also what CheckFreePlay waits for.
        Profile.EverythingIsBought = Profile.AlreadyShowedCreditsEndGame = GoToCredits = true;

        // The dialog is saved as seen already; without these marks, a run that ended now would never reach free play.
        Main.main.Save();
        return true;
    }

    private bool CheckFreePlay()
    {
        // Record comes last in the condition because it changes the list. Any earlier, it would
        // mark the help as seen while free play was still out of reach.
        if (Profile is not { Level: >= PlayerSaveData.LastLevel, AlreadyShowedCreditsEndGame: true }
            || !IsLastLevelCompleted || !Record("help_freeplay"))
            return false;

        // Free play starts over from level 1. The opening does not repeat what the list already
        // holds, and the play button must be updated after the change.
        Profile.Level = 1;
        UpdatePlayButton();
        frameMessage.Show("help_freeplay");
        // Uses a fixed place and no target node, unlike CheckHelp, which lights up the node it is
        // given.
        frameMessage.ShowHelpMask(VillageInterface.BookPlace, SmallSpotlight, null);
        frameMessage.ArrowBook.Show(ArrowDelay);
        return true;
    }

    /// <summary>
    /// Shows the message, a spotlight on the target and a delayed arrow, once for each tag. The tag
    /// is entered in the profile, but nothing is saved here.
    /// </summary>
    private bool CheckHelp(string tag, Node target, Vector2 spotlight, ArrowHelp arrow)
    {
        if (!Record(tag))
            return false;

        frameMessage.Show(tag);
        frameMessage.ShowHelpMask(target.WorldPosition, spotlight, target);
        arrow.Show(ArrowDelay);
        return true;
    }
}
