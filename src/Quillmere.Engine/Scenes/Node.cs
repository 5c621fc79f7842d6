using System.Collections;

namespace Quillmere.Engine;

/// <summary>
/// A scene object: a place in the tree with a transform, children and behaviours. A collection initialiser adds both,
/// so a layout reads like the screen it builds.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    private static readonly List<Node> NoChildren = new(0);
    private static readonly List<Behaviour> NoBehaviours = new(0);

    private List<Node> children = NoChildren;
    private List<Behaviour> behaviours = NoBehaviours;
    private List<Node> activeChildren = NoChildren;
    private bool haveChildrenChanged;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    internal List<Node> ChildList => children;

    /// <summary>For the renderer. A board is mostly parts that are switched off, and merely passing over them is slow.</summary>
    internal List<Node> ActiveChildren
    {
        get
        {
            if (!haveChildrenChanged)
                return activeChildren;

            (activeChildren, haveChildrenChanged) = (activeChildren == NoChildren ? [] : activeChildren, false);
            activeChildren.Clear();
            foreach (var child in children)
            {
                if (child.Active)
                    activeChildren.Add(child);
            }

            return activeChildren;
        }
    }

    internal List<Behaviour> Behaviours => behaviours;

    internal List<Tween>? TweenList { get; set; }

    /// <summary>The place among its siblings; a later sibling draws over an earlier one.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.NoteChildChanged();
        }
    }

    /// <summary>Adds a child, which keeps its local transform.</summary>
    public void Add(Node child) => child.SetParent(this);

    public void Add(IEnumerable<Node> more)
    {
        foreach (var child in more)
            Add(child);
    }

    public void Add(Behaviour behaviour)
    {
        if (behaviours == NoBehaviours)
            behaviours = [];

        behaviours.Add(behaviour);
        behaviour.Node = this;
        behaviour.Wake();
        behaviour.Synchronise();
    }

    /// <summary>Becomes the last child of another node.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var place = keepWorldPosition ? WorldPosition : default;
        Detach();
        if (parent.children == NoChildren)
            parent.children = [];

        Parent = parent;
        parent.children.Add(this);
        parent.NoteChildChanged();
        if (keepWorldPosition)
            WorldPosition = place;

        RefreshLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>The first behaviour of that type on this node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
                return found;
        }

        return null;
    }

    /// <summary>The behaviour of that type, which the node is known to carry.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} carries no {typeof(T).Name}");

    /// <summary>The nearest node or behaviour of that type, from this node upwards.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every node and behaviour of that type in this subtree, active or not, in tree order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The first node of that name in this subtree.</summary>
    public Node? FindNamed(string wanted) => FindAll<Node>().Find(node => node.Name == wanted);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child came, went, was switched or changed its size.</summary>
    protected internal virtual void OnChildChanged()
    {
    }

    private void NoteChildChanged()
    {
        haveChildrenChanged = true;
        OnChildChanged();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.NoteChildChanged();
        Parent = null;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);

        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found);
    }
}
