namespace Quillmere.Game;

/// <summary>A button that acts on every frame for which it is held, and fades away while it is of no use.</summary>
public sealed class DownPressedButton : Button
{
    public DownPressedButton(ControlLook? look, Action onButtonDown)
        : base(look)
    {
        var actions = new ButtonActions { OnButtonDown = onButtonDown };
        Add(actions);
        EveryFrame(() =>
        {
            Alpha = Math.Clamp(Alpha + (IsEnabled ? Time.Delta : -Time.Delta), 0, 1);
            BlocksPointer = Alpha > 0;
            if (IsHeld)
                actions.Pressed();
        });
    }

    public bool IsEnabled { get; set; } = true;
}
