/*
 * Numbers a gamepad's buttons from zero, as indexes into its Controller's arrays.
 */
namespace Quillmere.Engine;

public enum GamepadButton
{
    South, East, West, North, Start, Back, LeftShoulder, RightShoulder, Up, Down, Left, Right,
}
