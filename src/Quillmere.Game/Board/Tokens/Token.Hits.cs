namespace Quillmere.Game;

public sealed partial class Token
{
    private const string IntactIce = "ice_01";
    private const float MetalHitLock = 0.6f;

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

    /// <summary>"Check trapped": lets its trap take a hit. False when it has none.</summary>
    public bool CheckPreso()
    {
        if (Anexasdoem == null || PresoPattern == TabObstacle.None)
            return false;
        if (PresoPattern == TabObstacle.Chain)
        {
            BoardItems.Spawn("chain_break", Node.WorldPosition);
            Sound.Play("chain_break");
            BreakFree(Board.board.Objectives.Chain);
        }
        else if (PresoPattern == TabObstacle.Ice)
        {
            CrackIce();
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

    /// <summary>Takes one of the metal's three layers.</summary>
    public void KillMetal()
    {
        if (Anexasdoem is { } cell)
            cell.NaoPodeChecarQuebraAgora = Math.Max(cell.NaoPodeChecarQuebraAgora, MetalHitLock);
        tokenSprite.ScaleTo(1.2f, 0.3f).Eased(Ease.OutBounce).OnComplete(LoseMetalLayer);
    }

    public void BoxBreakEffect(Vector2 position)
    {
        Score(Worth.Box);
        Sound.Play("sfx_wood_squeak");
        SwellAndBurst("sfx_box_break", "box_break", position);
    }

    internal void Score(int points) => ScoreEffect.Spawn(points, Node.WorldPosition, 1, NoBoard: true);

    internal void SwellAndBurst(string sound, string effect, Vector2 position)
    {
        IsSpent = true;
        tokenSprite.Order = BoardOrder.Breaking;
        tokenSprite.ScaleTo(1.2f, 0.5f).Eased(Ease.OutBounce).OnComplete(() =>
        {
            Sound.Play(sound);
            BoardItems.Spawn(effect, position);
            Despawn();
        });
    }

    private void CrackIce()
    {
        BoardItems.Spawn("ice_break", Node.WorldPosition);
        Sound.Play("sfx_ice_break");
        if (Obstacle.SpriteName == IntactIce)
        {
            Obstacle.Sprite = "ice_02";
            return;
        }

        BreakFree(Board.board.Objectives.Ice);
        Profile.RaiseTrophy(TrophyNumbers.Ice);
    }

    private void BreakFree(BoardObjective objective)
    {
        PresoPattern = TabObstacle.None;
        Score(Worth.Trap);
        objective.QtdeCompleted++;
        Board.board.TotalTokensLivres++;
    }

    private void LoseMetalLayer()
    {
        Sound.Play("sfx_metal_break");
        BoardItems.Spawn("metal_break", Node.WorldPosition);
        if (tokenname is "metal_01" or "metal_02")
        {
            tokenSprite.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            TrocaTipo(tokenname == "metal_01" ? "metal_02" : "metal_03");
            return;
        }

        Score(Worth.Metal);
        Profile.RaiseTrophy(TrophyNumbers.Metal);
        GoldTokenFound.Spawn(Node.WorldPosition, metal: true);
        Sound.Play("sfx_metal");
        Despawn();
    }
}
