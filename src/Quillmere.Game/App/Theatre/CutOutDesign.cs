namespace Quillmere.Game;

/// <summary>A cut-out, placed and sized as it appears with the camera at x = 0, whatever its depth.</summary>
public sealed record CutOutDesign
{
    /// <summary>None makes a plain group.</summary>
    public string? Sprite { get; init; }

    public string Name { get; init; } = "";

    public Vector2 At { get; init; }

    /// <summary>The distance from the camera, where 1 is the main plane. Children share their parent's.</summary>
    public float Depth { get; init; } = 1;

    public float Scale { get; init; } = 1;

    public float Angle { get; init; }

    public bool Flip { get; init; }

    public float Alpha { get; init; } = 1;

    public bool Additive { get; init; }

    /// <summary>Keeps its own colours in the stage's light, as an additive one does.</summary>
    public bool Unlit { get; init; }

    /// <summary>A child that is drawn before its parent.</summary>
    public bool Behind { get; init; }

    public MotionDesign? Motion { get; init; }

    /// <summary>In a room: the term of this hidden object's kind.</summary>
    public string? Find { get; init; }

    /// <summary>The camera's x from which a hidden object is best seen.</summary>
    public float Hint { get; init; }

    /// <summary>In a room: what lies behind it can be found through it.</summary>
    public bool ClickThrough { get; init; }

    public EntranceDesign? Enter { get; init; }

    public ExitDesign? Leave { get; init; }

    public CutOutDesign[] Children { get; init; } = [];
}

/// <summary>In a cut-scene: the cut-out waits at an offset, turned by its spin, and then arrives.</summary>
public sealed record EntranceDesign(Vector2 From, float Spin, float Delay, float Time);

public sealed record ExitDesign(Vector2 By, float Spin, float Delay, float Time);
