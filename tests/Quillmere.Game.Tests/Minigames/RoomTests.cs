namespace Quillmere.Game.Tests;

public class RoomTests
{
    [Theory]
    [InlineData("hoscene1")]
    [InlineData("hoscene2")]
    [InlineData("hoscene3")]
    [InlineData("hoscene4")]
    public void Every_object_is_a_fair_target_from_its_hint_position_in_the_narrowest_window(string scene)
    {
        // The spots are four units apart, so this is about a square of 32.
        const int FewestSpots = 64;
        using var game = new GameHost(new GameOptions { Scene = scene, Profile = _ => { }, WindowSize = new Vector2(1229, 768) });
        game.DismissMinigameHelp();
        var objects = game.Find<HOScene>().HOObjectList;

        Assert.InRange(objects.Count, 10, 16);
        Assert.All(objects, item =>
        {
            game.TravelTo(item.DollyPosHint);
            var spots = game.SpotsOn(item).Count;
            Assert.True(spots >= FewestSpots, $"The {item.Tag} at {((CutOut)item.Node).Design.At} shows {spots} spots");
        });
    }

    [Fact]
    public void The_label_counts_by_kind_and_an_object_clicked_twice_is_found_once()
    {
        using var game = MinigameSteps.Start("hoscene1");
        var room = game.Find<HOScene>();
        Assert.Equal("Find:      5 teacups     5 quills     4 slippers", room.labelFind.Text);

        game.FindObject(room.HOObjectList[0]);
        game.Run(1.8f);
        Assert.Equal("Find:      4 teacups     5 quills     4 slippers", room.labelFind.Text);

        var last = room.HOObjectList.First(item => item.Tag == "quill");
        foreach (var item in room.HOObjectList.FindAll(item => item != last))
        {
            game.FindObject(item);
            item.Found();
        }

        game.Run(1.8f);
        Assert.Equal("Find:  1 quill", room.labelFind.Text);
        Assert.Equal(13, game.TimesPlayed("sfx_hoitemfound"));
    }

    [Fact]
    public void Neither_the_back_action_nor_a_press_on_a_dialog_finds_what_is_under_the_pointer()
    {
        using var game = MinigameSteps.Start("hoscene1");
        var objects = game.Find<HOScene>().HOObjectList;
        var (item, spots) = objects.Select(item => (item, game.SpotsOn(item))).MaxBy(pair => pair.Item2.Count);
        game.MoveMouse(spots[0]);
        game.Press(Key.Escape);
        game.WaitForInput();
        game.Click(spots[0]);
        Assert.False(item.ItemFound);

        game.Click("continue");
        game.WaitForInput();
        game.Tap(spots[0]);
        Assert.True(item.ItemFound);
    }

    [Fact]
    public void The_zoom_stops_at_its_limit_ignores_the_interface_and_opens_again_on_the_way_to_the_end_of_the_track()
    {
        using var game = MinigameSteps.Start("hoscene2");
        var room = game.Find<HOScene>();
        game.Send(new MouseMoved(room.labelFind.ViewPosition), new WheelTurned(3));
        Assert.Equal(40, room.Camera3D.FieldOfView);

        game.Send(
            new TouchChanged(0, TouchPhase.Began, new Vector2(280, -200)),
            new TouchChanged(1, TouchPhase.Began, new Vector2(320, -200)),
            new TouchChanged(0, TouchPhase.Moved, new Vector2(180, -200)),
            new TouchChanged(1, TouchPhase.Moved, new Vector2(420, -200)));
        game.Step();
        Assert.Equal(room.MinFov, room.Camera3D.FieldOfView);
        Assert.True(room.TrackedDolly.PathPosition > room.DollyStartPos);
        Assert.Equal(-200, room.Camera3D.ToWorld(new Vector2(0, -200), Stage.MainPlane).Y, tolerance: 1);

        game.Send(new KeyChanged(Key.Right, true));
        game.Run(8);
        Assert.Equal(3, room.TrackedDolly.PathPosition);
        Assert.Equal((true, false), (room.AnimatorLeftButton.IsEnabled, room.AnimatorRightButton.IsEnabled));
        Assert.InRange(room.Camera3D.FieldOfView!.Value, 39.5f, 40);
    }

    [Fact]
    public void A_hint_brings_a_remaining_object_into_view_and_lands_on_it_even_from_a_close_zoom()
    {
        using var game = MinigameSteps.Start("hoscene4");
        var room = game.Find<HOScene>();
        game.Send(new MouseMoved(new Vector2(0, 250)), new WheelTurned(10));
        game.AskForHint();
        game.Run(2.7f);

        var spark = room.HOHint.Node.ViewPosition;
        var item = Assert.Single(room.HOObjectList, item => Vector2.Distance(item.Node.ViewPosition, spark) < 1);
        Assert.Equal(item.DollyPosHint, room.TrackedDolly.PathPosition, tolerance: 0.001f);
        Assert.Equal(40, room.Camera3D.FieldOfView);
    }
}
