namespace Quillmere.Game;

// The drop from the sky, and the reward that follows it.
public sealed partial class VillageItem
{
    /// <summary>Seconds from the purchase until it stands on the ground.</summary>
    public const float LandingSeconds = DropDelay + DropSeconds;

    private const string UnlockSound = "sfx_achievementunlocked";
    private const float DropHeight = 500;
    private const float DropDelay = 1;
    private const float DropSeconds = 2;
    private const float DustDelay = 2.5f;
    private const float AdmiringSeconds = 4;

    /// <summary>Starts the purchase sequence. The store has taken the coins and recorded the purchase.</summary>
    public void Buy(StoreButton button)
    {
        Node.Active = true;
        Run(BuyAnim(button));
    }

    /// <summary>
    /// Pays what buying it brings. Its goal is completed and saved in the same breath, so a bought building with an open
    /// goal is one that has not paid yet.
    /// </summary>
    public void PayReward(StoreButton button)
    {
        var village = Village.Current;
        if (Enum.IsDefined(BoughtBonus))
            DiamondBonus.SpawnVillage(button.Node.WorldPosition, DiamondBonusValue);
        if (PowerUp is { } powerUp)
            UnlockPowerUp(powerUp);
        else if (BoughtBonus == BoughtBonus.DailyBonus)
            UnlockDailyBonus(village);

        BougEvent?.Invoke();
        Profile.RaiseTrophy(TrophyNumbers.Buildings);
        village.frameGoalCompleted.Show(Goal);

        // The message may have opened at once, and the button that it shows must stay.
        if (BoughtBonus != BoughtBonus.DailyBonus || !village.ArrowDailyBonus.Node.IsLive)
            village.CheckIfDailyBonusMustAppear();
    }

    private static void UnlockPowerUp(LevelPowerUps powerUp)
    {
        var save = MainBase.player.GetPowerUpSave(powerUp);
        (save.Unlocked, save.Qtde) = (true, Math.Max(save.Qtde, 1));
        Announce($"unlocked_{powerUp.Id}");
    }

    // The button is lifted over the message that speaks of it, so that it can be pressed.
    private static void UnlockDailyBonus(Village village)
    {
        var button = village.btDailyBonus.Node;
        Announce("unlocked_dailybonus", onClose: () => button.Layer = null, onShow: () =>
        {
            (button.Layer, button.Active) = (Layers.Front, true);
            village.ArrowDailyBonus.ShowNow();
        });
    }

    private static void Announce(string tag, Action? onClose = null, Action? onShow = null)
    {
        Village.Current.frameMessage.Show(tag, onClose, autoClose: false, onShow + (static () => Sound.Play(UnlockSound)));
        Sound.Play(UnlockSound);
    }

    private IEnumerable<Wait> BuyAnim(StoreButton button)
    {
        Sound.Play("buy_item");
        Frame(soundDelay: LandingSeconds);

        var landing = ItemBody.WorldPosition;
        ItemBody.Y += DropHeight;
        BeforeBougEvent?.Invoke();
        ItemBody.MoveTo(landing, DropSeconds).Eased(Ease.OutSine).Delayed(DropDelay);
        Tween.AfterRealTime(Node, DustDelay, Land);
        Sound.Play("building_fall", volume: 2, delay: 2);
        MainBase.SetBlockedUiTickCount(LandingSeconds);

        yield return Wait.Seconds(AdmiringSeconds);
        yield return Wait.Until(static () => InputHelper.anyButton);
        Unframe();
        Main.main.Save();

        yield return Wait.Seconds(1);
        PayReward(button);
    }

    private void Land()
    {
        foreach (var dust in ParticlesBuild)
            dust.Play();

        Site.FadeTo(0, 0.3f).OnComplete(() => Site.Active = false);
        Village.Current.ShakeCamera();
    }
}
