/*
 * Wears down traps, metal and boxes hit by hit. The sprite names serve as the hit count: the
 * obstacle's for ice, tokenname for metal. Metal and box hits first swell the sprite, and the
 * tween's completion callback then drops a layer or despawns the token.
 */
namespace Quillmere.Game;

public sealed partial class Token
{
    private const string IntactIce = "ice_01";
    /// <summary>
    /// Equals the 0.3 s swell plus the 0.3 s settling back, so the cell's lock spans a whole hit.
    /// </summary>
    private const float MetalHitLock = 0.6f;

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

    /// <summary>Takes one of the metal's three layers.</summary>
    public void KillMetal()
    {
        // Math.Max never shortens a running lock: 0.2 becomes 0.6, while 0.9 stays.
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

    internal void SwellAndBurst(string sound, string effect, Vector2 position)
    {
        // Set at once, because Despawn comes only when the 0.5 s swell ends; until then this marks
        // the token as already dealt with.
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
        // Ice takes two hits: the first swaps ice_01 for ice_02 and leaves PresoPattern alone, the
        // second finds ice_02 and frees the token.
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
        // The setter also hides the chain or ice image and returns key and item to their untrapped
        // drawing order.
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
