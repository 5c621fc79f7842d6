/*
 * Turns queued events into the state of the keyboard, mouse, gamepads and fingers. Post only
 * queues; ReadQueue applies events in order until one must wait or a press or release ends the
 * reading, and the rest stay queued for later frames. A finger that lands alone also drives the
 * mouse, so code that reads the mouse works by touch too.
 */
namespace Quillmere.Engine;

public static partial class Input
{
    private const float StickDeadZone = 0.22f;

    private static readonly Queue<InputEvent> Queue = [];
    private static readonly Dictionary<int, Controller> Gamepads = [];
    private static long? pointingFinger;
    private static bool mouseHasMoved;

    /// <summary>Whether posted events still wait for a frame.</summary>
    public static bool HasPendingEvents => Queue.Count > 0;

    public static void Post(InputEvent inputEvent) => Queue.Enqueue(inputEvent);

    // A press or release ends the frame's reading, so that the rules see each one, at the place where it happened,
    // however many arrive at once.
    private static void ReadQueue()
    {
        mouseHasMoved = false;
        while (Queue.TryPeek(out var next) && !MustWaitAFrame(next))
        {
            Apply(Queue.Dequeue());
            if (next is MouseButtonChanged or GamepadButtonChanged or TouchChanged { Phase: not TouchPhase.Moved })
                return;
        }
    }

    /// <summary>
    /// A key waits if a press is already in Struck, if its button has already changed this frame,
    /// since down and up together would cancel out, or if it is a press that follows typed text. A
    /// lift waits while a finger's phase is Moved, and a mouse release waits after a move, so that
    /// a drag's last position is seen with the button still held.
    /// </summary>
    private static bool MustWaitAFrame(InputEvent next) => next switch
    {
        KeyChanged key => Struck.Count > 0 || keyboard.HasChanged((int)key.Key) || (key.IsDown && TypedText.Length > 0),
        TouchChanged { Phase: TouchPhase.Ended or TouchPhase.Canceled } =>
            Fingers.Exists(static touch => touch.Phase == TouchPhase.Moved),
        MouseButtonChanged { IsDown: false } => mouseHasMoved,
        _ => false,
    };

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case MouseMoved(var position):
                PointerPosition = MousePosition = position;
                Player.LastActiveController = mouse;
                mouseHasMoved = true;
                break;
            case MouseButtonChanged(var button, var isDown):
                // A click happens at the mouse, even if PointerPosition was last set elsewhere.
                PointerPosition = MousePosition;
                mouse.SetButton((int)button, isDown);
                break;
            case WheelTurned(var notches):
                Wheel += notches;
                break;
            case KeyChanged(var key, var isDown):
                keyboard.SetButton((int)key, isDown);
                if (isDown)
                    Struck.Add(key);

                break;
            case TextTyped(var text):
                (TypedText, ComposingText) = (TypedText + text, "");
                break;
            case TextComposed(var text):
                ComposingText = text;
                break;
            case TouchChanged(var finger, var phase, var position):
                ApplyTouch(new Touch(finger, phase, position));
                break;
            case GamepadButtonChanged(var id, var button, var isDown):
                Gamepad(id).SetButton((int)button, isDown);
                break;
            case GamepadStickMoved(var id, var stick):
                // Past the dead zone the stick is passed on unscaled: (0.2, 0.1), of length 0.224,
                // stays as it is, while (0.2, 0.05), of length 0.206, becomes zero.
                Gamepad(id).Stick = stick.Length() > StickDeadZone ? stick : default;
                if (stick.Length() > StickDeadZone)
                    Player.LastActiveController = Gamepad(id);

                break;
            // The guard itself removes the gamepad; an id that never sent anything matches no case
            // and is ignored.
            case GamepadRemoved(var id) when Gamepads.Remove(id, out var gamepad):
                Player.Disconnect(gamepad);
                break;
            case WindowFocusChanged(var hasFocus):
                if (!hasFocus)
                    ReleaseEverything();

                GameLoop.SetFocus(hasFocus);
                break;
        }
    }

    private static void ApplyTouch(Touch touch)
    {
        // A finger is followed only from its Began. After ReleaseEverything, the moves and lift of
        // a finger still down are dropped here.
        var index = Fingers.FindIndex(other => other.Finger == touch.Finger);
        if (index >= 0)
            Fingers[index] = touch;
        else if (touch.Phase == TouchPhase.Began)
            Fingers.Add(touch);
        else
            return;

        // A second finger never takes over the pointer, even when the first one lifts before it.
        if (touch.Phase == TouchPhase.Began && Fingers.Count == 1)
            pointingFinger = touch.Finger;

        if (touch.Finger == pointingFinger)
        {
            PointerPosition = MousePosition = touch.Position;
            mouse.SetButton((int)MouseButton.Left, !touch.HasLifted);
            pointingFinger = touch.HasLifted ? null : pointingFinger;
        }

        // This has to come last, because SetButton may just have made the mouse the active
        // controller.
        Player.LastActiveController = null;
    }

    private static Controller Gamepad(int id)
    {
        if (!Gamepads.TryGetValue(id, out var gamepad))
        {
            gamepad = new Controller(ControllerType.Gamepad, Enum.GetValues<GamepadButton>().Length, axisCount: 2);
            Player.Controllers.Add(Gamepads[id] = gamepad);
        }

        return gamepad;
    }

    // The releases would go to another window.
    private static void ReleaseEverything()
    {
        Player.Controllers.ForEach(controller => controller.ReleaseAll());
        Fingers.Clear();
        pointingFinger = null;
    }
}
