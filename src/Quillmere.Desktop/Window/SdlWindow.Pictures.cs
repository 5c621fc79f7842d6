/*
 * Keeps the latest icon and pointer asked for until ApplyWishes, at the end of a step, finds them
 * ready. SetIcon needs this delay, as the host calls it before the window's handle is set.
 */
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

// The icon and the pointer's picture, which the window puts on as soon as they are drawn.
public sealed unsafe partial class SdlWindow
{
    private SystemPicture? comingIcon;
    private SystemPicture? comingCursor;
    private SDL_Cursor* cursor;

    public void SetCursor(Sprite? picture)
    {
        // A null picture also drops one still waiting, which would otherwise replace the default
        // pointer later.
        comingCursor = picture == null ? null : new SystemPicture(picture);
        if (picture == null)
            ReplaceCursor(null);
    }

    public void SetIcon(Sprite picture) => comingIcon = new SystemPicture(picture);

    private void ApplyPictures()
    {
        if (comingIcon is { IsReady: true })
        {
            var surface = comingIcon.CreateSurface();
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
            comingIcon = null;
        }

        if (comingCursor is { IsReady: true })
        {
            var surface = comingCursor.CreateSurface();
            ReplaceCursor(SDL_CreateColorCursor(surface, 0, 0));
            SDL_DestroySurface(surface);
            comingCursor = null;
        }
    }

    private void ReplaceCursor(SDL_Cursor* next)
    {
        // The new pointer is set before the old one is destroyed. The field stays null for the
        // system's default, which is not ours to destroy.
        SDL_SetCursor(next == null ? SDL_GetDefaultCursor() : next);
        SDL_DestroyCursor(cursor);
        cursor = next;
    }
}
