namespace Quillmere.Game;

/// <summary>The buttons of a television's remote, by their numbers on its controller.</summary>
public enum RemoteButton
{
    Up,
    Down,
    Left,
    Right,
    Centre,
    Back,
    Menu,
    Enter,
}

public static class RemoteBindings
{
    public static InputAction Bind(this InputAction action, RemoteButton button, Func<bool>? onlyWhile = null) =>
        action.Bind(ControllerType.Custom, (int)button, onlyWhile);
}
