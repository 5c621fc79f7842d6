/*
 * Carries the camera along its track and sets the field of view. Play calls SteerCamera in each
 * frame in which the UI is not blocked, the travel buttons call DollyLeft and DollyRight,
 * PointOutOne calls TravelTo, and pinches reach Zoom through the subscription made in OnEnable.
 * They share one path position and one field of view, so the last to write wins.
 */
namespace Quillmere.Game;

// The camera's ride along its track, and the zoom.
public sealed partial class HOScene
{
    private const float PinchPerWheelNotch = 12;
    private const int TrackSamples = 10;

    public required Camera Camera3D { get; init; }

    public required VirtualCamera DollyVirtualCamera { get; init; }

    public required DownPressedButton AnimatorLeftButton { get; init; }

    public required DownPressedButton AnimatorRightButton { get; init; }

    /// <summary>Lets the zoom close in on the floor or the rafters, which the level track alone cannot.</summary>
    public required ZoomTilt ZoomTilt { get; init; }

    public int MaxDollyPoints { get; init; } = 3;

    public float DollyStartPos { get; init; }

    /// <summary>Path units a second.</summary>
    public float DollySpeed { get; init; } = 1;

    public float MinFov { get; init; } = 10;

    public float MaxFov { get; init; } = 40;

    public float DefaultFov { get; init; } = 40;

    /// <summary>Degrees to a unit of pinch.</summary>
    public float ZoomSpeed { get; init; } = 0.2f;

    /// <summary>How quickly the zoom returns to <see cref="DefaultFov"/> while the camera travels.</summary>
    public float FovReturnSpeed { get; init; } = 0.5f;

    public DollyTrack TrackedDolly => DollyVirtualCamera.Dolly!;

    private float Fov
    {
        get => DollyVirtualCamera.FieldOfView;
        set => DollyVirtualCamera.FieldOfView = value;
    }

    public void DollyLeft() => Travel(-1);

    public void DollyRight() => Travel(1);

    /// <summary>
    /// Tries eleven evenly spaced positions, both ends included, so the answer is only as fine as
    /// their spacing: 0.3 when MaxDollyPoints is 3.
    /// </summary>
    public float FindClosestDollyPointTo(Vector3 point) => Enumerable.Range(0, TrackSamples + 1)
        .Select(i => (float)i / TrackSamples * MaxDollyPoints)
        .MinBy(position => Vector3.DistanceSquared(TrackedDolly.At(position), point));

    private void SteerCamera()
    {
        AnimatorLeftButton.IsEnabled = TrackedDolly.PathPosition > 0;
        AnimatorRightButton.IsEnabled = TrackedDolly.PathPosition < MaxDollyPoints;
        if (InputHelper.Player["MoveCameraLeft"].IsHeld)
            DollyLeft();

        if (InputHelper.Player["MoveCameraRight"].IsHeld)
            DollyRight();

        if (Input.Wheel != 0)
            Zoom(new Gesture(Input.PointerPosition, Input.Wheel * PinchPerWheelNotch));
    }

    private void Travel(int direction)
    {
        TrackedDolly.PathPosition += direction * DollySpeed * Time.Delta;
        // Closes a share of the gap that grows with the frame's length; the clamp keeps a long
        // frame from overshooting the default.
        Fov = float.Lerp(Fov, DefaultFov, Math.Clamp(Time.Delta * FovReturnSpeed, 0, 1));
    }

    // The zoom opens too: a hint's object need not be in a close view.
    private void TravelTo(float pathPosition)
    {
        Tween.Value(Node, () => TrackedDolly.PathPosition, value => TrackedDolly.PathPosition = value, pathPosition, 1);
        Tween.Value(Node, () => Fov, value => Fov = value, DefaultFov, 1);
    }

    private void Zoom(Gesture pinch)
    {
        // Pinches arrive by event, outside the check in OnFrame, so a blocked UI has to be ruled
        // out here too.
        if (MainBase.IsUiBlocked || PointerRouter.HitTest(pinch.Position) != null)
            return;

        // One wheel notch at the default speed takes 40 to 40 - 12 * 0.2 = 37.6. That is a change
        // of 0.06, which moves the camera 3% of the way to the closest point. At a limit the
        // change is 0 and the camera stays put.
        var wanted = Math.Clamp(Fov - pinch.PinchDelta * ZoomSpeed, MinFov, MaxFov);
        var change = Math.Abs(1 - wanted / Fov);
        if (change > 0.001f)
        {
            var aim = new Vector3(Camera3D.ToWorld(pinch.Position, Stage.MainPlane), Stage.MainPlane);
            var closest = FindClosestDollyPointTo(aim);
            TrackedDolly.PathPosition = float.Lerp(TrackedDolly.PathPosition, closest, Math.Min(change / 2, 1));
        }

        // The ratio needs the old field of view; after the assignment below it would be 1.
        ZoomTilt.Hold(pinch.Position.Y, Camera.FocalLength(wanted) / Camera.FocalLength(Fov));
        Fov = wanted;
    }
}
