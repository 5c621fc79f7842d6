namespace Quillmere.Game;

/// <summary>The camera rig, which travels along the shore. Where it stands is where the buildings are heard from.</summary>
public sealed class VillageUI3D : Behaviour
{
    private const float DragThreshold = 8;
    private const float GlideDrag = 5;

    private float? grabbedAt;
    private float glide;

    public static VillageUI3D instance { get; private set; } = null!;

    public required Camera VillageCamera { get; init; }

    public required VirtualCamera DollyVirtualCamera { get; init; }

    /// <summary>It runs from the right end of the village to the left.</summary>
    public DollyTrack TrackedDolly { get; private set; } = null!;

    /// <summary>Legs of the track a second.</summary>
    public float DollySpeed { get; init; } = 1;

    /// <summary>Whether the last press moved the view.</summary>
    public bool WasDragged { get; private set; }

    public bool CanGoLeft => TrackedDolly.PathPosition < TrackedDolly.End;

    public bool CanGoRight => TrackedDolly.PathPosition > 0;

    private float LegLength => TrackedDolly.At(0).X - TrackedDolly.At(1).X;

    public void DollyRight() => TrackedDolly.PathPosition -= Time.Delta * DollySpeed;

    public void DollyLeft() => TrackedDolly.PathPosition += Time.Delta * DollySpeed;

    /// <summary>Puts the rig at the point of its track that is nearest to that x.</summary>
    public void MoveTo(float x) => TrackedDolly.PathPosition = (TrackedDolly.At(0).X - x) / LegLength;

    protected override void OnWake()
    {
        (instance, TrackedDolly) = (this, DollyVirtualCamera.Dolly!);
        VillageCamera.Overlays.Clear();
        VillageCamera.Overlays.Add(Main.main.MainCamera);
    }

    protected override void OnFrame()
    {
        if (Dialogs.HasModals || MainBase.IsUiBlocked || Village.Current.IsFocusingSingleItem)
            (grabbedAt, glide) = (null, 0);
        else
            Travel();

        Node.X = TrackedDolly.At(TrackedDolly.PathPosition).X;
    }

    private void Travel()
    {
        if (InputHelper.Player["MoveCameraLeft"].IsHeld)
            DollyLeft();
        if (InputHelper.Player["MoveCameraRight"].IsHeld)
            DollyRight();

        var x = Input.PointerPosition.X;
        if (Input.Pointer.WentDown)
            (grabbedAt, glide, WasDragged) = (PointerRouter.IsOverInterface ? null : x, 0, false);

        if (!Input.Pointer.IsHeld)
        {
            grabbedAt = null;
            TrackedDolly.PathPosition += glide * Time.Delta;
            glide *= MathF.Exp(-GlideDrag * Time.Delta);
        }
        else if (grabbedAt is { } from && (WasDragged || Math.Abs(x - from) >= DragThreshold))
        {
            var legs = (x - from) / LegLength;
            TrackedDolly.PathPosition += legs;
            (grabbedAt, glide, WasDragged) = (x, float.Lerp(glide, legs * GameLoop.FramesPerSecond, 0.3f), true);
        }
    }
}
