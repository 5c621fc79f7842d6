using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>The way that pictures reach a window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>For the log.</summary>
    string Description { get; }

    /// <summary>None when the pictures are drawn in software.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas of the next picture; none when the window cannot take one just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Hands what is drawn of the picture so far to the GPU, which starts on it while the rest is drawn.</summary>
    void SendAhead();

    /// <summary>Shows the picture.</summary>
    /// <param name="meanwhile">Runs once the picture is on its way, while the GPU may still be drawing it.</param>
    void Present(Action? meanwhile = null);
}
