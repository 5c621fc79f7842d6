namespace Quillmere.Engine;

/// <summary>The one player: their controllers and their named actions.</summary>
public sealed class InputPlayer
{
    private readonly Dictionary<string, InputAction> named = [];
    private readonly List<InputAction> actions = [];

    internal InputPlayer() => actions.Add(Pointer);

    public event Action<Controller>? ControllerDisconnected;

    public List<Controller> Controllers { get; } = [];

    /// <summary>The controller last pressed or moved; none before any, and after a touch.</summary>
    public Controller? LastActiveController { get; internal set; }

    internal InputAction Pointer { get; } = new InputAction().Bind(MouseButton.Left);

    public InputAction this[string name] => named[name];

    /// <summary>Gives a name to an action, or to a new one.</summary>
    public InputAction Define(string name, InputAction? action = null)
    {
        named[name] = action ??= new InputAction();
        if (!actions.Contains(action))
            actions.Add(action);

        return action;
    }

    internal void Disconnect(Controller controller)
    {
        Controllers.Remove(controller);
        Log.Guard(() => ControllerDisconnected?.Invoke(controller));
        if (LastActiveController == controller)
            LastActiveController = null;
    }

    internal void StepActions()
    {
        foreach (var action in actions)
            action.Step(Controllers);
    }
}
