/*
 * Checks that finger events pushed through SDL come out as button presses, double taps, pinches
 * and two-finger swipes. Both tests build their events with Finger, hand them to an SdlGame, which
 * delivers them to the game at once, and compare what the gesture handlers added up.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quillmere.Desktop.Tests;

public class TouchTests
{
    [Fact]
    public void Two_taps_press_the_button_under_them_and_are_a_double_tap()
    {
        using var sdl = new SdlGame();
        var (presses, doubleTaps) = (0, 0);
        // SDL gives finger positions as fractions of the window. In a view of 1366 by 768, 0.25
        // lies 341.5 left of the centre and 192 above it, as y runs upwards here.
        Scenes.Active.Add(Button.Green("ok", () => presses++).At(-341, 192));
        Gestures.DoubleTapped += _ => doubleTaps++;
        SDL_Event[] tap = [Finger(SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.25f), Finger(SDL_EVENT_FINGER_UP, 1, 0.25f, 0.25f)];
        sdl.Push([.. tap, .. tap]);

        Assert.Equal((2, 1), (presses, doubleTaps));
    }

    /// <summary>
    /// The fingers start 0.2 of the width apart, about 273 units. At 0.3 and 0.7 they are 546
    /// apart, so the pinch deltas must add up to 273.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f, 0.5f, 273, 0)]
    [InlineData(0.45f, 0.55f, 0.5f, -137, 0)]
    [InlineData(0.4f, 0.6f, 0.25f, 0, 192)]
    public void Two_fingers_pinch_or_swipe(float firstX, float secondX, float y, int spread, int rise)
    {
        using var sdl = new SdlGame();
        var (pinched, swiped) = (0f, Vector2.Zero);
        Gestures.Pinched += gesture => pinched += gesture.PinchDelta;
        Gestures.TwoFingerSwiped += gesture => swiped += gesture.Swipe;
        sdl.Push(
            Finger(SDL_EVENT_FINGER_DOWN, 1, 0.4f, 0.5f),
            Finger(SDL_EVENT_FINGER_DOWN, 2, 0.6f, 0.5f),
            Finger(SDL_EVENT_FINGER_MOTION, 1, firstX, y),
            Finger(SDL_EVENT_FINGER_MOTION, 2, secondX, y),
            Finger(SDL_EVENT_FINGER_CANCELED, 1, firstX, y),
            Finger(SDL_EVENT_FINGER_UP, 2, secondX, y));
        sdl.Game.Step();

        Assert.Equal((spread, new Vector2(0, rise)), ((int)MathF.Round(pinched), Vector2.Round(swiped)));
        // One finger was cancelled and the other lifted, and either ending must remove its touch.
        Assert.Empty(Input.Touches);
    }

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y) =>
        new() { tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
}
