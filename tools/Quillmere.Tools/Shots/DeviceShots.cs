/*
 * Pictures the main menu steered by gamepad, and its keyboard after a few keys have been pressed.
 */
namespace Quillmere.Tools;

internal sealed class DeviceShots : IShots
{
    /// <summary>
    /// Leaves Profile unset, whereas Shot's constructor for a scene name supplies at least an empty
    /// callback.
    /// </summary>
    private static readonly GameOptions NewPlayer = new() { Scene = "mainmenu" };

    public IEnumerable<Shot> Shots =>
    [
        new("device-help", "mainmenu", game =>
        {
            game.Run(3);
            game.SteerTo(new Vector2(60, -170));
            game.Run(1);
        }),
        new("device-keyboard", NewPlayer, game => Write(game, "SwitchCase", "r", "SwitchCase", "o", "b")),
        new("device-keyboard-accents", NewPlayer, game => Write(game, "SwitchCase", "Layout1", "ł")),
    ];

    private static void Write(GameHost game, params string[] keys)
    {
        game.Run(3.5f);
        game.Press(GamepadButton.Up);
        // The ok button is pressed first, then the shot's own keys in the order given.
        game.SteerAndPress(["ok", .. keys]);
        game.Run(0.5f);
    }
}
