namespace Quillmere.Game;

/// <summary>A television's remote arrives as keys. This feeds its eight into a controller of their own.</summary>
public sealed class AndroidRemoteController : Behaviour
{
    public const string Tag = "AndroidRemote";

    private const int ButtonCount = 8;
    private const int AxisCount = 0;

    private Controller? controller;

    public bool initialized { get; private set; }

    public static Controller CreateController() => new(ControllerType.Custom, ButtonCount, Tag, AxisCount);

    protected override void OnWake()
    {
        controller = Input.Player.Controllers.Find(known => known is { Type: ControllerType.Custom, Tag: Tag });
        if (controller == null)
        {
            Log.Error($"A matching controller was not found for tag \"{Tag}\"");
            return;
        }

        if (controller is not { ButtonCount: ButtonCount, AxisCount: AxisCount })
        {
            Log.Error("Controller has wrong number of elements!");
            return;
        }

        Input.SourceUpdate += Feed;
        initialized = true;
    }

    protected override void OnDestroy() => Input.SourceUpdate -= Feed;

    // The remote shares its keys with the keyboard and the gamepad, so only a key that can mean nothing but the remote
    // makes it the device in use: Escape must not take the pointer away from a player who has a mouse.
    private void Feed()
    {
        var gamepadSelects = Input.Player.Controllers.Exists(
            static other => other.Type == ControllerType.Gamepad && other.IsHeld((int)GamepadButton.South));

        // With a mouse in use, left and right are there to move the camera.
        var sidewaysTakesOver = CursorSteering.MayUseLeftAndRight && !InputHelper.CanShowCustomCursor;

        Set(RemoteButton.Up, Input.IsHeld(Key.Up), CursorSteering.MayUseUpAndDown);
        Set(RemoteButton.Down, Input.IsHeld(Key.Down), CursorSteering.MayUseUpAndDown);
        Set(RemoteButton.Left, Input.IsHeld(Key.Left), sidewaysTakesOver);
        Set(RemoteButton.Right, Input.IsHeld(Key.Right), sidewaysTakesOver);
        Set(RemoteButton.Centre, gamepadSelects, takesOver: false);
        Set(RemoteButton.Back, Input.IsHeld(Key.Escape), takesOver: false);
        Set(RemoteButton.Menu, Input.IsHeld(Key.Menu), takesOver: false);
        Set(RemoteButton.Enter, Input.IsHeld(Key.KeypadEnter), InputHelper.IsSteering);
    }

    private void Set(RemoteButton button, bool isDown, bool takesOver) => controller!.SetButton((int)button, isDown, takesOver);
}
