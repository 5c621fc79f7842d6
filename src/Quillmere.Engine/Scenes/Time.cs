namespace Quillmere.Engine;

/// <summary>
/// The engine's clocks. "Real" time ignores <see cref="Scale"/> but, like everything, advances only with frames.
/// </summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame is counted as this long, so that a hitch never skips play.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Scaled seconds since the last frame; <see cref="FixedStep"/> during a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; internal set; }

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Now { get; internal set; }

    public static double RealNow { get; internal set; }

    public static long Frame { get; internal set; }

    /// <summary>Today's local date, with no time of day.</summary>
    public static DateTime Today => Platform.Current.Clock.GetLocalNow().Date;
}
