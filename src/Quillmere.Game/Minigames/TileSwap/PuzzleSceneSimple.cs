/*
 * Runs a puzzle of three by three tiles that is won when each tile's slot equals its home slot.
 * OnWake gathers the tiles below this node, and OnStart then puts them in their muddled slots. The
 * tiles handle taps and swaps themselves, while this class counts the misplaced ones, shows a hint
 * with a ghost image and flies the rest home on request.
 */
namespace Quillmere.Game;

/// <summary>A picture in nine muddled tiles, which are swapped two at a time.</summary>
public sealed class PuzzleSceneSimple : PicturePuzzle
{
    public const int Side = 3;

    /// <summary>
    /// PiecePosition multiplies this by steps from the middle tile, with y pointing up: slot 1
    /// gives (-300, 200) and slot 6 gives (300, 0). A slot outside 1 to 9 gives zero, the same
    /// place as slot 5.
    /// </summary>
    public static readonly Vector2 TileSize = new(300, 200);

    private const float PulseSeconds = 0.75f;

    public static PuzzleSceneSimple? instance { get; private set; }

    public required Node labelObjective { get; init; }

    public List<PuzzlePieceSimple> AllPuzzlePieceList { get; private set; } = [];

    public int TotalNotFound => AllPuzzlePieceList.Count(static tile => !tile.OnFinalPosition);

    public override bool AchouTudo => TotalNotFound == 0;

    protected override (string Key, string Term) Help => ("helpjigsaw2", "helpjigsaw2");

    /// <summary>Slots count from 1, row by row from the top left.</summary>
    public static Vector2 PiecePosition(int slot) =>
        slot is >= 1 and <= Side * Side ? TileSize * new Vector2((slot - 1) % Side - 1, 1 - (slot - 1) / Side) : Vector2.Zero;

    public void DisableAllPieces() => AllPuzzlePieceList.ForEach(static tile => tile.Image.BlocksPointer = false);

    protected override void OnWake()
    {
        base.OnWake();
        (instance, AllPuzzlePieceList) = (this, Node.FindAll<PuzzlePieceSimple>());
    }

    protected override void OnStart() => AllPuzzlePieceList.ForEach(static tile => tile.UpdateOriginalPos());

    protected override void PointOutOne()
    {
        // At least one tile must be misplaced here, or there is nothing to pick from.
        var tile = Dice.Pick(AllPuzzlePieceList.FindAll(static tile => !tile.OnFinalPosition));
        ShowGhost(tile.Image, delay: PulseSeconds, journey: ghost => new Sequence(ghost)
            .Then(ghost.ScaleTo(1.2f, PulseSeconds).Eased(Ease.InOutSine))
            .Then(ghost.ScaleTo(1, PulseSeconds).Eased(Ease.InOutSine))
            .Join(ghost.MoveLocalTo(tile.OriginalPosition, 2 * PulseSeconds)));
    }

    protected override void FinishForPlayer() => SendHome(AllPuzzlePieceList, static (tile, delay) =>
    {
        // OriginalPosition is local to the tile's parent, so it is turned into a world position
        // for the flight.
        if (!tile.OnFinalPosition)
            FlyHome(tile.Node, tile.Node.Parent!.ToWorld(tile.OriginalPosition), delay);
    });

    protected override void OnCompleted()
    {
        base.OnCompleted();
        DisableAllPieces();
        PuzzlePieceSimple.Deselect();
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        labelObjective.Active = false;
    }
}
