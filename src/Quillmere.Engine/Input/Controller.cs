namespace Quillmere.Engine;

public enum ControllerType
{
    Keyboard,
    Mouse,
    Gamepad,
    Custom,
}

/// <summary>A device with buttons. A custom one has no hardware: the game sets its buttons.</summary>
public sealed class Controller(ControllerType type, int buttonCount, string tag = "", int axisCount = 0)
{
    private readonly bool[] held = new bool[buttonCount];
    private readonly bool[] heldBefore = new bool[buttonCount];

    public ControllerType Type => type;

    public string Tag => tag;

    public int ButtonCount => buttonCount;

    public int AxisCount => axisCount;

    /// <summary>A gamepad's left stick; zero inside its dead zone.</summary>
    public Vector2 Stick { get; internal set; }

    public bool IsHeld(int button) => held[button];

    public bool WentDown(int button) => held[button] && !heldBefore[button];

    /// <param name="button">Its number.</param>
    /// <param name="isDown">Whether it is held now.</param>
    /// <param name="takesOver">Whether a press makes this the player's last active controller.</param>
    public void SetButton(int button, bool isDown, bool takesOver = true)
    {
        if (isDown && !held[button] && takesOver)
            Input.Player.LastActiveController = this;

        held[button] = isDown;
    }

    internal bool HasChanged(int button) => held[button] != heldBefore[button];

    internal void BeginFrame() => held.CopyTo(heldBefore, 0);

    internal void ReleaseAll()
    {
        Array.Clear(held);
        Stick = default;
    }
}
