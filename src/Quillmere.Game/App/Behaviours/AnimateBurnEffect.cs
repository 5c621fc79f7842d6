namespace Quillmere.Game;

/// <summary>Makes the fiery picture that it is on burn higher and lower.</summary>
public sealed class AnimateBurnEffect : Behaviour
{
    private const float Lowest = 0.2f;
    private const float Swing = 0.8f;
    private const float Pace = 0.3f;

    protected override void OnFrame()
    {
        var thereAndBack = (float)(Time.Now * Pace % (2 * Swing));
        Node.Alpha = Lowest + Math.Min(thereAndBack, 2 * Swing - thereAndBack);
    }
}
