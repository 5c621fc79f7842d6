namespace Quillmere.Game;

/// <summary>The objectives bar: a counter for each kind of item, then one for each objective of the board.</summary>
public sealed class LevelObjectives : Behaviour
{
    /// <summary>What every item turns into on a level that was completed before.</summary>
    private const string GoldBag = "bag_gold";

    public static LevelObjectives? instance { get; private set; }

    public required Node ObjectivesPanel { get; init; }

    public required Node ObjectivesLevelStart { get; init; }

    public List<LevelObjective> Objectives { get; } = [];

    /// <summary>The last counter of items; on a replay, the only one.</summary>
    public LevelObjective? ChestObjective { get; private set; }

    /// <summary>Whether every objective that is met has counted down to its tick, and so paid its points.</summary>
    public bool AllPaid => Objectives.TrueForAll(static counter => counter.Missing > 0 || counter.Completed.Active);

    public void UpdateObjectives()
    {
        AddItems(Board.board);

        var all = Board.board.Objectives;
        (string Sprite, BoardObjective Objective)[] shown =
        [
            ("gold_nugget_big", all.EarthGoldNugget),
            ("golden_tile", all.GoldTile),
            .. all.Colours.Select(colour => (colour.spriteId, colour)),
            ("box", all.Box),
            ("rock_01", all.Rock),
            ("stone_lava", all.StoneLava),
            ("chain", all.Chain),
            ("earth_02", all.Earth),
            ("ice_01", all.Ice),
            ("metal_01", all.Metal),
        ];
        foreach (var (sprite, objective) in shown.Where(line => line.Objective.Qtde >= 1))
            AddObjective(sprite, objective);
    }

    public void AddObjective(string spriteId, BoardObjective objective)
    {
        var counter = NewCounter();
        counter.Set(spriteId, objective);
        AddStartIcon(counter);
    }

    public void AddObjective(Sprite? sprite, BoardLevelItem item)
    {
        var isReplay = Board.board.IsReplayingLevel;
        if (isReplay && ChestObjective?.ObjectiveItem is { } merged)
        {
            merged.Qtde += item.Qtde;
            item.Qtde = 0;
        }
        else
        {
            ChestObjective = NewCounter();
            ChestObjective.Set(isReplay ? GoldBag : sprite, item);
            if (isReplay)
                item.Item = GoldBag;
        }

        AddStartIcon(ChestObjective!);
    }

    /// <summary>An item of that name has been collected.</summary>
    public void CrystalFound(string Item)
    {
        foreach (var counter in Objectives)
        {
            if (counter.ObjectiveItem?.Item == Item)
                counter.ObjectiveItem.QtdeCompleted++;
        }
    }

    public LevelObjective? GetSpecialObjective(BoardObjective objective) =>
        Objectives.Find(counter => counter.Objective == objective);

    protected override void OnWake() => instance = this;

    protected override void OnDisable() => instance = null;

    private void AddItems(Board board)
    {
        // Sorted before any is dressed as a gold bag, or a level that lists gold bags too would count it twice.
        var placed = board.AllTabs
            .SelectMany(tabs => tabs.TokenList)
            .Where(token => token.Info.IsLevelItem)
            .ToLookup(token => token.ItemSprite.SpriteName);

        foreach (var item in board.LevelItems.Items)
        {
            foreach (var token in placed[item.Item])
            {
                item.Qtde++;
                if (board.IsReplayingLevel)
                    token.ItemSprite.Sprite = GoldBag;
            }

            if (item.Qtde >= 1)
                AddObjective(board.LevelItemSprite(item.Item), item);
        }
    }

    private LevelObjective NewCounter()
    {
        var counter = ObjectivesLayout.Counter();
        ObjectivesPanel.Add(counter.Node);
        Objectives.Add(counter);
        return counter;
    }

    private void AddStartIcon(LevelObjective counter) => ObjectivesLevelStart.Add(ObjectivesLayout.StartIcon(counter));
}
