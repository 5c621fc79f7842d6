/*
 * Finds the swaps that would make a match, and points an arrow at the best one or at a power-up.
 * ShowHint calls FindMoves, which has AddMovesOf try each focusable token in four directions
 * against HintPatterns. The results stay in ValidMovimentList until the next search or until the
 * board is cleared, so they can be out of date once tokens move.
 */
namespace Quillmere.Game;

public sealed partial class BoardTabs
{
    // For each move, the pairs that would complete a line with the moved token, as offsets from its destination.
    private static readonly (HintArrowDirection Direction, Offset Step, (Offset, Offset)[] Pairs)[] HintPatterns =
    [
        (HintArrowDirection.Right, new(1, 0), [Ahead(1, 0), Ahead(0, 1), Astride(0, 1), Ahead(0, -1)]),
        (HintArrowDirection.Left, new(-1, 0), [Ahead(-1, 0), Ahead(0, 1), Ahead(0, -1), Astride(0, 1)]),
        (HintArrowDirection.Up, new(0, -1), [Ahead(1, 0), Astride(1, 0), Ahead(-1, 0), Ahead(0, -1)]),
        (HintArrowDirection.Down, new(0, 1), [Ahead(1, 0), Astride(1, 0), Ahead(-1, 0), Ahead(0, 1)]),
    ];

    /// <summary>The swaps that the last search found, the longest line first.</summary>
    public List<ValidMoviment> ValidMovimentList { get; } = [];

    /// <summary>Whether a token is free to be moved.</summary>
    public bool TemAlgoLivraParaMover(Token? boardTokenInColunaLinha) =>
        boardTokenInColunaLinha is { Info: { PodeCair: true, NaoPodeSelecionar: false }, PresoPattern: TabObstacle.None };

    /// <summary>Whether there is a move. Unless only checking, an arrow points at the best one.</summary>
    public bool ShowHint(bool onlyCheck, bool checkPowerUps)
    {
        // The help mode is used up by one call: it points at a fixed cell without searching, and
        // leaves ValidMovimentList as it was.
        if (Board.board.ShowingHelpSwapMode)
        {
            Board.board.ShowingHelpSwapMode = false;
            HintArrow.instance?.Show(HintArrowDirection.Left, Node.ToWorld(BoardTab.PlaceOf(7, 2)));
            return true;
        }

        FindMoves();
        if (ValidMovimentList is not [var best, ..])
            return checkPowerUps && PointAtPowerUp();
        if (!onlyCheck)
            HintArrow.instance?.Show(best.HintArrowDirection, best.Origem.Node.WorldPosition);
        return true;
    }

    /// <summary>Fills <see cref="ValidMovimentList"/>.</summary>
    public void FindMoves()
    {
        ValidMovimentList.Clear();
        foreach (var cell in Cells)
        {
            if (cell.Token is { } token && token.PodeFocar(true))
                AddMovesOf(token, cell);
        }

        // The sort is not stable, so swaps with equal QtdeMatch come in no dependable order.
        ValidMovimentList.Sort(static (a, b) => b.QtdeMatch - a.QtdeMatch);
    }

    /// <summary>
    /// Two cells in a row on one side: Ahead(0, -1) gives (0, -1) and (0, -2), which lie above
    /// because rows count downwards.
    /// </summary>
    private static (Offset, Offset) Ahead(int columns, int rows) => (new(columns, rows), new(2 * columns, 2 * rows));

    /// <summary>
    /// One cell on either side: Astride(0, 1) gives (0, 1) and (0, -1).
    /// </summary>
    private static (Offset, Offset) Astride(int columns, int rows) => (new(columns, rows), new(-columns, -rows));

    /// <summary>
    /// Null for an empty cell, a hole, a locked cell, one with an arrow or a place off the grid.
    /// </summary>
    private Token? TokenFrom(BoardTab cell, Offset offset) =>
        BoardTokenInColunaLinha(cell.Coluna + offset.Columns, cell.Linha + offset.Rows);

    private void AddMovesOf(Token token, BoardTab cell)
    {
        foreach (var (direction, step, pairs) in HintPatterns)
        {
            // A swap needs a token at the other end too, so an empty destination is passed over.
            if (TokenFrom(cell, step) is not { Anexasdoem: { } destination } other)
                continue;
            foreach (var (first, second) in pairs)
            {
                // True when a sideways move meets a pair further along the same row: from column 3
                // to 4, with partners at 5 and 6. The displaced token must then pass
                // TemAlgoLivraParaMover instead of PodeFocar.
                var alongItsRow = first == step && step.Rows == 0;
                if ((alongItsRow ? TemAlgoLivraParaMover(other) : other.PodeFocar(true))
                    && token.CombinaCom(TokenFrom(destination, first), TokenFrom(destination, second)))
                {
                    // Added once for each pair that fits, so one swap can be listed several times.
                    ValidMovimentList.Add(new ValidMoviment(cell, destination, direction));
                }
            }
        }
    }

    private bool PointAtPowerUp()
    {
        // Cells run column by column from the left, so the leftmost column wins, and its topmost
        // power-up.
        var found = Array.Find(Cells, cell => cell.Token is { Info.IsOnboardPowerUp: true } token && token.PodeFocar(true));
        if (found == null)
            return false;
        if (LevelInterface.instance?.HintArrowPowerUp is { } arrow)
        {
            (arrow.Node.WorldPosition, arrow.Node.Active) = (found.Node.WorldPosition, true);
            arrow.SetTrigger("Show");
        }

        return true;
    }

    /// <summary>
    /// AddMovesOf compares offsets with ==, which a record struct does by value.
    /// </summary>
    private readonly record struct Offset(int Columns, int Rows);
}
