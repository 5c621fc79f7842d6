/*
 * Changes settings in the options dialog and checks which of them last, which restart a level and
 * which are offered on a device. Open shows the dialog over the scene of the host it is given and
 * waits until input is accepted, so a test can begin with clicks at once. Outcomes are compared
 * between the live data in Main.main, the saved data in game.Saved and the window.
 */
namespace Quillmere.Game.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("ok", true)]
    [InlineData("cancel", false)]
    public void Settings_stay_only_after_ok_but_the_language_stays_either_way(string button, bool kept)
    {
        using var game = Open(GameHost.At(GameHost.EmptyScene));
        var music = game.FindPressable("musicvolume")!.ViewBounds;
        // Ends 50 units left of the slider, so the volume has to stop at 0.
        game.DragMouse(music.Centre, music.Centre with { X = music.Min.X - 50 });
        Array.ForEach(["fullscreen", "relaxed", "expert", "language"], game.Click);
        game.Run(1);
        game.Click("Czech");
        game.Press(Key.Escape);
        game.Run(1);
        // The changes already apply while the dialog is open, which is why cancel has something to
        // undo.
        Assert.Equal((0, false), (Main.main.SaveData.MusicVolume, game.Window.FullScreen));
        Assert.Equal("Czech-Republic", game.Find<interfaceOptions>().btFlag.SpriteName);

        game.Click(button);
        game.Step(2);
        // After ok the saved data must hold the new values. After cancel the live data must be
        // back at volume 0.7 and full screen.
        var settings = kept ? game.Saved : Main.main.SaveData;
        var profile = settings.ActivePlayer!.SaveData;
        Assert.Equal(kept ? (0, false) : (0.7f, true), (settings.MusicVolume, game.Window.FullScreen));
        Assert.Equal((kept, kept), (profile.GameMode == GameMode.gmRelaxed, profile.Difficulty == Difficulty.Expert));
        Assert.Equal(("Czech", "Czech"), (settings.GameLanguage, Localizer.CurrentLanguage));
    }

    /// <summary>
    /// A restart creates a new Board, so comparing references shows whether the level began again,
    /// even though the scene is "level" in both cases.
    /// </summary>
    [Theory]
    [InlineData("expert", true)]
    [InlineData("showhint", false)]
    public void A_level_starts_again_only_when_its_difficulty_was_changed(string change, bool restarts)
    {
        using var game = Open(Sketch.Play("r r b r"));
        var board = Board.board;
        game.Click(change);
        game.Click("ok");
        game.Run(5);

        Assert.Equal("level", Scenes.ActiveName);
        Assert.Equal(restarts, board != Board.board);
    }

    /// <summary>
    /// The mode chooser is confirmed with timed, then the difficulty chooser is cancelled after
    /// expert, so Casual stays. The last ok belongs to the options dialog, whose own toggles must
    /// not write the earlier mode back.
    /// </summary>
    [Fact]
    public void What_is_picked_in_the_choosers_is_not_undone_by_the_options_behind_them()
    {
        using var game = Open(GameHost.At(GameHost.EmptyScene));
        Array.ForEach(["explainmodes", "timed", "ok", "expert", "cancel", "ok"], game.Click);

        var saved = game.Saved.ActivePlayer!.SaveData;
        Assert.Equal((GameMode.gmTimed, Difficulty.Casual), (saved.GameMode, saved.Difficulty));
        Assert.False(Dialogs.HasModals);
    }

    /// <summary>
    /// A language fixed in the configuration removes the language choice, and a handheld device
    /// removes the pointer and full screen. Of the four terms just the hint setting remains.
    /// </summary>
    [Fact]
    public void A_phone_build_in_one_language_offers_no_language_pointer_or_full_screen()
    {
        using var game = Open(new GameHost(new GameOptions
        {
            Scene = GameHost.EmptyScene,
            Profile = _ => { },
            Config = config => config.GameLanguage = GameLanguage.German,
            Platform = platform => platform with { Device = DeviceKind.Handheld },
        }));

        Assert.Equal(["showhint"], new[] { "language", "customcursor", "fullscreen", "showhint" }.Where(game.ShowsTerm));
    }

    [Fact]
    public void The_custom_cursor_is_offered_while_the_mouse_is_in_use()
    {
        using var game = Open(GameHost.At(GameHost.EmptyScene));
        Assert.False(game.ShowsTerm("customcursor"));

        game.MoveMouse(new Vector2(10, 10));
        Assert.True(game.ShowsTerm("customcursor"));
        game.Click("customcursor");
        Assert.False(Main.main.SaveData.CustomCursor);

        game.Press(GamepadButton.Up);
        Assert.False(game.ShowsTerm("customcursor"));
        // The touch is not ended, so the mouse movement after it must not bring the setting back.
        game.Send(new TouchChanged(0, TouchPhase.Began, default));
        game.MoveMouse(default);
        Assert.False(game.ShowsTerm("customcursor"));
    }

    /// <summary>
    /// Returns the host it was given, so the caller can create, open and dispose it in one using
    /// declaration.
    /// </summary>
    private static GameHost Open(GameHost game)
    {
        Dialogs.ShowDialog(Main.main.formOptions);
        game.WaitForInput();
        return game;
    }
}
