namespace Quillmere.Tools;

/// <summary>What a hit on each cell is worth to the bot, judged from the objectives bar and the sub-boards seen.</summary>
internal sealed class Wishes
{
    private const float Goal = 10;
    private const float UnderCargo = 7;
    private const float UnderCrust = 6;
    private const float ImpWorth = 7;
    private const float ColourWorth = 2;
    private const float ObstacleWorth = 1.5f;

    /// <summary>Added for each side of a goal that no line can come from.</summary>
    private const float NookBonus = 0.35f;

    /// <summary>How much of its worth is left to what a ball reaches only on a later shot.</summary>
    private const float LaterShot = 0.5f;

    private readonly HashSet<BoardTabs> seen;

    // The cells on which a hit brings the win nearer.
    private readonly Dictionary<BoardTab, float> goals = [];

    // The goals that it can work towards. For lava, that is the cannon aimed at it.
    private readonly List<BoardTab> work;

    public Wishes(HashSet<BoardTabs> seen)
    {
        this.seen = seen;
        var cells = seen.SelectMany(tabs => tabs.Cells).Where(IsInSight).ToList();
        foreach (var cell in cells)
        {
            var closedSides = Sides(cell).Count(side => !IsInSight(side) || side!.TemCannon);
            Wish(cell, (WantsGold(cell) ? Goal : 0) * (1 + NookBonus * closedSides) + WorthAsObjective(cell.Token));
            if (cell.Token is { PodePularLinhasEmBranco: true })
                WayDown(cell).ForEach(below => Wish(below, below.Token is { PodePularLinhasEmBranco: true } ? 0 : UnderCargo));
        }

        foreach (var cannon in cells.Where(cell => cell.BoardTabCannon != BoardTabCannon.None))
            Wish(cannon, WorthOfShot(cannon));

        work = [.. goals.Keys.Where(cell => cell.Token?.Info.TipoToken != TipoToken.StoneLava)];
    }

    private static BoardObjectives Objectives => Board.board.Objectives;

    public static bool IsInSight(BoardTab? cell) => cell is { IsInvisibleLockedOrWithNavigator: false };

    public static BoardTab?[] Sides(BoardTab cell) => [cell.Left, cell.Right, cell.Up, cell.Down];

    /// <summary>The cells that a key or an item has yet to fall through, across holes and through portals.</summary>
    public static List<BoardTab> WayDown(BoardTab from)
    {
        var way = new List<BoardTab>();
        for (var cell = from.Down; cell != null && !way.Contains(cell); cell = (cell.PortalDestino ?? cell).Down)
        {
            if (IsInSight(cell) && !cell.TemTeleportInOuOut && cell.Token is not { Info.isLock: true })
                way.Add(cell);
        }

        return way;
    }

    public static float WorthOfColour(Token gem) =>
        Objectives.Colours.Max(colour => colour.spriteId == gem.tokenname ? If(colour, ColourWorth) : 0);

    public bool HasWorkOn(BoardTabs tabs) => work.Exists(cell => cell.Tabs == tabs);

    public float GoalAt(BoardTab cell) => goals.GetValueOrDefault(cell);

    /// <summary>The worth of a hit on the cell, its gem's colour aside. An obstacle counts for more near a goal.</summary>
    public float WorthOfHit(BoardTab cell) => GoalAt(cell) + cell.Token switch
    {
        { Info.TipoToken: TipoToken.Imp } => ImpWorth * (1 + Nearness(cell)),
        { Info.BreaksInStages: true } or { PresoPattern: not TabObstacle.None } => ObstacleWorth + UnderCargo * Nearness(cell),
        _ => Nearness(cell),
    };

    /// <summary>From 1 on a goal towards 0 far from all. A cell lower down counts as nearer, as it stirs all above it.</summary>
    public float Nearness(BoardTab cell)
    {
        var nearest = float.MaxValue;
        foreach (var goal in work)
        {
            var rowsBelow = cell.Linha - goal.Linha;
            if (goal.Tabs == cell.Tabs)
                nearest = Math.Min(nearest, Math.Abs(cell.Coluna - goal.Coluna) + Math.Max(rowsBelow / 2f, -rowsBelow));
        }

        return 2 / (2 + nearest);
    }

    private static bool WantsGold(BoardTab cell) => cell.GoldTile > 0 && Objectives.GoldTile.ExistsAndNotCompleted;

    private static float WorthAsObjective(Token? token) => token switch
    {
        null => 0,
        { PresoPattern: TabObstacle.Chain } => If(Objectives.Chain, Goal),
        { PresoPattern: TabObstacle.Ice } => If(Objectives.Ice, Goal),
        { Info.IsEarth: true, tokenname: "earth_01" } =>
            Math.Max(If(Objectives.Earth, Goal), If(Objectives.EarthGoldNugget, UnderCrust)),
        _ => If(Objectives.For(token.Info.TipoToken), Goal),
    };

    private static float If(BoardObjective? objective, float worth) => objective is { ExistsAndNotCompleted: true } ? worth : 0;

    private void Wish(BoardTab cell, float worth)
    {
        if (worth > 0)
            goals[cell] = GoalAt(cell) + worth;
    }

    private float WorthOfShot(BoardTab cannon)
    {
        var (worth, share, isFalling) = (0f, 1f, false);
        for (var cell = Next(cannon); cell != null; cell = Next(cell))
        {
            if (!isFalling && IsInSight(cell) && cell.PortalDestino is { } exit)
                (cell, isFalling) = (exit, true);

            if (!seen.Contains(cell.Tabs) || !IsInSight(cell) || !cell.TemAlgo)
                continue;

            // Nothing else breaks lava, so a stone that is wanted outweighs any other goal.
            var isLava = cell.Token!.Info.TipoToken == TipoToken.StoneLava;
            worth += share * GoalAt(cell) * (isLava ? 3 : 1);
            if (isLava)
                share *= LaterShot;
        }

        return worth;

        BoardTab? Next(BoardTab cell) =>
            isFalling ? cell.Down : cannon.BoardTabCannon == BoardTabCannon.Right ? cell.Right : cell.Left;
    }
}
