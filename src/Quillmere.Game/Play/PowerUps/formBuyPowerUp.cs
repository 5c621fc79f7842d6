/*
 * Sells the power-up whose button opened the shop. Show has to come first: it sets LevelPowerUp,
 * from which the cards and the later purchases take their sprite and prices. Each buy button ends
 * in Sell, which either shows the shortfall and leaves the shop open, or takes the price, adds the
 * units and closes it.
 */
namespace Quillmere.Game;

/// <summary>The shop: sells one power-up in packs of one, three and six.</summary>
public sealed class formBuyPowerUp : Behaviour
{
    public required Label labelTitle { get; init; }

    public required Label labelDescription { get; init; }

    public required Pack Pack1 { get; init; }

    public required Pack Pack3 { get; init; }

    public required Pack Pack6 { get; init; }

    /// <summary>The button that the shop was opened for.</summary>
    public LevelPowerUp LevelPowerUp { get; private set; } = null!;

    public void Show(LevelPowerUp powerUp)
    {
        // Set before stocking, because Stock takes the sprite from this property, not from a
        // parameter.
        LevelPowerUp = powerUp;
        Stock(Pack1, powerUp.DiamondPrice);
        Stock(Pack3, powerUp.DiamondPrice3);
        Stock(Pack6, powerUp.DiamondPrice6);
        labelTitle.SetTerm($"name_{powerUp.PowerUp.Id}");
        labelDescription.SetTerm($"tutorial_{powerUp.PowerUp.Id}");
        frameDiamonds.instance.Show();
        Dialogs.ShowDialog(Node);
    }

    public void Buy() => Sell(Pack1, 1, LevelPowerUp.DiamondPrice);

    public void Buy3() => Sell(Pack3, 3, LevelPowerUp.DiamondPrice3);

    public void Buy6() => Sell(Pack6, 6, LevelPowerUp.DiamondPrice6);

    protected override void OnDisable()
    {
        frameDiamonds.instance.Hide(0);
        Main.main.Save();
    }

    private void Stock(Pack pack, int price)
    {
        pack.PowerUp.Sprite = LevelPowerUp.Sprite;
        pack.labelPrice.SetNumber(price);
        Shortfall.Clear(pack.NeedMoreCoins, pack.btBuyPrice);
    }

    private void Sell(Pack pack, int units, int price)
    {
        // A balance equal to the price is enough. With 20 diamonds and a price of 50, the label
        // gets 30 and nothing is sold.
        if (Profile.Diamonds < price)
        {
            Shortfall.Show(pack.NeedMoreCoins.SetTerm("needmorediamonds", price - Profile.Diamonds), pack.btBuyPrice);
            return;
        }

        Profile.Diamonds -= price;
        LevelPowerUp.PowerUpSave.Qtde += units;
        Main.main.Save();
        Sound.Play("sfx-diamonds");
        Dialogs.CloseDialog(Node);
    }

    /// <summary>The parts of one pack's card.</summary>
    public sealed record Pack(Image PowerUp, Label labelPrice, Label NeedMoreCoins, Button btBuyPrice);
}
