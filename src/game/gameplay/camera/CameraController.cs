namespace Velquarin.Quovia;

/// <summary>Places the camera mount for the way the ship is steered, and blends from one place to the next.</summary>
public sealed class CameraController : SceneComponent
{
    // A run's first mode is there from the start.
    const double SnapUntil = 1;

    public Vector3 cameraOffset, cameraOffsetFreefly;
    public Vector3 cameraLookAhead = new(0, 0, 10);
    public Curve flyOffsetCurve = Curve.Linear((0, 0), (1, 1));
    public double duration = 2;

    Walker? walker;
    SceneNode ship = null!;
    SteerMode prevSteerMode, steerMode;
    double lastModeChangeTime;
    bool isInTransition;

    public void Setup(Walker walker, SceneNode ship) => (this.walker, this.ship) = (walker, ship);

    public void ChangeMode(SteerMode newMode)
    {
        (prevSteerMode, steerMode, lastModeChangeTime) = (steerMode, newMode, GameTime.Instance.time);
        isInTransition = lastModeChangeTime > SnapUntil;
        if (newMode != SteerMode.Fly)
            ship.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateFrame() => UpdateMovement();

    void UpdateMovement()
    {
        if (walker?.CameraMount is not { } mount)
            return;

        float progress = (float)((GameTime.Instance.time - lastModeChangeTime) / duration);
        isInTransition &= progress < 1;
        float blend = isInTransition ? flyOffsetCurve.Evaluate(progress) : 1;
        mount.LocalPosition = walker.cameraOriginPos + Vector3.Blend(OffsetFor(prevSteerMode), OffsetFor(steerMode), blend);
        walker.lookAhead = cameraLookAhead;
    }

    Vector3 OffsetFor(SteerMode mode) => new(
        mode == SteerMode.Coast ? ship.LocalPosition.X + cameraOffset.X : 0,
        0,
        ship.LocalPosition.Z + (mode == SteerMode.Fly ? cameraOffsetFreefly : cameraOffset).Z);
}
