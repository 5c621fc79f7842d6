/*
 * Shows one trophy's current tier in the book: its text, bar, reward, claim button and the cups
 * won so far. OnEnable clears what an earlier claim left behind and then calls UpdateTrophies,
 * which FlyIn also calls when a cup has landed. The state lives in the profile's TrophySave, and
 * the row reads it afresh each time.
 */
namespace Quillmere.Game;

/// <summary>One trophy's row in the book.</summary>
public sealed partial class Trophy : Behaviour
{
    public required TrophyConfig Config { get; init; }

    /// <summary>The cup of the first tier.</summary>
    public required Node TrophyLeft { get; init; }

    /// <summary>The cup of the third tier.</summary>
    public required Node TrophyCenter { get; init; }

    /// <summary>The cup of the second tier.</summary>
    public required Node TrophyRight { get; init; }

    public required Label labelTrophyTitle { get; init; }

    public required Label labelTrophyDesciption { get; init; }

    public required Label labelProgress { get; init; }

    public required Label labelRewardValue { get; init; }

    public required Label labelCompleted { get; init; }

    public required Image ProgressBar { get; init; }

    public required Button btClaim { get; init; }

    /// <summary>The active profile's record; never kept, as the book outlives a change of profile.</summary>
    public TrophySave TrophySave => Profile.GetTrophySave(Config.TrophyNumber);

    /// <summary>
    /// The label needs a holder of its own, as TrophyLayout gives it, because the fades act on the
    /// holder.
    /// </summary>
    private Node CanvasGroupRewardValue => labelRewardValue.Parent!;

    /// <summary>
    /// Fading this holder takes the track, the fill and the figures together.
    /// </summary>
    private Node CanvasGroupProgress => ProgressBar.Parent!;

    /// <summary>
    /// True from Pending on, so a tier counts here before it has been announced.
    /// </summary>
    public bool ShowedAnyLevelDialog() => TrophyTiers.Any(tier => TrophySave.Reached(tier));

    public void UpdateTrophies()
    {
        var save = TrophySave;
        // A counter that may not show progress goes back to 0 in the save while a tier is neither
        // met nor reached. With thresholds 5, 10 and 20, a value of 7 is dropped.
        if (!Config.CanShowProgress
            && TrophyTiers.Any(tier => save.Value < Config.Progress(tier) && !save.Reached(tier)))
            save.Value = 0;

        var current = save.CurrentTier;
        var threshold = Config.Progress(current);
        // A reached tier shows a full bar even if the counter has since been reset. Otherwise the
        // value is capped: 130 towards 100 reads 100/100.
        var progress = save.Reached(current) ? threshold : Math.Clamp(save.Value, 0, threshold);
        ProgressBar.FillAmount = (float)progress / threshold;
        labelProgress.Text = $"{progress}/{threshold}";
        Config.Describe(current, labelTrophyDesciption);
        labelRewardValue.Text = $"+{Config.Reward(current)}<sprite=1>";
        btClaim.Active = save.UnclaimedTiers > 0;
        (TrophyLeft.Active, TrophyRight.Active, TrophyCenter.Active) =
            (save.Level1Claimed, save.Level2Claimed, save.Level3Claimed);
    }

    /// <summary>
    /// TrophyLayout gives the button an empty handler, since the trophy does not exist yet at that
    /// point.
    /// </summary>
    protected override void OnWake() => btClaim.OnClick = Claim;

    protected override void OnEnable()
    {
        // What is left of a claim's fades would undo the fresh row.
        btClaim.KillTweens();
        CanvasGroupRewardValue.KillTweens();
        CanvasGroupProgress.KillTweens();
        labelTrophyDesciption.StopAnimations();

        labelTrophyTitle.SetTerm(Config.NameTerm);
        (btClaim.Alpha, btClaim.Interactable) = (1, true);
        // Once the third tier is claimed, both holders stay invisible and labelCompleted stands in
        // their place.
        CanvasGroupRewardValue.Alpha = CanvasGroupProgress.Alpha = TrophySave.Level3Claimed ? 0 : 1;
        UpdateTrophies();
        labelCompleted.Active = TrophySave.Level3Claimed;
    }
}
