namespace Quillmere.Engine;

/// <summary>The pointer as a widget's handlers get it, in view units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has been dragged since the last event, or how far the wheel turned.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

// An event goes to the front widget that blocks the pointer, or to the nearest one above it that listens.
public partial class Widget
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    /// <summary>Pressed and released on the same widget, with no drag in between.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    public event Action<PointerEvent>? Scrolled;

    /// <summary>Whether the pointer can hit this widget, which hides what is behind it.</summary>
    public bool BlocksPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            PointerRouter.SetTarget(this, value && IsLive);
        }
    }

    /// <summary>When cleared, this widget and those under it still block the pointer, but cannot be pressed or dragged.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    /// <summary>Whether the pointer went down on it and has not come up.</summary>
    public bool IsHeld { get; internal set; }

    public bool CanInteract => Interactable && (Parent?.FindAbove<Widget>()?.CanInteract ?? true);

    internal bool TakesPresses => Pressed != null || Released != null || Clicked != null;

    internal bool TakesDrags => DragStarted != null || Dragged != null || DragEnded != null;

    internal bool TakesScrolls => Scrolled != null;

    /// <summary>Whether it covers a point of the view.</summary>
    public bool Covers(Vector2 view) => TryViewToLocal(view, out var local) && CoversLocal(local) && !IsClippedAt(view);

    /// <summary>Hands this widget an event, as the pointer would.</summary>
    public void Raise(PointerAction action, PointerEvent pointer)
    {
        var handler = action switch
        {
            PointerAction.Press => Pressed,
            PointerAction.Release => Released,
            PointerAction.Click => Clicked,
            PointerAction.Enter => Entered,
            PointerAction.Exit => Exited,
            PointerAction.DragStart => DragStarted,
            PointerAction.Drag => Dragged,
            PointerAction.DragEnd => DragEnded,
            _ => Scrolled,
        };

        try
        {
            handler?.Invoke(pointer);
        }
        catch (Exception failure)
        {
            Log.Error($"{action} on {this} failed: {failure.Message}", failure);
        }
    }

    protected virtual bool CoversLocal(Vector2 point) => Bounds.Contains(point);

    protected override void OnLiveChanged()
    {
        if (BlocksPointer)
            PointerRouter.SetTarget(this, IsLive);
    }

    private bool IsClippedAt(Vector2 view)
    {
        for (var above = Parent; above != null; above = above.Parent)
        {
            if (above is Widget { ClipsChildren: true } frame)
                return !frame.Covers(view);
        }

        return false;
    }
}

public enum PointerAction
{
    Press,
    Release,
    Click,
    Enter,
    Exit,
    DragStart,
    Drag,
    DragEnd,
    Scroll,
}
