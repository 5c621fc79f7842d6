namespace Quillmere.Engine;

/// <summary>
/// A change over time. It is already running when it is made, reads its start value when its delay ends, goes on while
/// its node is inactive, and dies with that node.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    // Sums of frame times fall a hair short of round numbers.
    private const float Tolerance = 1e-5f;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool inRealTime;
    private Action? onStart;
    private Action? onComplete;
    private double elapsed;
    private bool begun;
    private bool overruled;

    private protected Tween(Node? owner, float duration, TweenedProperty property)
    {
        (Owner, Duration, Property) = (owner, duration, property);
        IsActive = owner is not { IsDestroyed: true };
        Tweens.Add(this);
    }

    /// <summary>Whether it has neither ended nor been killed.</summary>
    public bool IsActive { get; private set; }

    internal Node? Owner { get; }

    /// <summary>Set once a sequence has taken over the driving of this tween.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Seconds from its making to its end.</summary>
    internal float Length => delay + Duration * loops;

    private protected float Duration { get; set; }

    private TweenedProperty Property { get; }

    /// <summary>Tweens any number. The owner may be none for a tween that must outlive every scene.</summary>
    public static Tween Value(Node? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Value(owner, TweenedProperty.None, get, set, _ => to, seconds);

    /// <summary>Calls <paramref name="apply"/> with the eased fraction, 0 to 1, each frame.</summary>
    public static Tween Fraction(Node? owner, float seconds, Action<float> apply) =>
        new ValueTween(owner, seconds, TweenedProperty.None, () => apply);

    /// <summary>Runs an action after scaled seconds, unless the owner is destroyed or its tweens are killed first.</summary>
    public static Tween After(Node? owner, float seconds, Action action) =>
        Fraction(owner, seconds, static _ => { }).OnComplete(action);

    /// <summary>Like <see cref="After"/>, but the time scale does not apply.</summary>
    public static Tween AfterRealTime(Node? owner, float seconds, Action action) => After(owner, seconds, action).InRealTime();

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int count, LoopKind kind = LoopKind.Restart)
    {
        (loops, loopKind) = (count, kind);
        return this;
    }

    public Tween Yoyo(int halfCycles = Endless) => Looped(halfCycles, LoopKind.Yoyo);

    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Runs when the delay ends.</summary>
    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops where it stands, without its callbacks.</summary>
    public void Kill()
    {
        IsActive = false;
        Owner?.TweenList?.Remove(this);
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end, and is only killed.</summary>
    public void Complete()
    {
        if (IsActive && loops != Endless)
            Seek(Length);

        Kill();
    }

    internal static Tween Value(
        Node? owner, TweenedProperty property, Func<float> get, Action<float> set, Func<float, float> end, float seconds) =>
        new ValueTween(owner, seconds, property, () =>
        {
            var from = get();
            var to = end(from);
            return t => set(float.Lerp(from, to, t));
        });

    internal void Advance() => Seek(elapsed + (inRealTime ? Time.RealDelta : Time.Delta));

    /// <summary>Shows the tween as it stands that many seconds after its making.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        var played = time - delay;
        if (played < 0 && !begun)
            return;

        if (!begun)
        {
            begun = true;
            Overrule();
            Begin();
            Log.Guard(onStart);
            if (!IsActive && !IsNested)
                return;
        }

        var ended = loops != Endless && time >= Length - Tolerance;
        var cycles = ended || Duration <= 0 ? Math.Max(loops, 1) : Math.Max(played, 0) / Duration;
        var loop = ended ? loops - 1 : (int)cycles;
        var t = (float)(cycles - loop);
        if (!overruled)
        {
            var eased = ease.At(loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - t : t);
            Apply(loopKind == LoopKind.Incremental ? loop + eased : eased);
        }

        if (ended && IsActive)
        {
            Kill();
            Log.Guard(onComplete);
        }
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float t);

    // An overruled tween keeps its time and its callbacks. An endless one is only covered, and shows again afterwards.
    private void Overrule()
    {
        if (Owner?.TweenList is not { } others)
            return;

        foreach (var other in others)
        {
            if (other != this && other.begun && other.loops != Endless && (other.Property & Property) != 0)
                other.overruled = true;
        }
    }
}
