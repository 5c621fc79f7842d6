namespace Quillmere.Engine;

/// <summary>What a tween writes. Of two on one property of a node, the one that begins later wins.</summary>
[Flags]
public enum TweenedProperty
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Angle = 8,
    Alpha = 16,
    Color = 32,
}
