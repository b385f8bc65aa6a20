namespace Velquarin.Quovia;

/// <summary>
/// Places the camera mount for the way the ship is steered, and blends from one place to the next. It has the last word
/// on the mount's place in every frame, after the walker has aimed it.
/// </summary>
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
        if (newMode != SteerMode.Fly)
            ship.LocalRotation = Quaternion.Identity;
        // Set either way: a replay begun while the last run was still blending must not carry that blend into its start.
        isInTransition = lastModeChangeTime > SnapUntil;
    }

    protected override void OnLateFrame() => UpdateMovement();

    void UpdateMovement()
    {
        if (!walker.IsAlive() || !walker.CameraMount.IsAlive())
            return;

        float blend = 1;
        if (isInTransition)
        {
            float progress = Scalar.Clamp01((float)((GameTime.Instance.time - lastModeChangeTime) / duration));
            isInTransition = progress < 1;
            blend = Scalar.Clamp01(flyOffsetCurve.Evaluate(progress));
        }

        walker.CameraMount.LocalPosition = Vector3.Blend(PositionFor(prevSteerMode), PositionFor(steerMode), blend);
        walker.lookAhead = cameraLookAhead;
    }

    Vector3 PositionFor(SteerMode mode)
    {
        var (origin, shipAt) = (walker!.cameraOriginPos, ship.LocalPosition);
        return mode switch
        {
            SteerMode.Roll => origin with { Z = origin.Z + shipAt.Z + cameraOffset.Z },
            SteerMode.Coast => new(origin.X + shipAt.X + cameraOffset.X, origin.Y, origin.Z + shipAt.Z + cameraOffset.Z),
            SteerMode.Fly => origin with { Z = origin.Z + shipAt.Z + cameraOffsetFreefly.Z },
            _ => new(0, origin.Y, 0),
        };
    }
}
