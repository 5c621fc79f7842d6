namespace Quillmere.Engine;

// What a player does with their hands. All of it goes through the queue that real devices use.
public partial class HeadlessHost
{
    private const int DragSteps = 6;

    /// <summary>Every live label that can be seen.</summary>
    public IEnumerable<Label> VisibleLabels => Scenes.Root.FindAll<Label>().Where(IsShowing);

    /// <summary>Whether a widget is live, switched on, not faded out and on the screen.</summary>
    public static bool IsShowing(Widget widget)
    {
        var alpha = widget.Color.A;
        for (Node? node = widget; node != null; node = node.Parent)
            alpha *= node.Alpha;

        return widget is { IsLive: true, Visible: true } && alpha > 0.05f && widget.ViewBounds.Overlaps(Screen.View);
    }

    /// <summary>Posts events and runs the frames that read them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Input.Post(inputEvent);

        do
        {
            Step();
        }
        while (Input.HasPendingEvents);
    }

    public void MoveMouse(Vector2 to) => Send(new MouseMoved(to));

    public void MouseDown(MouseButton button = MouseButton.Left) => Send(new MouseButtonChanged(button, true));

    public void MouseUp(MouseButton button = MouseButton.Left) => Send(new MouseButtonChanged(button, false));

    public void Click(Vector2 at, MouseButton button = MouseButton.Left)
    {
        MoveMouse(at);
        MouseDown(button);
        Step();
        MouseUp(button);
    }

    /// <summary>Waits until a widget can be pressed, and clicks its middle.</summary>
    public void Click(Widget widget)
    {
        RunUntil(() => CanPress(widget), what: $"{widget} can be pressed");
        Click(widget.ViewBounds.Centre);
    }

    /// <summary>
    /// Waits for a control of that name, which for a button is the term of its caption or its icon, and clicks it.
    /// </summary>
    public void Click(string name)
    {
        RunUntil(() => FindPressable(name) != null, what: $"a control \"{name}\" can be pressed");
        Click(FindPressable(name)!);
    }

    public Control? FindPressable(string name) =>
        Scenes.Root.FindAll<Control>().Find(control => control.Name == name && CanPress(control));

    public bool CanPress(Widget widget) => widget.IsLive && widget.CanInteract && PointerRouter.CanReach(widget);

    public void DragMouse(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        MouseDown();
        for (var step = 1; step <= DragSteps; step++)
            MoveMouse(Vector2.Lerp(from, to, (float)step / DragSteps));

        Step();
        MouseUp();
    }

    public void Tap(Vector2 at) => Send(new TouchChanged(0, TouchPhase.Began, at), new TouchChanged(0, TouchPhase.Ended, at));

    /// <summary>Presses keys in order, as for a shortcut, and lets them go.</summary>
    public void Press(params Key[] keys) =>
        Send([.. keys.Select(key => new KeyChanged(key, true)), .. keys.Select(key => new KeyChanged(key, false))]);

    public void Press(GamepadButton button) =>
        Send(new GamepadButtonChanged(0, button, true), new GamepadButtonChanged(0, button, false));

    public void Type(string text) => Send(new TextTyped(text));

    /// <summary>Whether some label on the screen shows that term.</summary>
    public bool ShowsTerm(string term) => VisibleLabels.Any(label => label.Term == term);

    /// <summary>Whether some label on the screen contains that text, as a reader sees it.</summary>
    public bool ShowsText(string text) => VisibleLabels.Any(label => RichText.Plain(label.Text).Contains(text));
}
