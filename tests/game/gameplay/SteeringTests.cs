using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

/// <summary>How the ship moves and leans, on charts of a few notes.</summary>
public sealed class SteeringTests
{
    [Theory]
    [InlineData(1, 1), InlineData(30, 2)]
    public void A_second_lane_change_waits_until_the_tunnel_has_turned_some_way_from_zero(int framesBetween, int lane) =>
        Isolated.OnStage((host, _) =>
    {
        host.FrameRate = 240;
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);

        host.Input.Press(Key.D);
        host.Step();
        host.Input.Release(Key.D);
        host.Step(framesBetween);
        host.Input.Press(Key.D);
        host.Step();
        host.Input.Release(Key.D);
        host.RunFor(1);

        Assert.Equal(lane, ride.Player.walker.rotationLane);
    });

    [Fact]
    public void The_bank_turns_the_ships_roll_and_leaves_its_pitch_and_yaw() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var ship = ride.Player.steering.ship;
        ship.LocalAngles = new(10, 20, 0);

        host.RunFor(2);

        Assert.Equal(10, ship.LocalAngles.X, 0.5f);
        Assert.Equal(20, ship.LocalAngles.Y, 0.5f);
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_note_stands_out_from_its_wall_and_a_strums_hint_hangs_level_in_any_lane(bool turnsFirst) =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [Note(8, lane: 1), Hold(8.5f, 0)])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        if (turnsFirst)
            host.Input.Press(Key.D);
        host.Step();
        host.Input.Release(Key.D);
        host.RideTo(ride, 6);

        var track = ride.Player.placePickups;
        var note = track.FindPickupAtTime(8, EntityType.PickupLeft)!.Node;
        var hint = track.FindPickupAtTime(8.5, EntityType.PickupStrum)!.Node.Find("Hint")!;
        Assert.Equal(1, Vector3.Dot(note.Find("Face")!.Up, note.Up), 0.001f);
        Assert.Equal(1, Vector3.Dot(hint.Up, ride.Player.walker.Node.Up), 0.001f);
    });

    [Fact]
    public void A_player_that_is_done_with_leaves_no_listener_on_its_boost() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(8, [])), Difficulty.Hard, new([]));
        var player = ride.Player;
        host.FinishRide(ride);
        player.Node.Destroy();
        host.Step();

        player.battleHandler.SucceedStarPickupStreak(1);
        Assert.Null(player.modeSelector.currentMode.Spawn);
    });
}
