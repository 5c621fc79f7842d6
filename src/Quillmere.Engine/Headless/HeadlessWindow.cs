namespace Quillmere.Engine;

/// <summary>A window with nothing behind it. It remembers its size and its switches, and that it was closed.</summary>
public sealed class HeadlessWindow(Vector2 size) : IWindow
{
    public Vector2 PixelSize { get; set; } = size;

    public Vector2 DisplayResolution => new(1920, 1080);

    public Box SafeArea => new(Vector2.Zero, PixelSize);

    public bool FullScreen { get; set; }

    public bool CursorVisible { get; set; } = true;

    public bool IsTouchKeyboardVisible => false;

    public Vector2 AskedResolution { get; private set; }

    public bool IsClosed { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen) =>
        (AskedResolution, FullScreen) = (new Vector2(width, height), fullScreen);

    public void SetCursor(Sprite? picture)
    {
    }

    public void SetTextInput(Box? field)
    {
    }

    public void Close() => IsClosed = true;
}
