/*
 * Keeps the running tweens in one list, which each joins from its constructor and leaves in the
 * sweep that ends AdvanceAll.
 */
namespace Quillmere.Engine;

/// <summary>Drives every running tween, in the order of their making.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>Makes room ahead of need; the capacity grows by itself.</summary>
    public static void SetCapacity(int tweens, int sequences) => Running.EnsureCapacity(tweens + sequences);

    internal static void Add(Tween tween)
    {
        if (!tween.IsActive)
            return;

        Running.Add(tween);
        if (tween.Owner is { } owner)
            (owner.TweenList ??= []).Add(tween);
    }

    internal static void AdvanceAll()
    {
        // The count is taken first, so tweens made by callbacks during this pass wait for the next
        // one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (tween.IsActive && !tween.IsNested)
                    tween.Advance();
            }
            catch (Exception failure)
            {
                // Killed, or it could throw again on every pass.
                tween.Kill();
                Log.Error($"A tween on {tween.Owner} failed: {failure.Message}", failure);
            }
        }

        // Nested tweens leave too, since their sequence seeks them.
        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
