/*
 * Turns a seed from CsCheck into a board, a play mode and a series of actions, and audits the game
 * throughout. Play draws two rooms with RandomRoom, then makes 70 turns of one Act followed by a
 * random number of frames. BoardAudit checks the board on each stepped frame, the counters after
 * each turn, and the whole once the game has settled. The level, the actions and the game's
 * options all take the same seed, so a failing seed can be played again.
 */
using CsCheck;

namespace Quillmere.Game.Tests;

/// <summary>Plays at random, and mostly without waiting, on random boards that mix every feature.</summary>
public class RandomPlayTests
{
    private const int Columns = 9;
    private const int Rows = 8;

    private static readonly string[] None = [];
    /// <summary>
    /// Items are drawn with equal chance, so the repeated dash makes a missing cell twice as likely
    /// as any single piece.
    /// </summary>
    private static readonly string[] Pieces = "- - _ ! B R M L I E N E' Ed Eo Et D O T Q C X1 & * *' $ $, 1 B$".Split(' ');

    /// <summary>
    /// The game keeps its state in statics such as Board.board, so samples must not run side by
    /// side; hence one thread.
    /// </summary>
    [Fact]
    public void The_board_stays_whole_and_comes_to_rest() => Gen.Int.Sample(Play, iter: 25, threads: 1);

    private static void Play(int seed)
    {
        var random = new Random(seed);
        // The order of draws from random is part of what a seed means. Adding or moving a draw
        // changes the board and play that follow from it.
        var (portalsMayCircle, isExpert) = (random.Next(2) == 0, random.Next(2) == 0);
        string[] lines =
        [
            "goals gold 999 box 999 r 99999", "items quill 3",
            .. RandomRoom(random, "center", "v", ["i1", "K1", "P1", .. portalsMayCircle ? ["x2", "i3", "x3"] : None]),
            .. RandomRoom(random, "down", "^", ["x1", .. portalsMayCircle ? ["i2"] : None]),
        ];
        using var game = new Sketch(lines)
        {
            Options = new() { Seed = seed },
            Profile = profile =>
            {
                (profile.AlreadyCompletedFirstBoard, profile.GameMode) = (true, GameMode.gmRelaxed);
                profile.Difficulty = isExpert ? Difficulty.Expert : Difficulty.Casual;
            },
        }.Open();
        var audit = new BoardAudit();
        // Attached once the game is open, so frames that pass during opening are not audited.
        game.Stepped += audit.CheckFrame;
        for (var turn = 0; turn < 70; turn++)
        {
            Act(game, random);
            // The count runs from 0 to 29. With 0, the next action comes before any frame has
            // passed.
            game.Step(random.Next(30));
            audit.CheckCounters();
        }

        // Portals that feed each other may pass the same tokens round for ever, so they are closed first.
        foreach (var entrance in BoardAudit.Cells.Where(cell => portalsMayCircle && cell.TemTeleportIn))
            entrance.PortalDestino!.FallBlockedTickCount = 1000;
        game.Settle();
        audit.CheckAtRest();
    }

    /// <summary>
    /// Yields the sketch lines of one room: random rows first, then put lines that overwrite chosen
    /// cells. The upper bound of Next is exclusive, so the extras land in rows 2 to 4, one per
    /// column from the left.
    /// </summary>
    private static IEnumerable<string> RandomRoom(Random random, string place, string arrow, string[] extras)
    {
        yield return $"board {place} at 1 1";
        for (var row = 0; row < Rows; row++)
            yield return string.Join(
                ' ', Enumerable.Range(0, Columns).Select(_ => random.Next(3) == 0 ? random.GetItems(Pieces, 1)[0] : "."));
        foreach (var (i, mark) in extras.Index())
            yield return $"put {i + 1} {random.Next(2, 5)} {mark}";
        var (column, cannonRow) = (random.Next(1, 5), random.Next(5, Rows + 1));
        yield return $"put {column} {cannonRow} }}\nput {column + 1} {cannonRow} =";
        // Lays the nine marks out as a 3 by 3 block in columns 7 to 9 and rows 6 to 8. Index 4,
        // the @, gives column 7 + 1 and row 6 + 1, the middle. The pair put above reaches column 5
        // at most, so it stays clear of the block.
        foreach (var (i, mark) in "oooo@oooo".Index())
            yield return $"put {7 + i % 3} {6 + i / 3} {mark}";
        // Outside the nine random columns, so no piece covers the arrow. Act clicks this same cell
        // to change boards.
        yield return $"put 13 5 {arrow}";
    }

    private static void Act(GameHost game, Random random)
    {
        var (tabs, column, row) = (Board.board.ActiveBoardTabs, random.Next(1, Columns + 1), random.Next(1, Rows + 1));
        // Refreshes ValidMovimentList, which the first case reads.
        tabs.FindMoves();
        // The order of the cases matters. A roll below 16 with no valid move falls to the random
        // drag, and 35 during a shuffle falls to the click on the arrow. The test for 44 and above
        // must precede the one for 40 and above, which would otherwise take its rolls.
        switch (random.Next(48))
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
            case < 35:
                game.Blast(column, row).Blast(random.Next(1, Columns + 1), row);
                break;
            case 35 when !Board.board.FazendoShuffle:
                Board.board.FazShuffle(0, Vector2.Zero);
                break;
            case >= 44:
                BlastAll(game, token => token.Info.IsBigRock || token.PresoPattern == TabObstacle.BigRock);
                break;
            case >= 40:
                BlastAll(game, token => token.Blocked || token.IsSpent || token.AnimandoTween);
                break;
            default:
                game.ClickCell(13, 5);
                break;
        }
    }

    // Chance alone seldom finishes a big rock, or hits a token in the moment when it is already leaving.
    private static void BlastAll(GameHost game, Predicate<Token> isTarget)
    {
        // The filter runs as the loop advances, so a later cell is judged by its state after the
        // earlier blasts.
        foreach (var cell in Board.board.ActiveBoardTabs.Cells.Where(cell => cell.Token is { } token && isTarget(token)))
            game.Blast(cell.Coluna, cell.Linha);
    }
}
