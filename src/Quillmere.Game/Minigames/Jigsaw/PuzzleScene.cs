/*
 * Runs the jigsaw from one list, whose first five entries are the tray's slots and whose rest is
 * the queue. Waking collects and shuffles the loose pieces; starting records their homes and then
 * deals them out. A dropped piece calls ShowNextPiece, which frees its slot and lays the tray out
 * again, while the piece itself checks whether it is home.
 */
namespace Quillmere.Game;

/// <summary>A jigsaw: its pieces come through a tray, five at a time, and are dragged onto the picture.</summary>
public sealed class PuzzleScene : PicturePuzzle
{
    public const int TraySlots = 5;
    public const float SlotSpacing = 115;
    public const float TrayScale = 0.55f;

    private const float HintSeconds = 1.5f;

    public static PuzzleScene? instance { get; private set; }

    /// <summary>The tray, and the parent of every piece that is not yet placed.</summary>
    public required Node PuzzleUI { get; init; }

    public required Widget DragArea { get; init; }

    public List<PuzzlePiece> AllPuzzlePieceList { get; private set; } = [];

    /// <summary>The tray's slots, which may be empty, and after them the pieces that wait for one.</summary>
    public List<PuzzlePiece?> PuzzlePieceList { get; private set; } = [];

    public int TotalNotFound => AllPuzzlePieceList.Count(static piece => !piece.OnFinalPosition);

    /// <summary>
    /// Waiting pieces are inactive and so left out, which keeps a hint from pointing to one that is
    /// not on show.
    /// </summary>
    public List<PuzzlePiece> PuzzlePiecesNotFound =>
        AllPuzzlePieceList.FindAll(static piece => !piece.OnFinalPosition && piece.Node.Active);

    public override bool AchouTudo => TotalNotFound == 0;

    protected override (string Key, string Term) Help => ("PuzzleHelp", "helpjigsaw");

    /// <summary>
    /// Centres the row on the tray: slots 0 to 4 lie at x -230, -115, 0, 115 and 230.
    /// </summary>
    public static Vector2 SlotPosition(int slot) => new((slot - TraySlots / 2) * SlotSpacing, 0);

    public void ShowPieces()
    {
        if (SceneCompleted)
            return;

        for (var slot = 0; slot < PuzzlePieceList.Count; slot++)
        {
            if (PuzzlePieceList[slot]?.Node is not { } piece)
                continue;

            var wasHidden = !piece.Active;
            piece.SetParent(PuzzleUI);
            piece.Active = slot < TraySlots;
            if (!piece.Active)
                continue;

            // A piece fresh from the queue grows from nothing; one already on show is set straight
            // into its slot.
            piece.At(SlotPosition(slot)).SetScale(wasHidden ? 0 : TrayScale);
            if (wasHidden)
                piece.ScaleTo(TrayScale, 1);
        }
    }

    /// <summary>Takes a piece out of the tray, and gives its slot to one that waits.</summary>
    public void ShowNextPiece(PuzzlePiece piece)
    {
        var slot = PuzzlePieceList.IndexOf(piece);
        if (slot < 0)
            return;

        // Leaving the list also lets the piece grow to full size in its own OnFrame. With 7
        // entries and slot 1 taken, entry 6 moves into slot 1; with 5 or fewer the slot stays
        // null, so the others keep their places.
        PuzzlePieceList[slot] = null;
        if (PuzzlePieceList.Count > TraySlots)
        {
            PuzzlePieceList[slot] = PuzzlePieceList[^1];
            PuzzlePieceList.RemoveAt(PuzzlePieceList.Count - 1);
        }

        ShowPieces();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        AllPuzzlePieceList = Node.FindAll<PuzzlePiece>().FindAll(static piece => piece.Image.BlocksPointer);
        PuzzlePieceList = [.. AllPuzzlePieceList];
        PuzzlePieceList.Shuffle();
    }

    protected override void OnStart()
    {
        // Has to come before ShowPieces, which moves the pieces to the tray; after it, their
        // places there would be recorded as homes.
        AllPuzzlePieceList.ForEach(static piece => piece.UpdateOriginalPos());
        ShowPieces();
    }

    protected override void PointOutOne()
    {
        var piece = Dice.Pick(PuzzlePiecesNotFound);
        ShowGhost(piece.Image, ghost => new Sequence(ghost)
            .Then(ghost.ScaleTo(1, HintSeconds).Eased(Ease.InOutSine))
            .Join(ghost.MoveTo(piece.OriginalPosition, HintSeconds)));
    }

    protected override void FinishForPlayer() => SendHome(AllPuzzlePieceList, (piece, delay) =>
    {
        var node = piece.Node;
        piece.DesabilitaColisao();
        // A piece changes parent when it snaps home, so this passes over those already placed.
        if (node.Parent == piece.OriginalParent)
            return;

        // A piece still in the queue has no place on show to fly from, so it starts at the hint's
        // glow with no size.
        if (!node.Active)
            (node.WorldPosition, node.Scale, node.Active) = (Hud.HintGlow.WorldPosition, Vector2.Zero, true);

        FlyHome(node, piece.OriginalPosition, delay)
            .OnComplete(() => node.SetParent(piece.OriginalParent, keepWorldPosition: true));
    });
}
