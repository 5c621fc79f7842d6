namespace Quillmere.Game;

/// <summary>The game's named actions, whichever device they come from.</summary>
public sealed partial class InputHelper : Behaviour
{
    public static InputHelper? instance { get; private set; }

    public static InputPlayer Player => Input.Player;

    /// <summary>A click, the back action or a new touch in this frame: "tap anywhere to go on".</summary>
    public static bool anyButton =>
        Player["MouseLeftButton"].WentDown || Player["BackButton"].WentDown || Input.Touches is [{ Phase: TouchPhase.Began }, ..];

    protected override void OnWake()
    {
        if (instance != null)
            return;

        instance = this;
        Player.Define("MouseLeftButton", Input.Pointer).Bind(GamepadButton.South);
        Player.Define("BackButton").Bind(Key.Escape).Bind(GamepadButton.East);
        Player.Define("MenuButton").Bind(GamepadButton.Start);
        Player.Define("MoveCameraLeft").Bind(Key.Left).Bind(Key.A).Bind(GamepadButton.LeftShoulder);
        Player.Define("MoveCameraRight").Bind(Key.Right).Bind(Key.D).Bind(GamepadButton.RightShoulder);
    }
}
