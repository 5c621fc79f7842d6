using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop.Tests;

/// <summary>A gamepad that SDL takes for a real one, plugged in from the moment that it is made.</summary>
internal sealed unsafe class VirtualGamepad
{
    private readonly SdlGame sdl;
    private readonly SDL_JoystickID id;

    public VirtualGamepad(SdlGame sdl)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        (this.sdl, id) = (sdl, SDL_AttachVirtualJoystick(&description));
        sdl.Deliver();
    }

    // There is one only if the game has opened the gamepad.
    private SDL_Joystick* Joystick => SDL_GetJoystickFromID(id);

    public void Set(SDL_GamepadButton button, bool isDown)
    {
        Assert.True(SDL_SetJoystickVirtualButton(Joystick, (int)button, isDown), SDL_GetError());
        sdl.Deliver();
    }

    public void Set(SDL_GamepadAxis axis, short value)
    {
        Assert.True(SDL_SetJoystickVirtualAxis(Joystick, (int)axis, value), SDL_GetError());
        sdl.Deliver();
    }

    public void Unplug()
    {
        SDL_DetachVirtualJoystick(id);
        sdl.Deliver();
    }
}
