namespace Quillmere.Engine;

/// <summary>
/// The view: 768 units high, (0, 0) at its centre, y up. Every position that input reports is in these units.
/// </summary>
public static class Screen
{
    public const float Height = 768;
    private const float NarrowestWidth = Height * 16 / 10;

    /// <summary>The widest view, that of a 2560 × 1080 screen, the common "21:9"; bars fill what a window has beyond it.</summary>
    public const float WidestWidth = Height * 2560 / 1080;

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 Pixels { get; private set; } = new(1366, 768);

    /// <summary>Pixels to a view unit.</summary>
    public static float PixelScale => Math.Min(Pixels.Y / Height, Pixels.X / NarrowestWidth);

    /// <summary>The view's width in units, between 16:10 and 2560:1080; bars fill what the window has beyond that.</summary>
    public static float Width => Math.Min(Pixels.X / PixelScale, WidestWidth);

    public static Vector2 Size => new(Width, Height);

    public static Box View => Box.Centred(Vector2.Zero, Size);

    /// <summary>The part of the window that nothing covers, in pixels from its bottom left.</summary>
    public static Box SafeArea => Platform.Current.Window.SafeArea;

    public static Matrix3x2 ViewToPixels => new(PixelScale, 0, 0, -PixelScale, Pixels.X / 2, Pixels.Y / 2);

    /// <summary>The point of the view at a pixel counted from the window's top left.</summary>
    public static Vector2 PixelToView(Vector2 pixel) => (pixel - Pixels / 2) / new Vector2(PixelScale, -PixelScale);

    internal static void Resize(Vector2 pixels) => Pixels = Vector2.Max(pixels, Vector2.One);
}
