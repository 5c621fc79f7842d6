namespace Quillmere.Game;

/// <summary>Hands its widget's drags and wheel on to a scroll view, so that the view scrolls from there too.</summary>
public sealed class ScrollRectNoDrag : Behaviour
{
    public ScrollView? MainScroll { get; set; }

    protected override void OnStart()
    {
        MainScroll ??= Node.Parent?.FindAbove<ScrollView>();
        var widget = (Widget)Node;
        widget.DragStarted += pointer => MainScroll?.Raise(PointerAction.DragStart, pointer);
        widget.Dragged += pointer => MainScroll?.Raise(PointerAction.Drag, pointer);
        widget.DragEnded += pointer => MainScroll?.Raise(PointerAction.DragEnd, pointer);
        widget.Scrolled += pointer => MainScroll?.Raise(PointerAction.Scroll, pointer);
    }
}
