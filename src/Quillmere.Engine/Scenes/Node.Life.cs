namespace Quillmere.Engine;

public partial class Node
{
    // The nodes whose state is changing. Callbacks may switch other nodes, so each change works on its own stretch.
    private static readonly List<Node> Changing = [];

    private bool isRoot;

    /// <summary>The node's own switch. An inactive node gets no steps and no picks, and loses its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.NoteChildChanged();
            RefreshLife();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, in a running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the node stopped being live, which tells a routine that its owner has gone.</summary>
    internal int Lifetime { get; private set; }

    /// <summary>Removes the node and its subtree for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshLife();
        Detach();
        Dispose();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal static Node CreateRoot() => new("Root") { isRoot = true, IsLive = true };

    /// <summary>The node has become live, or stopped being so. Runs before its behaviours hear of it.</summary>
    protected virtual void OnLiveChanged()
    {
    }

    /// <summary>For a kind of node that needs a frame step of its own.</summary>
    protected void EveryFrame(Action step) => Add(new FrameStep(step));

    private void Dispose()
    {
        IsDestroyed = true;
        this.KillTweens();
        foreach (var behaviour in behaviours)
            behaviour.Dispose();

        foreach (var child in children.ToArray())
            child.Dispose();
    }

    private void RefreshLife()
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? isRoot);
        if (live == IsLive)
            return;

        var first = Changing.Count;
        MarkLive(live);
        var end = Changing.Count;

        for (var i = first; i < end; i++)
            Changing[i].OnLiveChanged();

        for (var i = first; i < end; i++)
        {
            for (var b = 0; b < Changing[i].behaviours.Count; b++)
                Changing[i].behaviours[b].Wake();
        }

        for (var i = first; i < end; i++)
        {
            for (var b = 0; b < Changing[i].behaviours.Count; b++)
                Changing[i].behaviours[b].Synchronise();
        }

        Changing.RemoveRange(first, end - first);
    }

    private void MarkLive(bool live)
    {
        IsLive = live;
        if (!live)
            Lifetime++;

        Changing.Add(this);
        foreach (var child in children)
        {
            if (child.Active && child.IsLive != live)
                child.MarkLive(live);
        }
    }
}
