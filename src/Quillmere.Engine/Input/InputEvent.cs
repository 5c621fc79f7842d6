namespace Quillmere.Engine;

/// <summary>Something that a device did. A host posts these with <see cref="Input.Post"/>; positions are in view units.</summary>
public abstract record InputEvent;

public sealed record MouseMoved(Vector2 Position) : InputEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

/// <summary>Notches, positive away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key that is already down going down again is the keyboard's auto-repeat.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>What an input method holds that is not yet final.</summary>
public sealed record TextComposed(string Text) : InputEvent;

public sealed record TouchChanged(long Finger, TouchPhase Phase, Vector2 Position) : InputEvent;

public sealed record GamepadButtonChanged(int Gamepad, GamepadButton Button, bool IsDown) : InputEvent;

/// <summary>The left stick, each axis from −1 to 1, y up.</summary>
public sealed record GamepadStickMoved(int Gamepad, Vector2 Stick) : InputEvent;

public sealed record GamepadRemoved(int Gamepad) : InputEvent;

public sealed record WindowFocusChanged(bool HasFocus) : InputEvent;
