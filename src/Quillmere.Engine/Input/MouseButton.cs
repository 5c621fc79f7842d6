/*
 * Numbers the mouse's buttons from zero, as indices into its controller.
 */
namespace Quillmere.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
