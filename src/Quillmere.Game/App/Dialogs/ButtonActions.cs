/*
 * Passes a press on to the action it was given, if any.
 */
namespace Quillmere.Game;

public sealed class ButtonActions : Behaviour
{
    public Action? OnButtonDown { get; init; }

    public void Pressed() => OnButtonDown?.Invoke();

    /// <summary>Letting go does nothing.</summary>
    public void Released()
    {
    }
}
