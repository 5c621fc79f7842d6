namespace Quillmere.Game;

/// <summary>Sells more seconds to a timed level that has none left.</summary>
public sealed class formOutOfTime : LevelOffer
{
    protected override Prices.Offer Terms => Prices.Current.ExtraTime;

    protected override IEnumerable<Wait> Grant(Board board)
    {
        board.Statistics.BoughtExtraTime = true;

        // The clock may have overrun; this keeps the level from being lost again while the seconds are being added.
        board.LastMovementTickCount = -1;
        return Plus30Seconds(board);
    }

    private IEnumerable<Wait> Plus30Seconds(Board board) => CountUp(() => board.Info.TimeLimit++, pause: 0.025f);
}
