namespace Quillmere.Game;

/// <summary>The look that counters and prizes share: light figures in dark wells.</summary>
internal static class Hud
{
    public const float BarHeight = 64;

    public static Image Well(float width, float height = BarHeight) => new Image(Frames.Well.Sprite).Sized(width, height);

    public static TextStyle Figures(float size) => TextStyles.Number with { Size = size };

    public static Label Caption(string term, float width) => Label.Of(term, TextStyles.Caption, width, 26);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(float diameter, Color color) =>
        new Image("fx_rays").Sized(diameter, diameter).Tinted(color).With(new Rotate { RotateDir = new(0, 0, -14) });
}
