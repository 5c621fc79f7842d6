/*
 * Moves Value between Min and Max each frame, turns round at either end and writes it to the
 * widget's alpha. Play restarts from Min for a given time, while the two resuming methods enable
 * the behaviour and run a frame at once.
 */
namespace Quillmere.Game;

public enum GlowStatus
{
    /// <summary>Rising.</summary>
    Indo,

    /// <summary>Falling.</summary>
    Vindo,
}

/// <summary>Pulses the alpha of the picture that it is on, between two values from 0 to 255.</summary>
public sealed class Glow : Behaviour
{
    public const float Endless = -1;

    private const float Opaque = 255;

    public float Min { get; init; }

    public float Max { get; init; } = Opaque;

    /// <summary>Seconds from clear to opaque.</summary>
    public float GlowTime { get; init; } = 1;

    public float Value { get; set; }

    public GlowStatus Status { get; private set; }

    /// <summary>Seconds until the picture hides.</summary>
    public float Duration { get; set; } = Endless;

    public void Play(float duration) => (Duration, Status, Value) = (duration, GlowStatus.Indo, Min);

    public void Stop() => Duration = 0;

    public void EnableAndGetCurrentValue() => ResumeFrom(Node.Alpha * Opaque);

    public void EnabledAndResetValue() => ResumeFrom(Min);

    protected override void OnStart()
    {
        if (Value < Min || Value > Max)
            Value = Min;
    }

    protected override void OnFrame()
    {
        var picture = (Widget)Node;
        // Only the picture is hidden, not the behaviour, so frames go on and a later Play shows it
        // again.
        picture.Visible = Duration is Endless or > 0;
        if (!picture.Visible)
            return;

        if (Duration > 0)
            Duration = Math.Max(Duration - Time.Delta, 0);

        var rising = Status == GlowStatus.Indo;
        // With GlowTime 2, a frame of 0.1 seconds moves Value by 0.1 * 255 / 2 = 12.75. The clamp
        // lands it exactly on the limit, which the test below needs to turn round.
        Value = Math.Clamp(Value + (rising ? 1 : -1) * Time.Delta * Opaque / GlowTime, Min, Max);
        if (Math.Abs(Value - (rising ? Max : Min)) < 0.0001f)
            Status = rising ? GlowStatus.Vindo : GlowStatus.Indo;

        picture.Alpha = Value / Opaque;
    }

    /// <summary>
    /// Duration is left as it is, so after Stop the picture stays hidden.
    /// </summary>
    private void ResumeFrom(float value)
    {
        (Value, Enabled) = (value, true);
        OnFrame();
    }
}
