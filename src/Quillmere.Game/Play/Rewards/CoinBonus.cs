/*
 * Shows a coin reward that has already been booked. Spawn takes a popup from the pool, starts its
 * animation and adds the coins to the profile and the statistics; Animate waits and pops it up,
 * MoveToInterface flies it to the counter, and Land returns it to the pool. CoinsAnimating holds
 * the coins still on their way, so Land must take off just what Spawn added.
 */
namespace Quillmere.Game;

/// <summary>Coins won on the board. They are the player's at once; the counter rises when this lands on it.</summary>
public sealed class CoinBonus : Behaviour
{
    private const float LandingSeconds = 0.5f;

    public required Label label { get; init; }

    public float Coins { get; private set; }

    public static void Spawn(float _coin, Vector2 _position, float Delay = 0, Node? getPositionFrom = null)
    {
        var popup = BoardItems.Pool.Spawn<CoinBonus>("prefab_coinbonus", _position);
        Main.main.Run(popup.Animate(_coin, Delay, getPositionFrom));
        Profile.Gold += (int)_coin;
        Board.board.Statistics.Coins += (int)_coin;
        BoardStatistics.CoinsAnimating += (int)_coin;
    }

    private IEnumerable<Wait> Animate(float coins, float delay, Node? getPositionFrom)
    {
        Node.SetScale(0);
        yield return Wait.Seconds(delay);

        // Read after the delay, since the node may have moved since Spawn.
        if (getPositionFrom != null)
            Node.WorldPosition = getPositionFrom.WorldPosition;

        (Coins, label.Text, label.Alpha) = (coins, $"{coins}", 0);
        Node.Scaled(1).ScaleTo(1.1f, 0.25f).Eased(Ease.OutBounce).OnComplete(MoveToInterface);
    }

    private void MoveToInterface()
    {
        var seconds = Dice.Range(2.5f, 3.5f);
        label.FadeTo(1, 0.3f);
        Node.FlyToCoinCounter(seconds);
        Node.ScaleTo(0.75f, seconds * 0.5f).Delayed(seconds * 0.1f).Eased(Ease.OutBack);
        // Timed to end with the flight: for 3 seconds it starts at 2.5.
        Node.ScaleTo(0.1f, LandingSeconds).Delayed(seconds - LandingSeconds).Eased(Ease.InBack).OnComplete(Land);
    }

    private void Land()
    {
        Sound.Play("sfx-coins");
        BoardStatistics.CoinsAnimating -= (int)Coins;
        LevelInterface.instance!.ShakeLabelGold();
        this.ReturnToPool();
    }
}
