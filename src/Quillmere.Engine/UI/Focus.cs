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
            Current = NextByTab(controls);
            IsShown = true;
        }

        if (Current is { CanInteract: true } focused)
            focused.ReadKeys();
    }

    private static Control NextByTab(List<Control> controls)
    {
        if (Current == null || !controls.Contains(Current))
            return controls[0];

        // The first press only shows where the focus is. A field's caret has shown that already.
        if (!IsShown && Current is not InputField)
            return Current;
        var step = Input.IsHeld(Key.LeftShift) ? -1 : 1;
        return controls[(controls.IndexOf(Current) + step + controls.Count) % controls.Count];
    }

    private static List<Control> Usable() =>
        Scenes.Root.FindAll<Control>()
            .FindAll(control => control is { IsLive: true, TakesFocus: true, CanInteract: true })
            .FindAll(PointerRouter.CanReach);
}
