namespace Quillmere.Game;

/// <summary>A jigsaw piece, on its image. One whose image does not take the pointer lies in the picture from the start.</summary>
public sealed class PuzzlePiece : Behaviour
{
    public const float SnapDistance = 20;

    private const float GrowthRate = 10;

    public bool OnFinalPosition { get; private set; }

    /// <summary>Its home, in the world.</summary>
    public Vector2 OriginalPosition { get; private set; }

    public Node OriginalParent { get; private set; } = null!;

    public bool Dragging { get; private set; }

    /// <summary>Raised when it snaps into its home.</summary>
    public Action? Placed { get; init; }

    public float DistanceFromOriginalPosition => Vector2.Distance(Node.WorldPosition, OriginalPosition);

    public Image Image => (Image)Node;

    private static PuzzleScene Puzzle => PuzzleScene.instance!;

    public void UpdateOriginalPos() => OriginalPosition = Node.WorldPosition;

    /// <summary>Disable collision: the pointer passes through it from now on.</summary>
    public void DesabilitaColisao() => Image.BlocksPointer = false;

    public void PlaySfx(string name) => Sound.Play(name);

    /// <summary>The player has let go of it.</summary>
    public void Deselected()
    {
        Puzzle.ShowNextPiece(this);
        if (DistanceFromOriginalPosition >= SnapDistance)
        {
            Node.MoveTo(Puzzle.DragArea.ViewBounds.Clamp(Node.WorldPosition), 0.25f);
            return;
        }

        PlaySfx("find_item");
        OnFinalPosition = true;
        DesabilitaColisao();
        Node.SetParent(OriginalParent, keepWorldPosition: true);
        Node.MoveTo(OriginalPosition, 0.3f).Eased(Ease.OutSine);
        Placed?.Invoke();
    }

    protected override void OnWake()
    {
        (OnFinalPosition, OriginalParent) = (!Image.BlocksPointer, Node.Parent!);
        UpdateOriginalPos();
        Image.Pressed += _ =>
        {
            Node.BringToFront();
            PlaySfx("sfx_puzzlepiece");
        };
        Image.DragStarted += _ =>
        {
            Node.KillTweens();
            Node.BringToFront();
        };
        Image.Dragged += Follow;
        Image.DragEnded += _ => Drop();
    }

    // Also after a drop, or a quick flick would leave it lying there at half its size.
    protected override void OnFrame()
    {
        if (Dragging || !Puzzle.PuzzlePieceList.Contains(this))
            Node.Scale = Vector2.Lerp(Node.Scale, Vector2.One, Math.Clamp(Time.Delta * GrowthRate, 0, 1));
    }

    // The scene can be skipped from the keyboard while a piece is in hand, which takes the piece away.
    private void Follow(PointerEvent pointer)
    {
        Dragging = Image.BlocksPointer;
        if (Dragging)
            Node.WorldPosition = pointer.Position;
    }

    private void Drop()
    {
        Dragging = false;
        if (!Image.BlocksPointer)
            return;

        Deselected();
        PlaySfx("sfx_puzzlepiece");
    }
}

/// <summary>Marks where a loose piece may come to rest: in view, and clear of the tray and the buttons.</summary>
public sealed class PuzzlePieceDragArea : Behaviour;
