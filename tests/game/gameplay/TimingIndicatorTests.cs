/*
 * Plays a short chart in a headless host and checks when the timing ring shows on the road, in a
 * flight and after it. Start is the shared opening: it boots the level, sets the option and hands
 * back the ride with its indicator. Each test then takes the ride to a chosen second and reads
 * isVisible or isIn, the latter in the last test, one frame after steering is told of the road.
 */
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

/// <summary>When the ring at the ship's nose shows, as the player's option and the flights decide.</summary>
public sealed class TimingIndicatorTests
{
    // A note on the road at 3 s, a flight from 7 s to 11 s, and the road again after it.
    const double NoteAt = 3, InTheFlight = 8.5, AfterTheFlight = 12, OutSeconds = 1.5;

    [Theory]
    [InlineData(true, new[] { true, true, false, false })]
    [InlineData(false, new[] { false, false, true, true })]
    public void A_change_of_the_option_is_taken_up_from_the_next_note_on(bool onAtStart, bool[] shown) =>
        Isolated.OnStage((host, _) =>
    {
        var (ride, indicator) = Start(host, onAtStart);
        host.RideTo(ride, 1);
        List<bool> seen = [indicator.isVisible];

        // The switch comes at 1 s and the wait ends at 2.5 s, still ahead of the note at 3 s, so
        // even an explicit Refresh must leave the ring as it was. The same Refresh at 3.5 s takes
        // the new value up.
        Player.Options.SetDisplayTimingIndicator(!onAtStart);
        indicator.Refresh();
        host.RunFor(OutSeconds);
        seen.Add(indicator.isVisible);

        host.RideTo(ride, NoteAt + 0.5);
        indicator.Refresh();
        host.RunFor(OutSeconds);
        seen.Add(indicator.isVisible);

        host.RideTo(ride, AfterTheFlight);
        seen.Add(indicator.isVisible);
        Assert.Equal(shown, seen);
    });

    [Fact]
    public void A_ring_brought_in_during_a_flight_stays_until_the_flight_is_left() => Isolated.OnStage((host, _) =>
    {
        var (ride, indicator) = Start(host, onAtStart: true);
        host.RideTo(ride, InTheFlight);
        Assert.False(indicator.isVisible);

        indicator.OnExitFreefly();
        host.RunFor(OutSeconds);
        Assert.True(indicator.isVisible);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Leaving_a_flight_brings_the_ring_back_only_while_the_run_clock_runs(bool paused, bool isIn) =>
        Isolated.OnStage((host, _) =>
    {
        var (ride, indicator) = Start(host, onAtStart: true);
        host.RideTo(ride, InTheFlight);
        Assert.False(indicator.isIn);
        if (paused)
        {
            host.Input.Tap(Key.Escape);
            host.Reach<StateGamePause>();
        }

        // Steering is told of the road directly while the ride itself still stands in the flight
        // at 8.5 s, so the pause is the only difference between the two rows.
        ride.Player.steering.ChangedMode(new ModeSet { modeType = ModeType.List }, AfterTheFlight);
        host.Step();
        Assert.Equal(isIn, indicator.isIn);
    });

    static (Ride, ShipTimingIndicator) Start(HeadlessHost host, bool onAtStart)
    {
        host.FrameRate = 30;
        var level = host.BootWith(Chart(20, [Note(NoteAt)], (0, ModeType.List), (7, ModeType.Freefly), (11, ModeType.List)));
        Player.Options.SetDisplayTimingIndicator(onAtStart);
        var ride = host.StartRide(level, Difficulty.Easy);
        return (ride, ride.Player.timingIndicator);
    }
}
