/*
 * Sets off a power-up that stands on a cell and spreads its fire. ExplodePowerUp first turns away
 * tokens that are not ready, then marks this one as spent and blocked, counts it towards a chain
 * and lets Ignite reach the cells around it. The delay Ignite returns times the end of the
 * power-up, where ScaleUpAndDownAndThenDie fades the sprite and sets Morrendo, after which OnFrame
 * despawns the token.
 */
namespace Quillmere.Game;

public sealed partial class Token
{
    private const float YoungestToExplode = 0.5f;
    private const float BlastDelayStep = 0.01f;
    private const int BlastIds = 2000;

    public void ExplodePowerUp()
    {
        if (Aparecendo || Alpha < 1 || SpawnedTickCount < YoungestToExplode || IsSpent || Anexasdoem is not { } cell)
            return;
        var board = Board.board;
        board.Statistics.AddBonusMultiplier();
        board.ParadoTickCount = -4;
        board.SomeHintArrows();
        LevelInterface.instance?.ArrowCannon.Hide();
        if (Blocked)
            return;

        // Both ExplodePowerUp and Mata turn away a spent token, so a second hit during the blast
        // cannot set it off again.
        IsSpent = true;
        SetBlocked(nameof(ExplodePowerUp));
        CountChain(board);
        if (Info.TipoToken == TipoToken.PowerUp_TNTBarrel)
            Profile.RaiseTrophy(TrophyNumbers.Barrels);
        var blast = Blast.Of(Info.TipoToken, Board.IsCasual);
        var lastDelay = Ignite(blast, cell);
        BoardItems.SpawnFor(2, "BombExplosion", Node.WorldPosition);
        cell.ScaleUpDownAndKillToken(lastDelay);

        Sound.Play(blast.Sound);
        foreach (var delay in blast.BurnDelays)
            Sound.Play("sfx_fireburn", delay: delay);
        Camera.ShakeAll();
    }

    /// <summary>The end of an exploded power-up, which also clears what lies on its own cell.</summary>
    public void ScaleUpAndDownAndThenDie(float Delay, BoardTab AnexadoEm)
    {
        // OnDespawned clears Anexasdoem, so the cell is remembered here for a possible successor.
        _lastanexasdoem = AnexadoEm;
        // With a Delay of 0.03 the fade ends at 0.33 seconds, while the cell is held for 1.03.
        AnexadoEm.FallBlockedTickCount = Delay + 1;
        Board.board.ExpectBlast(Delay + 1);
        tokenSprite.FadeTo(0, 0.3f).Delayed(Delay).OnComplete(() =>
        {
            (Morrendo, Blocked) = (true, false);
            AnexadoEm.KillSpecialTokenIfPossible();
            AnexadoEm.QuebraSeTiverAlgo(0);
        });
    }

    private static void CountChain(Board board)
    {
        // A chain goes on only if the previous power-up's counter is still below 1; otherwise this
        // one starts again at 1. Resetting the counter below measures the gap from the latest
        // power-up, not the first.
        var continues = board.Status == BoardStatus.bsPlaying && board.LastPowerUpTickCount < 1;
        board.ChainedPowerUps = continues ? board.ChainedPowerUps + 1 : 1;
        if (continues && Board.CanCheckChainExplosion <= 0)
            Profile.RecordBest(TrophyNumbers.ChainExplosion, board.ChainedPowerUps);
        board.LastPowerUpTickCount = 0;
    }

    /// <summary>Only the cells in the power-up's own column count as above or below it.</summary>
    private static HintArrowDirection SideOf(int columns, int rows) => (columns, rows) switch
    {
        ( > 0, _) => HintArrowDirection.Right,
        ( < 0, _) => HintArrowDirection.Left,
        (_, < 0) => HintArrowDirection.Up,
        _ => HintArrowDirection.Down,
    };

    /// <summary>Sends fire to each cell in reach, on each side one after another, and gives the delay of the last.</summary>
    private float Ignite(Blast blast, BoardTab centre)
    {
        // One number is shared by the whole blast. QuebraAnexadoLaterais later passes it on from a
        // reached token to the neighbours that token hits.
        var id = Dice.Range(1, BlastIds);
        Span<int> reachedBySide = stackalloc int[4];
        var delay = 0f;
        foreach (var (columns, rows) in blast.Reach)
        {
            var cell = centre.Tabs.BoardTabinColunaLinha(centre.Coluna + columns, centre.Linha + rows);
            if (cell == null || cell.IsInvisibleLockedOrWithNavigator || !(cell.TemAlgo || cell.TemCannon)
                || cell.Token?.Info.TipoToken == TipoToken.StoneLava)
            {
                continue;
            }

            var side = (int)SideOf(columns, rows);
            // Skipped cells do not advance the count, so fire has no gaps in time: three cells
            // reached on the left burn at 0.01, 0.02 and 0.03, even if another lay between them.
            reachedBySide[side]++;
            delay = reachedBySide[side] * BlastDelayStep;
            BombParticle.Spawn(cell, delay, Node.WorldPosition);
            if (cell.Token is not { } token)
                continue;
            // The token is held 0.1 seconds longer than the fire takes, as PodeCair refuses a fall
            // while BlockedMatchTickCount is above zero.
            cell.FallBlockedTickCount = delay;
            (token.BlockedID, token.BlockedMatchTickCount) = (id, delay + 0.1f);
        }

        return delay;
    }
}
