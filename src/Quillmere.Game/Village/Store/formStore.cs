/*
 * Shows one building at a time and takes the gold for it. Show must come first, as it sets the
 * StoreButton that Buy works on and fills every line from its item. Buy either shows how much is
 * missing or takes the price, hands over to StoreButton.BuyNow, which saves and starts the
 * building, and then closes the dialog.
 */
namespace Quillmere.Game;

/// <summary>The dialog that describes a building and sells it.</summary>
public sealed class formStore : Behaviour
{
    public const string PriceFormat = "<sprite name=coins> {0}";

    public required Label labelName { get; init; }

    public required Label labelDesc { get; init; }

    public required Image ItemImage { get; init; }

    public required Label btBuyPrice { get; init; }

    /// <summary>Takes the price's place for a moment.</summary>
    public required Label NeedMoreCoins { get; init; }

    public required Button btBuy { get; init; }

    /// <summary>The line of the diamonds.</summary>
    public required Label Bonus1 { get; init; }

    /// <summary>The line of the power-up.</summary>
    public required Label Bonus2 { get; init; }

    /// <summary>The line of the daily bonus.</summary>
    public required Node Bonus3 { get; init; }

    public StoreButton StoreButton { get; private set; } = null!;

    public void Show(StoreButton _StoreButton)
    {
        StoreButton = _StoreButton;
        var item = StoreButton.VillageItem;
        labelName.SetTerm(item.ItemName);
        labelDesc.SetTerm(item.ItemName + "_desc");
        // An item without a store picture lends the first image under its building's first child,
        // so such a building needs one there.
        ItemImage.Sprite = item.BuySprite ?? item.Node.Children[0].FindAll<Image>()[0].Sprite;
        btBuyPrice.SetNumber(item.Price, PriceFormat);
        // The one form serves all buildings, so a shortfall message from an earlier visit has to
        // go.
        Shortfall.Clear(NeedMoreCoins, btBuyPrice);
        Dialogs.ShowDialog(Node);
        btBuy.Active = !StoreButton.Bought;

        Bonus1.SetTerm("diamondbonus", item.DiamondBonusValue);
        Bonus2.Active = item.PowerUp != null;
        Bonus3.Active = item.BoughtBonus == BoughtBonus.DailyBonus;
        // The number of the bonus picks the text: a value of 2 would give "powerup2bonus".
        if (Bonus2.Active)
            Bonus2.SetTerm($"powerup{(int)item.BoughtBonus}bonus");
    }

    public void Buy()
    {
        // The dialog stays up for a moment after a purchase, and a second press in that time must
        // not take the gold again.
        if (StoreButton.Bought)
            return;

        var price = StoreButton.VillageItem.Price;
        if (Profile.Gold < price)
        {
            // With a price of 500 and 420 gold, the message asks for 80 more.
            Shortfall.Show(NeedMoreCoins.SetTerm("needmorecoins", price - Profile.Gold), btBuyPrice);
            Sound.Play("sfx-needmorecoins");
            return;
        }

        // The gold goes before BuyNow, which saves at once; the other way round, the save would
        // hold the building and the unspent gold.
        Profile.Gold -= price;
        StoreButton.BuyNow();
        Sound.Play("sfx-coins");
        CoinUse.SpawnVillage(price, btBuyPrice.WorldPosition);
        Tween.AfterRealTime(Node, 0.1f, () => Dialogs.CloseDialog(Node));
    }
}
