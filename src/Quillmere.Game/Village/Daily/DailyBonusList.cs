namespace Quillmere.Game;

/// <summary>The daily bonus: the prizes are shuffled behind the chests, and the player opens one.</summary>
public sealed class DailyBonusList : Behaviour
{
    private const float LingerSeconds = 6;

    private readonly GameDate dayOfArrival = GameDate.Today;

    public static DailyBonusList? instance { get; private set; }

    /// <summary>At least as many as there are chests.</summary>
    public required List<DailyBonusBonus> DailyBonusBonusList { get; init; }

    /// <summary>Each is on its button.</summary>
    public required List<DailyBonus> DailyBonusChests { get; init; }

    public required Label labelClaim { get; init; }

    public required Label labelClaimBackTomorrow { get; init; }

    public DailyBonus? ClickedChest { get; set; }

    /// <summary>Shows what the other chests held, and ends today's bonus.</summary>
    public void OpenAll()
    {
        foreach (var chest in DailyBonusChests.Where(chest => chest != ClickedChest))
            chest.Animator.SetTrigger("OpenNotClicked");

        Sound.Play("sfx_chest_open");
        (labelClaim.Active, labelClaimBackTomorrow.Active) = (false, true);
        this.DelayedEvent(LingerSeconds, () => Dialogs.CloseDialog(Node));
        Village.Current.btDailyBonus.SetTrigger("Hide");

        // With the clock set back since the gift was offered, the day that it was offered on would bring another.
        var today = GameDate.Today;
        Profile.LastDailyBonusReference = GameDate.DaysBetween(today, dayOfArrival) < 0 ? dayOfArrival : today;
        Main.main.Save();
    }

    public void DisableClick() => DailyBonusChests.ForEach(static chest => ((Button)chest.Node).Interactable = false);

    public void HideClaim() => labelClaim.ScaleTo(0, 0.5f).Eased(Ease.InBack);

    protected override void OnEnable()
    {
        var village = Village.Current;
        (instance, ClickedChest, labelClaimBackTomorrow.Active) = (this, null, false);
        labelClaim.Scaled(1).Active = false;
        if (village.frameMessage.Node.Active)
            village.frameMessage.Close();

        village.ArrowDailyBonus.Hide();
        this.DelayedEvent(1, () => labelClaim.Active = true);
        DailyBonusBonusList.Shuffle();
        foreach (var (chest, prize) in DailyBonusChests.Zip(DailyBonusBonusList))
        {
            (chest.Bonus, ((Button)chest.Node).Interactable) = (prize, true);
            chest.Animator.SetTrigger("Shut");
        }
    }

    protected override void OnDisable()
    {
        instance = null;
        Main.main.Save();
    }
}
