/*
 * Finds the front widget under the pointer once a frame and raises hover, press, drag, click and
 * scroll events from it. Widgets enter and leave Targets through SetTarget as they go live or
 * change BlocksPointer. Step sets Under first, because Nearest climbs from it to find who listens;
 * Press then records the held and draggable widgets, which Drag and Release use in later frames.
 * HitTest also serves CanReach, by which controls learn whether something covers them.
 */
namespace Quillmere.Engine;

/// <summary>Turns the pointer into the widgets' events.</summary>
public static class PointerRouter
{
    private const float DragThreshold = 8;

    private static readonly List<Widget> Targets = [];
    private static readonly List<Widget> Hovered = [];
    private static Widget? held;
    private static Widget? draggable;
    private static bool isDragging;
    private static Vector2 lastPosition;

    /// <summary>The front widget under the pointer, as of this frame.</summary>
    public static Widget? Under { get; private set; }

    public static bool IsOverInterface => Under != null;

    /// <summary>The front widget that takes the pointer at a point of the view.</summary>
    public static Widget? HitTest(Vector2 view)
    {
        Widget? front = null;
        // Targets is in no drawing order, so the whole list is searched and DrawOrder settles each
        // overlap.
        foreach (var widget in Targets)
        {
            if (widget.Covers(view) && (front == null || DrawOrder.IsInFront(widget, front)))
                front = widget;
        }

        return front;
    }

    /// <summary>Whether a press on the middle of a widget would reach it.</summary>
    public static bool CanReach(Widget widget) =>
        Screen.View.Contains(widget.ViewBounds.Centre) && HitTest(widget.ViewBounds.Centre)?.IsWithin(widget) == true;

    internal static void SetTarget(Widget widget, bool isTarget)
    {
        // Removing first keeps a widget from being listed twice when it is set again.
        Targets.Remove(widget);
        if (isTarget)
            Targets.Add(widget);
    }

    internal static void Step()
    {
        var pointer = new PointerEvent(Input.PointerPosition);
        Under = HitTest(pointer.Position);
        // Without hover the null makes every hovered widget exit, while Under still serves
        // presses.
        Hover(Input.CanHover ? Under : null, pointer);

        // A press that the window's loss of focus cut short has no release of its own, and is no click.
        if (Input.Pointer.WentDown || !(Input.Pointer.IsHeld || Input.Pointer.WentUp))
            Release(pointer, mayClick: false);

        // A drag is handled before the release below, so a last movement in the frame of release
        // can still turn a click into a drag.
        if (Input.Pointer.WentDown)
            Press(pointer);
        else if (draggable is { IsLive: true } && pointer.Position != lastPosition)
            Drag(draggable, pointer);

        if (Input.Pointer.WentUp)
            Release(pointer, mayClick: true);

        if (Input.Wheel != 0)
            Scroll(pointer with { Delta = new(0, Input.Wheel) });
    }

    private static void Scroll(PointerEvent pointer) =>
        Nearest(static widget => widget.TakesScrolls)?.Raise(PointerAction.Scroll, pointer);

    private static void Hover(Widget? under, PointerEvent pointer)
    {
        // Runs backwards because RemoveAt shifts the later entries. Exits are raised before the
        // enters below.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var widget = Hovered[i];
            if (under?.IsWithin(widget) == true)
                continue;

            Hovered.RemoveAt(i);
            widget.IsHovered = false;
            if (!widget.IsDestroyed)
                widget.Raise(PointerAction.Exit, pointer);
        }

        // Ancestors are entered too, so a parent stays hovered while the pointer moves among its
        // children.
        for (Node? node = under; node != null; node = node.Parent)
        {
            if (node is not Widget { IsHovered: false } widget)
                continue;

            Hovered.Add(widget);
            widget.IsHovered = true;
            widget.Raise(PointerAction.Enter, pointer);
        }
    }

    /// <summary>
    /// The two can differ: on a button inside a ScrollView, the button is held and the view is
    /// dragged.
    /// </summary>
    private static void Press(PointerEvent pointer)
    {
        (held, draggable) = (Nearest(static widget => widget.TakesPresses), Nearest(static widget => widget.TakesDrags));
        (isDragging, lastPosition) = (false, pointer.Position);
        held?.IsHeld = true;
        held?.Raise(PointerAction.Press, pointer);
    }

    private static void Drag(Widget widget, PointerEvent pointer)
    {
        if (!isDragging)
        {
            // lastPosition stays at the press until the threshold is passed, so the first Drag
            // carries the whole way: pressed at 100, moved to 105 and then 109, it gets 9.
            if (Vector2.Distance(pointer.Position, lastPosition) < DragThreshold)
                return;

            isDragging = true;
            widget.Raise(PointerAction.DragStart, pointer);
        }

        widget.Raise(PointerAction.Drag, pointer with { Delta = pointer.Position - lastPosition });
        lastPosition = pointer.Position;
    }

    private static void Release(PointerEvent pointer, bool mayClick)
    {
        // The state is copied and cleared before any event, so handlers run with no press in
        // progress.
        var (pressed, dragged) = (held, isDragging ? draggable : null);
        (held, draggable, isDragging) = (null, null, false);
        pressed?.IsHeld = false;
        if (pressed is { IsLive: true })
        {
            pressed.Raise(PointerAction.Release, pointer);
            // A click needs the same listener under the pointer at release, and no drag, even one
            // that went to another widget.
            if (mayClick && dragged == null && Nearest(static widget => widget.TakesPresses) == pressed)
                pressed.Raise(PointerAction.Click, pointer);
        }

        if (dragged is { IsLive: true })
            dragged.Raise(PointerAction.DragEnd, pointer);
    }

    // The listener that an event on the widget under the pointer goes to, unless that listener is switched off.
    private static Widget? Nearest(Func<Widget, bool> listens)
    {
        for (Node? node = Under; node != null; node = node.Parent)
        {
            // The search ends at the first listener even if it cannot interact, so a press on a
            // disabled button does not go to its parent.
            if (node is Widget widget && listens(widget))
                return widget.CanInteract ? widget : null;
        }

        return null;
    }
}
