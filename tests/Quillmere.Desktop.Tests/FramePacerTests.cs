/*
 * Checks FramePacer against a simulated clock: the tests add up the waits and frame times
 * themselves, so a minute of play takes no real minute. The expected pace is 60 steps a second, or
 * 3600 a minute, with 3 to spare on either side.
 */
namespace Quillmere.Desktop.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(10_000)]
    public void A_minute_has_the_same_number_of_steps_on_any_monitor(double hertz) =>
        Assert.InRange(StepsOfEachPicture(hertz).Sum(), 3597, 3603);

    [Fact]
    public void Jitter_on_a_monitor_of_sixty_hertz_never_doubles_a_step() =>
        Assert.All(StepsOfEachPicture(60).Skip(2), steps => Assert.Equal(1, steps));

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        // At 60 steps a second, 30 seconds would owe 1800 steps. Six are taken, and the wait after
        // them shows that the rest were dropped.
        var (pacer, later) = (new FramePacer(), TimeSpan.FromSeconds(30));
        Assert.Equal(6, pacer.TakeSteps(later));
        Assert.True(pacer.WaitAt(later) > TimeSpan.Zero);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(12, false)]
    [InlineData(25, true)]
    [InlineData(60, true)]
    public void A_machine_that_cannot_keep_up_takes_its_steps_while_the_gpu_draws(double frameMilliseconds, bool isBehind)
    {
        var (pacer, frame, now) = (new FramePacer(), TimeSpan.FromMilliseconds(frameMilliseconds), TimeSpan.Zero);
        // Steps found due at mid-frame count as taken and serve the next picture, so the loop then
        // skips its wait and its TakeSteps. At 25 ms a frame that is 2400 pictures for 3600 steps,
        // or 1.5 each.
        var (taken, ahead, takenAhead) = (0, 0, 0);
        while (now.TotalMinutes < 1)
        {
            if (ahead == 0)
            {
                now += pacer.WaitAt(now);
                taken += pacer.TakeSteps(now);
            }

            // Half of a frame is spent before the picture goes to the GPU.
            now += frame / 2;
            ahead = pacer.StepsDue(now);
            (taken, takenAhead) = (taken + ahead, takenAhead + ahead);
            now += frame / 2;
        }

        Assert.InRange(taken, 3597, 3603);
        Assert.InRange(takenAhead, isBehind ? 3590 : 0, isBehind ? 3603 : 0);
    }

    // Each picture is shown at the monitor's next refresh, and the game hears of that up to 2 ms late.
    private static IEnumerable<int> StepsOfEachPicture(double hertz)
    {
        // The fixed seed repeats the same jitter in every run.
        var (pacer, jitter) = (new FramePacer(), new Random(1));
        for (var now = TimeSpan.Zero; now.TotalMinutes < 1;)
        {
            now += pacer.WaitAt(now);
            yield return pacer.TakeSteps(now);
            // At 50 Hz, 0.041 s gives floor(2.06) + 1 = 3, so the next refresh is at 0.06 s. The
            // 0.01 keeps a time rounded to just under a refresh from getting that same refresh
            // again.
            now = TimeSpan.FromSeconds((Math.Floor(now.TotalSeconds * hertz + 0.01) + 1) / hertz + jitter.NextDouble() * 0.002);
        }
    }
}
