/*
 * Checks what can be seen and heard in the village outside the story: the menu, free look, the
 * sound of buildings, the list of mini games and the figures that walk about. The tests use the
 * real input path and let game time run, then compare positions, volumes or widgets. Positions are
 * noted before an action, because the nodes move on with each step.
 */
namespace Quillmere.Game.Tests;

public class VillageViewTests
{
    private static GameHost Start() => GameHost.At("village", profile => profile.Undisturbed(level: 25).WithBuildings(7));

    [Theory]
    [InlineData(DeviceKind.Desktop, true)]
    [InlineData(DeviceKind.Console, false)]
    public void The_menu_offers_to_quit_only_where_a_game_can(DeviceKind device, bool canQuit)
    {
        // Only the device is changed; the rest of the platform stays as the host sets it.
        using var game = new GameHost(new GameOptions
        {
            Scene = "village",
            Platform = platform => platform with { Device = device },
            Profile = profile => profile.Undisturbed(level: 25),
        });

        game.Click("icon_menu");
        game.WaitFor(game.Village.formMenu);

        Assert.Equal(canQuit, game.ShowsTerm("quit"));
    }

    [Fact]
    public void In_free_look_a_drag_or_a_held_button_travels_and_a_click_on_the_ground_leaves()
    {
        using var game = Start();
        var rig = VillageUI3D.instance.Node;
        game.Click("icon_eye");
        game.Run(1);

        // The mouse goes 300 to the left, so the view has to travel at least 300 to the right.
        // Holding the left button for half a second must then take back more than 300.
        game.DragMouse(new Vector2(200, 0), new Vector2(-100, 0));
        game.Run(2);
        var dragged = rig.X;
        game.MoveMouse(game.FindPressable("travel_icon_left")!.WorldPosition);
        game.MouseDown();
        game.Run(0.5f);
        game.MouseUp();
        Assert.True(dragged >= 300 && rig.X < dragged - 300);
        Assert.False(game.Village.InterfaceVisible);

        game.Click(VillageHands.Sky);
        game.Run(1);
        Assert.NotNull(game.FindPressable("play"));
    }

    [Fact]
    public void Only_the_framed_building_is_heard_and_none_once_the_village_is_left()
    {
        using var game = Start();
        var (market, boathouse) = (game.StoreButtonOf("market").VillageItem, game.StoreButtonOf("boathouse").VillageItem);
        game.WaitForInput();
        Assert.Equal((1, 0), (market.AudioSource!.Volume, boathouse.AudioSource!.Volume));

        game.Click("icon_houses");
        game.Click("village_boathouse");
        game.Run(2);
        Assert.Equal((0, 1), (market.AudioSource.Volume, boathouse.AudioSource.Volume));
        // The building's camera point has to lie within one unit of the origin of the view, so the
        // camera has arrived and is not merely on its way.
        Assert.True(boathouse.PointToCamera.ViewPosition.Length() < 1);

        game.Press(Key.Escape);
        Assert.False(game.Village.IsFocusingSingleItem || Dialogs.HasModals);
        LoadingScreen.LoadLevel(GameHost.EmptyScene);
        game.WaitForScene(GameHost.EmptyScene);
        // Silence by volume is not enough here: the source itself must have stopped.
        Assert.True(market.AudioSource.IsStopped);
    }

    [Fact]
    public void The_list_of_mini_games_hides_locked_ones_and_ticks_only_those_solved()
    {
        using var game = Start();
        // Both rooms count as completed, but the second was skipped, so only the first may carry a
        // tick.
        game.Profile.HOScenesCompleted.AddRange(["hoscene1", "hoscene2"]);
        game.Profile.HOScenesSkipped.Add("hoscene2");

        game.Click("icon_puzzle");
        game.WaitForInput();

        Assert.Equal("hoscene1", game.Village.Node.FindAll<PuzzleButton>().Single(entry => entry.Check.Active).Scene);
        // A locked game may be neither written nor pressable. At level 25 puzzle2 is still ahead.
        Assert.False(game.ShowsTerm("puzzle2") || game.FindPressable("puzzle2") != null);
        game.Click("puzzle1");
        Assert.Equal("puzzle1", LoadingScreen.LevelToLoad);
    }

    [Fact]
    public void The_smith_rests_when_greeted_and_the_others_go_their_rounds_and_come_home()
    {
        using var game = Start();
        var (forge, sawmill, wizard) = (game.Find<Forge>(), game.Find<Sawmill>(), game.Find<Wizard>());
        // Noted before any time passes, while both still stand at home.
        var homes = (sawmill.LumberJack.X, wizard.Node.X);
        game.WaitForInput();

        game.Click(forge.Node.ViewPosition + new Vector2(0, 80));
        game.Run(0.2f);
        Assert.Equal(-1, forge.BlackSmith.GetInteger("Action"));

        game.RunUntil(() => wizard.Node.X > homes.Item2 + 50, seconds: 60);
        game.RunUntil(() => sawmill.ParticleSystem.IsPlaying, seconds: 120);
        Assert.True(sawmill.LumberJack.X > homes.Item1 + 50);
        // Both have to be home in the same frame and at exactly the noted place, so a walk must
        // end on its starting point and not just near it.
        game.RunUntil(() => (sawmill.LumberJack.X, wizard.Node.X) == homes);
    }
}
