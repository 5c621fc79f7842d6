/*
 * Takes a token out of play and settles what it leaves behind. Desanexa only parts it from its
 * cell, while Despawn sends it to the pool, where OnDespawned cuts its links, spawns a successor
 * if SpawnAoMorrer names one, and updates the level's counts outside the editor.
 */
namespace Quillmere.Game;

public sealed partial class Token
{
    /// <summary>Returns to the pool. Asking again does nothing.</summary>
    public void Despawn() => this.ReturnToPool();

    /// <summary>"Detach": leaves its cell but stays in sight.</summary>
    public void Desanexa()
    {
        LevelItemParticle.Stop();
        // OnFrame times a token without a cell and despawns it after three seconds of play, should
        // nothing else do so first.
        Anexasdoem = null;
    }

    protected override void OnDespawned()
    {
        // This makes every KeptToken taken earlier report that its token is no longer the same.
        Life++;
        TokenSpritePowerUpAnimation.Enabled = false;
        Anexasdoem = null;
        ClearPartners();
        Leave();
        Board.board.Forget(this);
        // The slot is emptied only if it still holds this token, so another one registered there
        // is kept.
        if (KeyOrLockSlots is { } slots && slots[Info.LockIndex] == this)
            slots[Info.LockIndex] = null;
        if (SpawnAoMorrer.Length > 0 && _lastanexasdoem is { } cell)
            SpawnSuccessor(cell);
        if (!Board.board.EditorMode)
            CountAsGone();
    }

    private void Leave()
    {
        Tabs?.TokenList.Remove(this);
        Tabs?.LevelItemsList.Remove(this);
        Tabs?.ImpList.Remove(this);
        Tabs = null;
    }

    private void SpawnSuccessor(BoardTab cell)
    {
        // These names are enum members and can be parsed; any other text goes to TrocaTipo as the
        // type of a gem.
        if (SpawnAoMorrer is nameof(TipoToken.PowerUp_Dynamite) or nameof(TipoToken.PowerUp_Bomb)
            or nameof(TipoToken.PowerUp_TNTBarrel) or nameof(TipoToken.Imp))
        {
            var successor = cell.SpawnToken(fadeIn: true, Enum.Parse<TipoToken>(SpawnAoMorrer));
            BoardItems.Spawn($"Generate{SpawnAoMorrer}", successor.Node.WorldPosition).Get<FollowToken>().Follow(successor);
            return;
        }

        var gem = cell.SpawnToken(fadeIn: true, TipoToken.Token);
        gem.TrocaTipo(SpawnAoMorrer);
        gem.Node.SetScale(0);
        gem.Node.ScaleTo(1, GrowthSeconds).Eased(Ease.InOutBounce);
    }

    private void CountAsGone()
    {
        var board = Board.board;
        if (Info.IsLevelItem)
            LevelObjectives.instance?.CrystalFound(ItemSprite.SpriteName);
        // Free tokens are counted down even when the board is not playing, unlike the objectives
        // below. Gem colours are counted earlier, in BeforeDespawn.
        if (Info.IsPlain || Info.IsLevelItem)
            board.TotalTokensLivres--;
        if (!board.isPlaying)
            return;
        board.Objectives.For(Info.TipoToken)?.QtdeCompleted += 1;
        if (Info.TipoToken == TipoToken.Earth)
            Profile.RaiseTrophy(TrophyNumbers.Earth);
        else if (Info.TipoToken == TipoToken.EarthGoldNugget)
            Profile.RaiseTrophy(TrophyNumbers.Nuggets);
    }
}
