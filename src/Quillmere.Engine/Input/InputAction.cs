namespace Quillmere.Engine;

/// <summary>Something that the player does, by whichever of its bindings.</summary>
public sealed class InputAction
{
    private readonly List<(ControllerType Type, int Button, Func<bool>? OnlyWhile)> bindings = [];
    private bool wasHeld;

    public bool IsHeld { get; private set; }

    public bool WentDown => IsHeld && !wasHeld;

    public bool WentUp => !IsHeld && wasHeld;

    public InputAction Bind(Key key) => Bind(ControllerType.Keyboard, (int)key);

    public InputAction Bind(MouseButton button) => Bind(ControllerType.Mouse, (int)button);

    public InputAction Bind(GamepadButton button) => Bind(ControllerType.Gamepad, (int)button);

    /// <summary>Binds a button of every controller of a type, for good or only while a condition holds.</summary>
    public InputAction Bind(ControllerType type, int button, Func<bool>? onlyWhile = null)
    {
        bindings.Add((type, button, onlyWhile));
        return this;
    }

    internal void Step(List<Controller> controllers)
    {
        (wasHeld, IsHeld) = (IsHeld, false);
        foreach (var (type, button, onlyWhile) in bindings)
        {
            if (onlyWhile?.Invoke() == false)
                continue;

            foreach (var controller in controllers)
                IsHeld |= controller.Type == type && button < controller.ButtonCount && controller.IsHeld(button);
        }
    }
}
