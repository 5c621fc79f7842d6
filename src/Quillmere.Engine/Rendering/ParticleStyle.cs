namespace Quillmere.Engine;

/// <summary>A number drawn anew for each particle. A single number, or a pair, converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Dice.Cosmetic.NextSingle());
}

/// <summary>What a <see cref="ParticleSystem"/> throws, and how.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which a steady stream stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The box, centred on the node, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the thrown speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Width in units at birth.</summary>
    public Between Size { get; init; } = 20;

    /// <summary>Width at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The fraction of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The fraction of its life over which it fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public bool Additive { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; init; }
}
