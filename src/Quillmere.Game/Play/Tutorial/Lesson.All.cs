/*
 * Holds the table of lessons and the small builders that keep its entries short. NextFor walks the
 * table from the top and takes the first entry of the profile's level whose key is not yet
 * recorded and whose IsDue holds. An entry that is not due is passed over without being recorded,
 * so a later one of the same level can come first: the sub-board lesson precedes the one on the
 * task bar if the board is completed within five moves. A changed key counts as a new lesson for
 * players who have seen the old one, and also changes which text is looked up.
 */
namespace Quillmere.Game;

public sealed partial record Lesson
{
    /// <summary>The lessons of a level are tried in this order.</summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new(1, "showtutorial", new(0, 0)) { IsFirst = true, Hole = Around(478, 340, 200, 200), Arrow = Up(470, 160) },
        new(1, "help_swapmode", new(300, 30)) { ShowsFirstSwap = true, Hole = Around(-89.5f, 203, 200, 400) },
        new(1, "help_goldnugget", new(40, 170)) { Lifts = Kind(TipoToken.EarthGoldNugget) },
        new(1, "help_taskbar", new(150, 0)) { IsDue = () => Moves > 5, Hole = Around(100, 352, 665, 180), Arrow = Up(150, 230) },
        new(1, "help_multipleboards", new(100, 100))
        {
            IsDue = () => Board.board.TabsCenter.BoardCompleted,
            // Round the arrow that leads down, where the tutorial arrow stands too.
            Hole = Around(8, -317, 300, 200),
            Lifts = Cells(cell => cell.BoardTabNavigator != BoardTabNavigator.None, cell => cell.Node),
        },
        new(2, "help_goldentile", new(-50, -225))
        {
            Lifts = Floors(cell => cell.GoldTile > 0 && cell.TemAlgo, cell => cell.SpriteTokenGold),
        },
        new(2, "help_crate_1", new(-50, 150)) { Hole = Around(-70, -215, 1000, 200), Lifts = Kind(TipoToken.Box) },
        AboutTheLimit("help_moves", GameMode.gmChallenge),
        AboutTheLimit("help_time", GameMode.gmTimed),
        new(3, "help_chest", new(50, -100))
        {
            // Round the chest's counter, the first of the objectives bar.
            Hole = Around(-100, 348, 200, 150),
            Arrow = Down(75, 140, bob: 50),
            Lifts = Kind(TipoToken.LevelItem),
        },
        new(4, "help_cannon", new(50, 150)) { Hole = Around(0, -320, 300, 250) },
        new(5, "help_keylock", new(-235, 80))
        {
            Hole = Around(306, 185, 200, 200),
            Arrow = Down(80, 50, bob: 90),
            Lifts = Tokens(token => token.Info.TipoToken is TipoToken.Key1 or TipoToken.Lock1),
        },
        new(7, "help_chain_1", new(50, 100)) { Hole = Around(0, -230, 1000, 100), Lifts = HeldBy(TabObstacle.Chain) },
        new(10, "help_stone_1", new(50, 200)) { Hole = Around(0, -230, 600, 200), Lifts = Kind(TipoToken.Rock) },
        new(12, "help_bigrock", new(-320, 0)) { Hole = Around(460, 5, 400, 450), Lifts = Tokens(token => token.Info.IsBigRock) },
        new(14, "help_portal", new(0, 0))
        {
            Arrow = Down(-375, -230, bob: 50),
            Lifts = tabs => tabs.VisibleTabs
                .Where(cell => cell.PortalIN > 0 || cell.PortalOUT > 0)
                .SelectMany(cell => new[] { cell.PortalINSprite, cell.PortalOUTSprite }),
        },
        new(31, "help_ice_1", new(50, 150)) { Lifts = HeldBy(TabObstacle.Ice) },
        new(35, "help_lavastone_1", new(50, 150)) { Lifts = Kind(TipoToken.StoneLava) },
        new(50, "help_metal_1", new(0, 175))
        {
            Lifts = tabs => tabs.TokenList
                .Where(token => token is { Info.TipoToken: TipoToken.Metal, Anexasdoem.Linha: > 4 })
                .Select(token => token.tokenSprite),
        },
        new(57, "help_grass_1", new(50, 150)) { Lifts = Floors(cell => cell.Grass, cell => cell.SpriteTokenGoldCover) },
    ];

    /// <summary>
    /// Read anew at each check, through the IsDue delegates, so a count in the table refers to the
    /// level in play at that time.
    /// </summary>
    private static int Moves => Board.board.Statistics.Movements;

    /// <summary>
    /// Two entries of level 2 differ only in key and mode, and the mode test lets through just the
    /// one that fits the player's game. Either is due from the fourth move on.
    /// </summary>
    private static Lesson AboutTheLimit(string key, GameMode mode) => new(2, key, new(40, 0))
    {
        IsDue = () => Moves > 3 && Profile.GameMode == mode,
        Hole = Around(-338, 348, 240, 162),
        Arrow = Up(-318, 235),
    };

    /// <summary>
    /// Takes the centre, not a corner: Around(478, 340, 200, 200) spans 378 to 578 across and 240
    /// to 440 in height.
    /// </summary>
    private static Box Around(float x, float y, float width, float height) => Box.Centred(new(x, y), new(width, height));

    /// <summary>
    /// ShowArrowHelp adds 180 to the rotation, so -90 becomes 90, which points up. The position
    /// therefore lies below the target: the first lesson's arrow is at height 160, under a hole
    /// whose lower edge is at 240.
    /// </summary>
    private static Pointer Up(float x, float y) => new(new(x, y), new(0, 50), -90);

    /// <summary>
    /// Here 90 becomes 270, which points down, so the arrow belongs above its target.
    /// </summary>
    private static Pointer Down(float x, float y, float bob) => new(new(x, y), new(0, bob), 90);

    /// <summary>
    /// Returns a query builder, not a result: the cells are looked up when Teach runs it on the
    /// active sub-board, so the table can be built before any board exists.
    /// </summary>
    private static Func<BoardTabs, IEnumerable<Node>> Cells(Func<BoardTab, bool> wanted, Func<BoardTab, Node> part) =>
        tabs => tabs.VisibleTabs.Where(wanted).Select(part);

    // A floor lifted alone would hide the gem that the lesson says to match.
    private static Func<BoardTabs, IEnumerable<Node>> Floors(Func<BoardTab, bool> wanted, Func<BoardTab, Node> floor) =>
        tabs => Cells(wanted, floor)(tabs).Concat(Tokens(token => token.Anexasdoem is { } cell && wanted(cell))(tabs));

    private static Func<BoardTabs, IEnumerable<Node>> Kind(TipoToken kind) => Tokens(token => token.Info.TipoToken == kind);

    /// <summary>
    /// Matches by what holds the token and not by the token's own kind, so gems of different kinds
    /// are lifted together.
    /// </summary>
    private static Func<BoardTabs, IEnumerable<Node>> HeldBy(TabObstacle trap) => Tokens(token => token.PresoPattern == trap);

    /// <summary>
    /// The base of the other token builders; it lifts the token's whole node, whereas the metal
    /// lesson picks the sprite alone.
    /// </summary>
    private static Func<BoardTabs, IEnumerable<Node>> Tokens(Func<Token, bool> wanted) =>
        tabs => tabs.TokenList.Where(wanted).Select(token => token.Node);
}
