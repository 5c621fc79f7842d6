/*
 * Lets the player swap two tiles by tapping one and then the other. The selection is static, so
 * the tiles share it: a tap selects a tile, lets it go if it was the selected one, or swaps it
 * with the one selected before. A swap exchanges the slot numbers at once and only then slides the
 * images, so OnFinalPosition is already right while the tiles still move.
 */
namespace Quillmere.Game;

/// <summary>A tile of a tile swap, on its image.</summary>
public sealed class PuzzlePieceSimple : Behaviour
{
    private const float SwapSeconds = 0.5f;

    public static PuzzlePieceSimple? SelectedPiece { get; private set; }

    /// <summary>Its home slot.</summary>
    public required int PuzzlePiecePosOriginalPos { get; init; }

    /// <summary>The slot that it is in.</summary>
    public required int PuzzlePiecePos { get; set; }

    public Vector2 OriginalPosition => PuzzleSceneSimple.PiecePosition(PuzzlePiecePosOriginalPos);

    public bool OnFinalPosition => PuzzlePiecePos == PuzzlePiecePosOriginalPos;

    public Image Image => (Image)Node;

    /// <summary>Lets the selected tile, if there is one, sink back.</summary>
    public static void Deselect()
    {
        SelectedPiece?.Node.CompleteTweens();
        SelectedPiece?.Node.ScaleTo(1, 0.1f);
        SelectedPiece = null;
    }

    /// <summary>Puts it in its slot.</summary>
    public void UpdateOriginalPos() => Node.Position = PuzzleSceneSimple.PiecePosition(PuzzlePiecePos);

    public void PlaySfx(string name) => Sound.Play(name);

    protected override void OnWake()
    {
        // A static selection would outlive its scene, so a tile from an earlier puzzle must not
        // count as selected here.
        SelectedPiece = null;
        Image.Pressed += _ => Tap();
    }

    private void Tap()
    {
        Node.BringToFront();
        // Must come before the branches, which change SelectedPiece and with it the choice of
        // sound.
        PlaySfx(SelectedPiece == this ? "sfx_puzzlepiecedrop" : "sfx_puzzlepiece");
        if (SelectedPiece == this)
            Deselect();
        else if (SelectedPiece is { } other)
            SwapWith(other);
        else
            Select();
    }

    private void Select()
    {
        SelectedPiece = this;
        Node.CompleteTweens();
        Node.ScaleTo(1.1f, 0.5f).Eased(Ease.InOutSine).Yoyo();
    }

    private void SwapWith(PuzzlePieceSimple selected)
    {
        selected.Node.CompleteTweens();
        (PuzzlePiecePos, selected.PuzzlePiecePos, SelectedPiece) = (selected.PuzzlePiecePos, PuzzlePiecePos, null);
        // The slot numbers are already exchanged here, so each tile slides to where the other was.
        SlideToSlot();
        selected.SlideToSlot();
        selected.Node.ScaleTo(1, SwapSeconds).Eased(Ease.InOutBack);
        MainBase.SetBlockedUiTickCount(SwapSeconds);
    }

    private void SlideToSlot() =>
        Node.MoveLocalTo(PuzzleSceneSimple.PiecePosition(PuzzlePiecePos), SwapSeconds).Eased(Ease.InOutSine);
}
