namespace Quillmere.Game;

/// <summary>Everything round the board: the start banner, counters, menus, the tutorial and the loss of a level.</summary>
public sealed partial class LevelInterface : Behaviour
{
    private const float BannerDelay = 1;
    private const float BannerFade = 0.5f;

    public static LevelInterface? instance { get; private set; }

    public Camera CameraInterface => Camera.Interface;

    public required formLevelCompleted formLevelCompleted { get; init; }

    public required formBuyPowerUp formBuyPowerUp { get; init; }

    public required PowerUpUnlocked formPowerUpUnlocked { get; init; }

    public required Label LevelStartText { get; init; }

    public required Node LevelStartCanvasGroup { get; init; }

    /// <summary>The banner that the board plays before it shuffles.</summary>
    public required Label labelNoValidMoves { get; init; }

    public required HintArrow HintArrow { get; init; }

    /// <summary>Points at a power-up when no swap is left. Its triggers are "Show" and "Hide".</summary>
    public required Animator HintArrowPowerUp { get; init; }

    /// <summary>Whether the level can be lost now: not under the start banner, nor while an offer stands.</summary>
    public bool Playing { get; set; }

    public int GoldOnLevelStart { get; private set; }

    /// <summary>Whether leaving takes back the coins won so far. Only a result clears it.</summary>
    public bool NeedResetGold { get; set; } = true;

    // After the level's own start, which may change the level's number or switch the interface off.
    protected override int StepOrder => 1;

    public void Show() => Board.board.FadeIn(() => LevelStartText.Active = true);

    /// <summary>A won level is finishing. The interface stays as it is, under the result.</summary>
    public void Hide()
    {
    }

    public void LevelStartCompleted() => LevelStartCanvasGroup.FadeTo(0, BannerFade).OnComplete(() =>
    {
        LevelStartCanvasGroup.Active = LevelStartText.Active = false;
        Playing = CanShowHelp = true;
    });

    public void ShowNoValidMoves()
    {
        labelNoValidMoves.Active = true;
        labelNoValidMoves.PlayAnimation(0);
        this.DelayedEvent(4, () =>
        {
            labelNoValidMoves.StopAnimations();
            labelNoValidMoves.PlayAnimation(1);
        });
        this.DelayedEvent(5, () => labelNoValidMoves.Active = false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable() => GoldOnLevelStart = Profile.Gold;

    protected override void OnStart()
    {
        labelLevel.SetTerm("levelstart", Profile.Level);
        LevelStartText.SetTerm("levelstart", Profile.Level);
        LevelStartCanvasGroup.Active = true;
        LevelStartCanvasGroup.Faded(0).FadeTo(1, BannerFade).Delayed(BannerDelay);
        this.DelayedEvent(BannerDelay, () =>
        {
            LevelStartText.Active = true;
            LevelStartText.PlayAnimation(0);
            Sound.Play("sfx_levelstart");
        });
        OnFixedStep();
    }

    protected override void OnFixedStep()
    {
        StepTutorial();
        UpdateCounters();
        CheckLoss();
    }

    protected override void OnDisable()
    {
        if (NeedResetGold)
        {
            Profile.Gold = GoldOnLevelStart;
            Main.main.Save();
        }

        // Coins still in the air end with the scene, and would leave the village's counter short.
        BoardStatistics.CoinsAnimating = 0;
        instance = null;
    }
}
