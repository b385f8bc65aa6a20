/*
 * Rides the shipped charts on a stage without a window and demands a full score from the autopilot
 * and from a recorded key script, and almost none from idle hands. Frame rate and jitter are set
 * on the host before a ride, since they shape its steps. AssertFlawless starts a ride, finishes it
 * and judges its report, and the log must be free of problems at the end of each test.
 */
using Quovia.Content;
using Quovia.Dev;

namespace Quovia.Tests;

/// <summary>Every shipped chart can be played without a fault, whatever the frame rate.</summary>
[Collection(nameof(AutoPilotRideTests))]
public class AutoPilotRideTests
{
    [Theory]
    [InlineData(30), InlineData(144)]
    public void The_autopilot_hits_everything_in_every_chart(int frameRate) => Isolated.OnStage((host, log) =>
    {
        (host.FrameRate, host.Jitter) = (frameRate, 0.4f);
        host.BootForRides();
        // Guards the loops below, which would pass over a campaign song that is missing from the
        // levels.
        Assert.Equal(Soundtrack.Campaign.Count, Ride.Levels.Count);

        // Hard holds every kind of note at its closest spacing, so the many frames of a fast display are spent on it alone.
        Difficulty[] difficulties = frameRate > 60
            ? [Difficulty.Hard]
            : [Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];
        foreach (var level in Ride.Levels)
        {
            foreach (var difficulty in difficulties)
                host.AssertFlawless(level, difficulty);
        }

        log.AssertNoProblems();
    });
}

[Collection(nameof(KeyboardRideTests))]
public class KeyboardRideTests
{
    [Fact]
    public void One_key_script_clears_each_hard_chart_at_any_frame_rate() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        foreach (var level in Ride.Levels)
        {
            (host.FrameRate, host.Jitter) = (60, 0);
            // The script is recorded at an even 60 frames a second, then written out as text and
            // parsed again, so the replay also proves that its text form loses nothing that
            // matters.
            var keys = KeyScript.Parse($"{KeyScripts.For(host, level, Difficulty.Hard)}");
            // The first level is replayed at all three rates and the others only at 30, the
            // coarsest steps.
            foreach (int frameRate in level == Ride.Levels[0] ? [30, 60, 144] : (int[])[30])
            {
                (host.FrameRate, host.Jitter) = (frameRate, 0.4f);
                host.AssertFlawless(level, Difficulty.Hard, keys);
            }
        }

        log.AssertNoProblems();
    });

    [Fact]
    public void Idle_hands_score_next_to_nothing() => Isolated.OnStage((host, log) =>
    {
        host.FrameRate = 30;
        host.BootForRides();
        foreach (var difficulty in (Difficulty[])[Difficulty.Beginner, Difficulty.Medium, Difficulty.Hard])
        {
            // An empty script means that no key is pressed, whereas leaving the script out gives
            // the ride to the autopilot.
            var ride = host.StartRide(Ride.Levels[0], difficulty, new([]));
            host.FinishRide(ride);
            // Percent is a share from 0 to 1, so this allows 15 in 100.
            Assert.InRange(ride.Score.Percent, 0, 0.15f);
        }

        log.AssertNoProblems();
    });
}

static class RideAssertions
{
    public static void AssertFlawless(
        this HeadlessHost host, LevelDefinition level, Difficulty difficulty, KeyScript? keys = null)
    {
        var ride = host.StartRide(level, difficulty, keys);
        host.FinishRide(ride);
        var report = RideReport.Of(level, difficulty, ride.Score, warnings: 0);
        // A chart without events would have no misses either, so at least one event is required.
        Assert.True(report is { Percent: 1, Events: > 0 } && report.Hits == report.Events,
            $"At {host.FrameRate} frames a second: {report}");
    }
}
