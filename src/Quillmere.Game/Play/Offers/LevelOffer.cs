namespace Quillmere.Game;

/// <summary>An offer's button with its price tag, and the note that shows instead of the price when diamonds are short.</summary>
public sealed record OfferParts(Button btBuy, Node Coin, Node NeedMoreCoins, Label labelNeedMoreCoins);

/// <summary>Offers to go on with a lost level, for diamonds.</summary>
public abstract class LevelOffer : Behaviour
{
    private const float CountUpDelay = 0.5f;

    public required OfferParts Parts { get; init; }

    protected abstract Prices.Offer Terms { get; }

    public void Buy()
    {
        if (Board.board.Status != BoardStatus.bsPlaying)
            return;

        if (Profile.Diamonds < Terms.Price)
        {
            ShowShortfall(Terms.Price - Profile.Diamonds);
            return;
        }

        Profile.Diamonds -= Terms.Price;
        Sound.Play("sfx_use_coin");
        Sound.Play("sfx-coins");
        LevelInterface.instance!.OfferBought();
        Dialogs.CloseDialog(Node);

        // On the interface, so that it outlives this dialog but not the level.
        LevelInterface.instance.Run(Grant(Board.board));
    }

    /// <summary>Marks the purchase at once, and goes on to add what was bought.</summary>
    protected abstract IEnumerable<Wait> Grant(Board board);

    protected IEnumerable<Wait> CountUp(Action addOne, float pause)
    {
        yield return Wait.Seconds(CountUpDelay);
        LevelInterface.instance!.Playing = true;
        for (var added = 0; added < Terms.Amount; added++)
        {
            addOne();
            Sound.Play("sfx-results-number-increase");
            yield return Wait.Seconds(pause);
        }
    }

    protected override void OnEnable() => frameDiamonds.instance.Show();

    protected override void OnDisable() => frameDiamonds.instance.Hide(1);

    private void ShowShortfall(int diamonds)
    {
        var (btBuy, Coin, NeedMoreCoins, labelNeedMoreCoins) = Parts;
        btBuy.Interactable = false;
        Coin.ScaleTo(0, 0.2f);
        Sound.Play("sfx-needmorecoins");
        labelNeedMoreCoins.SetTerm("needmorediamonds", diamonds);
        NeedMoreCoins.Active = true;
        NeedMoreCoins.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        NeedMoreCoins.ScaleTo(0, 0.5f).Delayed(1).Eased(Ease.InBack).OnComplete(() =>
        {
            NeedMoreCoins.Active = false;
            Coin.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            btBuy.Interactable = true;
        });
    }
}
