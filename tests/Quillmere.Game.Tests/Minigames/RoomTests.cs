/*
 * Checks the hidden-object rooms through points in the view: which of them pick an object, what
 * blocks it, and how the label, the hint, the zoom and the camera track respond. An object's place
 * in the view depends on the camera's place on its track, so the tests of targets first travel to
 * the object's DollyPosHint. Found objects leave HOObjectList after a short flight, which is why
 * loops that find objects run over a copy.
 */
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
        // The ratio is about 1.6 to 1. MinigameSteps.Start takes no window size, so the host is
        // built here and its help dismissed separately.
        using var game = new GameHost(new GameOptions { Scene = scene, Profile = _ => { }, WindowSize = new Vector2(1229, 768) });
        game.DismissMinigameHelp();
        var objects = game.Find<HOScene>().HOObjectList;

        Assert.InRange(objects.Count, 10, 16);
        Assert.InRange(objects.DistinctBy(item => item.Tag).Count(), 2, 4);
        Assert.All(objects, item =>
        {
            game.TravelTo(item.DollyPosHint);
            var spots = game.SpotsOn(item).Count;
            Assert.True(spots >= FewestSpots, $"The {item.Tag} at {((CutOut)item.Node).Design.At} shows {spots} spots");
        });
    }

    [Theory]
    [InlineData("hoscene1")]
    [InlineData("hoscene2")]
    [InlineData("hoscene3")]
    [InlineData("hoscene4")]
    public void A_click_finds_an_object_only_close_to_its_drawn_shape_and_never_through_what_stands_in_front(string scene)
    {
        // Tiny against any of the objects, which are fifty units or more across.
        const float Slack = 16;
        // From -90 to 90 in steps of 2 makes 91 offsets each way, or 8281 points around each
        // object, less those outside the view or under the interface.
        const int Search = 90;
        const int Step = 2;
        using var game = MinigameSteps.Start(scene);
        var room = game.Find<HOScene>();
        var camera = room.Camera3D;
        var triedBehind = false;
        foreach (var item in room.HOObjectList.OrderBy(item => item.DollyPosHint).ToList())
        {
            game.TravelTo(item.DollyPosHint);
            var picture = ((CutOut)item.Node).Picture!;
            var offsets = Enumerable.Sequence(-Search, Search, Step).ToList();
            var spots = offsets.SelectMany(_ => offsets, (x, y) => item.Node.ViewPosition + new Vector2(x, y))
                .Where(spot => Screen.View.Contains(spot) && PointerRouter.HitTest(spot) == null)
                .ToList();
            // Three sets drive the rest: drawn holds points on the object's own picture, picks the
            // points where the room answers with this object, and blocked the drawn points where
            // it does not.
            var drawn = spots.FindAll(spot => IsDrawnAt(picture, spot)).ToHashSet();
            var picks = spots.FindAll(spot => room.ObjectAt(spot) == item).ToHashSet();
            var blocked = drawn.Where(spot => !picks.Contains(spot)).ToHashSet();

            // A pick may miss the picture, but by no more than Slack.
            Assert.All(picks, spot => Assert.Contains(drawn, near => Vector2.Distance(near, spot) <= Slack));
            Assert.All(blocked, spot =>
            {
                // Whatever blocks the object must itself be drawn at that point and be no farther
                // away, so a transparent part of a prop may not swallow a click.
                var front = Assert.IsType<Image>(Collider.Pick(camera, spot)?.Node);
                Assert.True(IsDrawnAt(front, spot) && front.WorldZ <= picture.WorldZ, $"{front.Name} blocks the {item.Tag}");
            });

            // Through the pointer, on one that a prop hides in part: on the prop, and then just off the object's edge.
            var beside = picks.Where(spot => !drawn.Contains(spot) && IsAmid(picks, spot)).Cast<Vector2?>().FirstOrDefault();
            Assert.True(beside != null, $"The {item.Tag} has no slack");
            // ObjectAt must return null here, so that the click meets a prop and not another
            // object. The cast to a nullable makes "none" null, not a zero vector, which could be
            // a real point.
            var behind = blocked.Where(spot => IsAmid(blocked, spot) && room.ObjectAt(spot) == null).Cast<Vector2?>().FirstOrDefault();
            // One real pair of clicks per room is enough; the other objects are checked by the
            // sets alone.
            if (triedBehind || behind == null)
                continue;

            game.Click(behind.Value);
            Assert.DoesNotContain(room.HOObjectList, item => item.ItemFound);
            game.Click(beside.Value);
            Assert.True(item.ItemFound);
            // Lets the found object finish its flight before the camera travels on.
            game.Run(1.8f);
            triedBehind = true;
        }

        Assert.True(triedBehind, "Nothing in the room stands in front of an object");

        // The view point is projected to the picture's own depth first, because pictures at
        // different depths meet the same view point at different world positions.
        bool IsDrawnAt(Image picture, Vector2 view) => picture.IsDrawnAt(picture.ToLocal(camera.ToWorld(view, picture.WorldZ)));

        // All four neighbours must be in the set, which keeps the click off the very edge of an
        // area.
        static bool IsAmid(HashSet<Vector2> spots, Vector2 spot) =>
            spots.Contains(spot + new Vector2(Step, 0)) && spots.Contains(spot - new Vector2(Step, 0))
            && spots.Contains(spot + new Vector2(0, Step)) && spots.Contains(spot - new Vector2(0, Step));
    }

    [Fact]
    public void A_hint_asked_for_while_the_last_object_flies_off_has_nothing_to_show()
    {
        using var game = MinigameSteps.Start("hoscene3");
        var room = game.Find<HOScene>();
        var objects = room.HOObjectList.OrderBy(item => item.DollyPosHint).ToList();
        objects.SkipLast(1).ToList().ForEach(game.FindObject);
        // Charges the hint before the last object is clicked, so that only the lack of a target
        // can stop it.
        game.Run(room.HintTime);
        game.FindObject(objects[^1]);
        // The clicked object is still listed during its flight.
        Assert.Single(room.HOObjectList);

        game.Click("icon_hint");
        game.Run(1);
        // HintTime stays 0, so the hint is not used up.
        Assert.Equal((0, 0f, -1f), (game.TimesPlayed("sfx_hintshow"), room.HintTime, room.HOHint.AnimTime));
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
        // Twelve objects remain besides the last quill: 14 at the start, less the one found above
        // and the quill. The direct call to Found repeats each find and must add nothing, so the
        // sound count is 1 + 12 = 13.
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
        // The object with the most open points is used, and the same point serves for all three
        // presses. The final tap proves that the point was good and that the dialog stopped the
        // earlier click.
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
        // With the pointer over a label, the wheel must leave the field of view at 40.
        game.Send(new MouseMoved(room.labelFind.ViewPosition), new WheelTurned(3));
        Assert.Equal(40, room.Camera3D.FieldOfView);

        // The fingers go from 40 to 240 units apart, a sixfold spread, which runs into MinFov.
        // Their midpoint stays at (300, -200), right of the centre, so the camera moves along the
        // track towards it, and the height under the fingers is kept.
        game.Send(
            new TouchChanged(0, TouchPhase.Began, new Vector2(280, -200)),
            new TouchChanged(1, TouchPhase.Began, new Vector2(320, -200)),
            new TouchChanged(0, TouchPhase.Moved, new Vector2(180, -200)),
            new TouchChanged(1, TouchPhase.Moved, new Vector2(420, -200)));
        game.Step();
        Assert.Equal(room.MinFov, room.Camera3D.FieldOfView);
        Assert.True(room.TrackedDolly.PathPosition > room.DollyStartPos);
        Assert.Equal(-200, room.Camera3D.ToWorld(new Vector2(0, -200), Stage.MainPlane).Y, tolerance: 1);

        // The key stays down for the whole run, which carries the camera to the end of the track
        // at 3 and opens the zoom again on the way.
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
        // Zooms in first, so the 40 at the end shows that the hint opened the view again.
        game.Send(new MouseMoved(new Vector2(0, 250)), new WheelTurned(10));
        game.AskForHint();
        game.Run(2.7f);

        var spark = room.HOHint.Node.ViewPosition;
        // The hinted object is identified by where the spark lands: exactly one object may lie
        // within a unit of it.
        var item = Assert.Single(room.HOObjectList, item => Vector2.Distance(item.Node.ViewPosition, spark) < 1);
        Assert.Equal(item.DollyPosHint, room.TrackedDolly.PathPosition, tolerance: 0.001f);
        Assert.Equal(40, room.Camera3D.FieldOfView);
    }
}
