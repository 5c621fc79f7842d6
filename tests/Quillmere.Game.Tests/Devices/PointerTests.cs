/*
 * Checks which pointer is shown for mouse, keys, gamepad and touch, and how the game's own cursor
 * presses, drags and stops at the edge. Input is sent to a hosted game as device events, and the
 * result is read from the window, the cursor and the dialogs. The order of events within a test
 * matters, since what shows depends on the device used before.
 */
namespace Quillmere.Game.Tests;

public class PointerTests
{
    private static Vector2 Cursor => Main.main.GameCursor.ViewPosition;

    [Fact]
    public void The_pointer_that_shows_follows_the_device_last_used()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        Expect(system: false, own: false);

        game.MoveMouse(new Vector2(50, 60));
        Expect(system: true, own: false);
        Assert.Equal(new Vector2(50, 60), Cursor);

        // After the mouse, keys leave the system pointer in place. After a touch, as further down,
        // an arrow key brings up the game's own cursor.
        game.Press(Key.Right);
        game.Press(Key.Escape);
        Expect(system: true, own: false);

        game.Press(GamepadButton.South);
        Expect(system: false, own: true);

        game.Send(new TouchChanged(0, TouchPhase.Began, default));
        // The finger is still down, so the mouse movement brings no pointer back.
        game.MoveMouse(default);
        Expect(system: false, own: false);

        game.Send(new TouchChanged(0, TouchPhase.Ended, default));
        game.Step();
        game.Press(Key.Down);
        Expect(system: false, own: true);

        // The window and InputHelper must agree about the system pointer, so the same value is
        // expected of both.
        void Expect(bool system, bool own) =>
            Assert.Equal((system, system, own),
                (game.Window.CursorVisible, InputHelper.CanShowCustomCursor, Main.main.GameCursor.Visible));
    }

    [Fact]
    public void The_help_waits_for_the_main_menu_and_opens_once()
    {
        using var game = new GameHost(new GameOptions { Profile = _ => { } });
        // This first press comes before the main menu, so the help has to wait and opens when the
        // menu is reached. East closes it, and a later press must not open it again.
        game.Press(GamepadButton.South);
        Assert.False(Main.main.formController.IsOpen);

        game.WaitForScene("mainmenu");
        game.WaitFor(Main.main.formController);
        game.Press(GamepadButton.East);
        game.Run(2);
        game.Press(GamepadButton.Up);
        Assert.False(Dialogs.HasModals);
    }

    [Fact]
    public void Unplugging_acts_as_escape_only_for_the_gamepad_in_use()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var escapes = 0;
        Scenes.Active.Add(new ReturnEscapeEvent { EscapeEvent = () => escapes++ });
        game.Send(new GamepadButtonChanged(1, GamepadButton.North, true));
        // Gamepad 0 is pressed last and is thereby the one in use, so removing gamepad 1 counts no
        // escape.
        game.Press(GamepadButton.South);

        game.Send(new GamepadRemoved(1));
        Assert.Equal(0, escapes);
        game.Send(new GamepadRemoved(0));
        Assert.Equal(1, escapes);
    }

    [Fact]
    public void The_game_cursor_drags_a_token()
    {
        using var game = Sketch.PlayWithoutRefill(". . r", "r r b");
        game.SteerTo(game.PointOf((3, 1)));
        game.Send(new GamepadButtonChanged(0, GamepadButton.South, true));
        // South stays held during the steering, which makes it a drag. The swap completes three
        // reds in the lower row, the blue falls back, and (3, 1) stays empty without refill.
        game.SteerTo(game.PointOf((3, 2)));
        game.Send(new GamepadButtonChanged(0, GamepadButton.South, false));
        game.Settle();

        Assert.Equal(TipoToken.NoToken, game.KindAt(3, 1));
    }

    [Fact]
    public void The_remote_moves_the_cursor_to_the_edge_of_the_view_and_presses_what_is_there()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var presses = 0;
        Scenes.Active.Add(Button.Green("ok", () => presses++).At(Screen.View.Min.X + 50, 0));
        game.Send(new KeyChanged(Key.Left, true));
        // Three seconds are more than the way to the edge takes. The cursor stops at Min.X, where
        // the button centred 50 units further in still takes the press.
        game.Run(3);
        game.Send(new KeyChanged(Key.Left, false));
        game.Press(Key.KeypadEnter);

        Assert.Equal((Screen.View.Min.X, 1), (Cursor.X, presses));
    }

    [Fact]
    public void A_remote_with_the_wrong_number_of_buttons_is_not_fed()
    {
        using var game = GameHost.At(GameHost.EmptyScene);
        var odd = new Controller(ControllerType.Custom, 9, AndroidRemoteController.Tag);
        Input.Player.Controllers.Insert(0, odd);
        Scenes.Active.Add(new AndroidRemoteController());
        game.Send(new KeyChanged(Key.Up, true));

        Assert.Equal(["Controller has wrong number of elements!"], game.TakeErrors());
        // The key is down, but the mismatch was reported and nothing was passed on to the
        // controller.
        Assert.False(odd.IsHeld((int)RemoteButton.Up));
    }
}
