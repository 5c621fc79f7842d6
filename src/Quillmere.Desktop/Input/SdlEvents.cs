/*
 * Turns SDL's queue into calls of Input.Post, once per game step. DesktopHost.Step calls Pump
 * before GameLoop.Step, so that step can already see the input. Each event is tried here first,
 * and goes to SdlGamepads when this class has no answer for it. Mouse and finger positions are
 * brought to window pixels and then through Screen.PixelToView.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Turns what SDL reports into the engine's input events.</summary>
public sealed unsafe class SdlEvents
{
    private readonly SdlWindow window;

    public SdlEvents(SdlWindow window)
    {
        this.window = window;
        // Failure here costs only the gamepads: it is logged, and the other input still works.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
    }

    /// <summary>Posts everything that has happened since the last call.</summary>
    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Close only sets a flag, so the rest of the queue is still read, and the host stops
            // when it next asks IsClosing.
            if (happened.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                window.Close();

            // A finger or a gamepad may have taken the pointer elsewhere since the mouse last moved.
            if (happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN)
                Input.Post(MouseAt(happened.button.x, happened.button.y));

            // Null from both translators means that the engine is told nothing, as with a
            // trackpad's finger or a key missing from SdlKeys.
            if ((Translate(happened) ?? SdlGamepads.Translate(happened)) is { } inputEvent)
                Input.Post(inputEvent);
        }
    }

    private static MouseButtonChanged? Click(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => new(MouseButton.Left, click.down),
        SDLButton.SDL_BUTTON_RIGHT => new(MouseButton.Right, click.down),
        SDLButton.SDL_BUTTON_MIDDLE => new(MouseButton.Middle, click.down),
        _ => null,
    };

    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => MouseAt(happened.motion.x, happened.motion.y),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Click(happened.button),
        SDL_EVENT_MOUSE_WHEEL => new WheelTurned(happened.wheel.y),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlKeys.Find(happened.key.key) is { } key =>
            new KeyChanged(key, happened.key.down),
        SDL_EVENT_TEXT_INPUT => new TextTyped(happened.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new TextComposed(happened.edit.GetText() ?? ""),
        SDL_EVENT_FINGER_DOWN => Finger(happened.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Finger(happened.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Finger(happened.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Finger(happened.tfinger, TouchPhase.Canceled),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new WindowFocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new WindowFocusChanged(false),
        _ => null,
    };

    /// <summary>
    /// SDL gives the mouse in window points: at a density of 2, (100, 50) is pixel (200, 100).
    /// Fingers come as fractions of the window instead, so Finger multiplies by PixelSize.
    /// </summary>
    private MouseMoved MouseAt(float x, float y) => new(Screen.PixelToView(new Vector2(x, y) * window.Density));

    // A trackpad reports its fingers too, but they are not on the picture.
    private TouchChanged? Finger(SDL_TouchFingerEvent finger, TouchPhase phase) =>
        SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? null
            : new((long)finger.fingerID, phase, Screen.PixelToView(new Vector2(finger.x, finger.y) * window.PixelSize));
}
