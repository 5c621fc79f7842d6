namespace Quillmere.Game;

/// <summary>The banner that comes down when a purchase has completed a goal.</summary>
public sealed class frameGoalCompleted : Behaviour
{
    private const float RestY = 50;
    private const float ShownY = -124;
    private const float MoveSeconds = 2;
    private const float LeaveDelay = 5;
    private const float BlockSeconds = 3;

    public required Image Check { get; init; }

    public required Label labelGoal { get; init; }

    /// <summary>Its parent stands on the top edge of the screen.</summary>
    public required Node BannerRect { get; init; }

    /// <summary>Completes the goal at once, and announces it as soon as the village is free.</summary>
    public void Show(string tag)
    {
        Profile.GetGoalSave(tag).Completed = true;
        Main.main.Save();
        Main.main.Run(Announce(tag));
    }

    protected override void OnWake() => BannerRect.Position = new Vector2(0, RestY);

    private IEnumerable<Wait> Announce(string tag)
    {
        // Or the banner that was showing would take this one away with it.
        BannerRect.KillTweens();
        (Node.Active, BannerRect.Y) = (false, RestY);
        while (Dialogs.HasModals || Village.instance is { CanShowDialog: false })
        {
            yield return Wait.Seconds(1);
            if (Node.IsDestroyed)
                yield break;
        }

        labelGoal.SetTerm(tag);
        Node.Active = true;
        MainBase.SetBlockedUiTickCount(BlockSeconds);
        BannerRect.MoveYTo(ShownY, MoveSeconds).Eased(Ease.OutBack);
        Check.Scaled(0).ScaleTo(1, MoveSeconds).Eased(Ease.OutBounce).Delayed(MoveSeconds);
        BannerRect.MoveYTo(RestY, MoveSeconds).Eased(Ease.InBack).Delayed(LeaveDelay).OnComplete(() => Node.Active = false);
    }
}
