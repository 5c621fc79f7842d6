namespace Quillmere.Game;

/// <summary>The gold of a nugget or a big rock, which is the player's once it has flown to the coin counter.</summary>
public sealed class GoldNuggetFound : Behaviour
{
    private const float ReplayDivisor = 10;

    public int GoldValue { get; private set; }

    /// <param name="origem">"Origin": the cell that held the gold.</param>
    /// <param name="goldValue">What it is worth on a first play.</param>
    /// <param name="delay">Seconds until it shows.</param>
    public static void Spawn(BoardTab origem, int goldValue, float delay)
    {
        var board = Board.board;
        var amount = (int)MathF.Round(goldValue / (board.IsReplayingLevel ? ReplayDivisor : 1));
        var place = board.BoardToInterfacePos(origem.Node.WorldPosition);
        BoardItems.Pool.Spawn<GoldNuggetFound>("GoldNuggetFound", place).Animate(amount, delay);
        board.Statistics.Coins += amount;
    }

    private void Animate(int goldValue, float delay)
    {
        GoldValue = goldValue;
        Sound.Play("sfx_gold");
        Node.Scaled(0).ScaleTo(1, 1).Delayed(delay).Eased(Ease.OutBounce);
        Node.ScaleTo(0, 0.5f).Delayed(delay + 2).Eased(Ease.InBack);
        Node.FlyToCoinCounter(2).Delayed(delay + 0.5f).OnComplete(Land);
    }

    private void Land()
    {
        Profile.Gold += GoldValue;
        this.ReturnToPool();
        Sound.Play("sfx-coins");
    }
}
