/*
 * Rides the chosen course on Hard, one measured step at a time, and holds memory use and draw
 * calls within fixed bounds.
 */
using Quovia.Dev;

namespace Quovia.Tests;

/// <summary>The benchmark's figures that do not depend on the machine.</summary>
public sealed class BenchTests
{
    [Fact]
    public void The_densest_ride_seldom_allocates_and_takes_few_calls_to_draw() => Isolated.OnStage((host, _) =>
    {
        host.BootForRides();
        var course = Course.Choose(id: null, seconds: int.MaxValue);
        var ride = host.StartRide(course.Level, Difficulty.Hard);
        var (meter, calls) = (new FrameMeter(() => host.Step()), new Samples());
        while (course.IsAheadOf(ride))
        {
            meter.RunFrame();
            if (FrameClock.FrameCount % 30 == 0)
                calls.Add(RenderSystem.Current.Describe().Calls.Count);
        }

        Assert.InRange(meter.Bytes.Mean, 0, 256);
        // A low mean could hide small allocations in every frame, so at least 85 frames in 100
        // must allocate nothing.
        Assert.InRange(meter.Bytes.ShareOfZeros, 0.85, 1);
        Assert.InRange(calls.Most, 20, 150);
    });
}
