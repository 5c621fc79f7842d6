namespace Quillmere.Engine;

/// <summary>A widget that places its active children and takes its size from them, where it was not given one.</summary>
public abstract class Container : Widget
{
    private static readonly List<Container> Waiting = [];

    private readonly List<Widget> placed = [];
    private Vector2 measured;
    private bool isStale = true;

    /// <summary>The space between children.</summary>
    public float Gap { get; init; } = 14;

    /// <summary>The space around them, at the sides and above and below.</summary>
    public Vector2 Padding { get; init; }

    public override Vector2 Size
    {
        get
        {
            Arrange();
            return new Vector2(GivenSize.X > 0 ? GivenSize.X : measured.X, GivenSize.Y > 0 ? GivenSize.Y : measured.Y);
        }
    }

    /// <summary>Places the children now; this happens by itself before the next pick or picture.</summary>
    public void Arrange()
    {
        if (!isStale)
            return;

        isStale = false;
        placed.Clear();
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, Floats: false } widget)
                placed.Add(widget);
        }

        var content = Measure(placed);
        measured = content + 2 * Padding;
        Place(placed, Box.Centred(Bounds.Centre, content));
        OnArranged();
    }

    internal static void ArrangeWaiting()
    {
        for (var i = 0; i < Waiting.Count; i++)
            Waiting[i].Arrange();

        Waiting.Clear();
    }

    protected internal override void OnChildChanged()
    {
        if (isStale)
            return;

        isStale = true;
        Waiting.Add(this);
        Parent?.OnChildChanged();
    }

    /// <summary>The room that a child takes, whatever it is scaled to for the moment.</summary>
    protected static void Put(Widget child, Vector2 centre) => child.Position = centre - child.Bounds.Centre;

    protected abstract Vector2 Measure(List<Widget> children);

    protected abstract void Place(List<Widget> children, Box content);

    protected virtual void OnArranged()
    {
    }

    protected override void OnResized() => OnChildChanged();

    protected override void OnLiveChanged()
    {
        base.OnLiveChanged();
        if (IsLive)
            Arrange();
    }
}
