namespace Quillmere.Game;

/// <summary>Moves the pointer by stick, d-pad and the remote's arrows, and keeps the game cursor on it.</summary>
public sealed class CursorSteering : Behaviour
{
    private const float TopSpeed = 860;

    // A tap of an arrow makes a small, exact move; holding it crosses the screen.
    private const float FirstArrowSpeed = 200;
    private const float SecondsToTopSpeed = 0.8f;

    private const float PressedScale = 0.88f;

    private float arrowSeconds;

    /// <summary>The editor has its own use for the arrow keys.</summary>
    public static bool MayUseUpAndDown => Scenes.ActiveName != SceneNames.Editor;

    /// <summary>In a text field they move the caret, unless the field is being filled in with the game cursor.</summary>
    public static bool MayUseLeftAndRight =>
        MayUseUpAndDown && (Focus.Current is not InputField || KeyboardCaller.IsServingField);

    public required Image Cursor { get; init; }

    // Before everything that asks where the cursor is.
    protected override int StepOrder => -1001;

    protected override void OnFrame()
    {
        var (stick, arrows) = (Vector2.Zero, Vector2.Zero);
        foreach (var controller in Input.Player.Controllers)
        {
            stick += controller.Stick;
            arrows += ArrowsOf(controller);
        }

        arrowSeconds = arrows == default ? 0 : arrowSeconds + Time.RealDelta;
        var arrowSpeed = float.Lerp(FirstArrowSpeed, TopSpeed, Math.Min(arrowSeconds / SecondsToTopSpeed, 1));

        // Squaring the tilt leaves most of the stick's travel for fine aim.
        var tilt = AtMostOne(stick);
        var velocity = tilt * tilt.Length() * TopSpeed + AtMostOne(arrows) * arrowSpeed;
        if (Cursor.Visible)
            Input.PointerPosition += velocity * Time.RealDelta;

        Cursor.Position = Input.PointerPosition;
        Cursor.SetScale(Input.Pointer.IsHeld ? PressedScale : 1);
    }

    private static Vector2 AtMostOne(Vector2 direction) => direction / Math.Max(direction.Length(), 1);

    private static Vector2 ArrowsOf(Controller controller) => controller switch
    {
        { Type: ControllerType.Gamepad } => new Vector2(
            Axis(controller, (int)GamepadButton.Left, (int)GamepadButton.Right),
            Axis(controller, (int)GamepadButton.Down, (int)GamepadButton.Up)),
        { Tag: AndroidRemoteController.Tag } => new Vector2(
            MayUseLeftAndRight ? Axis(controller, (int)RemoteButton.Left, (int)RemoteButton.Right) : 0,
            MayUseUpAndDown ? Axis(controller, (int)RemoteButton.Down, (int)RemoteButton.Up) : 0),
        _ => default,
    };

    private static int Axis(Controller controller, int less, int more) =>
        (controller.IsHeld(more) ? 1 : 0) - (controller.IsHeld(less) ? 1 : 0);
}
