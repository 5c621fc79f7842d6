/*
 * Drives the game through a virtual SDL joystick, so that input takes the path of a real gamepad.
 * The constructor attaches the device, and each change of a button or an axis is followed by a
 * delivery, so the game has read it when the call returns. SteerAndPress builds on these to move
 * the cursor by stick and press what lies under it.
 */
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
        // SDL recognises the layout of this structure by the size given as its version.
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

    public void Press(SDL_GamepadButton button)
    {
        // The step between the two lets the game run a frame with the button down.
        Set(button, true);
        sdl.Game.Step();
        Set(button, false);
    }

    /// <summary>Leans on the stick until the game cursor is over that control, and presses it.</summary>
    public void SteerAndPress(string name)
    {
        sdl.Game.RunUntil(() => sdl.Game.FindPressable(name) != null, what: $"a control \"{name}\" can be pressed");
        sdl.Game.Run(0.4f);
        // Measured once, after the wait, so the control must have come to rest by then.
        var target = sdl.Game.FindPressable(name)!.ViewBounds.Centre;
        sdl.Game.RunUntil(() =>
        {
            var way = target - Input.PointerPosition;
            // The lean shrinks with the distance but not below 0.3: 30 units away gives 0.5, and 6
            // units away gives 0.3 instead of 0.1. Under 4 units it is zero, which also keeps a
            // zero vector out of Normalize.
            var lean = way.Length() < 4 ? Vector2.Zero : Vector2.Normalize(way) * Math.Clamp(way.Length() / 60, 0.3f, 1);
            Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, (short)(lean.X * short.MaxValue));
            // SDL's stick axis grows downwards and the view's y upwards, hence the minus.
            Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, (short)(-lean.Y * short.MaxValue));
            // Both axes have been set to zero by now, so the stick is centred before the press.
            return lean == Vector2.Zero;
        }, what: $"the cursor is on \"{name}\"");
        Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
    }

    public void Unplug()
    {
        SDL_DetachVirtualJoystick(id);
        sdl.Deliver();
    }
}
