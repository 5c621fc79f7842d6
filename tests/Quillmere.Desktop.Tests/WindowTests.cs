/*
 * Checks the SDL window on the dummy video driver. One test drives the window alone, whose wishes
 * take effect only in ApplyWishes, and the other sends key and focus events through a whole
 * SdlGame.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Quillmere.Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void Only_the_last_wish_of_a_frame_reaches_the_window_and_pictures_follow_its_size()
    {
        using var window = SdlGame.OpenWindow(new DesktopOptions());
        var display = window.DisplayResolution;
        // Two wishes in a row: the second replaces the first, and the size stays as it was until
        // they are applied.
        window.FullScreen = true;
        window.SetResolution(800, 450, fullScreen: false);
        Assert.Equal(display, window.PixelSize);

        foreach (var expected in new[] { new Vector2(800, 450), display, new Vector2(800, 450) })
        {
            window.ApplyWishes();
            Assert.Equal(expected, window.PixelSize);
            Assert.Equal(new SKSizeI((int)expected.X, (int)expected.Y), window.BeginPicture()!.DeviceClipBounds.Size);
            window.Surface.Present();
            // Asks for the other mode for the next round. The last round must find 800 by 450
            // again, so the window has to remember that size while it fills the screen.
            window.FullScreen = !window.FullScreen;
        }
    }

    [Fact]
    public void Losing_the_focus_stops_the_game_and_lets_go_of_the_keys()
    {
        using var sdl = new SdlGame();
        sdl.Push(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_D, down = true } });
        Assert.True(Input.IsHeld(Key.D));

        // No key-up event is sent, so the loss of focus alone must release the key.
        sdl.Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.Equal((true, false), (GameLoop.IsPaused, Input.IsHeld(Key.D)));

        sdl.Push(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_GAINED });
        Assert.False(GameLoop.IsPaused);
    }
}
