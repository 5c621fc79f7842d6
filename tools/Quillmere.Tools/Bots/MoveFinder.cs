namespace Quillmere.Tools;

/// <summary>A drag from one cell to the next, or a click on a power-up when both are the same.</summary>
internal readonly record struct Move(BoardTab From, BoardTab To, float Worth);

/// <summary>Lists the moves on a sub-board, each valued by what it hits at once. Cascades are left to luck.</summary>
internal sealed class MoveFinder(BoardTabs tabs, Wishes wishes)
{
    private const int ShortestLine = 3;
    private const float PowerUpWorthPerGem = 4;
    private const float CargoWorthPerCell = 7;

    /// <summary>How much of its blast a power-up that is yet to be made is credited with.</summary>
    private const float FutureBlast = 0.6f;

    /// <summary>A blast costs no move.</summary>
    private const float FreeMoveBonus = 4;

    /// <summary>A power-up is kept while falling further would make it this many times better.</summary>
    private const float WorthWaitingFor = 2.5f;

    private const float PatiencePerRow = 0.9f;

    public IEnumerable<Move> Moves()
    {
        foreach (var cell in tabs.Cells.Where(CanBeMoved))
        {
            var token = cell.Token!;
            if (token.Info.IsOnboardPowerUp)
                yield return new Move(cell, cell, WorthOfSettingOff(token, cell));

            foreach (var other in Wishes.Sides(cell).Where(CanBeMoved))
            {
                var lines = WorthOfLine(token, other!, cell) + WorthOfLine(other!.Token!, cell, other);
                var cargo = WorthOfCarrying(other.Token!, other, cell);
                var moveSpent = lines > 0 ? FreeMoveBonus : 0;
                if (token.Info.IsOnboardPowerUp)
                    yield return new Move(cell, other, WorthOfSettingOff(token, other) + cargo + lines - moveSpent);
                else if (lines > 0 && token.Info.IsPlain && !other.Token!.Info.IsOnboardPowerUp)
                    yield return new Move(cell, other, lines + cargo);
            }
        }
    }

    private static bool CanBeMoved(BoardTab? cell) => Wishes.IsInSight(cell) && cell!.Token?.PodeFocar(true) == true;

    private static BoardTab CannonOver(BoardTab cell) => cell switch
    {
        { BoardTabCannon: not BoardTabCannon.None } => cell,
        { Left.BoardTabCannon: BoardTabCannon.Right } => cell.Left,
        _ => cell.Right!,
    };

    private static float WorthOfCarrying(Token token, BoardTab from, BoardTab to)
    {
        if (!token.PodePularLinhasEmBranco)
            return 0;

        return CargoWorthPerCell * (Toil(from) - Toil(to));

        static int Toil(BoardTab start) => Wishes.WayDown(start).Sum(cell => cell switch
        {
            { TemCannon: true } or { Token.Info.TipoToken: TipoToken.StoneLava } => 20,
            { Token.TemAlgumaTravaParaCair: true } => 2,
            _ => 1,
        });
    }

    /// <summary>The gems beyond a cell that continue a colour. The cell that the gem came from no longer has it.</summary>
    private static List<BoardTab> Run(Token gem, BoardTab place, BoardTab vacated, Func<BoardTab, BoardTab?> step)
    {
        var run = new List<BoardTab>();
        for (var cell = step(place); cell != vacated && Wishes.IsInSight(cell) && gem.CombinaCom(cell!.Token); cell = step(cell))
            run.Add(cell);

        return run;
    }

    private float WorthOfLine(Token gem, BoardTab place, BoardTab vacated)
    {
        if (!gem.Info.IsPlain)
            return 0;

        List<BoardTab> row = [.. Run(gem, place, vacated, cell => cell.Left), .. Run(gem, place, vacated, cell => cell.Right)];
        List<BoardTab> column = [.. Run(gem, place, vacated, cell => cell.Up), .. Run(gem, place, vacated, cell => cell.Down)];
        var partners = new[] { row, column }.Where(run => run.Count >= ShortestLine - 1).SelectMany(run => run);
        List<BoardTab> line = [place, .. partners];
        if (line.Count < ShortestLine)
            return 0;

        var free = line.FindAll(cell => cell.Token!.PresoPattern == TabObstacle.None);
        var beside = free.SelectMany(Wishes.Sides).Distinct()
            .Where(cell => Wishes.IsInSight(cell) && cell!.Token is { Info.BreaksInStages: true });
        var worth = 1 + line.Concat(beside).Sum(wishes.WorthOfHit!) + free.Count * Wishes.WorthOfColour(gem);
        if (line.Count == ShortestLine || free.Count < line.Count)
            return worth;

        var extra = Math.Min(line.Count - ShortestLine, 3);
        return worth + PowerUpWorthPerGem * extra + FutureBlast * BestBlastFrom(TipoToken.PowerUp_Dynamite + extra - 1, place);
    }

    private float WorthOfSettingOff(Token powerUp, BoardTab place)
    {
        var worth = WorthOfBlast(powerUp.Info.TipoToken, place);
        return BestBlastFrom(powerUp.Info.TipoToken, powerUp.Anexasdoem!) > WorthWaitingFor * worth ? 0 : worth + FreeMoveBonus;
    }

    /// <summary>The best that a power-up could do from a cell or any that it may fall to, after one swap.</summary>
    private float BestBlastFrom(TipoToken powerUp, BoardTab start)
    {
        var (best, patience) = (0f, 1f);
        for (var cell = start; cell == start || CanBeMoved(cell); cell = cell.Down!, patience *= PatiencePerRow)
        {
            var places = Wishes.Sides(cell).Where(CanBeMoved).Append(cell);
            best = Math.Max(best, patience * places.Max(place => WorthOfBlast(powerUp, place!)));
        }

        return best;
    }

    private float WorthOfBlast(TipoToken powerUp, BoardTab centre)
    {
        var hit = new HashSet<BoardTab> { centre };
        foreach (var (columns, rows) in Blast.Of(powerUp, MainBase.player.SaveData.Difficulty == Difficulty.Casual).Reach)
        {
            var cell = tabs.BoardTabinColunaLinha(centre.Coluna + columns, centre.Linha + rows);
            if (!Wishes.IsInSight(cell))
                continue;

            if (cell!.TemCannon)
                hit.Add(CannonOver(cell));
            else if (cell.Token is { PodeSerMorto: true, Info.TipoToken: not TipoToken.StoneLava })
                hit.Add(cell);
        }

        return hit.Sum(cell => wishes.WorthOfHit(cell) + (cell.TemToken ? Wishes.WorthOfColour(cell.Token!) : 0));
    }
}
