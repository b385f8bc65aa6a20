/*
 * Gives the ship's place and attitude, relative to the beacon's origin, as pure functions of time,
 * so any moment can be asked for in any order. PlaceAt joins a straight run, one circle and a
 * straight exit, with the weave on top. AttitudeAt samples it at three moments to find heading and
 * bank.
 */
namespace Quovia.Dev;

/// <summary>The courier's route: in low along z, once around the beacon as it climbs, and away.</summary>
sealed class Flight(float arrives)
{
    public const float Speed = 52;
    /// <summary>
    /// About 4.1 s.
    /// </summary>
    public const float CircleSeconds = MathF.Tau * Radius / Speed;

    const float Radius = 34;
    const float SwingSeconds = 2.2f;
    const float BankPerAcceleration = 0.7f;

    // Long enough to ease the ship into the circle and out of it.
    const float Glance = 0.3f;

    public Vector3 PlaceAt(float time)
    {
        float since = time - arrives;
        float circled = Math.Clamp(since, 0, CircleSeconds), beyond = Math.Max(since - CircleSeconds, 0);
        float swing = Scalar.Smooth(1 + since / SwingSeconds) - Scalar.Smooth(beyond / SwingSeconds);
        // Along z the circle begins and ends at exactly Speed, so it joins the straight stretches
        // without a jolt.
        var (sin, cos) = MathF.SinCos(circled * Speed / Radius);

        float risen = Scalar.Smooth((since + SwingSeconds) / (SwingSeconds + CircleSeconds));
        float climb = float.Lerp(Worlds.ClearingRouteHeight - Beacon.Depth, Beacon.CrystalHeight, risen) + beyond * beyond;
        return WeaveAt(time) + new Vector3(Radius * cos * swing, climb, Radius * sin + (since - circled) * Speed);
    }

    public Vector3 WeaveAt(float time) => new(3 * MathF.Sin((time - arrives) * 1.1f), MathF.Sin((time - arrives) * 1.7f), 0);

    public Quaternion AttitudeAt(float time)
    {
        var (behind, here, ahead) = (PlaceAt(time - Glance), PlaceAt(time), PlaceAt(time + Glance));
        var heading = Quaternion.Facing(ahead - behind);
        // The second difference over Glance squared is the acceleration, about 78 on the circle,
        // which banks the ship close to the limit of 55 degrees.
        float sideways = Vector3.Dot(ahead - 2 * here + behind, heading * Vector3.Right) / (Glance * Glance);
        return heading * Quaternion.FromAngles(0, 0, -55 * MathF.Tanh(sideways * BankPerAcceleration / 20));
    }
}
