namespace Velquarin.Quovia;

public sealed partial class Steering
{
    // Degrees of bank for each unit by which the track ahead lies to the side.
    const float ROLL_IN_SPLINE = 75, ROLL_IN_SPLINE_BOOST = 100;

    const float LookAheadDistance = 10;
    const float LaneChangeSpeed = 6;

    // A tunnel that has only just left its turn of zero for another lane takes no further lane change yet: the distance still
    // to turn must be within this many times the turn so far.
    const float TurnUnderway = 5;

    // The road is judged as three lanes of this width from its left edge, so the middle one ends 2 to either side.
    const float RoadLeftEdge = -6, JudgedLaneWidth = 4;

    public float stickToSplineSpeed = 1;

    /// <summary>How far the stick must go to change lanes.</summary>
    public float rollThreshold = 0.5f;

    int prevRoll;

    /// <summary>The lane of the road that the ship is making for.</summary>
    public int rollLane { get; private set; } = MiddleLane;

    // The lane of the road that the ship was in at the start of the frame's step.
    int currentLane;

    Plane tmpPlane;

    void UpdateCurrentLane() =>
        currentLane = (int)float.Clamp((shipTargetLocalPosition.X - RoadLeftEdge) / JudgedLaneWidth, 0, LastLane);

    void Bank()
    {
        tmpPlane = new Plane(Node.Right, -Vector3.Dot(Node.Right, Node.Position));
        float bend = Plane.DotCoordinate(tmpPlane, walker.spline.GetPosition(walker.posInSplineZ + LookAheadDistance));
        var angles = ship.LocalAngles;
        var banked = Quaternion.FromAngles(angles.X, angles.Y, -bend * (boost.isBoosting ? ROLL_IN_SPLINE_BOOST : ROLL_IN_SPLINE));
        ship.LocalRotation = Quaternion.Blend(ship.LocalRotation, banked, FrameClock.Delta * stickToSplineSpeed);
    }

    /// <summary>-1 or 1 in the frame that the stick goes over, else 0: a held stick changes lane once.</summary>
    int UpdateLaneChange()
    {
        if (disableRoll || !Math.AlmostEqualRelative(walker.targetRotation, walker.rotation, TurnUnderway))
            return 0;

        float x = autoPilot.isEnabled ? autoPilot.SteerDirection.X
            : InputHelper.IsTurningLeft ? -1
            : InputHelper.IsTurningRight ? 1 : 0;
        int direction = float.Abs(x) > rollThreshold ? float.Sign(x) : 0;
        return direction == prevRoll ? 0 : prevRoll = direction;
    }

    void ChangeLane(int direction)
    {
        if (direction == 0)
            return;

        walker.SetRotationLane(walker.rotationLane + direction, instant: false);
        Animate(direction < 0 ? AnimatorHashRollLeft : AnimatorHashRollRight);
    }

    void UpdateCoast()
    {
        float height = jump.HandleJump();
        if (UpdateLaneChange() is not 0 and int direction && !IsInModeChange())
        {
            rollLane = int.Clamp(rollLane + direction, 0, LastLane);
            Animate(jump.isJumping
                ? direction < 0 ? AnimatorHashBounceLeftAir : AnimatorHashBounceRightAir
                : direction < 0 ? AnimatorHashBounceLeft : AnimatorHashBounceRight);
        }

        float laneX = (rollLane - MiddleLane) * GeneratorBounce.LANE_WIDTH;
        shipTargetLocalPosition = new(
            Scalar.Lerp(shipTargetLocalPosition.X, laneX, LaneChangeSpeed * walker.Tempo * FrameClock.Delta), height);
    }

    /// <summary>Only jumps are met by touch; everything else is judged by time.</summary>
    void OnPhysicallyPickedUp(Pickup pickup)
    {
        if (!Enabled || pickup.isPickedUp || pickup.pos.type != EntityType.PickupJump)
            return;

        pickup.isPickedUp = true;
        jump.ExecuteJump(SongTime + Player.Options.VideoLatency);
    }
}
