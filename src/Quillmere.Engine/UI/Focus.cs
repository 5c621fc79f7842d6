namespace Quillmere.Engine;

/// <summary>The control that takes the keys. Tab moves it on, and its ring shows once the keys have moved it.</summary>
public static class Focus
{
    public static Control? Current
    {
        get;
        set
        {
            if (field == value)
                return;

            var old = field;
            field = value;
            old?.OnFocusChanged();
            value?.OnFocusChanged();
        }
    }

    public static bool IsShown { get; private set; }

    /// <summary>The nearest usable control in a direction from another.</summary>
    public static Control? Neighbour(Control from, Vector2 direction) => Usable()
        .Select(control => (Control: control, Offset: control.ViewPosition - from.ViewPosition))
        .Where(other => Vector2.Dot(other.Offset, direction) > other.Offset.Length() * 0.7f)
        .OrderBy(other => other.Offset.Length())
        .FirstOrDefault().Control;

    internal static void Step()
    {
        if (Current is { IsLive: false })
            Current = null;

        if (Input.Pointer.WentDown)
            IsShown = false;

        if (Input.Repeated(Key.Tab) && Usable() is { Count: > 0 } controls)
        {
            var at = Current == null ? -1 : controls.IndexOf(Current);
            var step = !IsShown && at >= 0 && Current is not InputField ? 0 : Input.IsHeld(Key.LeftShift) && at >= 0 ? -1 : 1;
            Current = controls[(at + step + controls.Count) % controls.Count];
            IsShown = true;
        }

        if (Current is { CanInteract: true } focused)
            focused.ReadKeys();
    }

    private static List<Control> Usable() =>
        Scenes.Root.FindAll<Control>()
            .FindAll(control => control is { IsLive: true, TakesFocus: true, CanInteract: true })
            .FindAll(PointerRouter.CanReach);
}
