/*
 * Plays through the menu, the village, the book and the mini-games with one device, gamepad or
 * touch screen, and checks that each can be finished or left. The tests speak to a Hands object,
 * which turns press, hold, drag and back into the events of its device, so the same steps serve
 * for both. A named control is waited for and then pressed at its place on the screen, and input
 * is sent once the game accepts it. Hands owns the game, and disposing it ends the game.
 */
namespace Quillmere.Game.Tests;

/// <summary>The menu, the village, the book and the mini-games, for one who has only a gamepad or only a touch screen.</summary>
public class WithoutAMouseTests
{
    public enum Device
    {
        Gamepad,
        Touch,
    }

    [Theory]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void A_profile_can_be_made_and_the_village_reached(Device device)
    {
        using var player = new Hands(device, "mainmenu", _ => { });
        var game = player.Game;
        game.Run(2.5f);
        if (device == Device.Gamepad)
        {
            // The first gamepad in the menu is greeted with what its buttons do.
            game.Press(GamepadButton.Up);
            game.WaitFor(Main.main.formController);
            player.Press("ok");
        }

        player.Press("changeplayer", "newplayer");
        game.WaitFor(MainMenu.instance!.formCreatePlayer);
        // The gamepad writes by pressing the keys of the on-screen keyboard, which are found by
        // name like any control; with touch the text is typed directly.
        if (device == Device.Gamepad)
            player.Press("w", "r", "e", "n");
        else
            game.Type("wren");

        player.Press("ok", "relaxed", "ok", "expert", "ok", "play");
        game.WaitForScene("village");
        var profile = game.Saved.ActivePlayer!;
        var chosen = (profile.Name, profile.SaveData.GameMode, profile.SaveData.Difficulty);
        Assert.Equal(("wren", GameMode.gmRelaxed, Difficulty.Expert), chosen);
    }

    [Theory]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void The_story_the_store_and_the_daily_bonus_can_be_played(Device device)
    {
        using var player =
            new Hands(device, "village", profile => profile.Undisturbed(level: 7).WithBuildings(4).Gold = 1_000_000);
        var game = player.Game;

        player.Press("icon_gift", "chest5");
        // The bonus closes by itself after the chest is chosen, and the next press needs the
        // dialogs out of the way.
        game.RunUntil(() => !Dialogs.HasModals);
        Assert.Equal(0, GameDate.DaysBetween(GameDate.Today, game.Profile.LastDailyBonusReference));

        game.Profile.PlayerDialog.Dialogs.Remove("dialog10");
        // The castle's store button is found through the building and pressed by position, as the
        // presses by name do not tell one store button from another.
        player.Press(game.StoreButtonOf("castle").Node.ViewPosition);
        player.Press("buy");
        game.Run(4.1f);
        player.Press(VillageHands.Sky);
        player.Press("ok");
        game.RunUntil(() => game.Village.formDialog.Node.Active);
        player.Press(VillageHands.Sky);
        player.Press(VillageHands.Sky);

        Assert.True(game.Village.formDialog.Closing);
        Assert.True(game.Profile.GetGoalSave("goal5").Completed);
    }

    [Theory]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void The_book_and_the_lists_can_be_used_and_left(Device device)
    {
        // One building and a trophy value of 1 give the book something to claim, which the check
        // for diamonds relies on.
        using var player = new Hands(device, "village", profile =>
            profile.Undisturbed(level: 7).WithBuildings(1).GetTrophySave(TrophyNumbers.Buildings).Value = 1);
        var game = player.Game;

        player.Press("icon_book", "book_trophies", "claim", "icon_right");
        player.Back();
        Assert.True(game.Profile.Diamonds > 0);
        player.Press("icon_puzzle");
        player.Back();
        player.Press("icon_houses", "village_forge");
        Assert.True(game.Village.IsFocusingSingleItem);
        game.Run(1);
        // A press on the sky leaves the single house, and the book's icon can then be pressed
        // again.
        player.Press(VillageHands.Sky);
        player.Press("icon_book", "book_levels", "level4");

        // The check reads the level that was asked for, 4 instead of the profile's 7, without
        // waiting for its scene.
        Assert.Equal(("level", 4), (LoadingScreen.LevelToLoad, game.Profile.Level));
    }

    [Fact]
    public void Free_look_can_be_left_with_the_cursor_on_a_travel_button()
    {
        using var player = new Hands(Device.Gamepad, "village", profile => profile.Undisturbed(level: 7));
        var game = player.Game;

        player.Press("icon_eye", "travel_icon_right");
        Assert.False(game.Village.InterfaceVisible);
        // One press of East must do just one thing: bring the interface back, without opening a
        // dialog as well.
        player.Back();
        Assert.True(game.Village.InterfaceVisible);
        Assert.False(Dialogs.HasModals);

        // At the end of the shore the button fades away, and what is pressed then is the ground.
        player.Press("icon_eye", "travel_icon_right");
        // The shoulder button is held for the four seconds of travel while the cursor stays where
        // the travel button was. South then meets the ground and ends the free look.
        game.Send(new GamepadButtonChanged(0, GamepadButton.RightShoulder, true));
        game.Run(4);
        game.Press(GamepadButton.South);
        game.Step();
        Assert.True(game.Village.InterfaceVisible);
    }

    [Theory]
    [InlineData(Device.Gamepad, "hoscene1")]
    [InlineData(Device.Gamepad, "puzzle3")]
    [InlineData(Device.Gamepad, "puzzle2")]
    [InlineData(Device.Touch, "hoscene1")]
    [InlineData(Device.Touch, "puzzle3")]
    [InlineData(Device.Touch, "puzzle2")]
    public void Each_kind_of_mini_game_can_be_solved(Device device, string scene)
    {
        using var player = new Hands(device, scene, profile => profile.Help.AddRange(["HOHelp", "PuzzleHelp", "helpjigsaw2"]));
        var game = player.Game;

        switch (game.Find<PuzzleSceneBase>())
        {
            case HOScene room:
                // The order by DollyPosHint takes the items along the camera's track. ToList makes
                // a copy, so the loop does not depend on the scene's list while items are being
                // found.
                foreach (var item in room.HOObjectList.OrderBy(item => item.DollyPosHint).ToList())
                {
                    var track = room.TrackedDolly;
                    var side = Math.Sign(item.DollyPosHint - track.PathPosition);
                    var button = side < 0 ? room.AnimatorLeftButton : room.AnimatorRightButton;
                    // Multiplying by side makes the distance left positive in either direction.
                    // From 0.2 to 0.5 the button is held until the track passes 0.499, and going
                    // beyond also ends the hold. When side is 0 the condition holds at once.
                    player.Hold(button.ViewPosition, until: () => (item.DollyPosHint - track.PathPosition) * side < 0.001f);
                    player.Press(game.SpotsOn(item)[0]);
                }

                break;
            case PuzzleScene jigsaw:
                for (var left = jigsaw.TotalNotFound; left > 0; left--)
                {
                    // The first piece not yet found is taken each time, since a placed piece
                    // leaves the list. The count was read before the loop and is not affected by
                    // that.
                    var piece = jigsaw.PuzzlePiecesNotFound[0];
                    game.RunUntil(() => !piece.Node.IsTweening);
                    player.Drag(piece.Node.ViewPosition, piece.OriginalPosition);
                }

                break;
            case PuzzleSceneSimple swap:
                // Where tests a tile when the loop reaches it, so one that an earlier swap has
                // brought home is skipped. If two tiles have changed places, a single swap settles
                // both.
                foreach (var tile in swap.AllPuzzlePieceList.Where(tile => !tile.OnFinalPosition))
                {
                    player.Press(PuzzleSceneSimple.PiecePosition(tile.PuzzlePiecePos));
                    player.Press(tile.OriginalPosition);
                }

                break;
        }

        player.Press("ok");
        Assert.Equal([scene], game.Profile.PuzzleClaimedReward);
    }

    /// <summary>
    /// Holds one game and one device for a whole test. Every press and drag goes through Down and
    /// Up, so the difference between the devices stays in few places.
    /// </summary>
    private sealed class Hands : IDisposable
    {
        private readonly bool hasGamepad;

        public Hands(Device device, string scene, Action<PlayerSaveData> profile)
        {
            (Game, hasGamepad) = (GameHost.At(scene, profile), device == Device.Gamepad);
            Game.WaitForInput();
        }

        public GameHost Game { get; }

        public void Press(params string[] controls)
        {
            foreach (var name in controls)
            {
                Game.RunUntil(() => Game.FindPressable(name) != null, what: $"\"{name}\" can be pressed");

                // It may still be sliding into place.
                Game.Run(0.5f);
                // The control is looked up again after the half second, because its bounds may
                // have moved since it was found.
                Press(Game.FindPressable(name)!.ViewBounds.Centre);
            }
        }

        public void Press(Vector2 at) => Hold(at, until: () => true);

        public void Hold(Vector2 at, Func<bool> until)
        {
            Down(at);
            Game.RunUntil(until);
            Up(at);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            Down(from);
            // The cursor has to travel with the button held, while a finger needs a single move
            // event that carries the target.
            if (hasGamepad)
                Game.SteerTo(to);
            else
                Game.Send(new TouchChanged(0, TouchPhase.Moved, to));

            Up(to);
        }

        /// <summary>
        /// A gamepad has a button for going back; a finger needs an icon_close on the screen, and
        /// Press waits until there is one.
        /// </summary>
        public void Back()
        {
            Game.WaitForInput();
            if (hasGamepad)
                Game.Press(GamepadButton.East);
            else
                Press("icon_close");
        }

        public void Dispose() => Game.Dispose();

        private void Down(Vector2 at)
        {
            Game.WaitForInput();
            // A gamepad press carries no position, so the cursor must be on the spot before South
            // goes down.
            if (hasGamepad)
                Game.SteerTo(at);

            Game.Send(
                hasGamepad ? new GamepadButtonChanged(0, GamepadButton.South, true) : new TouchChanged(0, TouchPhase.Began, at));
        }

        /// <summary>
        /// For the gamepad the given point is not used: the release counts wherever the cursor is.
        /// </summary>
        private void Up(Vector2 at) => Game.Send(
            hasGamepad ? new GamepadButtonChanged(0, GamepadButton.South, false) : new TouchChanged(0, TouchPhase.Ended, at));
    }
}
