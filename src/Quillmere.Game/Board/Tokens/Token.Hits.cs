namespace Quillmere.Game;

public sealed partial class Token
{
    /// <summary>Whether it has already hit its four neighbours in this frame.</summary>
    public bool JaChecouLaterais { get; private set; }

    /// <summary>"Kill": hits the token. True when it starts to die.</summary>
    public bool Mata(float fadeOutMultiplier, bool playSound, bool ignoreIfMoving)
    {
        if (Morrendo || IsSpent || Tabs == null)
            return false;
        FadeOutMultiplier = fadeOutMultiplier;
        if (CheckPreso())
        {
            Blocked = false;
            return false;
        }

        if (Info.BreaksInStages)
        {
            Anexasdoem?.QuebraSeTiverAlgo(0);
            return false;
        }

        if (Aparecendo || (ignoreIfMoving && EmMovimento >= 1 && AnimandoTween))
            return false;
        if (Info.IsOnboardPowerUp)
        {
            ExplodePowerUp();
            return false;
        }

        Morrendo = true;
        SetBlocked(nameof(Mata));
        if (Info.IsPlain && playSound)
        {
            Score(Worth.BlastedGem);
            Shatter();
        }
        else if (Info.TipoToken == TipoToken.StoneLava)
        {
            Sound.Play("sfx_lavastone_break");
            BoardItems.SpawnFor(5, "lavaparticle", Node.WorldPosition);
            Profile.RaiseTrophy(TrophyNumbers.LavaStones);
            Score(Worth.Lava);
        }
        else if (Info.TipoToken == TipoToken.Imp)
        {
            BoardItems.Spawn("imp_splash", Node.WorldPosition);
        }

        return true;
    }

    /// <summary>
    /// The last acts of a leaving gem: it clears its cell's gold or grass, is counted, and may hit its neighbours.
    /// </summary>
    public void BeforeDespawn(bool QuebraLaterais)
    {
        SetBlocked(nameof(BeforeDespawn));
        Board.board.HintTickCount = 0;
        if (!Info.IsPlain || Anexasdoem is not { } cell)
            return;
        cell.KillSpecialTokenIfPossible();
        foreach (var objective in Board.board.Objectives.Colours)
        {
            if (objective.ExistsAndNotCompleted && objective.spriteId == tokenname)
                objective.QtdeCompleted++;
        }

        if (QuebraLaterais && !JaChecouLaterais)
            QuebraAnexadoLaterais();
    }

    /// <summary>Hits the four cells beside its own.</summary>
    public void QuebraAnexadoLaterais()
    {
        JaChecouLaterais = true;
        if (Anexasdoem is not { } cell)
            return;
        foreach (var neighbour in (ReadOnlySpan<BoardTab?>)[cell.Left, cell.Right, cell.Up, cell.Down])
            neighbour?.QuebraSeTiverAlgo(BlockedID);
    }

    internal void Score(int points) => ScoreEffect.Spawn(points, Node.WorldPosition, 1, NoBoard: true);
}
