using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

// The game may change its mind several times in a frame, as it does while it starts. Only its last word reaches the system.
public sealed unsafe partial class SdlWindow
{
    private Vector2? wantedSize;
    private bool appliedFullScreen;
    private bool isShown;

    public bool FullScreen { get; set; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>Full screen always has the display's own resolution.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        FullScreen = fullScreen;
        if (!fullScreen && fixedSize == null)
            wantedSize = new Vector2(width, height);
    }

    /// <summary>Does what the game asked of the window in the frame that has just ended.</summary>
    public void ApplyWishes()
    {
        if (FullScreen != appliedFullScreen && fixedSize == null)
        {
            appliedFullScreen = FullScreen;
            SDL_SetWindowFullscreen(handle, FullScreen);
            SDL_SyncWindow(handle);

            // Without a window manager nobody grants the wish, but a window of the display's size does as well.
            if (FullScreen && !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
                Resize(DisplayResolution);
        }

        if (wantedSize is { } size && !appliedFullScreen)
            Resize(size);

        wantedSize = null;
        if (CursorVisible && !SDL_CursorVisible())
            SDL_ShowCursor();
        else if (!CursorVisible && SDL_CursorVisible())
            SDL_HideCursor();

        ApplyPictures();
        if (!isShown)
            isShown = SDL_ShowWindow(handle);
    }

    private void Resize(Vector2 pixels)
    {
        var centred = SDL_WINDOWPOS_CENTERED_DISPLAY(SDL_GetDisplayForWindow(handle));
        if (Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED))
            SDL_RestoreWindow(handle);

        SDL_SetWindowSize(handle, (int)(pixels.X / Density), (int)(pixels.Y / Density));
        SDL_SyncWindow(handle);
        SDL_SetWindowPosition(handle, centred, centred);
    }
}
