namespace Quillmere.Engine;

/// <param name="Position">Where it happens, between the fingers.</param>
/// <param name="PinchDelta">How much the distance between the fingers changed since the last event.</param>
/// <param name="Swipe">How far two fingers moved together.</param>
public readonly record struct Gesture(Vector2 Position, float PinchDelta = 0, Vector2 Swipe = default);

/// <summary>What fingers do together.</summary>
public static class Gestures
{
    private const float DoubleTapSeconds = 0.35f;
    private const float TapSeconds = 0.25f;
    private const float TapReach = 30;

    private static (Vector2 A, Vector2 B)? lastPair;
    private static (Vector2 Position, double Time)? touchDown;
    private static (Vector2 Position, double Time)? lastTap;

    /// <summary>Any pinch; its delta is positive when the fingers part.</summary>
    public static event Action<Gesture>? Pinched;

    /// <summary>The fingers close, by a positive delta.</summary>
    public static event Action<Gesture>? PinchedIn;

    /// <summary>The fingers part, by a positive delta.</summary>
    public static event Action<Gesture>? PinchedOut;

    public static event Action<Gesture>? TwoFingerSwiped;

    public static event Action<Gesture>? DoubleTapped;

    internal static void Step()
    {
        if (Input.Touches is [var first, var second])
            FollowPair(first.Position, second.Position);
        else
            lastPair = null;

        if (Input.Touches is [var only])
            FollowTaps(only);
    }

    private static void FollowPair(Vector2 a, Vector2 b)
    {
        var (oldA, oldB) = lastPair ?? (a, b);
        (lastPair, touchDown) = ((a, b), null);
        var centre = (a + b) / 2;
        var spread = Vector2.Distance(a, b) - Vector2.Distance(oldA, oldB);
        var shift = centre - (oldA + oldB) / 2;
        if (Math.Abs(spread) > shift.Length())
        {
            Pinched?.Invoke(new Gesture(centre, spread));
            (spread > 0 ? PinchedOut : PinchedIn)?.Invoke(new Gesture(centre, Math.Abs(spread)));
        }
        else if (shift != default)
        {
            TwoFingerSwiped?.Invoke(new Gesture(centre, Swipe: shift));
        }
    }

    private static void FollowTaps(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            touchDown = (touch.Position, Time.RealNow);

        if (touch.Phase != TouchPhase.Ended || !IsClose(touchDown, touch, TapSeconds))
            return;

        var isSecond = IsClose(lastTap, touch, DoubleTapSeconds);
        lastTap = isSecond ? null : (touch.Position, Time.RealNow);
        if (isSecond)
            DoubleTapped?.Invoke(new Gesture(touch.Position));
    }

    private static bool IsClose((Vector2 Position, double Time)? earlier, Touch touch, float seconds) =>
        earlier is var (position, time) && Time.RealNow - time < seconds && Vector2.Distance(position, touch.Position) < TapReach;
}
