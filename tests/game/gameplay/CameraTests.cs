/*
 * Checks how the ride camera is placed, blended and reset, and how things near it follow its field
 * of view. The tests run inside Isolated.OnStage: they boot a chart without notes, start a ride
 * with an empty key script and let the host play up to some moment. They then call the camera or
 * its controller directly, step the host where frame code must act first, and compare the outcome
 * with known figures or the walker's and controller's own settings. GameTime.Instance is the run
 * clock shared by test and ride, so the moment of a call matters as much as the call.
 */
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

/// <summary>Where the camera stands behind the ship, on a chart with no notes.</summary>
public sealed class CameraTests
{
    /// <summary>
    /// At 0.5 s the change lies in the first second, so the full fly offset is in place, a share of
    /// 1. At 3 s it blends: a second later the curve has reached its half-way key, whose value is
    /// 0.2, so a whole blend takes about two seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1), InlineData(3, 0.2)]
    public void A_mode_change_in_the_first_second_snaps_the_camera_and_a_later_one_blends_along_its_curve(
        double changeAt, float blendAfterASecond) => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RunUntil(() => GameTime.Instance.time >= changeAt);
        var (walker, controller) = (ride.Player.walker, ride.Player.steering.cameraController);
        // The middle key lies well off the straight line, so a blend that ignored the curve would
        // stand at 0.5 after a second and not at 0.2.
        controller.flyOffsetCurve = Curve.Linear((0, 0), (0.5f, 0.2f), (1, 1));
        // Were the walker's lean into the bend to win, it would show plainly.
        walker.SidewaysMovementAmount = 100;
        var origin = walker.cameraOriginPos;

        controller.ChangeMode(SteerMode.Fly);
        host.RunFor(1);

        var mount = walker.CameraMount!.LocalPosition;
        float flyDepth = controller.cameraOffsetFreefly.Z - controller.cameraOffset.Z;
        // X and Y must stay at the walker's origin, so none of the sideways 100 may reach the
        // mount; the blend shows in depth alone.
        Assert.Equal(origin.X, mount.X, 1e-4f);
        Assert.Equal(origin.Y, mount.Y, 1e-4f);
        Assert.Equal(origin.Z + controller.cameraOffset.Z + flyDepth * blendAfterASecond, mount.Z, 0.1f);
    });

    [Fact]
    public void A_replay_begun_while_the_camera_blends_starts_in_its_first_modes_place() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RunUntil(() => GameTime.Instance.time >= 3);
        var (walker, steering) = (ride.Player.walker, ride.Player.steering);
        var controller = steering.cameraController;
        controller.ChangeMode(SteerMode.Fly);
        host.RunFor(0.5);

        // The clock goes back to zero before the mode changes, so the change falls in the first
        // second and snaps. The fly blend, only half a second old, must not carry on into the next
        // frame.
        GameTime.Instance.Reset();
        GameTime.Instance.StartGameTime();
        controller.ChangeMode(SteerMode.Roll);
        host.Step();

        float rollDepth = walker.cameraOriginPos.Z + steering.ship.LocalPosition.Z + controller.cameraOffset.Z;
        Assert.Equal(rollDepth, walker.CameraMount!.LocalPosition.Z, 1e-3f);
    });

    [Theory]
    [InlineData(SteerMode.Coast, 0), InlineData(SteerMode.Fly, 30)]
    public void Changing_mode_levels_the_ship_except_for_flight(SteerMode mode, float rollAfter) =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var ship = ride.Player.steering.ship;
        ship.LocalAngles = new(0, 0, 30);

        // No frame runs between this call and the check, so the levelling has to happen within
        // ChangeMode itself.
        ride.Player.steering.cameraController.ChangeMode(mode);

        Assert.Equal(rollAfter, ship.LocalAngles.Z, 1e-3f);
    });

    [Theory]
    [InlineData(true, true), InlineData(false, false)]
    public void Dropping_a_level_sounds_only_while_the_run_clock_runs_and_shows_on_the_camera_either_way(
        bool running, bool sounds) => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var camera = ride.Player.gameCamera;
        var decorations = camera.Get<ShipPickupStreakSettings>()!;
        // Brings the level to 2 so that 1 is a drop. The clock still runs here, and the paused
        // case expects silence at the end, so this call must leave no level-down sound playing.
        camera.OnStreakTierChange(2, default, hasIncremented: false);
        if (!running)
            GameTime.Instance.Pause();

        camera.OnStreakTierChange(1, default, hasIncremented: false);
        host.Step();

        Assert.Equal(sounds, AudioModule.AudioProvider.IsInstancePlaying(camera.SfxLevelDown!.nameHash));
        Assert.Equal(1, decorations.CurrentPlayerLevel);
    });

    [Fact]
    public void A_run_prepared_again_in_the_middle_of_the_first_rides_opening_goes_on_without_it() =>
        Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 1);
        var (camera, player) = (ride.Player.gameCamera, ride.Player);
        player.gameSession.isInFirstBoot = true;
        var opening = camera.AddStartAnimation(
            ((StateGame)ApplicationRunner.current.currentState!).EntityDatabase.StartAnimationFBJ, player, 0);
        host.RunFor(0.5);

        camera.Reset();
        host.RunFor(3);

        Assert.False(opening.IsAlive());
        Assert.True(camera.Camera.Enabled);
    });

    /// <summary>
    /// The place is a straight line through the two authored ones and is not held at either end.
    /// From 60 to 110 degrees X goes from 1 to 3, which is 0.04 a degree: 85 gives 2, and 35 gives
    /// 0, below the first authored place.
    /// </summary>
    [Theory]
    [InlineData(85, 2, 4, 6), InlineData(110, 3, 6, 9), InlineData(35, 0, 0, 0)]
    public void A_part_of_the_view_moves_with_the_field_of_view_past_its_two_authored_places_too(
        float fieldOfView, float x, float y, float z) => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var follower = SceneNode.Create("Follower", ride.Player.Node)
            .Add(new FovLocalSpaceLerp { LocalPositionAtFov60 = new(1, 2, 3), LocalPositionAtFov110 = new(3, 6, 9) });

        ride.Player.gameCamera.Camera.FieldOfView = fieldOfView;
        host.Step();

        var place = follower.Node.LocalPosition;
        Assert.Equal(new Vector3(x, y, z), place, (a, b) => Vector3.Distance(a, b) < 1e-4f);
    });

    [Fact]
    public void A_canvas_in_the_world_comes_nearer_as_its_cameras_view_widens() => Isolated.OnStage((host, _) =>
    {
        var ride = host.StartRide(host.BootWith(Chart(12, [])), Difficulty.Hard, new([]));
        host.RideTo(ride, 2);
        var camera = ride.Player.gameCamera.Camera;
        var canvas = SceneNode.Create("Card", ride.Player.Node).At(0, 1, 0);
        // Both components sit on the same node, since Add hands back the canvas and its Node takes
        // the mover; the view that is widened below is the one given to the canvas.
        canvas.Add(new WorldCanvas { Camera = camera }).Node.Add(new CanvasCameraFOVMover());

        camera.FieldOfView = 85;
        host.Step();

        // The card also shifts sideways with the ship's target, by 1.53 for every 15 units: a
        // target at 5 would put it at 0.51. Its height of 1 stays as placed.
        var sideways = ride.Player.steering.shipTargetLocalPosition.X / 15 * 1.53f;
        Assert.Equal(new Vector3(sideways, 1, -0.7f), canvas.LocalPosition, (a, b) => Vector3.Distance(a, b) < 1e-4f);
    });
}
