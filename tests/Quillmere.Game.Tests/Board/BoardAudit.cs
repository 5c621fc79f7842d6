/*
 * Holds the running board against independent records of what stood on it and what left.
 * CheckFrame is meant for each frame: it verifies the links between cells and tokens, and Watch
 * notes how long tokens stay busy and which ones go. CheckCounters compares those notes with the
 * board's counters during play, and CheckAtRest asks for exact agreement once the board has
 * settled. The opening census and gold are taken on construction, so an audit has to be created
 * before any coins are earned.
 */
using static Quillmere.Game.Tests.BoardView;

namespace Quillmere.Game.Tests;

/// <summary>Watches the running board from outside, and keeps books of its own to hold against the board's.</summary>
internal sealed class BoardAudit
{
    // The longest that anything rightly holds a token is the five seconds that an opened lock takes to go.
    private const int MostFramesHeld = 6 * 60;

    private readonly int[] censusAtStart = Census();
    private readonly int goldAtStart = Gold();
    /// <summary>
    /// Keyed by Life as well as by token, so that an object that returns with another Life is
    /// counted afresh.
    /// </summary>
    private readonly Dictionary<(Token, int Life), int> framesHeld = [];
    /// <summary>
    /// Holds the sprite name of each life that was seen leaving. A token that takes many frames to
    /// go writes the same entry again and so counts once.
    /// </summary>
    private readonly Dictionary<(Token, int Life), string> removed = [];

    public static IEnumerable<BoardTab> Cells => Board.board.AllTabs.SelectMany(tabs => tabs.Cells);

    public void CheckFrame()
    {
        foreach (var tabs in Board.board.AllTabs)
        {
            CheckLinks(tabs);
            tabs.TokenList.ForEach(Watch);
        }
    }

    /// <summary>
    /// During play the board's counters may trail the removals, but must not run ahead of them.
    /// </summary>
    public void CheckCounters()
    {
        Assert.Equal(censusAtStart, Census());
        Assert.All(Tallies(), tally => Assert.True(tally.Counted <= tally.Removed, tally.ToString()));
        Assert.All(Board.board.LevelItems.Items, item => Assert.InRange(item.QtdeCompleted, 0, item.Qtde));
    }

    public void CheckAtRest()
    {
        Assert.Equal(BoardStatus.bsPlaying, Board.board.Status);
        CheckCounters();
        Assert.All(Tallies(), tally => Assert.True(tally.Counted == tally.Removed, tally.ToString()));
        Assert.DoesNotContain(Cells, cell => cell.TemObjectoPodeCair && cell.Down!.PodeCairAqui);
        // Each cell is tried as the middle of a line, so its two neighbours across and its two
        // neighbours up and down are enough to find any three in a row.
        Assert.DoesNotContain(Cells, cell => IsLine(cell, cell.Left, cell.Right) || IsLine(cell, cell.Up, cell.Down));
    }

    /// <summary>
    /// A missing cell fails the pattern, so nothing that reaches over the edge is a line. All tests
    /// the first cell before the others and stops if it fails, which is why cells[0] and its token
    /// can be read without a check.
    /// </summary>
    private static bool IsLine(params BoardTab?[] cells) =>
        cells.All(cell => cell is { IsInvisibleLockedOrWithNavigator: false, Token.Info.IsPlain: true }
            && cell.Token.PresoPattern != TabObstacle.BigRock && cell.Token.TokenID == cells[0]!.Token!.TokenID);

    private static void CheckLinks(BoardTabs tabs)
    {
        // Listed once each, and exactly the tokens that stand on the sub-board.
        var standing = tabs.Node.Children.Select(node => node.Find<Token>()).OfType<Token>().ToHashSet();
        // Equal sets alone would let a token be listed twice: [a, a] matches the set {a}, but the
        // counts 1 and 2 differ.
        Assert.True(standing.SetEquals(tabs.TokenList) && standing.Count == tabs.TokenList.Count, tabs.Node.Name);
        foreach (var cell in tabs.Cells)
        {
            Assert.True(
                cell.Token == null || (cell.Token.Anexasdoem == cell && cell.Token.Tabs == tabs && standing.Contains(cell.Token)),
                cell.Node.Name);
        }

        foreach (var token in tabs.TokenList)
            Assert.True(token.Tabs == tabs && token.Node.Parent == tabs.Node && IsHeldByItsCell(token));
        // These side lists must agree with TokenList in order too, not just in content.
        Assert.True(tabs.LevelItemsList.SequenceEqual(tabs.TokenList.Where(token => token.Info.IsLevelItem)));
        Assert.True(tabs.ImpList.SequenceEqual(tabs.TokenList.Where(token => token.Info.TipoToken == TipoToken.Imp)));

        // Only a token on its way out may be without one.
        static bool IsHeldByItsCell(Token token) => token.Anexasdoem is { } cell ? cell.Token == token : token.IsSpent;
    }

    /// <summary>For each thing that never grows back, those counted plus those still there: a constant.</summary>
    private static int[] Census()
    {
        BoardObjective[] byKind =
        [
            Objectives.Box, Objectives.Rock, Objectives.Metal, Objectives.StoneLava, Objectives.Earth, Objectives.EarthGoldNugget,
        ];
        return
        [
            .. byKind.Select(kind => Sum(kind, cell => Objectives.For(cell.Token?.Info.TipoToken ?? default) == kind)),
            Sum(Objectives.Chain, cell => cell.Token?.PresoPattern == TabObstacle.Chain),
            Sum(Objectives.Ice, cell => cell.Token?.PresoPattern == TabObstacle.Ice),
            Sum(Objectives.GoldTile, cell => cell.GoldTile > 0),
            Sum(Objectives.Grass, cell => cell.Grass),
        ];

        // Breaking a thing moves it from one term to the other: 0 counted and 3 standing become 1
        // and 2, still 3.
        static int Sum(BoardObjective objective, Func<BoardTab, bool> isThere) => objective.QtdeCompleted + Cells.Count(isThere);
    }

    /// <summary>The coins that lie in gold tiles, nuggets and big rocks.</summary>
    private static int Gold() => Cells.Sum(cell => 50 * cell.GoldTile + cell.Token switch
    {
        { Info.TipoToken: TipoToken.EarthGoldNugget, IsSpent: false } => 50,
        { PresoPattern: TabObstacle.BigRock } => 200,
        _ => 0,
    });

    private void Watch(Token token)
    {
        var life = (token, token.Life);
        var isLeaving = token.Morrendo || token.IsSpent;
        // The name has to be the one that Tallies looks up: the sprite's for level items, the
        // token's for the rest.
        if (isLeaving)
            removed[life] = token.Info.IsLevelItem ? token.ItemSprite.SpriteName : token.tokenname;
        // The count grows for as long as a token is busy in any of these ways and is dropped on
        // the first free frame, so it measures one unbroken stretch. The limit of 360 frames is
        // six seconds at 60 frames a second.
        if (isLeaving || token.Blocked || token.AnimandoTween || (token.FazendoSwapCom ?? token.FazendoShuffleCom) != null)
            Assert.True((framesHeld[life] = framesHeld.GetValueOrDefault(life) + 1) < MostFramesHeld, token.Node.Name);
        else
            framesHeld.Remove(life);
    }

    /// <summary>
    /// Coins are worked out from what has vanished: one gold tile emptied and one chest collected
    /// must make 50 + 1000 = 1050.
    /// </summary>
    private (string What, int Counted, int Removed)[] Tallies() =>
    [
        ("red gems", Objectives.Token1.QtdeCompleted, Removed("token1")),
        ("coins", Statistics.Coins, goldAtStart - Gold() + 1000 * Removed("chest_closed")),
        .. Board.board.LevelItems.Items.Select(item => (item.Item, item.QtdeCompleted, Removed(item.Item))),
    ];

    private int Removed(string sprite) => removed.Values.Count(name => name == sprite);
}
