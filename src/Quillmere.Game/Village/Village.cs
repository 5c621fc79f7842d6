namespace Quillmere.Game;

/// <summary>The hub between levels.</summary>
public sealed partial class Village : Behaviour
{
    /// <summary>The pool of its coin and diamond popups.</summary>
    public const string PoolName = "Village";

    /// <summary>None outside the village.</summary>
    public static Village? instance { get; private set; }

    /// <summary>The story's last dialog is open, and the credits follow it.</summary>
    public static bool GoToCredits { get; set; }

    /// <summary>Moves the interface: the switches "Visible" and "Navigate", and the trigger "ChangeBottom".</summary>
    public required Animator Animator { get; init; }

    /// <summary>Has a trigger for each building, fired when that is framed.</summary>
    public required Animator CameraFocusAnimator { get; init; }

    public required VirtualCamera StoreVirtualCamera { get; init; }

    public required Label labelCoin { get; init; }

    /// <summary>Its parent is the badge.</summary>
    public required Label labelNewTrophies { get; init; }

    /// <summary>Stands in for <see cref="labelLevel"/> when Play leads to a mini-game.</summary>
    public required Node PuzzleSprite { get; init; }

    public required formStore FormStore { get; init; }

    public required Dialog frameReward { get; init; }

    public required Animator btDailyBonus { get; init; }

    public required ArrowHelp ArrowDailyBonus { get; init; }

    public required frameGoalCompleted frameGoalCompleted { get; init; }

    public required Label labelLevel { get; init; }

    public required Dialog formMenu { get; init; }

    public required Dialog formPuzzleList { get; init; }

    public required formDialog formDialog { get; init; }

    public required frameMessage frameMessage { get; init; }

    /// <summary>Its parent is the Play group.</summary>
    public required Button btPlay { get; init; }

    public required Button btBook { get; init; }

    public required Widget btFirstBuilding { get; init; }

    public required ArrowHelp ArrowPlay { get; init; }

    public required StoreGroup Group1 { get; init; }

    public required StoreGroup Group2 { get; init; }

    public required StoreGroup Group3 { get; init; }

    public required StoreGroup Group4 { get; init; }

    public required Dialog formVillageItems { get; init; }

    /// <summary>False in free-look and while the interface is hidden.</summary>
    public bool InterfaceVisible { get; private set; } = true;

    /// <summary>Whether the screen is free for a story dialog, a message or the goal banner.</summary>
    public bool CanShowDialog =>
        !MainBase.IsUiBlocked && !IsFocusingSingleItem && !Main.main.formBook.Node.Active
        && !frameMessage.Node.Active && !formDialog.Node.Active && !frameGoalCompleted.Node.Active;

    public bool IsPuzzleNow => Minigame.DueFor(Profile) != null;

    /// <summary>The village, for its own parts, which run only while there is one.</summary>
    internal static Village Current => instance!;

    public static void PlaySound(string _sound) => AnimationUtils.PlaySound(_sound);

    public void CheckIfDailyBonusMustAppear() =>
        btDailyBonus.Node.Active = Group1.Completed && GameDate.DaysBetween(GameDate.Today, Profile.LastDailyBonusReference) > 0;

    public void UpdateTrophiesAlert() => TrophyBadge.Refresh(labelNewTrophies);

    protected override void OnWake()
    {
        instance = this;
        MainBase.SetBlockedUiTickCount(1);
    }

    protected override void OnEnable()
    {
        StoreVirtualCamera.Priority = IdlePriority;
        MainBase.player.CheckFunPlayTrophy();
    }

    protected override void OnStart() => Run(Arrive());

    protected override void OnFrame()
    {
        labelCoin.SetNumber(Profile.Gold, "<sprite name=coins>{0}");
        CheckDialogs();
        if (MainBase.IsCheatEnabled && Input.WentDown(Key.S))
            ShakeCamera();
        if (MainBase.IsUiBlocked)
            return;

        if (Profile is { EverythingIsBought: true, AlreadyShowedCreditsEndGame: false } && IsLastLevelCompleted)
        {
            Profile.AlreadyShowedCreditsEndGame = true;
            LoadCredits();
        }

        // The back action counts wherever the cursor rests, which with a gamepad is often on a travel button.
        if (InputHelper.Player["BackButton"].WentDown || (InputHelper.anyButton && !PointerRouter.IsOverInterface))
            Run(LeaveFreeLook());
        if (TrophyBadge.IsDue)
            UpdateTrophiesAlert();
        if (MainBase.IsCheatEnabled && Input.WentDown(Key.L))
            Node.FindAll<VillageItem>().ForEach(item => Log.Info($"{item.Node.Name} - Distance ({item.Distance})"));
    }

    protected override void OnDisable() => instance = null;

    private IEnumerable<Wait> Arrive()
    {
        yield return Wait.EndOfFrame;
        if (Profile.UnlockedLevel > PlayerSaveData.LastLevel && !Group4.Completed)
            btPlay.Parent!.Active = false;

        CheckIfDailyBonusMustAppear();
        UpdatePlayButton();
        UpdateTrophiesAlert();
    }

    private void UpdatePlayButton()
    {
        labelLevel.SetTerm(Profile.Level > PlayerSaveData.LastLevel ? "play" : "level", Profile.Level);
        (labelLevel.Active, PuzzleSprite.Active) = (!IsPuzzleNow, IsPuzzleNow);
    }
}
