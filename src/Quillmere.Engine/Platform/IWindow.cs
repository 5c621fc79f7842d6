namespace Quillmere.Engine;

public interface IWindow
{
    /// <summary>The size of what is drawn, in pixels.</summary>
    Vector2 PixelSize { get; }

    /// <summary>The resolution of the display that it is on.</summary>
    Vector2 DisplayResolution { get; }

    /// <summary>The part that nothing covers, in pixels from the bottom left.</summary>
    Box SafeArea { get; }

    bool FullScreen { get; set; }

    /// <summary>Whether the system's pointer shows over it.</summary>
    bool CursorVisible { get; set; }

    /// <summary>Whether the system has its own keyboard on the screen.</summary>
    bool IsTouchKeyboardVisible { get; }

    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Gives the system's pointer a picture, with its hotspot at the top left; none brings back the usual one.</summary>
    void SetCursor(Sprite? picture);

    /// <summary>Starts taking typed text for a field at that place, in pixels from the top left; none stops it.</summary>
    void SetTextInput(Box? field);

    /// <summary>Ends the program after this frame.</summary>
    void Close();
}
