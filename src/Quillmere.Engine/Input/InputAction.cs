namespace Quillmere.Engine;

/// <summary>Something that the player does, by whichever of its bindings.</summary>
public sealed class InputAction
{
    private readonly List<(ControllerType Type, int Button)> bindings = [];
    private bool wasHeld;

    public bool IsHeld { get; private set; }

    public bool WentDown => IsHeld && !wasHeld;

    public bool WentUp => !IsHeld && wasHeld;

    public InputAction Bind(Key key) => Bind(ControllerType.Keyboard, (int)key);

    public InputAction Bind(MouseButton button) => Bind(ControllerType.Mouse, (int)button);

    public InputAction Bind(GamepadButton button) => Bind(ControllerType.Gamepad, (int)button);

    /// <summary>Binds a button of every controller of a type.</summary>
    public InputAction Bind(ControllerType type, int button)
    {
        bindings.Add((type, button));
        return this;
    }

    internal void Step(List<Controller> controllers)
    {
        (wasHeld, IsHeld) = (IsHeld, false);
        foreach (var (type, button) in bindings)
        {
            foreach (var controller in controllers)
                IsHeld |= controller.Type == type && button < controller.ButtonCount && controller.IsHeld(button);
        }
    }
}
