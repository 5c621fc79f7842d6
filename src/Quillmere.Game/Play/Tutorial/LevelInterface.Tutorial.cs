/*
 * Decides when a level shows tutorial help, and opens it. StepTutorial advances two clocks and
 * calls CheckHelp, which teaches the next due lesson or else introduces an unlocked power-up. Both
 * go through CheckNeedShowHelp, which records the key in the profile and opens formHelp; the
 * callback they pass clears away the mask and arrow when the form completes. Help on power-up
 * tokens has its own dialog and countdown, but waits for the same IsTimeForHelp.
 */
namespace Quillmere.Game;

public sealed partial class LevelInterface
{
    private const float FirstHelpAfter = 1;
    private const float PauseBetweenHelps = 2;
    private const int CannonLevel = 4;
    /// <summary>
    /// Serves as the profile's key here and as the term of the card's text in HelpLayout, so the
    /// two must change together.
    /// </summary>
    private const string PowerUpTokenHelp = "Bonus_PoweUp";

    public required formHelp formHelp { get; init; }

    public required Dialog formHelpBonusPowerup { get; init; }

    public required ArrowHelp ArrowHelp { get; init; }

    public required ArrowHelp ArrowNavigateBoard { get; init; }

    public required ArrowHelp ArrowCannon { get; init; }

    public required HoleMask HelpMask { get; init; }

    /// <summary>
    /// While set, the mask is moved onto this token at each step.
    /// </summary>
    public Token? HelpMaskToFollow { get; set; }

    public bool CanShowHelp { get; private set; }

    /// <summary>Seconds of unpaused play since the start banner.</summary>
    public float PlayingTickCount { get; set; }

    /// <summary>Seconds of unpaused play since the last pop-up.</summary>
    public float LastHelpTickCount { get; set; } = PauseBetweenHelps;

    /// <summary>"Has a bonus power-up": the countdown to the help on power-up tokens, which is off below 0.</summary>
    public float TemBonusPowerUp { get; set; } = -1;

    /// <summary>
    /// The pause clock starts at its full two seconds, so the first help of a level waits only for
    /// the one second after the banner.
    /// </summary>
    private bool IsTimeForHelp =>
        Board.board.isPlaying && GameUtils.CanShowDialog()
        && PlayingTickCount > FirstHelpAfter && LastHelpTickCount >= PauseBetweenHelps;

    public void CheckHelp()
    {
        if (!IsTimeForHelp)
            return;

        // Unlocked power-ups are checked even with help off, since ShowUnlock must still run for
        // them.
        if (Profile.ShowHelp && Lesson.NextFor(Profile) is { } lesson)
            Teach(lesson);
        else
            CheckUnlockedPowerups();
    }

    /// <summary>Records a help as seen and, unless help is off, opens it. False when the profile has seen it before.</summary>
    public bool CheckNeedShowHelp(List<string> Tags, float X, float Y, Action? onComplete, bool FirstHelp = false)
    {
        if (Profile.Help.Contains(Tags[0]))
            return false;

        // Recorded before the test of ShowHelp, so a help that came up while help was off does not
        // return when it is turned on again.
        Profile.Help.Add(Tags[0]);
        if (!Profile.ShowHelp)
            return true;

        // The plain dimmer is the default. ShowHelpMask turns it off again, so callers must open
        // the form first and show the mask afterwards.
        formHelp.Dimmer.Visible = true;
        // Picks the button that gets the focus when the dialog is shown, and so has to come before
        // Show.
        formHelp.AskYesOrNo(FirstHelp);
        formHelp.Show(Tags, X, Y, onComplete);
        LastHelpTickCount = 0;
        BoardCamera.instance?.AcabaZoom();
        return true;
    }

    /// <summary>Introduces the first unlocked power-up that the player has not met.</summary>
    public bool CheckUnlockedPowerups()
    {
        var button = LevelPowerUpBar.instance!.LevelPowerUpList.Find(static button => button.AwaitsIntroduction);
        if (button == null)
            return false;

        CheckNeedShowHelp([button.HelpKey], 50, 0, () =>
        {
            HideHelpMask();
            HideArrowHelp();
            // Leaves the player at least one to try: 0 becomes 1, and 3 stays 3.
            button.PowerUpSave.Qtde = Math.Max(button.PowerUpSave.Qtde, 1);
        });

        if (Profile.ShowHelp)
        {
            ShowHelpMask(button.Node.WorldPosition, new Vector2(300));
            // The arrow stands 100 to the right of the button, and rotation 0 makes it point left,
            // back at it.
            ShowArrowHelp(button.Node.WorldPosition + new Vector2(100, 0), new Vector2(50, 0), 0);
        }

        button.ShowUnlock();
        return true;
    }

    public void ShowHelpMask(Vector2 position, Vector2 size)
    {
        // The dimmer has no hole and would darken the part that the mask leaves bright.
        formHelp.Dimmer.Visible = false;
        HelpMask.ShineOn(position, size);
        HelpMask.Faded(0).FadeTo(1, 0.3f);
    }

    public void HideHelpMask() => HelpMask.PutOut();

    /// <summary>Shows the tutorial arrow, which points left at a rotation of 0.</summary>
    public void ShowArrowHelp(Vector2 position, Vector2 offset, float rotation) =>
        ArrowHelp.Show(position, offset, rotation + 180);

    public void HideArrowHelp() =>
        ArrowHelp.Node.ScaleTo(0, 0.1f).Eased(Ease.Linear).OnComplete(() => ArrowHelp.Node.Active = false);

    public void RemoveAllFromFrontLayer() => FrontLayer.Drop(Board.board.ActiveBoardTabs.TokenList.Select(token => token.Node));

    private void StepTutorial()
    {
        // Both clocks stand still under a modal dialog, so reading time does not count towards the
        // pause between helps.
        if (CanShowHelp && !Dialogs.HasModals)
        {
            PlayingTickCount += Time.FixedStep;
            LastHelpTickCount += Time.FixedStep;
        }

        if (HelpMaskToFollow != null)
            HelpMask.WorldPosition = HelpMaskToFollow.Node.WorldPosition;

        // While another level is loading, the profile is already on that one.
        if (Profile is { Level: CannonLevel, AlreadyShowedArrowCannon: false }
            && Board.board.isPlaying && !LoadingScreen.LoadingNow)
        {
            // Set before the arrow is shown, so that the next step does not show it again.
            Profile.AlreadyShowedArrowCannon = true;
            ArrowCannon.Show(0);
        }

        if (!CanShowHelp)
            return;

        // Goes first: a lesson that opens here sets the pause clock to 0, which holds the
        // countdown below in the same step.
        CheckHelp();
        CountDownToPowerUpTokenHelp();
    }

    private void CountDownToPowerUpTokenHelp()
    {
        // One that lies on another sub-board, or has already gone off, cannot be shown.
        if (TemBonusPowerUp <= 0 || !Profile.ShowHelp || !IsTimeForHelp || !Board.board.ActiveBoardTabs.HasPowerUpInPlay)
            return;

        // Time runs only while every condition above holds, and otherwise stops without starting
        // over. The step that reaches 0 or less gets past this point once; after that the first
        // test keeps the countdown off.
        TemBonusPowerUp -= Time.FixedStep;
        if (TemBonusPowerUp > 0 || Profile.Help.Contains(PowerUpTokenHelp))
            return;

        Profile.Help.Add(PowerUpTokenHelp);
        Dialogs.ShowDialog(formHelpBonusPowerup);
    }

    private void Teach(Lesson lesson)
    {
        // Made a list at once, so that the callback drops exactly the pieces that were lifted,
        // even if the board has changed since.
        var lifted = lesson.Lifts(Board.board.ActiveBoardTabs).ToList();
        CheckNeedShowHelp([lesson.Key], lesson.Form.X, lesson.Form.Y, FirstHelp: lesson.IsFirst, onComplete: () =>
        {
            FrontLayer.Drop(lifted);
            HideHelpMask();
            HideArrowHelp();
        });

        FrontLayer.Lift(lifted);
        if (lesson.Hole is { } hole)
            ShowHelpMask(hole.Centre, hole.Size);

        if (lesson.Arrow is { } arrow)
            ShowArrowHelp(arrow.Position, arrow.Offset, arrow.Rotation);

        if (lesson.ShowsFirstSwap)
        {
            Board.board.ShowingHelpSwapMode = true;
            Board.board.ActiveBoardTabs.ShowHint(onlyCheck: false, checkPowerUps: true);
            // Kept out of the lifted list because Drop clears the layer, while this arrow belongs
            // on the board's layer; formHelp puts it back there when it is disabled.
            FrontLayer.Lift([HintArrow.Node]);
        }
    }
}
