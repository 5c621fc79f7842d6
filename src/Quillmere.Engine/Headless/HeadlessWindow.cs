namespace Quillmere.Engine;

/// <summary>A window that only remembers what it was told.</summary>
public sealed class HeadlessWindow(Vector2 size) : IWindow
{
    public Vector2 PixelSize { get; set; } = size;

    public Vector2 DisplayResolution { get; set; } = new(1920, 1080);

    /// <summary>Pixels at the bottom that are not safe to draw in.</summary>
    public float UnsafeBottom { get; set; }

    public Box SafeArea => new(new Vector2(0, UnsafeBottom), PixelSize);

    public bool FullScreen { get; set; }

    public bool CursorVisible { get; set; } = true;

    public bool IsTouchKeyboardVisible { get; set; }

    public Vector2 AskedResolution { get; private set; }

    public Sprite? Cursor { get; private set; }

    public bool TakesText { get; private set; }

    public bool IsClosed { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen) =>
        (AskedResolution, FullScreen) = (new Vector2(width, height), fullScreen);

    public void SetCursor(Sprite? picture) => Cursor = picture;

    public void SetTextInput(Box? field) => TakesText = field != null;

    public void Close() => IsClosed = true;
}
