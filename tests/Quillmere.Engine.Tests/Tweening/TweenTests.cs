/*
 * Checks the timing and end values of tweens, sequences and paths on a single live node, which
 * each test moves from the origin. Time passes only through Host.Run, so the expected values
 * follow from the seconds run so far.
 */
namespace Quillmere.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Live(new Node());

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends()
    {
        node.MoveBy(new Vector2(10, 0), 1).Delayed(1);
        Host.Run(0.5f);
        node.X = 100;

        Host.Run(1);

        // Half a second into the move, the default ease has covered three quarters of the way: 100
        // + 0.75 * 10. A start value read at the call would give 7.5.
        Assert.Equal(107.5f, node.X, 0.01f);
    }

    [Theory]
    [InlineData(LoopKind.Yoyo, 2, 0)]
    [InlineData(LoopKind.Yoyo, 3, 10)]
    [InlineData(LoopKind.Restart, 2, 10)]
    [InlineData(LoopKind.Incremental, 3, 30)]
    public void Loops_end_where_their_kind_leads(LoopKind kind, int loops, float end)
    {
        // A pass takes 0.5 seconds and leads from 0 to 10. Yoyo turns back on each second pass,
        // Restart begins again at 0, and Incremental adds up: 3 * 10 = 30.
        node.MoveXTo(10, 0.5f).Looped(loops, kind).OnComplete(Note("done"));

        Host.Run(0.5f * loops);

        Assert.Equal(end, node.X);
        Assert.Equal(["done"], Trace);
    }

    [Fact]
    public void Of_two_on_one_property_the_later_wins_and_the_earlier_keeps_its_callback()
    {
        node.MoveXTo(100, 2).OnComplete(Note("earlier"));
        Host.Run(0.5f);
        // Both calls write X, though through different methods. The earlier tween would end at 100
        // after two seconds; it loses the property but still runs out its time and calls back.
        node.MoveLocalTo(new Vector2(-5, 0), 0.5f);

        Host.Run(2);

        Assert.Equal(-5, node.X);
        Assert.Equal(["earlier"], Trace);
    }

    [Fact]
    public void Kill_skips_the_callbacks_and_complete_fires_them()
    {
        node.MoveXTo(10, 1).OnComplete(Note("killed")).Kill();
        node.MoveYTo(10, 1).Delayed(5).OnComplete(Note("completed"));

        node.CompleteTweens();
        // Longer than the delay and the move together, 5 + 1, so a completed tween that went on
        // running would fire a second time.
        Host.Run(7);

        Assert.Equal(new Vector2(0, 10), node.Position);
        Assert.Equal(["completed"], Trace);
        Assert.False(node.IsTweening);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_and_a_yoyo_brings_all_of_them_back()
    {
        // One pass lasts 1 + 1 + 1 = 3 seconds, the joined scaling running beside the first move.
        // At 3.5 seconds the way back is still in the pause, so X stays 30, and at 6 all is back
        // at the start.
        new Sequence(node).Then(node.MoveXTo(10, 1)).Join(node.ScaleTo(2, 0.5f)).Then(node.MoveXTo(30, 1)).Pause(1).Yoyo(2)
            .OnComplete(Note("done"));

        Host.Run(1);
        Assert.Equal((10, 2), (MathF.Round(node.X), node.Scale.X));
        Host.Run(2.5f);
        Assert.Equal(30, node.X);
        Host.Run(2.5f);
        Assert.Equal((0, 1), (node.X, node.Scale.X));
        Assert.Equal(["done"], Trace);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.04f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void A_path_passes_its_points_at_an_even_pace()
    {
        // The legs are 10 and 90 long. At an even pace half the time leads to 50, whereas equal
        // time for each leg would lead to 10.
        node.FollowPath([Vector2.Zero, new(10, 0), new(100, 0)], 1).Eased(Ease.Linear);

        Host.Run(0.5f);
        Assert.Equal(50, node.X, 1f);
        Host.Run(0.5f);
        Assert.Equal(100, node.X, 0.01f);
    }
}
