/*
 * Keeps a power-up's button in step with its stock and lock. OnStart sets the first look, and
 * OnFrame then refreshes the number, the icon's scale and the ready state, switching through
 * GetReady and Rest when the stock appears or runs out. OnFixedStep shows the glow and drives a
 * waiting whirlwind. Pointer handling and the effects themselves share this state, above all the
 * icon, whose visibility also tells whether the button has been revealed.
 */
namespace Quillmere.Game;

/// <summary>The button of one of the player's power-ups: locked, out of stock, or ready.</summary>
public sealed partial class LevelPowerUp : Behaviour
{
    private const float RaisedScale = 1.1f;

    /// <summary>
    /// The turning rays and the pulsing icon, kept so that Rest can stop them.
    /// </summary>
    private Tween? ActiveTween2;
    private Tween? ActiveTween3;

    public required LevelPowerUps PowerUp { get; init; }

    /// <summary>The icon, which is what the player drags.</summary>
    public required Image ItemSprite { get; init; }

    /// <summary>The glow of a power-up that can be used.</summary>
    public required Image PowerFill { get; init; }

    /// <summary>The rays that turn behind it.</summary>
    public required Node PowerUpSprite { get; init; }

    /// <summary>Shows the quantity in stock.</summary>
    public required Label labelQtde { get; init; }

    public required Node Badge { get; init; }

    public required Image Locked { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so PowerUp must be set before this is read.
    /// </summary>
    public PowerUpSave PowerUpSave => field ??= MainBase.player.GetPowerUpSave(PowerUp);

    public bool ReadyForUse { get; private set; }

    public string HelpKey => field ??= $"help_{PowerUp.Id}";

    public Sprite Sprite => PowerUp.SpriteName;

    public int DiamondPrice => Prices.Current.PowerUps[PowerUp].One;

    public int DiamondPrice3 => Prices.Current.PowerUps[PowerUp].Three;

    public int DiamondPrice6 => Prices.Current.PowerUps[PowerUp].Six;

    /// <summary>
    /// True from the unlocking until the help key is recorded in the profile; OnStart shows the
    /// lock during that time.
    /// </summary>
    public bool AwaitsIntroduction => PowerUpSave.Unlocked && !Profile.Help.Contains(HelpKey);

    private static LevelPowerUpBar Bar => LevelPowerUpBar.instance!;

    private bool InStock => PowerUpSave.Qtde > 0;

    public void BuyMore()
    {
        if (PowerUpSave.Unlocked)
            LevelInterface.instance!.formBuyPowerUp.Show(this);
    }

    /// <summary>
    /// Runs on one timeline: the icon and glow fade in from second 1 to 2, the lock grows from
    /// second 2 and fades from 3 to 4, and the badge follows from 4 to 5.
    /// </summary>
    public void ShowUnlock()
    {
        Locked.Active = true;
        Locked.ScaleTo(1.2f, 1).Delayed(2).Eased(Ease.OutBounce);
        Locked.FadeTo(0, 1).Delayed(3).OnComplete(() => Locked.Active = false);
        Badge.Active = ItemSprite.Visible = PowerFill.Active = true;
        Badge.Faded(0).FadeTo(1, 1).Delayed(4);
        ItemSprite.Faded(0).FadeTo(1, 1).Delayed(1);
        PowerFill.Faded(0).FadeTo(1, 1).Delayed(1);
    }

    protected override void OnStart()
    {
        (OldCanvas, startPosition) = (ItemSprite.Parent!, ItemSprite.WorldPosition);
        ItemSprite.Sprite = Sprite;
        Locked.Active = !PowerUpSave.Unlocked || AwaitsIntroduction;
        Badge.Active = ItemSprite.Visible = !Locked.Active;
        // Run once by hand, so that the number and the ready state are right from the start.
        OnFrame();
    }

    protected override void OnFrame()
    {
        labelQtde.SetNumber(PowerUpSave.Qtde, InStock ? "{0}" : "+");
        // Renewed on each frame, so the block lasts as long as the whirlwind waits and runs out
        // soon after.
        if (FazFuracaoQuandoTiverTudoParado)
            MainBase.SetBlockedUiTickCount(0.3f);

        // A running tween on the icon is left to finish before the scale is corrected.
        if (!ItemSprite.IsTweening)
            FollowDragWithScale();

        // Acts on changes alone: ReadyForUse remembers the last state, so the tweens and the sound
        // start once per change. A hidden icon holds back GetReady until ShowUnlock reveals it.
        if (ReadyForUse && !InStock)
            Rest();
        else if (!ReadyForUse && InStock && ItemSprite.Visible)
            GetReady();
    }

    protected override void OnFixedStep()
    {
        PowerFill.Active = InStock && PowerUpSave.Unlocked && ItemSprite.Visible;
        if (FazFuracaoQuandoTiverTudoParado)
            ReleaseWhirlwindOnceStill();
    }

    private void FollowDragWithScale()
    {
        var (isDragged, isRaised) = (Bar.ActivePowerUp == this, ItemSprite.Scale.X > 1);
        if (isDragged && !isRaised)
            RaiseIcon();
        else if (!isDragged && isRaised)
            ItemSprite.ScaleTo(1, 0.3f).Eased(Ease.InBack);
    }

    private void RaiseIcon() => ItemSprite.ScaleTo(RaisedScale, 0.3f).Eased(Ease.OutBack);

    private void GetReady()
    {
        ReadyForUse = true;
        ActiveTween2 = PowerUpSprite.RotateBy(-360, 16).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
        ActiveTween3 = ItemSprite.ScaleTo(RaisedScale, 1).Eased(Ease.InOutSine).Yoyo();

        // Silent for the stock that the level starts with.
        if (Board.board.Statistics.TimePlayingAfterFirstMove >= 0.5f)
            Sound.Play("sfx-powerupready");
    }

    private void Rest()
    {
        ReadyForUse = false;
        ActiveTween2?.Kill();
        ActiveTween3?.Kill();
        // Drops the full turns, so that the rays do not unwind them all: after 40 seconds, -900
        // becomes -180.
        PowerUpSprite.Angle %= 360;
        PowerUpSprite.RotateTo(0, 2).Eased(Ease.OutBack);
        ItemSprite.ScaleTo(1, 0.2f).Eased(Ease.InBack);
    }
}
