/*
 * Floats a "-N" coin label upwards and shrinks it away. The two spawn methods take a node from the
 * board's or the village's pool, and Animate records which, so that Completed can return it to the
 * same one.
 */
namespace Quillmere.Game;

/// <summary>Shows coins being spent. It changes no balance: the caller has already taken them.</summary>
public sealed class CoinUse : Behaviour
{
    public float Coins { get; private set; }

    /// <summary>It belongs to the village's pool, not the board's.</summary>
    public bool Village { get; private set; }

    public static void Spawn(float _coin, Vector2 _position) =>
        BoardItems.Pool.Spawn<CoinUse>("CoinUse", _position).Animate(_coin, false);

    public static void SpawnVillage(float _coin, Vector2 position) =>
        Pool.Named(Game.Village.PoolName).Spawn<CoinUse>("CoinUse", position).Animate(_coin, true);

    private void Animate(float coins, bool village)
    {
        // All timings scale with this. At 1 second the label rises 70 units, settles to 0.75
        // between 0.1 and 0.6, and shrinks away from 1 to 1.2.
        var seconds = Dice.Range(1f, 1.5f);
        (Coins, Village) = (coins, village);
        ((Label)Node).SetNumber((long)coins, "<sprite name=coins>-{0}");
        // The last use left a pooled node at scale 0, so it is set back to 1.
        Node.Scaled(1).MoveYTo(Node.Y + seconds * 50 + 20, seconds);
        Node.ScaleTo(0.75f, seconds * 0.5f).Delayed(seconds * 0.1f).Eased(Ease.OutBack);
        Node.ScaleTo(0, seconds * 0.2f).Delayed(seconds).Eased(Ease.InBack).OnComplete(Completed);
    }

    private void Completed()
    {
        // There may be no level interface, as in the village.
        LevelInterface.instance?.labelCoin.CompleteTweens();
        Pool.Named(Village ? Game.Village.PoolName : BoardItems.PoolName).Despawn(Node);
    }
}
