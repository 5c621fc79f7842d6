namespace Quillmere.Game;

/// <summary>A building, hidden until it is bought.</summary>
public sealed partial class VillageItem : Behaviour
{
    /// <summary>The dust of its landing.</summary>
    public required ParticleSystem[] ParticlesBuild { get; init; }

    /// <summary>What drops into place.</summary>
    public required Node ItemBody { get; init; }

    /// <summary>The ruin that marks its plot until then.</summary>
    public required Node Site { get; init; }

    /// <summary>The people about it.</summary>
    public Node[] Figures { get; init; } = [];

    public string SFXOnFocus { get; init; } = "";

    /// <summary>Where the camera stands to frame it.</summary>
    public required Node BodyCamera { get; init; }

    public required Node PointToCamera { get; init; }

    /// <summary>The term of its name, and its key in a profile's purchases.</summary>
    public required string ItemName { get; init; }

    public int Price { get; init; } = 200;

    public int DiamondBonusValue { get; init; } = 10;

    public BoughtBonus BoughtBonus { get; init; }

    /// <summary>The tag of the goal that buying it completes.</summary>
    public required string Goal { get; init; }

    public Sprite? BuySprite { get; init; }

    /// <summary>Runs just before the drop.</summary>
    public Action? BeforeBougEvent { get; set; }

    /// <summary>Runs when the reward is paid.</summary>
    public Action? BougEvent { get; set; }

    public string LocalizedItemName => Localizer.Translate(ItemName);

    /// <summary>The power-up that it unlocks, if any.</summary>
    public LevelPowerUps? PowerUp => BoughtBonus switch
    {
        BoughtBonus.PowerupSword => LevelPowerUps.Sword,
        BoughtBonus.PowerupAxe => LevelPowerUps.Axe,
        BoughtBonus.PowerupWhirlwind => LevelPowerUps.Whirlwind,
        BoughtBonus.PowerUpMagicStaff => LevelPowerUps.MagicStaff,
        _ => null,
    };

    /// <summary>Shows a building that the profile owns when the village loads.</summary>
    public void IsBoughtThenShow()
    {
        (Node.Active, Site.Active) = (true, false);
        if (PowerUp is { } powerUp)
            MainBase.player.GetPowerUpSave(powerUp).Unlocked = true;
    }

    /// <summary>Frames it until the player taps.</summary>
    public IEnumerable<Wait> FocusItem()
    {
        Frame(soundDelay: 2);
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => InputHelper.anyButton || Node.IsDestroyed);
        if (!Node.IsDestroyed)
            Unframe();
    }

    public void FocusNow() => Village.Current.AimStoreCamera(BodyCamera, PointToCamera);

    /// <summary>A plain building has nothing to prepare.</summary>
    public void BeforeFadeIn()
    {
    }

    public void FadeIn()
    {
        Node.Find<AnimationUtils>()?.RandomInvisible = false;
        Node.Active = true;
        foreach (var figure in Figures)
            Puppet.FadeIn(figure);
    }

    private static void Unframe()
    {
        Village.Current.ShowInterface();
        Village.Current.ReturnCameraFocusToDefault();
    }

    private void Frame(float soundDelay)
    {
        Village.Current.HideInterface();
        Village.Current.ChangeCameraFocus(BodyCamera, PointToCamera, ItemName);
        if (SFXOnFocus.Length > 0)
            Sound.Play(SFXOnFocus, delay: soundDelay);
    }
}
