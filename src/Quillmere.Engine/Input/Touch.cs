namespace Quillmere.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger as of this frame. It is still listed in the frame in which it lifts.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position)
{
    public bool HasLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
