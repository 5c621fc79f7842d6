namespace Quillmere.Game;

public sealed partial class Token
{
    /// <summary>Collects a key or level item that has come to rest at the bottom of its column.</summary>
    public void VerificaCoisasChegaramNoFinalDaTela()
    {
        if (!PodePularLinhasEmBranco || EmMovimento > 0 || AnimandoTween || FazendoSwapCom != null
            || !ChegouNoFinalDaTela() || Anexasdoem!.PortalIN > 0)
        {
            return;
        }

        if (Info.isKey)
            CollectKey();
        else
            LevelItemChegouNoFinalDaTela();
    }

    /// <summary>Whether it has reached the bottom: only holes and locks lie beneath it.</summary>
    public bool ChegouNoFinalDaTela()
    {
        for (var cell = Anexasdoem?.Down; cell != null; cell = cell.Down)
        {
            if (!cell.IsInvisibleLockedOrWithNavigator && cell.Token is not { Info.isLock: true })
                return false;
        }

        return Anexasdoem != null;
    }

    /// <summary>Sends a level item to its counter. It is counted when it arrives and the token returns to the pool.</summary>
    public void LevelItemChegouNoFinalDaTela()
    {
        Desanexa();
        IsSpent = true;
        var counter = LevelObjectives.instance?.Objectives.Find(objective =>
            objective.ObjectiveType == ObjectiveType.LevelItem && objective.ObjectiveItem?.Item == ItemSprite.SpriteName);
        if (counter == null)
            return;
        Board.board.LastMovementTickCount = -5;
        Sound.Play("levelitem_found");
        ItemSprite.Visible = false;
        var flightSeconds = LevelItemFound.Spawn(ItemSprite.Sprite!, Node.WorldPosition, counter.Node);
        Tween.After(Node, flightSeconds, Despawn);
    }

    private void CollectKey()
    {
        Desanexa();
        Sound.Play("levelitem_found");
        if (Board.board.Locks[Info.LockIndex] is { IsSpent: false, Anexasdoem: not null } padlock)
            KeyFound.Spawn(Node.WorldPosition, padlock);
        Despawn();
        Profile.RaiseTrophy(TrophyNumbers.Keys);
    }
}
