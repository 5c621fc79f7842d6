/*
 * Holds the prize of one chest, shows its picture and amount, and plays the opening once the chest
 * is clicked. DailyBonusList deals out Bonus and owns the round; Click locks all the chests
 * through it and starts Open, which pays the prize and then has the list reveal the rest.
 */
namespace Quillmere.Game;

/// <summary>The prizes of the daily bonus: diamonds, or two of a power-up.</summary>
public enum DailyBonusBonus
{
    Diamonds32,
    Diamonds14,
    Sword2,
    Whirlwind2,
    Axe2,
    MagicStaff2,
}

/// <summary>One chest of the daily bonus.</summary>
public sealed class DailyBonus : Behaviour
{
    private const float BlockSeconds = 8;
    private const float ChosenScale = 1.3f;

    /// <summary>The picture of a power-up prize.</summary>
    public required Image Image { get; init; }

    public required Node Diamond14 { get; init; }

    public required Node Diamond32 { get; init; }

    public required Label labelAmount { get; init; }

    /// <summary>Has the triggers "Open", "Hide", "OpenNotClicked", and "Shut" to start again.</summary>
    public required Animator Animator { get; init; }

    public DailyBonusBonus Bonus { get; set; }

    /// <summary>
    /// The power-ups share the default of 2, so a new diamond prize needs its own case here.
    /// </summary>
    private int Amount => Bonus switch { DailyBonusBonus.Diamonds32 => 32, DailyBonusBonus.Diamonds14 => 14, _ => 2 };

    /// <summary>
    /// Null means that the prize is diamonds; SpawnBonus and OnFrame both choose by it.
    /// </summary>
    private LevelPowerUps? PowerUp => Bonus switch
    {
        DailyBonusBonus.Sword2 => LevelPowerUps.Sword,
        DailyBonusBonus.Whirlwind2 => LevelPowerUps.Whirlwind,
        DailyBonusBonus.Axe2 => LevelPowerUps.Axe,
        DailyBonusBonus.MagicStaff2 => LevelPowerUps.MagicStaff,
        _ => null,
    };

    public void Click()
    {
        // The instance is set only while the list is enabled. Open gets the list as an argument
        // and so doesn't depend on it later.
        var list = DailyBonusList.instance!;
        list.DisableClick();
        list.ClickedChest = this;
        list.HideClaim();
        Run(Open(list));
    }

    public void SpawnBonus()
    {
        if (PowerUp is { } powerUp)
            MainBase.player.GetPowerUpSave(powerUp).Qtde += Amount;
        else
            DiamondBonus.SpawnVillage(Node.WorldPosition, Amount);
    }

    /// <summary>
    /// Bonus changes with each shuffle, so the picture and amount are taken from it anew every
    /// frame.
    /// </summary>
    protected override void OnFrame()
    {
        Diamond32.Active = Bonus == DailyBonusBonus.Diamonds32;
        Diamond14.Active = Bonus == DailyBonusBonus.Diamonds14;
        Image.Active = PowerUp != null;
        if (PowerUp is { } powerUp)
            Image.Sprite = powerUp.SpriteName;

        labelAmount.SetNumber(Amount, "+{0}");
    }

    private IEnumerable<Wait> Open(DailyBonusList list)
    {
        // The waits below add up to 7.3 seconds, so the block of 8 outlasts the payment. Lengthen
        // both together.
        MainBase.SetBlockedUiTickCount(BlockSeconds);
        Node.ScaleTo(ChosenScale, 0.3f).Eased(Ease.OutBounce);
        yield return Wait.Seconds(0.3f);

        Animator.SetTrigger("Open");
        Sound.Play("sfx_chest_open");
        Sound.Play("levelitem_found");
        yield return Wait.Seconds(1.5f);

        Sound.Play("sfx_hoitemfound");
        yield return Wait.Seconds(1.5f);

        Animator.SetTrigger("Hide");
        yield return Wait.Seconds(4);

        Sound.Play("sfx_use_wand");
        // Pays before OpenAll, whose save then holds a power-up prize together with the day's
        // mark.
        SpawnBonus();
        list.OpenAll();
    }
}
