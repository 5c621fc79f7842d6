namespace Quillmere.Game;

/// <summary>Sells more moves to a challenge level that has none left.</summary>
public sealed class formOutOfMoves : LevelOffer
{
    protected override Prices.Offer Terms => Prices.Current.ExtraMoves;

    protected override IEnumerable<Wait> Grant(Board board)
    {
        board.Statistics.BoughtExtraMoves = true;
        return Plus10Moves(board);
    }

    private IEnumerable<Wait> Plus10Moves(Board board) => CountUp(() => board.Info.MovementsLimit++, pause: 0.1f);
}
