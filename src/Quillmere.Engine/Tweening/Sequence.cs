namespace Quillmere.Engine;

/// <summary>Tweens played one after another, or side by side, as a single tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private float shown;

    public Sequence(Node? owner)
        : base(owner, 0, TweenedProperty.None) => Eased(Ease.Linear);

    /// <summary>Plays a tween when everything before it has ended.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays a tween beside the last one.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        tween.Owner?.TweenList?.Remove(tween);
        parts.Add((lastStart, tween));
        Duration = Math.Max(Duration, lastStart + tween.Length);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float t)
    {
        var time = t * Duration;
        var backwards = time < shown;
        for (var i = 0; i < parts.Count && (IsActive || IsNested); i++)
        {
            // Only the parts that lie between the last frame and this one write, the nearest to now last.
            var (start, tween) = parts[backwards ? parts.Count - 1 - i : i];
            if (start <= Math.Max(time, shown) && start + tween.Length >= Math.Min(time, shown))
                tween.Seek(time - start);
        }

        shown = time;
    }
}
