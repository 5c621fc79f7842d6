/*
 * Keeps the camera's orthographic size and position within the board's limits. OnFrame sets the
 * normal size, ZoomMax, from the safe area, and the gesture handlers subscribed in OnEnable then
 * change size and position directly. Pinches may overshoot the zoom range, and OnFrame tweens the
 * size back once no finger is down. AnimatingZoom and AnimationPosition keep OnFrame from starting
 * the same tween again on each frame.
 */
namespace Quillmere.Game;

/// <summary>Frames the board to the safe area, and lets two fingers zoom and pan it.</summary>
public sealed class BoardCamera : Behaviour
{
    private const float PinchSpeed = 0.5f;
    private const float PinchOvershoot = 40;
    private const float PanStep = 6;
    private const float RecentresAtSize = 1.1f;

    // None until the first framing.
    private float? SafeAreaY;

    public static BoardCamera? instance { get; private set; }

    public int DownBound { get; init; } = 130;

    public int LeftBound { get; init; } = -60;

    public int RightBound { get; init; } = 120;

    public int UpBound { get; init; } = -194;

    /// <summary>The orthographic size of the normal view.</summary>
    public float ZoomMax { get; private set; } = Screen.Height / 2;

    public float ZoomMin { get; init; } = 1;

    public bool UseTouchGestures { get; init; } = true;

    public bool AnimationPosition { get; private set; }

    public bool AnimatingZoom { get; private set; }

    private Camera selectedCamera => (Camera)Node;

    private float Size
    {
        get => selectedCamera.OrthographicSize;
        set => selectedCamera.OrthographicSize = value;
    }

    /// <summary>"End the zoom": returns to the normal view.</summary>
    public void AcabaZoom()
    {
        if (Size != ZoomMax)
            ZoomTo(ZoomMax, 0.3f);
    }

    /// <summary>
    /// The cap lies 40 past ZoomMax, so the view can give a little until OnFrame pulls it back.
    /// With a ZoomMax of 500, a size of 530 and a delta of 40, the sum of 550 is cut to 540.
    /// </summary>
    public void ZoomIn(Gesture gesture) => Size = Math.Min(Size + gesture.PinchDelta * PinchSpeed, ZoomMax + PinchOvershoot);

    public void ZoomOut(Gesture gesture) => Size = Math.Max(Size - gesture.PinchDelta * PinchSpeed, ZoomMin - PinchOvershoot);

    public void Swipe(Gesture gesture)
    {
        // A swipe too short to have a direction counts as zero, since normalising a zero vector
        // gives no usable numbers.
        var direction = gesture.Swipe.Length() > 1e-5f ? Vector2.Normalize(gesture.Swipe) : Vector2.Zero;
        var reach = new Box(new Vector2(LeftBound, UpBound), new Vector2(RightBound, DownBound));
        // Subtracting moves the camera against the swipe, so the board follows the fingers. The
        // step is 6 whatever the swipe's length: from x = -57 a swipe to the right gives -63,
        // clamped to -60.
        Node.WorldPosition = reach.Clamp(Node.WorldPosition - direction * PanStep);
    }

    public void DoubleTap(Gesture gesture)
    {
        AcabaZoom();
        Recentre(1, Ease.InOutSine);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        if (!UseTouchGestures)
            return;
        Gestures.PinchedIn += ZoomIn;
        Gestures.PinchedOut += ZoomOut;
        Gestures.TwoFingerSwiped += Swipe;
        Gestures.DoubleTapped += DoubleTap;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was not added does nothing, so UseTouchGestures needs no check
        // here.
        Gestures.PinchedIn -= ZoomIn;
        Gestures.PinchedOut -= ZoomOut;
        Gestures.TwoFingerSwiped -= Swipe;
        Gestures.DoubleTapped -= DoubleTap;
    }

    protected override void OnFrame()
    {
        var bottom = Screen.SafeArea.Min.Y;
        if (SafeAreaY is not { } framed || Math.Abs(bottom - framed) > 0.01f)
        {
            SafeAreaY = bottom;
            // A changed safe area also drops the player's zoom. A height of 1000 and a bottom of
            // 100 make both 550.
            Size = ZoomMax = (bottom + Screen.Height) / 2;
        }
        if (Size <= RecentresAtSize && !AnimationPosition && Node.Position != Vector2.Zero)
            Recentre(2, Ease.InOutBack);
        if (Input.Touches.Count > 0 || AnimatingZoom || (Size <= ZoomMax && Size >= ZoomMin))
            return;
        AnimatingZoom = true;
        ZoomTo(Size > ZoomMax ? ZoomMax : ZoomMin, 0.5f).Eased(Ease.InBack).OnComplete(() => AnimatingZoom = false);
    }

    private Tween ZoomTo(float size, float seconds) => Tween.Value(Node, () => Size, value => Size = value, size, seconds);

    private void Recentre(float seconds, Ease ease)
    {
        AnimationPosition = true;
        Node.MoveLocalTo(Vector2.Zero, seconds).Eased(ease).OnComplete(() => AnimationPosition = false);
    }
}
