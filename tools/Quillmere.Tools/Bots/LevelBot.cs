namespace Quillmere.Tools;

public enum LevelOutcome
{
    /// <summary>The result is opening.</summary>
    Won,

    /// <summary>The moves or the time ran out, and the offer to go on is showing.</summary>
    Lost,

    /// <summary>The game went on accepting moves, but far more than any level needs did not win it.</summary>
    Unwon,

    /// <summary>The game neither let it move nor came to an end.</summary>
    Stalled,
}

/// <summary>
/// Plays the running level with the mouse alone, looking one move ahead. It knows what a player knows: the sub-board in view and
/// those that it has visited, but not what a lock or the crust of an earth hides.
/// It buys nothing and uses no power-up of the bar.
/// </summary>
public sealed partial class LevelBot(GameHost game)
{
    /// <summary>The pause between the board coming to rest and the next move.</summary>
    public const float ThinkingSeconds = 2.5f;

    private const int MostActions = 700;
    private const int PatientActions = 200;
    private const float LongestWait = 120;
    private const float ReadingSeconds = 0.5f;

    // Its own source, so that the game's dice fall as they would for anyone who made the same moves.
    private readonly Random whim = new(0);
    private int actions;

    /// <summary>The smallest move limit that would have allowed all it did: even a free blast needs a move in hand.</summary>
    public int MovesNeeded { get; private set; }

    private static Board Board => Board.board;

    private static bool IsKeyOnItsWay => Board is { Key1: null, Lock1: not null } or { Key2: null, Lock2: not null }
        or { Key3: null, Lock3: not null } or { Key4: null, Lock4: not null };

    /// <summary>How much chance has a say. It only breaks ties, until the best moves have led nowhere for too long.</summary>
    private float Whimsy => Math.Clamp(actions - PatientActions, 1, 30);

    private LevelOutcome? Outcome => game.Interface switch
    {
        { formLevelCompleted.Node.Active: true } => LevelOutcome.Won,
        { formNoMovesLeft.IsOpen: true } or { formTimeOver.IsOpen: true } => LevelOutcome.Lost,
        _ => null,
    };

    private bool MayMove => Board is { Status: BoardStatus.bsPlaying, HasMovementsAvailable: true, HasTimeLeft: true }
        && game.Interface.Playing && !Dialogs.HasModals && !MainBase.IsUiBlocked;

    /// <summary>Plays from wherever the level stands, the start banner included, to its end.</summary>
    public LevelOutcome Play()
    {
        game.RunUntil(() => LevelInterface.instance != null && !LoadingScreen.LoadingNow);
        for (var actedAt = Time.Now; Outcome == null;)
        {
            if (actions >= MostActions)
                return LevelOutcome.Unwon;

            if (Time.Now - actedAt > LongestWait)
                return LevelOutcome.Stalled;

            if (Dialogs.HasModals)
                DismissPopUp();
            else if (!MayMove)
                game.Step();
            else if (Think() && Act())
                (actedAt, actions) = (Time.Now, actions + 1);
        }

        return Outcome.Value;
    }

    private void DismissPopUp()
    {
        game.Run(ReadingSeconds);
        if (!MainBase.IsUiBlocked && (game.FindPressable("help_continue") ?? game.FindPressable("help_yes")) is { } button)
            game.Click(button.ViewBounds.Centre);
    }

    /// <returns>Whether the board is still there to be played after the pause.</returns>
    private bool Think()
    {
        game.TrySettle(LongestWait);
        return !game.TryRunUntil(() => !MayMove, ThinkingSeconds) && (game.IsBoardAtRest || game.TrySettle()) && MayMove;
    }

    private bool Act()
    {
        if (IsKeyOnItsWay)
            return false;

        visited.Add(Board.ActiveBoardTabs);
        var wishes = new Wishes(visited);
        if (ArrowToWork(wishes) is { } arrow)
        {
            game.ClickCell(arrow.Coluna, arrow.Linha);
            return true;
        }

        var moves = new MoveFinder(Board.ActiveBoardTabs, wishes).Moves().ToList();
        if (moves.Count == 0)
            return false;

        var (from, to, _) = moves.MaxBy(move => move.Worth + Whimsy * whim.NextSingle());
        MovesNeeded = Board.Statistics.Movements + 1;
        if (from == to)
            game.ClickCell(from.Coluna, from.Linha);
        else
            game.Drag((from.Coluna, from.Linha), (to.Coluna, to.Linha));

        return true;
    }
}
