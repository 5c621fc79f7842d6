namespace Quillmere.Engine;

/// <summary>
/// Reusable objects, made from named templates. A pool is a node of its scene, found by its name while that runs.
/// <code>new Pool("BoardItems") { { "Token", TokenLayout.Build } }</code>
/// </summary>
public sealed class Pool(string name) : Node(name)
{
    private static readonly Dictionary<string, Pool> Known = [];

    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<Node, Member> members = [];

    /// <summary>The pool of that name in the running scene.</summary>
    public static Pool Named(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no pool \"{name}\" here");

    public static Pool? Find(string name) => Known.GetValueOrDefault(name);

    public void Add(string template, Func<Node> build) => templates.Add(template, new Template(build));

    /// <summary>Hands out an object, unturned, at a point of the world. Its other state is as it was left.</summary>
    public Node Spawn(string template, Vector2 position) => Spawn(template, this, ToLocal(position));

    /// <summary>Hands out an object as a child of another node.</summary>
    public Node Spawn(string template, Node parent, Vector2 localPosition = default)
    {
        var source = templates.GetValueOrDefault(template)
            ?? throw new ArgumentException($"{Name} has no template \"{template}\"");
        var node = source.Take();
        if (!members.TryGetValue(node, out var member))
            members[node] = member = new Member(source);

        member.IsSpawned = true;
        node.SetParent(parent);
        (node.Position, node.Angle, node.Tilt) = (localPosition, 0, default);
        node.Active = true;
        Notify(node, static behaviour => behaviour.OnSpawned());
        return node;
    }

    public T Spawn<T>(string template, Vector2 position) where T : Behaviour => Spawn(template, position).Get<T>();

    public T Spawn<T>(string template, Node parent) where T : Behaviour => Spawn(template, parent).Get<T>();

    public bool IsSpawned(Node node) => members.TryGetValue(node, out var member) && member.IsSpawned;

    /// <summary>Takes an object back, ending its tweens, routines and delayed returns. A second time does nothing.</summary>
    public void Despawn(Node node)
    {
        if (!members.TryGetValue(node, out var member) || !member.IsSpawned)
            return;

        member.IsSpawned = false;
        member.DelayedReturn?.Kill();
        Notify(node, static behaviour => behaviour.OnDespawned());
        node.Active = false;
        KillTweensWithin(node);
        if (node.IsDestroyed || IsDestroyed)
            return;

        // Only now is it free again, so whatever its notices spawned in its place is another object.
        node.SetParent(this);
        member.Source.Free.Enqueue(node);
    }

    public void Despawn(Node node, float delay)
    {
        if (!members.TryGetValue(node, out var member) || !member.IsSpawned)
            return;

        member.DelayedReturn?.Kill();
        member.DelayedReturn = Tween.After(this, delay, () => Despawn(node));
    }

    protected override void OnLiveChanged()
    {
        if (IsLive)
            Known[Name] = this;
        else if (Find(Name) == this)
            Known.Remove(Name);
    }

    private static void Notify(Node node, Action<Behaviour> notice)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
            node.Behaviours[i].Call(notice);

        for (var i = 0; i < node.ChildList.Count; i++)
            Notify(node.ChildList[i], notice);
    }

    private static void KillTweensWithin(Node node)
    {
        node.KillTweens();
        foreach (var child in node.ChildList)
            KillTweensWithin(child);
    }

    private sealed record Template(Func<Node> Build)
    {
        public Queue<Node> Free { get; } = [];

        public Node Take() => Free.TryDequeue(out var node) ? node : Build().Inactive();
    }

    private sealed record Member(Template Source)
    {
        public bool IsSpawned { get; set; }

        public Tween? DelayedReturn { get; set; }
    }
}
