namespace Quillmere.Game;

/// <summary>Makes the fiery picture that it is on burn higher and lower.</summary>
public sealed class AnimateBurnEffect : Behaviour
{
    private const float Lowest = 0.2f;
    private const float Swing = 0.8f;
    private const float Pace = 0.3f;

    protected override void OnFrame() => Node.Alpha = Lowest + Swing - Math.Abs((float)(Time.Now * Pace % (2 * Swing)) - Swing);
}
