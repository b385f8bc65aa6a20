namespace Velquarin.Quovia;

/// <summary>
/// Carries its node along the track in time with the song, turns the tunnel to the chosen lane, and aims the camera.
/// </summary>
public sealed class Walker : SceneComponent
{
    public const int Order = ModeSelector.Order + 1;

    /// <summary>The length of a beat at which things that follow the tempo move at their authored speed.</summary>
    public const float ReferenceSecondsPerBeat = 0.75f;

    const int Lanes = 3;
    const float FullTurn = 360;

    public Spline spline = null!, pickupSpline = null!;
    public MusicHandler? musicHandler;

    /// <summary>Track units to a second of the song.</summary>
    public float speed = 35;

    public float pickupDistanceOffset;
    public float rotationLerp = 0.8f;
    public bool updatePosition = true, moveZ = true, rotateSelf;

    public SceneNode? CameraMount;
    public Vector3 lookAhead = new(0, 0, 10);
    public float SidewaysMovementAmount = 3, SidewaysLerpFactor = 3;
    public SceneNode? lookAtTransform;
    public float lookAtTransformLerp = 0.5f;
    public bool updateCamera = true, lockFollowMovement = true;

    /// <summary>The degrees by which the tunnel is turned.</summary>
    public float rotation;

    double prevPlaybackTime;

    /// <summary>Sideways, up and along the track.</summary>
    public Vector3 posInSpline = new(0, -2.5f, 0);

    public float posInSplineZ { get => posInSpline.Z; set => posInSpline.Z = value; }

    public float Speed => speed;
    public Vector3 cameraOriginPos { get; private set; }
    public int rotationLane { get; private set; }
    public int previousRotationLane { get; private set; }
    public float targetRotation { get; private set; }
    public PositionAndOrientation currentPosAndRot { get; private set; }
    public Vector3 lastPosAhead { get; private set; }

    /// <summary>Undoes the tunnel's turn.</summary>
    public Quaternion ZeroRot => Quaternion.About(Vector3.Forward, -rotation);

    /// <summary>Above 1 for a fast song.</summary>
    public float Tempo => musicHandler.IsAlive() ? ReferenceSecondsPerBeat / musicHandler.SecondsPerBeat : 1;

    public override int FrameOrder => Order;

    public void SetRotationLane(int lane, bool instant)
    {
        rotationLane = lane.Wrap(0, Lanes);
        targetRotation = FullTurn - Pickup.LANE_ROTATIONS[rotationLane];
        if (instant)
            rotation = targetRotation;
    }

    public void ReturnToStart()
    {
        (posInSpline.Z, prevPlaybackTime) = ((float)Math.Mod(spline.StartPosition, spline.totalLength), 0);
        SnapToPosition();
    }

    public void SnapToPosition()
    {
        if (!spline.IsAlive())
            return;

        currentPosAndRot = rotateSelf
            ? spline.GetRotatedSplineTransform(posInSpline, rotation)
            : spline.GetSplineTransformWithXYOffset(posInSpline);
        (Node.Position, Node.LocalRotation) = currentPosAndRot;
    }

    public float GetZOfPickupSpline() =>
        !pickupSpline.IsAlive() || pickupSpline == spline ? posInSplineZ : pickupSpline.GetClosestZPositionToWorld(Node.Position);

    public void ResetCameraMountPosition()
    {
        if (CameraMount.IsAlive())
            CameraMount.LocalPosition = cameraOriginPos;
    }

    protected override void OnCreate()
    {
        if (CameraMount.IsAlive())
            cameraOriginPos = CameraMount.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!updatePosition)
            return;
        if (GameTime.Instance.isRunning && musicHandler.IsAlive())
        {
            if (!musicHandler.IsMusicPlaying)
                CoastOn(GameTime.Instance.time);
            else if (!TryAdvance(musicHandler.PlaybackTime))
                return;
        }

        SnapToPosition();
        targetRotation = (float)Math.Mod(targetRotation, FullTurn);
        rotation += Scalar.AngleBetween(rotation, targetRotation) * Scalar.Clamp01(rotationLerp * Tempo * FrameClock.Delta);
        if (updateCamera && CameraMount.IsAlive() && spline.IsAlive())
            AimCamera(CameraMount);
    }

    protected override void OnLateFrame() => previousRotationLane = rotationLane;

    /// <summary>When the song clock steps back, the ship waits for it, so that it never runs ahead of the road.</summary>
    bool TryAdvance(double playbackTime)
    {
        float step = (float)(Math.Max(0, playbackTime - prevPlaybackTime) * speed);
        if (step <= 0)
            return false;

        prevPlaybackTime = playbackTime;
        if (moveZ)
            posInSpline.Z += step;
        return true;
    }

    /// <summary>Without the song, the run's clock carries the ship on.</summary>
    void CoastOn(double runTime)
    {
        if (moveZ)
            posInSpline.Z += (float)(Math.Max(0, runTime - prevPlaybackTime) * speed);
        prevPlaybackTime = runTime;
    }

    void AimCamera(SceneNode mount)
    {
        var aim = spline.GetSplineTransformWithXYOffset(posInSpline + lookAhead).position;
        if (lookAtTransform.IsAlive())
            aim = Vector3.Blend(
                aim, lockFollowMovement ? aim with { Z = lookAtTransform.Position.Z } : lookAtTransform.Position,
                Scalar.Clamp01(lookAtTransformLerp));
        lastPosAhead = aim;

        // The mount leans into the bend that lies ahead.
        float sway = Vector3.Dot((aim - Node.Position).Normalized, Node.Right) * SidewaysMovementAmount;
        float blend = GameTime.Instance.isRunning ? FrameClock.Delta * SidewaysLerpFactor : 0;
        mount.LocalPosition = mount.LocalPosition with { X = Scalar.Lerp(mount.LocalPosition.X, sway, blend) };
        mount.LookAt(aim, currentPosAndRot.quaternion.GetUpVector());
    }
}
