namespace Quillmere.Game;

public sealed partial class BoardTab
{
    private const float LongestSpawnJitter = 0.3f;
    private const float SecondsBetweenLevelItems = 2;

    /// <summary>Seconds for which no token may land here.</summary>
    public float FallBlockedTickCount
    {
        get;
        set
        {
            (field, Enabled) = (value, true);
            Board.Stir();
        }
    }

    /// <summary>A spawner tries for a level item only as this runs out, so that they do not all try at once.</summary>
    public float SpawnLevelitemTickCount { get; private set; }

    public bool IsFallBlocked => FallBlockedTickCount > 0;

    /// <summary>Whether a falling token may land here now.</summary>
    public bool PodeCairAqui =>
        !TemAlgo && Visible && !IsInvisibleLockedOrWithNavigator && Border1.Length == 0
        && !IsFallBlocked && !TemCannon && !TemTeleportInOuOut;

    /// <summary>Whether it offers a token that can fall now.</summary>
    public bool TemObjectoPodeCair => Token is { PodeCair: true } && !IsInvisibleLockedOrWithNavigator;

    /// <summary>Whether it holds a token that cannot fall now.</summary>
    public bool TemTokenNaoPodeCair => Token is { PodeCair: false };

    /// <summary>Whether it holds a kind that never falls.</summary>
    public bool TemObjectoPodePular => Token is { Info.PodeCair: false };

    /// <summary>Whether neither a spawner nor a hole lies anywhere above it.</summary>
    public bool PodeCairObjetoVerticalmente =>
        Up == null || (Up is { Spawn: false, Visible: true } && Up.PodeCairObjetoVerticalmente);

    /// <summary>Whether a token may slide in from the side, which it may only where nothing can come from above.</summary>
    public bool PodeReceberEscorrendoLaterais
    {
        get
        {
            if (!Visible || TemPortalMasEstaTravado)
                return false;
            for (var cell = this; cell is { IsFallBlocked: false }; cell = cell.Up)
            {
                if (cell.StopsFalls)
                    return true;
                if (cell.TemAlgo || cell.Spawn)
                    return false;
            }

            return false;
        }
    }

    // A token that is blocked is on its way out, and the column will flow again.
    private bool StopsFalls =>
        IsClosedPortal || IsInvisibleLockedOrWithNavigator || TemCannon
        || Token is { Info.TipoToken: TipoToken.Rock or TipoToken.Box or TipoToken.Imp }
            or { Blocked: false, TemAlgumaTravaParaCair: true };

    /// <summary>An empty spawner makes a gem or, now and then, a level item.</summary>
    public void CheckSpawn()
    {
        if (!Spawn)
            return;
        if (SpawnLevelitemTickCount < 0)
            SpawnLevelitemTickCount = Dice.Range(0, LongestSpawnJitter);
        SpawnLevelitemTickCount -= Time.Delta;
        if (!Board.SpawnActive || TemAlgo)
            return;

        var isItemDue =
            Tabs.LevelItemsList.Count < Board.Info.MaxLevelItems && Board.LastLevelItemTickCount > SecondsBetweenLevelItems;
        if (isItemDue && SpawnLevelitemTickCount <= 0 && Board.SpawnLevelItemMinSpawn <= 0 && SpawnTokenLevelItem())
        {
            Board.LastLevelItemTickCount = 0;
            return;
        }

        SpawnToken(fadeIn: true, TipoToken.Token);
        if (!isItemDue)
            Tabs.VerificaQuedas();
    }

    /// <summary>Spawns one of the level items that are still needed, if any is.</summary>
    public bool SpawnTokenLevelItem()
    {
        if (LevelObjectives.instance?.Objectives is not { } counters)
            return false;
        counters.Shuffle();
        foreach (var counter in counters)
        {
            if (counter is not { ObjectiveType: ObjectiveType.LevelItem, ObjectiveItem: { } item })
                continue;
            var onTheBoards =
                Board.AllTabs.Sum(tabs => tabs.LevelItemsList.Count(token => token.ItemSprite.SpriteName == item.Item));
            if (item.QtdeCompleted + onTheBoards >= item.Qtde)
                continue;
            SpawnToken(fadeIn: true, TipoToken.LevelItem, Board.LevelItemSprite(item.Item));
            return true;
        }

        return false;
    }
}
