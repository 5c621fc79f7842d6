namespace Quillmere.Game;

/// <summary>
/// The game's logo, afloat. It moves by the clock, so it goes from the menu to the loading scene without a jump.
/// </summary>
public sealed class Logo : Node
{
    /// <summary>Where the menu and the loading scene both put it.</summary>
    public const float Height = 195;

    private static readonly ParticleStyle Twinkle = new("fx_star")
    {
        Colors = [Palette.Cream, Palette.Gold],
        Rate = 3,
        Area = new Vector2(540, 130),
        Life = (0.7f, 1.2f),
        Size = (18, 40),
        Spin = (-60, 60),
        FadeIn = 0.4f,
        FadeOut = 0.6f,
        Additive = true,
    };

    public Logo()
    {
        Add(new Image("logo"));
        Add(new ParticleSystem(Twinkle));
        EveryFrame(() => (Y, Angle) = (5 * (float)Math.Sin(Time.Now * 1.1), 0.7f * (float)Math.Sin(Time.Now * 0.7)));
    }
}
