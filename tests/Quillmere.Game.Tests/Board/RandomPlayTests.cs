using CsCheck;
using static Quillmere.Game.Tests.BoardView;

namespace Quillmere.Game.Tests;

/// <summary>Plays at random, and mostly without waiting, on random boards that mix every feature.</summary>
public class RandomPlayTests
{
    private const int Columns = 9;
    private const int Rows = 8;

    private static readonly string[] Pieces = "- - _ B R M L I E N Ed Eo Et D O T Q C X1 & * $ $, 1 B$".Split(' ');

    [Fact]
    public void The_board_stays_whole_and_comes_to_rest() => Gen.Int.Sample(Play, iter: 25, threads: 1);

    private static void Play(int seed)
    {
        var random = new Random(seed);
        string[] lines =
        [
            "goals gold 999 box 999 r 99999", "items quill 3",
            .. RandomRoom(random, "center", "v", "i1", "x2", "K1", "P1", "i3", "x3"),
            .. RandomRoom(random, "down", "^", "x1", "i2"),
        ];
        using var game = new Sketch(lines)
        {
            Options = new() { Seed = seed },
            Profile = profile => (profile.AlreadyCompletedFirstBoard, profile.GameMode) = (true, GameMode.gmRelaxed),
        }.Open();
        var atStart = Census();
        game.Stepped += CheckLinks;
        for (var turn = 0; turn < 70; turn++)
        {
            Act(game, random);
            game.Step(random.Next(30));
        }

        // Portals that feed each other may pass the same tokens round for ever, so they are closed first.
        foreach (var entrance in Board.board.AllTabs.SelectMany(tabs => tabs.Cells).Where(cell => cell.TemTeleportIn))
            entrance.PortalDestino!.FallBlockedTickCount = 1000;
        game.Settle();
        Assert.Equal(atStart, Census());
    }

    private static IEnumerable<string> RandomRoom(Random random, string place, string arrow, params string[] extras)
    {
        yield return $"board {place} at 1 1";
        for (var row = 0; row < Rows; row++)
            yield return string.Join(
                ' ', Enumerable.Range(0, Columns).Select(_ => random.Next(3) == 0 ? random.GetItems(Pieces, 1)[0] : "."));
        foreach (var (i, mark) in extras.Index())
            yield return $"put {i + 1} {random.Next(2, 5)} {mark}";
        var (column, cannonRow) = (random.Next(1, 5), random.Next(5, Rows + 1));
        yield return $"put {column} {cannonRow} }}\nput {column + 1} {cannonRow} =";
        foreach (var (i, mark) in "oooo@oooo".Index())
            yield return $"put {7 + i % 3} {6 + i / 3} {mark}";
        yield return $"put 13 5 {arrow}";
    }

    private static void Act(GameHost game, Random random)
    {
        var (tabs, column, row) = (Board.board.ActiveBoardTabs, random.Next(1, Columns + 1), random.Next(1, Rows + 1));
        tabs.FindMoves();
        switch (random.Next(40))
        {
            case < 16 when tabs.ValidMovimentList is [var best, ..]:
                game.Drag(best);
                break;
            case < 22:
                game.Drag((column, row), random.Next(2) == 0 ? (column + 1, row) : (column, row + 1));
                break;
            case < 26:
                game.TapCell(column, row);
                break;
            case < 37:
                game.Blast(column, row).Blast(random.Next(1, Columns + 1), row);
                break;
            case 37 when !Board.board.FazendoShuffle:
                Board.board.FazShuffle(0, Vector2.Zero);
                break;
            default:
                game.ClickCell(13, 5);
                break;
        }
    }

    private static void CheckLinks()
    {
        foreach (var tabs in Board.board.AllTabs)
        {
            foreach (var cell in tabs.Cells)
                Assert.True(cell.Token == null || (cell.Token.Anexasdoem == cell && cell.Token.Tabs == tabs), cell.Node.Name);
            foreach (var token in tabs.TokenList)
                Assert.True(token.Tabs == tabs && token.Node.Parent == tabs.Node && (token.Anexasdoem?.Token ?? token) == token);
            Assert.Equal(tabs.Node.Children.Count(node => node.Find<Token>() != null), tabs.TokenList.Count);
            Assert.True(tabs.LevelItemsList.SequenceEqual(tabs.TokenList.Where(token => token.Info.IsLevelItem)));
            Assert.True(tabs.ImpList.SequenceEqual(tabs.TokenList.Where(token => token.Info.TipoToken == TipoToken.Imp)));
        }
    }

    /// <summary>For each thing that never grows back, those counted plus those still there: a constant.</summary>
    private static int[] Census()
    {
        var cells = Board.board.AllTabs.SelectMany(tabs => tabs.Cells).ToList();
        BoardObjective[] byKind =
            [Objectives.Box, Objectives.Rock, Objectives.Metal, Objectives.StoneLava, Objectives.Earth,
                Objectives.EarthGoldNugget];
        return
        [
            .. byKind.Select(
                objective => Sum(objective, cell => Objectives.For(cell.Token?.Info.TipoToken ?? default) == objective)),
            Sum(Objectives.Chain, cell => cell.Token?.PresoPattern == TabObstacle.Chain),
            Sum(Objectives.Ice, cell => cell.Token?.PresoPattern == TabObstacle.Ice),
            Sum(Objectives.GoldTile, cell => cell.GoldTile > 0),
            Sum(Objectives.Grass, cell => cell.Grass),
        ];

        int Sum(BoardObjective objective, Func<BoardTab, bool> isThere) => objective.QtdeCompleted + cells.Count(isThere);
    }
}
