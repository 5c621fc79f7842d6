/*
 * Handles the events that SdlEvents could not translate, and returns null for those that are not a
 * gamepad's either. A gamepad has to be opened before SDL reports its buttons and sticks, so the
 * added event is acted on here and posts nothing. SDL's instance id travels in each engine event
 * and tells the gamepads apart.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Opens gamepads as they are plugged in; SDL announces those that were there from the start in the same way.</summary>
internal static unsafe class SdlGamepads
{
    public static InputEvent? Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                if (SDL_OpenGamepad(happened.gdevice.which) == null)
                    Log.Warning($"A gamepad could not be opened: {SDL_GetError()}");

                return null;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                // Sent even if the gamepad could not be opened when it was added.
                return new GamepadRemoved((int)happened.gdevice.which);
            // A button that Find does not know fails the guard and ends in the default case.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Find(happened.gbutton.Button) is { } button:
                return new GamepadButtonChanged((int)happened.gbutton.which, button, happened.gbutton.down);
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when happened.gaxis.Axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                // The event tells of one axis only, so both are read from the gamepad and the
                // engine gets the whole stick.
                return new GamepadStickMoved((int)happened.gaxis.which, StickOf(SDL_GetGamepadFromID(happened.gaxis.which)));
            default:
                return null;
        }
    }

    /// <summary>
    /// Axes run from -32768 to 32767, and dividing by 32768 keeps them within -1 and 1. SDL counts
    /// downwards as positive, so Y is negated: a reading of (16384, -32768) becomes (0.5, 1).
    /// </summary>
    private static Vector2 StickOf(SDL_Gamepad* gamepad) =>
        new Vector2(SDL_GetGamepadAxis(gamepad, SDL_GAMEPAD_AXIS_LEFTX), -SDL_GetGamepadAxis(gamepad, SDL_GAMEPAD_AXIS_LEFTY))
        / -(float)short.MinValue;

    private static GamepadButton? Find(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.Right,
        _ => null,
    };
}
