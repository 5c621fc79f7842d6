namespace Quillmere.Engine;

/// <summary>The state of every device, as of this frame. The first finger also acts as the mouse.</summary>
public static partial class Input
{
    private static readonly List<Touch> Fingers = [];
    private static readonly HashSet<Key> Struck = [];
    private static Controller keyboard = null!;
    private static Controller mouse = null!;

    /// <summary>
    /// Raised each frame once the devices are read and before the actions are: the time to feed custom controllers.
    /// </summary>
    public static event Action? SourceUpdate;

    public static InputPlayer Player { get; private set; } = null!;

    /// <summary>The action that presses whatever the pointer is on.</summary>
    public static InputAction Pointer => Player.Pointer;

    /// <summary>Where the game's cursor is. The mouse and the first finger move it, and so may the game.</summary>
    public static Vector2 PointerPosition
    {
        get;
        set => field = Screen.View.Clamp(value);
    }

    public static Vector2 MousePosition { get; private set; }

    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static string ComposingText { get; private set; } = "";

    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>A lifted finger points at nothing.</summary>
    internal static bool CanHover => Fingers.Count > 0 || Player.LastActiveController != null;

    public static bool IsHeld(Key key) => keyboard.IsHeld((int)key);

    public static bool WentDown(Key key) => keyboard.WentDown((int)key);

    /// <summary>Went down, or was struck again by auto-repeat.</summary>
    public static bool Repeated(Key key) => Struck.Contains(key);

    public static bool IsHeld(MouseButton button) => mouse.IsHeld((int)button);

    internal static void Start()
    {
        Player = new InputPlayer();
        Player.Controllers.Add(keyboard = new Controller(ControllerType.Keyboard, Enum.GetValues<Key>().Length));
        Player.Controllers.Add(mouse = new Controller(ControllerType.Mouse, Enum.GetValues<MouseButton>().Length));
    }

    internal static void Step()
    {
        (Wheel, TypedText) = (0, "");
        Struck.Clear();
        foreach (var controller in Player.Controllers)
            controller.BeginFrame();

        Fingers.RemoveAll(static touch => touch.HasLifted);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary };

        ReadQueue();
        Log.Guard(SourceUpdate);
        Player.StepActions();
    }
}
