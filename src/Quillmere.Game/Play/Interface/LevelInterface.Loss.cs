namespace Quillmere.Game;

public sealed partial class LevelInterface
{
    /// <summary>How long the board must have been quiet before the level counts as lost.</summary>
    private const float QuietSeconds = 1;

    /// <summary>The offer that was made and not bought. It comes back until it is bought or the level is left.</summary>
    private Dialog? standingOffer;

    private double lastChanceAt;

    public required Dialog formNoMovesLeft { get; init; }

    public required Dialog formTimeOver { get; init; }

    public void OfferBought() => standingOffer = null;

    // A burning fuse or a raised axe moves no token yet, but may finish the last objective.
    private static bool CouldStillBeWon(Board board) =>
        board.IsBlastUnderWay
        || board.FazendoShuffle
        || LevelPowerUpBar.instance!.LevelPowerUpList.Exists(static button => button.IsInUse)
        || board.ActiveBoardTabs.VisibleTabs.Exists(static cell => cell.CannonExploding)
        || BoardItems.Pool.FindAll<CannonBall>().Exists(static ball => ball.Node.IsLive);

    private bool HasComeToRest(Board board)
    {
        // What they hit takes a moment more to break and be counted.
        if (CouldStillBeWon(board))
            lastChanceAt = Time.Now;

        return Time.Now - lastChanceAt > QuietSeconds
            && board.LastMovementTickCount > QuietSeconds
            && board.LastSpawnTickCount > QuietSeconds
            && board.EstaTudoRealmenteParado;
    }

    private void CheckLoss()
    {
        var board = Board.board;
        if (standingOffer != null && board.Status == BoardStatus.bsCompletedWaitFinish)
        {
            standingOffer = null;
            GameUtils.CloseModals();
        }

        if (board.Status != BoardStatus.bsPlaying || !GameUtils.CanShowDialog())
            return;

        if (Playing && !(board.HasMovementsAvailable && board.HasTimeLeft) && HasComeToRest(board))
        {
            Playing = false;
            standingOffer = board.HasMovementsAvailable ? formTimeOver : formNoMovesLeft;
        }

        if (standingOffer is { Node.Active: false })
            Dialogs.ShowDialog(standingOffer);
    }
}
