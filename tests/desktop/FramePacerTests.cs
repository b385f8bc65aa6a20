/*
 * Feeds FramePacer made-up clock times, so no real waiting takes place: one test checks the steps
 * it returns for jittery frames, the other how many frames its rests let into one second.
 */
using Quovia.Desktop;

namespace Quovia.Tests;

public class FramePacerTests
{
    const double Period = 1.0 / 60;

    [Fact]
    public void Scattered_wake_ups_become_even_steps_that_keep_up_with_real_time_through_a_stall()
    {
        var (pacer, random) = (new FramePacer(0), new Random(1));
        var total = 0.0;
        for (var frame = 1; frame < 600; frame++)
        {
            var now = frame * Period + (frame >= 300 ? 0.5 : 0) + random.NextDouble() * 0.002;
            var step = pacer.Step(now);
            total += step;
            Assert.Equal(now, total, 0.0016);
            // After the start, and after the half-second jump at frame 300, the pacer gets 100
            // frames to settle before its steps must be even.
            if (frame % 300 > 100)
                Assert.Equal(Period, step, 0.0006);
        }
    }

    [Theory]
    [InlineData(FrameClock.DisplayRate, 0, 60), InlineData(FrameClock.DisplayRate, 1, 66), InlineData(30, 1, 30)]
    [InlineData(144, 0, 144)]
    public void Frames_that_take_no_time_are_held_to_the_limit_even_after_a_stall(int target, int vSyncCount, int expected)
    {
        var pacer = new FramePacer(0);
        var frames = 0;
        for (var now = 5.0; now < 6; frames++)
            now += pacer.Rest(now, FramePacer.Limit(target, 60, vSyncCount));
        Assert.InRange(frames, expected, expected + 3);
    }
}
