/*
 * Checks lane changes, banking, jumps, flight, the autopilot and the glide between modes by riding
 * short charts and reading the walker and the steering. Each test boots a chart, rides a few
 * seconds in so that the start has settled, and then presses keys or sets values directly. Where
 * speed matters, the frame rate is set and the result is compared with an exponential curve in
 * time, which comes out the same at any rate.
 */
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
        // At this rate one frame turns the tunnel too little for a second change to be taken,
        // while 30 frames, an eighth of a second, are enough.
        host.FrameRate = 240;
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var walker = ride.Player.walker;
        Assert.Equal((0, 0, 0), (walker.rotationLane, walker.targetRotation, walker.rotation));

        TurnRight(settle: 0);
        host.Step(framesBetween);
        TurnRight(settle: 1);

        Assert.Equal(lane, walker.rotationLane);

        void TurnRight(double settle)
        {
            host.Input.Press(Key.D);
            // The key is held for one step, so that each call counts as a single press.
            host.Step();
            host.Input.Release(Key.D);
            host.RunFor(settle);
        }
    });

    /// <summary>
    /// Three lanes lie 120 degrees apart and are turned to backwards: lane 1 is at 240 and lane 2
    /// at 120. Lane -1 wraps to 2. Lane 3 wraps to 0 but keeps 360 as its target, so the tunnel
    /// turns on the short way, and the next step makes that 0.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 2, 120, 120), InlineData(3, false, 0, 360, 0), InlineData(1, false, 1, 240, 240)]
    public void A_lane_wraps_round_the_tunnel_and_a_full_turn_is_taken_back_to_zero_at_the_walkers_next_step(
        int lane, bool instant, int wrappedLane, float target, float targetAfterStep) => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var walker = ride.Player.walker;

        walker.SetRotationLane(lane, instant);
        Assert.Equal((wrappedLane, target), (walker.rotationLane, walker.targetRotation));
        if (instant)
            Assert.Equal(target, walker.rotation);

        host.Step();
        Assert.Equal(targetAfterStep, walker.targetRotation);
    });

    [Fact]
    public void The_bank_turns_the_ships_roll_and_leaves_its_pitch_and_yaw() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var ship = ride.Player.steering.ship;
        // Pitch and yaw get values of their own, as a bank that rebuilt all the angles would wipe
        // them out.
        ship.LocalAngles = new(10, 20, 0);

        host.RunFor(2);

        Assert.Equal(10, ship.LocalAngles.X, 0.5f);
        Assert.Equal(20, ship.LocalAngles.Y, 0.5f);
    });

    [Theory]
    [InlineData(15), InlineData(30)]
    public void A_jump_at_the_fastest_tempo_lands_with_its_splash_at_a_low_frame_rate(int frameRate) =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [], (0, ModeType.Bounce))), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        host.FrameRate = frameRate;
        var jump = ride.Player.steering.jump;
        var splash = ride.Player.gameplayEffectsTrigger.LandEffects[0].particles[0];
        // The jump's length is counted in beats, so the song with the highest Bpm gives the
        // shortest one and the fewest frames in which to notice the landing.
        jump.jumpDuration = new GeneratorBounce().JumpLengthInBeats * 60f / Quovia.Content.Soundtrack.All.Max(song => song.Bpm);

        jump.ExecuteJump(ride.SongTime);
        bool splashed = false;
        // As many frames as the frame rate make one second, the longest the splash may take.
        for (int frame = 0; frame < frameRate && !splashed; frame++)
        {
            host.Step();
            splashed = splash.Count > 0;
        }

        Assert.True(splashed);
    });

    [Fact]
    public void At_the_edge_of_flight_the_nose_turns_toward_the_point_twenty_ahead_of_the_camera() =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(20, [], (0, ModeType.Freefly))), Difficulty.Hard, new([]));
        host.RideTo(ride, 3);
        // With the turning speeds below set to zero, the stick itself no longer turns the ship,
        // and only the pull toward the aim remains.
        var steering = ride.Player.steering;
        (steering.pitchSpeed, steering.yawSpeed, steering.rollSpeed) = (0, 0, 0);

        host.Input.Press(Key.D);
        host.RunFor(3);

        var eye = ride.Player.gameCamera.Node;
        var aim = (eye.Position + eye.Forward * 20 - steering.ship.Position).Normalized;
        // The ship has to be outside the circle of the fly area, whose centre is raised by
        // circleY, or the edge was never reached.
        Assert.True(steering.lastFlyArea.circleRadius < float.Hypot(steering.shipTargetLocalPosition.X,
            steering.shipTargetLocalPosition.Y - steering.lastFlyArea.circleY));
        Assert.Equal(1, Vector3.Dot(steering.ship.Forward, aim), 1e-4f);
    });

    [Theory]
    [InlineData(0, -1), InlineData(2, 1)]
    public void The_autopilot_holds_the_stick_over_until_the_ship_is_in_the_lane_of_the_next_note(int lane, int side) =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(
            host.BootWith(Chart(12, [Note(5, lane: lane)], (0, ModeType.Bounce))), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var (steering, pilot) = (ride.Player.steering, ride.Player.autoPilot);
        pilot.isEnabled = true;

        // The roll lane changes before the ship itself has arrived. The loop stops at that moment,
        // or after 120 frames.
        for (int frame = 0; frame < 120 && steering.rollLane != lane; frame++)
            host.Step();
        host.Step();

        Assert.Equal(lane, steering.rollLane);
        // The ship is still on its way here, so a pilot that went by the roll lane would let go of
        // the stick too early.
        Assert.NotEqual(lane, steering.GetCurrentLane(ModeType.Bounce));
        Assert.Equal(side, pilot.SteerDirection.X);
    });

    [Theory]
    [InlineData(30), InlineData(144)]
    public void The_camera_mount_eases_back_to_the_middle_by_the_second_at_any_frame_rate(int frameRate) =>
        Isolated.OnStage((host, _) =>
    {
        const float Start = 1, Seconds = 0.5f;
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        host.FrameRate = frameRate;
        var walker = ride.Player.walker;
        var mount = walker.CameraMount!;
        // Without sideways movement the mount's target is the middle, so only the easing acts on
        // it.
        walker.SidewaysMovementAmount = 0;
        // The follow camera puts the mount back each frame; without it the walker's easing shows alone.
        ride.Player.steering.cameraController.Enabled = false;
        mount.LocalPosition = mount.LocalPosition with { X = Start };

        host.RunFor(Seconds);

        // Easing by the second leaves Start * e^(-factor * time), however many frames the time is
        // cut into.
        Assert.Equal(Start * float.Exp(-walker.SidewaysLerpFactor * Seconds), mount.LocalPosition.X, 0.02f);
    });

    [Theory]
    [InlineData(30), InlineData(144)]
    public void Steering_in_the_air_tips_a_jump_by_the_second_at_any_frame_rate(int frameRate) =>
        Isolated.OnStage((host, _) =>
    {
        const float Seconds = 0.5f;
        var ride = host.StartRide(host.BootWith(Chart(12, [], (0, ModeType.Bounce))), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        host.FrameRate = frameRate;
        var steering = ride.Player.steering;
        // The flat curve keeps the jump at full height, and a length of 100 keeps it from ending
        // while the tip is measured.
        var jump = steering.jump;
        (jump.jumpCurve, jump.jumpDuration) = (Curve.Linear((0, 1), (1, 1)), 100);

        jump.ExecuteJump(ride.SongTime);
        host.Input.Press(Key.D);
        host.RunFor(Seconds);

        // The arc is flat at the full height, so the height tells how far the stick has tipped it.
        float tip = float.Acos(steering.shipTargetLocalPosition.Y / jump.jumpHeight) / float.Atan2(1, 0.25f);
        // The angle comes from the height by the arc cosine and is divided by the full tip,
        // atan2(1, 0.25) or about 76 degrees. The share reached must follow 1 - e^(-steer * time).
        Assert.Equal(1 - float.Exp(-jump.jumpSteer * Seconds), tip, 0.02f);
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Out_of_flight_the_ship_glides_back_to_the_middle_without_a_jump_even_when_the_mode_changes_again_on_the_way(
        bool changesAgain) => Isolated.OnStage((host, _) =>
    {
        (double, ModeType)[] sections = changesAgain
            ? [(0, ModeType.Freefly), (10, ModeType.List), (10.5, ModeType.Bounce)]
            : [(0, ModeType.Freefly), (10, ModeType.List)];
        var ride = host.StartRide(host.BootWith(Chart(20, [], sections)), Difficulty.Hard, new([]));
        host.RideTo(ride, 4);
        var steering = ride.Player.steering;
        // Holding the key in flight carries the ship away from the middle, so that there is a way
        // to glide back.
        host.Input.Press(Key.D);
        host.RideTo(ride, 8);
        host.Input.Release(Key.D);

        // With two changes the one to watch is the second, which comes half a second after the
        // first, while the ship is still gliding. Otherwise it is the end of flight.
        var glidesFrom = changesAgain ? SteerMode.Roll : SteerMode.Fly;
        host.RunUntil(() => steering.steerMode == glidesFrom);
        var before = steering.ShipLocalPosition;
        while (steering.steerMode == glidesFrom)
        {
            // The position is kept from just before each step, so at the end of the loop it is the
            // last one before the change.
            before = steering.ShipLocalPosition;
            host.Step();
        }
        var atChange = steering.ShipLocalPosition;
        host.RunFor(steering.transitionDuration + 0.1);

        // The ship must still be well away from the middle at the change, or the check for a jump
        // would prove nothing.
        Assert.True(atChange.Length() > 1);
        // In the single frame of the change the ship may move only a little, less than 0.2.
        Assert.True(Vector3.Distance(before, atChange) < 0.2f);
        Assert.Equal(Vector3.Zero, steering.ShipLocalPosition);
    });
}
