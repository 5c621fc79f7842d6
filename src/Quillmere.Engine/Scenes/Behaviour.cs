namespace Quillmere.Engine;

/// <summary>
/// Rules attached to a node. Its life, in order:
/// <list type="number">
/// <item><see cref="OnWake"/>, once, when its node first becomes live. All of a subtree wakes before any of it is enabled.</item>
/// <item><see cref="OnEnable"/>, each time it starts running.</item>
/// <item><see cref="OnStart"/>, once, before its first step.</item>
/// <item><see cref="OnFixedStep"/> every 0.02 s and <see cref="OnFrame"/> every frame, by <see cref="StepOrder"/>.</item>
/// <item><see cref="OnDisable"/>, each time it stops running, also when its scene ends.</item>
/// <item><see cref="OnDestroy"/>, once, if it ever woke.</item>
/// </list>
/// A failure in any of them is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private bool awake;

    public Node Node { get; internal set; } = null!;

    /// <summary>The behaviour's own switch; it runs while this is set and its node is live.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (awake)
                Synchronise();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Lower starts and steps first.</summary>
    protected internal virtual int StepOrder => 0;

    internal bool HasStarted { get; set; }

    /// <summary>Whether the step lists hold it now.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the node stops being live.</summary>
    public Routine Run(IEnumerable<Wait> routine) => Routine.Start(Node, routine);

    protected internal virtual void OnWake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A pool has handed the node out; it is already live and in place.</summary>
    protected internal virtual void OnSpawned()
    {
    }

    /// <summary>A pool is taking the node back; it is still live, but no longer counts as spawned.</summary>
    protected internal virtual void OnDespawned()
    {
    }

    internal void Wake()
    {
        if (awake || !Node.IsLive)
            return;

        awake = true;
        Call(static self => self.OnWake());
    }

    internal void Synchronise()
    {
        var shouldRun = awake && Enabled && Node.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Steps.Enlist(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            Call(static self => self.OnDisable());
        }
    }

    internal void Dispose()
    {
        if (!awake)
            return;

        awake = false;
        Call(static self => self.OnDestroy());
    }

    internal void Call(Action<Behaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    internal void Report(Exception failure) => Log.Error($"{GetType().Name} on {Node} failed: {failure.Message}", failure);
}
