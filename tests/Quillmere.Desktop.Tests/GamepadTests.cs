/*
 * Runs the game with virtual gamepads and checks that they steer the pointer, press, type a name
 * and can be unplugged. The tests set axes and buttons through VirtualGamepad, let the game run
 * for a time or until a condition holds, then read the input state or the saved data. Set takes
 * effect without a separate run, as the last test reads the held button straight after it.
 */
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Quillmere.Desktop.Tests;

public class GamepadTests
{
    [Fact]
    public void A_gamepad_plugged_in_during_play_steers_to_a_button_and_presses_it()
    {
        using var sdl = new SdlGame();
        var presses = 0;
        var button = Button.Green("ok", () => presses++).At(-300, 200);
        Scenes.Active.Add(button);

        var gamepad = new VirtualGamepad(sdl);
        gamepad.Set(SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        // The stick goes up until the pointer is near the button's height of 200, and is centred
        // before the pad steers left, so that the height stays put.
        sdl.Game.RunUntil(() => Input.PointerPosition.Y > 180, seconds: 1);
        gamepad.Set(SDL_GAMEPAD_AXIS_LEFTY, 0);
        gamepad.Set(SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        sdl.Game.RunUntil(() => button.IsHovered, seconds: 1);
        gamepad.Set(SDL_GAMEPAD_BUTTON_DPAD_LEFT, false);
        gamepad.Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
        gamepad.Set(SDL_GAMEPAD_BUTTON_SOUTH, false);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void With_a_gamepad_alone_a_new_player_writes_a_name_and_chooses_how_to_play()
    {
        using var sdl = new SdlGame(new GameOptions { Scene = "mainmenu" });
        var gamepad = new VirtualGamepad(sdl);
        sdl.Game.WaitFor(MainMenu.instance!.formCreatePlayer);
        gamepad.Press(SDL_GAMEPAD_BUTTON_SOUTH);
        sdl.Game.WaitFor(Main.main.formController);
        // The order matters, as each control has to be on screen when its turn comes. The case is
        // switched before the w and back after it, which gives "Wren".
        string[] controls = ["ok", "SwitchCase", "w", "SwitchCase", "r", "e", "n", "Submit", "timed", "ok", "expert", "ok"];
        Array.ForEach(controls, gamepad.SteerAndPress);

        sdl.Game.RunUntil(() => !Dialogs.HasModals);
        var player = Assert.Single(sdl.Game.Saved.playerList);
        var chosen = (player.Name, player.SaveData.GameMode, player.SaveData.Difficulty);
        Assert.Equal(("Wren", GameMode.gmTimed, Difficulty.Expert), chosen);
    }

    [Fact]
    public void A_stick_that_rests_a_little_off_centre_is_not_a_player()
    {
        using var sdl = new SdlGame();
        // 4000 of 32767 is about 12 percent of the way, which must neither move the pointer nor
        // show the cursor.
        new VirtualGamepad(sdl).Set(SDL_GAMEPAD_AXIS_LEFTX, 4000);
        sdl.Game.Run(1);

        Assert.Equal((Vector2.Zero, false), (Input.PointerPosition, Main.main.GameCursor.Visible));
    }

    [Fact]
    public void Unplugging_in_the_middle_of_a_drag_lets_go_and_another_gamepad_takes_over()
    {
        using var sdl = new SdlGame();
        var gamepad = new VirtualGamepad(sdl);
        gamepad.Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
        gamepad.Set(SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        gamepad.Unplug();
        // Read after unplugging, because the stick was still pushed fully right until then. A
        // second later the pointer must be at the same place.
        var leftAt = Input.PointerPosition;
        sdl.Game.Run(1);
        Assert.Equal((leftAt, false, false), (Input.PointerPosition, Input.Pointer.IsHeld, Main.main.GameCursor.Visible));

        new VirtualGamepad(sdl).Set(SDL_GAMEPAD_BUTTON_SOUTH, true);
        Assert.True(Input.Pointer.IsHeld && Main.main.GameCursor.Visible);
    }
}
