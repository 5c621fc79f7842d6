/*
 * Types on the on-screen keyboard and walks through the menu with a gamepad or arrow keys, and
 * checks which text, profile and screens result. SteerAndPress takes the names of controls and
 * keys in the order they are to be pressed, so a list of names reads as the player's path. The
 * later tests share TypingInto, which gives them an empty scene with one focused field and the
 * keyboard up.
 */
namespace Quillmere.Game.Tests;

public class OnScreenKeyboardTests
{
    [Fact]
    public void A_player_with_only_a_gamepad_makes_a_profile_and_reaches_the_options()
    {
        using var game = new GameHost();
        game.Press(GamepadButton.South);
        game.WaitForScene("mainmenu");
        game.WaitFor(Main.main.formController);
        // SwitchCase does not rename the keys: "z" is pressed by its small name and writes Z, and
        // a second SwitchCase returns to small letters. Backspace takes away the x, which leaves
        // "Zoëж7".
        game.SteerAndPress(
            "ok", "SwitchCase", "z", "SwitchCase", "o", "x", "Backspace", "Layout1", "ë", "Layout2", "ж", "7", "Submit");
        Assert.Equal("Zoëж7", Assert.Single(game.Saved.playerList).Name);

        game.SteerAndPress("ok", "ok", "options");
        Assert.Same(Main.main.formOptions, Dialogs.Top);
        Assert.False(game.Find<OnScreenKeyboard>().Node.IsLive);
    }

    [Fact]
    public void A_player_with_only_a_gamepad_reaches_every_screen_of_the_menu_and_gets_back()
    {
        using var game = GameHost.At("mainmenu", _ => { });
        game.Press(GamepadButton.South);
        game.WaitFor(Main.main.formController);
        game.SteerAndPress("ok", "changeplayer", "newplayer", "w", "Submit", "ok", "ok");
        Assert.Equal("w", MainBase.player.Name);
        game.SteerAndPress("changeplayer", "deleteplayer", "deleteplayer", "ok");
        Assert.Equal("Robin", Assert.Single(Main.main.SaveData.playerList).Name);
        game.SteerAndPress("options", "language", "Dutch", "close", "explainmodes", "timed", "ok", "expert", "ok", "ok");
        // The choices are read from the saved data, so they must have been written and not just
        // shown.
        var profile = game.Saved.ActivePlayer!.SaveData;
        Assert.Equal(
            ("Dutch", GameMode.gmTimed, Difficulty.Expert), (game.Saved.GameLanguage, profile.GameMode, profile.Difficulty));

        game.SteerAndPress("extras", "credits");
        game.WaitForScene("credits");
        game.WaitForInput();
        game.Press(GamepadButton.South);
        game.WaitForScene("mainmenu");
        game.SteerAndPress("quit", "no", "play");
        game.WaitForScene("village");
        Assert.False(game.Window.IsClosed);
    }

    [Fact]
    public void Arrows_move_the_caret_until_the_remote_takes_over_and_the_keyboard_comes_up()
    {
        using var game = new GameHost(new GameOptions { Scene = "mainmenu" });
        var (keyboard, field) = (game.Find<OnScreenKeyboard>(), game.Find<interfaceCreatePlayer>().edName);
        game.WaitFor(MainMenu.instance!.formCreatePlayer);
        // The pointer is put at zero first, so that the check below can tell that Left went to the
        // caret and did not move the cursor.
        game.MoveMouse(default);
        game.Type("An");
        game.Press(Key.Left);
        game.Type("n");
        Assert.Equal(("Ann", Vector2.Zero, false), (field.Text, Input.PointerPosition, keyboard.isActive));

        // Down is taken as steering by remote, and that brings the keyboard up. The next mouse
        // movement puts it away again.
        game.Press(Key.Down);
        game.Run(1);
        Assert.True(keyboard.isActive);
        Assert.NotNull(game.FindPressable("ok"));

        game.MoveMouse(Vector2.One);
        Assert.False(keyboard.isActive);
    }

    [Fact]
    public void A_keyboard_that_was_put_away_comes_back_when_the_field_is_pressed()
    {
        using var game = TypingInto(out var field, out var keyboard);
        game.SteerAndPress("Hide");
        game.Run(1);
        Assert.False(keyboard.Node.IsLive);

        game.SteerAndPress(field.Name, "a");
        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void Keys_keep_to_the_limit_and_only_click_when_they_can_do_nothing()
    {
        using var game = TypingInto(out var field, out _);
        // TypingInto has already pressed the field, and the sound of that must not be counted.
        game.SoundsPlayed.Clear();
        // Backspace finds an empty field and c finds the limit of two reached; neither changes the
        // text, yet both click, which makes four clicks for four keys.
        game.SteerAndPress("Backspace", "a", "b", "c");

        Assert.Equal("ab", field.Text);
        Assert.Equal(4, game.TimesPlayed("sfx_click"));
    }

    [Fact]
    public void The_next_field_is_to_the_right_or_else_below()
    {
        using var game = TypingInto(out var first, out var keyboard);
        var (right, below) = (InputField.Parchment(200, 0).At(300, 200), InputField.Parchment(200, 0).At(300, 100));
        // The lower field is added first, so the order in the scene cannot be what puts the right
        // one ahead.
        Scenes.Active.With(below, right);

        // From the first field, code 7 goes right, then below as nothing is further right, then
        // stays. Code 6 returns to the first field.
        Assert.Equal([right, below, below, first], new[] { 7, 7, 7, 6 }.Select(code =>
        {
            keyboard.WriteSpecialKey(code);
            return keyboard.focus;
        }));
    }

    /// <summary>
    /// The field takes two characters at most. The caller owns the returned game and has to dispose
    /// it.
    /// </summary>
    private static GameHost TypingInto(out InputField field, out OnScreenKeyboard keyboard)
    {
        var game = GameHost.At(GameHost.EmptyScene);
        keyboard = game.Find<OnScreenKeyboard>();
        Scenes.Active.Add(field = InputField.Parchment(200, characterLimit: 2).Named("field").At(0, 200));
        game.SteerAndPress(field.Name);
        game.Run(1);
        return game;
    }
}
