namespace Quillmere.Game;

/// <summary>The look that counters and prizes share: light figures in dark wells.</summary>
internal static class Hud
{
    public const float BarHeight = 64;

    private const float WellRim = 10;

    public static Image Well(float width, float height = BarHeight) => new Image(Frames.Well.Sprite).Sized(width, height);

    public static TextStyle Figures(float size) => TextStyles.Number with { Size = size };

    public static Label Caption(string term, float width) => Label.Of(term, TextStyles.Caption, width, 26);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    /// <param name="diameter">From tip to tip.</param>
    /// <param name="color">Their tint.</param>
    /// <param name="spin">Degrees a second, counter-clockwise.</param>
    public static Image Rays(float diameter, Color color, float spin = -14) =>
        new Image("fx_rays").Sized(diameter, diameter).Tinted(color).With(new Rotate { RotateDir = new(0, 0, spin) });

    /// <summary>A well with golden rays inside it, for something that is on sale.</summary>
    public static Image Showcase(float width, float height, float rays) => Well(width, height).With(
        new Widget { ClipsChildren = true }.Sized(width - 2 * WellRim, height - 2 * WellRim)
            .With(Rays(rays, Palette.Gold.WithAlpha(0.5f))));
}
