/*
 * Steers the ship in free flight and keeps it within a circle above the ground. UpdateFreeFly
 * smooths the stick's direction, moves shipTargetLocalPosition, lets KeepInsideArea pull it back,
 * and passes the strength of that pull to Lean, which turns the ship. The move comes before the
 * pull, so that the edge acts on this frame's position. OnPhysicallyCollided works through the
 * same smoothing, by setting its velocity.
 */
namespace Velquarin.Quovia;

public sealed partial class Steering
{
    // The share of its way outside the flight circle that the ship keeps in each step, which makes the edge soft.
    const float FREEFLY_FORCE_AREA_LERP = 0.7f;

    const float HurryFactor = 1.5f, TrailSteeringSquared = 0.1f;
    const float AreaMargin = 6, GroundMargin = 1;
    const float ExitBeats = 4.5f;
    const float InwardAimDistance = 20;

    // Closer than this to the edge, the ship is taken to be on it.
    const float OnTheEdgeSquared = 9.9999994e-11f;
    const int TopFreeflyTier = 3;

    // What the circle narrows to, so that the ship leaves through the gate.
    static readonly FlyArea exitArea = new(z: 0, circleY: 1, circleRadius: 4, groundY: -3, Vector2.Zero);

    readonly Smoothing smoothFly = new();

    /// <summary>From how far the stick is pushed to how hard the ship steers.</summary>
    public Curve FlyControl = Curve.Linear((0, 0), (1, 1));

    public float FlySteerSpeed = 5, FlyDamp = 0.2f, FlySpring = 100;
    public float pitchSpeed = 10, yawSpeed = 10, rollSpeed = 10;
    public float limitPitch = 20, limitYaw = 20, limitRoll = 90;
    public float collisionForce = 2, collisionGracePeriod = 2;

    Vector2 prevSteerDirection;
    double lastCollisionGracePeriodEndsAtTime;

    public FlyArea lastFlyArea { get; private set; }

    /// <summary>Rises with each ring and falls with each miss; the ship's look follows it.</summary>
    public int freeflyTier
    {
        get;
        private set
        {
            // Rings at tier 3 and misses at tier 0 leave the tier as it is, but the decorations
            // are told each time. ResetFreeflyTier can therefore give them tier 0 again after they
            // have stored NoTier.
            field = int.Clamp(value, 0, TopFreeflyTier);
            if (Decorations.IsAlive())
                Decorations.SetFreeflyTier(field);
        }
    }

    /// <summary>
    /// The strum-hold code reads this too, so the buttons that keep a hold going also speed up the
    /// flight.
    /// </summary>
    static bool IsStrumHeld => UserInputContainer.userInput.Gameplay is var gameplay
        && (gameplay.StrumPrimary.ReadFloat() > 0 || gameplay.StrumSecondary.ReadFloat() > 0);

    public void ResetFreeflyTier() => freeflyTier = 0;

    public void IncrementFreeflyTier() => freeflyTier++;

    public void DecrementFreeflyTier() => freeflyTier--;

    void UpdateFreeFly()
    {
        // disableInput wins over the autopilot, and the autopilot over the player.
        var stick = disableInput ? Vector2.Zero
            : autoPilot.isEnabled ? autoPilot.SteerDirection
            : InputHelper.GetDirectionGameplay(Player.Options.GetInvertedControls());
        var direction = stick.Normalized * FlyControl.Evaluate(stick.Length());

        (smoothFly.damp, smoothFly.spring) = (FlyDamp, FlySpring);
        smoothFly.SetTarget(direction);
        smoothFly.UpdateSmoothing(FrameClock.Delta);
        // With a smoothed value of 1, a speed of 5 and a frame of 0.02 seconds the ship moves 0.1,
        // or 0.15 with a strum button held.
        shipTargetLocalPosition += smoothFly.current * FlySteerSpeed * FrameClock.Delta * (IsStrumHeld ? HurryFactor : 1);

        // KeepInsideArea moves the ship as well as returning the push, and as an argument it runs
        // before Lean. Averaging in the raw direction lets the nose answer the stick sooner than
        // the flight path does.
        Lean((direction + smoothFly.current) / 2, straightening: KeepInsideArea());
        if (shipAnimator.IsAlive())
        {
            shipAnimator.SetFloat(AnimatorHashX, direction.X);
            shipAnimator.SetFloat(AnimatorHashY, direction.Y);
        }
        // The length is compared squared, so the trails show once the direction is longer than
        // about 0.32.
        if (Decorations.IsAlive())
            Decorations.ShowFreeflyTrails(direction.LengthSquared() > TrailSteeringSquared);
        prevSteerDirection = direction;
    }

    /// <summary>Returns how hard the edge pushed.</summary>
    float KeepInsideArea()
    {
        var area = walker.spline.GetFlyArea(walker.posInSplineZ + LookAheadDistance);
        // The margins come off before the blend with exitArea, so they do not narrow the exit
        // circle itself.
        area = area with { circleRadius = area.circleRadius - AreaMargin, groundY = area.groundY + GroundMargin };
        float freedom = 1;
        // With 0.5 seconds to a beat the narrowing takes the last 2.25 seconds; at 0.9 seconds
        // before the end, left is 0.4. Outside that span the full area holds.
        if ((float)(modeEndTime - SongTime) / (player.SecondsPerBeat * ExitBeats) is >= 0 and < 1 and var left)
            (freedom, area) = (left, FlyArea.Lerp(exitArea, area, left));
        lastFlyArea = area;

        Vector2 position = shipTargetLocalPosition, center = new(0, area.circleY);
        // The ground is applied first and the circle second, so the circle decides where the two
        // conflict.
        var aboveGround = position with { Y = float.Max(position.Y, area.groundY) };
        var inside = center + (aboveGround - center).NoLongerThan(area.circleRadius);
        if (Vector2.DistanceSquared(inside, position) < OnTheEdgeSquared)
            return 0;

        // A ship 2 units outside keeps 1.4 of them at full freedom. The push returned is 4, since
        // position still holds the place before this correction.
        shipTargetLocalPosition = Vector2.Lerp(inside, position, FREEFLY_FORCE_AREA_LERP * freedom);
        return 2 * Vector2.Distance(inside, position);
    }

    void Lean(Vector2 steer, float straightening)
    {
        float delta = FrameClock.Delta;
        var angles = ship.LocalAngles;
        var leaning = Quaternion.FromAngles(
            Toward(angles.X, -steer.Y * limitPitch, pitchSpeed * delta),
            Toward(angles.Y, steer.X * limitYaw, yawSpeed * delta),
            Toward(angles.Z, -steer.X * limitRoll, rollSpeed * delta));

        // The time step caps the blend, so a strong push turns the nose gradually: at 0.02 seconds
        // a frame the weight is at most 0.04.
        ship.LocalRotation = straightening > 0 ? Quaternion.Blend(leaning, Inward(), float.Min(2 * delta, straightening)) : leaning;

        // Closes a share of the gap, capped at the whole so that a slow frame cannot overshoot.
        // From 0 toward a roll of -90 at speed 10, a frame of 0.02 seconds gives -18.
        static float Toward(float from, float to, float t) => from + Scalar.AngleBetween(from, to) * Scalar.Clamp01(t);
    }

    /// <summary>The edge turns the nose toward the middle of the view, to show the way back in.</summary>
    Quaternion Inward()
    {
        var eye = player.gameCamera.Node;
        // The aim point is brought into the parent's space because LocalPosition is measured
        // there.
        return Quaternion.Facing(ship.Parent!.ToLocalPoint(eye.Position + eye.Forward * InwardAimDistance) - ship.LocalPosition);
    }

    void OnPhysicallyCollided(TriggerVolume obstacle)
    {
        // The grace period keeps one crash, or several obstacles close together, from being
        // punished again and again.
        if (steerMode != SteerMode.Fly || player.time <= lastCollisionGracePeriodEndsAtTime)
            return;

        lastCollisionGracePeriodEndsAtTime = player.time + collisionGracePeriod;
        player.pickupEffects.ExplodeShip();
        OnPickupEffectAndScoringGoodOrBad(pickup: null, isSuccessful: false, absDiff: 0);
        // Aims back toward the local origin, and acts through the smoothing in later updates
        // rather than moving the ship here.
        smoothFly.SetVelocity(-shipTargetLocalPosition.Normalized * collisionForce);
    }
}
