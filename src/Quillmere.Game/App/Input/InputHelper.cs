namespace Quillmere.Game;

/// <summary>The game's named actions, whichever device they come from, and the pointer that suits the device last used.</summary>
public sealed class InputHelper : Behaviour
{
    private bool AlreadyShowedControllerHelp;

    public static InputHelper? instance { get; private set; }

    public static InputPlayer Player => Input.Player;

    /// <summary>A click, the back action or a new touch in this frame: "tap anywhere to go on".</summary>
    public static bool anyButton =>
        Player["MouseLeftButton"].WentDown || Player["BackButton"].WentDown || Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>The game cursor is in use. Keypad Enter then presses what is under it; otherwise it is Return.</summary>
    public static bool IsSteering => Main.main.GameCursor.Visible;

    /// <summary>Whether the options may offer the custom mouse cursor: while the mouse is the device in use.</summary>
    public static bool CanShowCustomCursor { get; private set; }

    /// <summary>The game's own pointer, for devices that have none.</summary>
    public required Image GameCursor { get; init; }

    // Before the application object, which asks in the same frame whether the help has blocked the UI.
    protected override int StepOrder => -1002;

    protected override void OnWake()
    {
        if (instance != null)
            return;

        instance = this;
        Player.ControllerDisconnected += OnControllerDisconnected;
        Player.Define("MouseLeftButton", Input.Pointer).Bind(GamepadButton.South)
            .Bind(RemoteButton.Enter, onlyWhile: () => IsSteering);
        Player.Define("BackButton").Bind(Key.Escape).Bind(GamepadButton.East);
        Player.Define("MenuButton").Bind(GamepadButton.Start).Bind(RemoteButton.Menu);
        Player.Define("MoveCameraLeft").Bind(Key.Left).Bind(Key.A).Bind(GamepadButton.LeftShoulder);
        Player.Define("MoveCameraRight").Bind(Key.Right).Bind(Key.D).Bind(GamepadButton.RightShoulder);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            Player.ControllerDisconnected -= OnControllerDisconnected;
    }

    protected override void OnFrame()
    {
        switch (Input.Touches.Count > 0 ? null : Player.LastActiveController)
        {
            case null:
                ShowPointer(system: false, game: false);
                break;
            case { Type: ControllerType.Mouse }:
                ShowPointer(system: true, game: false);
                break;
            case { Type: ControllerType.Gamepad }:
                OfferControllerHelp();
                ShowPointer(system: false, game: true);
                break;
            case { Type: ControllerType.Custom, Tag: var tag }:
                ShowPointer(system: false, game: tag == AndroidRemoteController.Tag);
                break;
        }
    }

    private static void OnControllerDisconnected(Controller controller)
    {
        if (controller == Player.LastActiveController)
            ReturnEscapeEvent.EscapePressed = true;
    }

    private void ShowPointer(bool system, bool game)
    {
        Platform.Current.Window.CursorVisible = CanShowCustomCursor = system;
        GameCursor.Visible = game;
    }

    private void OfferControllerHelp()
    {
        var isBusy = MainBase.IsUiBlocked || LoadingScreen.LoadingNow;
        if (AlreadyShowedControllerHelp || isBusy || !LoadingScreen.AlreadyShowedMainMenu)
            return;

        AlreadyShowedControllerHelp = true;
        Dialogs.ShowDialog(Main.main.formController);
    }
}
