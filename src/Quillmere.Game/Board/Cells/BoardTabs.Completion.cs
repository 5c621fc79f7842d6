/*
 * Decides when a sub-board has nothing left to do, and then sets off its leftover power-ups.
 * OnFrame calls CheckBoardCompleted at intervals during play, and HoldsBackCompletion judges each
 * cell. The first success sets BoardCompleted and announces it; later checks skip the cells but
 * can start ExplodePowerUpsFinais again, so power-ups that turn up afterwards go off too.
 * ExplodingPowerUpsFinais keeps two such runs from overlapping.
 */
namespace Quillmere.Game;

public sealed partial class BoardTabs
{
    private const int FramesBetweenChecks = 30;

    /// <summary>Whether nothing here is left to do.</summary>
    public bool BoardCompleted { get; private set; }

    /// <summary>Whether the leftover power-ups are being set off.</summary>
    public bool ExplodingPowerUpsFinais { get; private set; }

    internal bool HasPowerUpInPlay =>
        TokenList.Exists(static token => token is { Info.IsOnboardPowerUp: true, Node.Active: true });

    public void CheckBoardCompleted()
    {
        if (Cells.Length == 0 || (!BoardCompleted && Array.Exists(Cells, HoldsBackCompletion)))
            return;
        if (!ExplodingPowerUpsFinais)
            Run(ExplodePowerUpsFinais());
        if (BoardCompleted)
            return;

        BoardCompleted = true;
        Sound.Play("sfx_boardcompleted");
        (BoardCompletedAnimation.Position, BoardCompletedAnimation.Active) = (-BoardLayout.Origin, true);
        // The profile flag is read here before it is set below; the other way round, the arrow
        // would never show.
        if (!Profile.AlreadyCompletedFirstBoard)
            LevelInterface.instance?.ArrowNavigateBoard.Show(0);
        Profile.AlreadyCompletedFirstBoard = true;
    }

    /// <summary>Sets off the leftover power-ups one by one, and those that their blasts make.</summary>
    public IEnumerable<Wait> ExplodePowerUpsFinais()
    {
        if (ExplodingPowerUpsFinais)
            yield break;
        ExplodingPowerUpsFinais = true;
        do
        {
            foreach (var cell in Cells)
            {
                // Tokens are read as the pass reaches them, so a power-up made further on in Cells
                // goes off in the same pass. A blocked or dying one is passed over, but while its
                // node is active it keeps HasPowerUpInPlay true and brings another pass.
                if (cell.Token is not { Info.IsOnboardPowerUp: true, Blocked: false, Morrendo: false, Node.Active: true } powerUp)
                    continue;
                powerUp.Mata(1, playSound: true, ignoreIfMoving: true);
                Board.board.LastLevelItemTickCount = -1;
                yield return Wait.Seconds(0.05f);
            }

            yield return Wait.Seconds(1);
        }
        while (Board.board.isPlaying && HasPowerUpInPlay);

        yield return Wait.Frame;
        ExplodingPowerUpsFinais = false;
    }

    protected override void OnFrame()
    {
        if (Board.board.isPlaying && Time.Frame % FramesBetweenChecks == 0)
            CheckBoardCompleted();
    }

    private static bool HoldsBackCompletion(BoardTab cell)
    {
        // Gold counts even under an empty cell, so it is tested before the token.
        if (cell.GoldTile > 0)
            return true;
        if (cell.Token is not { Info: var info } token)
            return false;
        // A trapped obstacle counts for its trap and for itself.
        var objectives = Board.board.Objectives;
        var trap = token.PresoPattern switch
        {
            TabObstacle.Chain => objectives.Chain,
            TabObstacle.Ice => objectives.Ice,
            _ => null,
        };
        // Keys, level items, nuggets and big rocks hold the board back whatever the objectives
        // say; other kinds do so just while an objective for them is unfinished.
        return info.isKey || info.IsLevelItem || info.TipoToken == TipoToken.EarthGoldNugget
            || token.PresoPattern == TabObstacle.BigRock || trap is { ExistsAndNotCompleted: true }
            || objectives.For(info.TipoToken) is { ExistsAndNotCompleted: true };
    }
}
