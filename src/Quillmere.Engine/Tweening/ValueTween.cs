namespace Quillmere.Engine;

/// <summary>A tween of one value; <paramref name="begin"/> reads the start and gives the function that writes.</summary>
internal sealed class ValueTween(Node? owner, float seconds, TweenedProperty property, Func<Action<float>> begin)
    : Tween(owner, seconds, property)
{
    private Action<float>? apply;

    private protected override void Begin() => apply = begin();

    private protected override void Apply(float t) => apply!(t);
}
