/*
 * Opens the scene for one act and works out everything in it from the time alone, save for what
 * has been switched off or set off for good. The constructor builds the world, beacon, ship and
 * beat; then Pose is called for each frame, and BeaconLight and BeatLight tell the grading where
 * colour belongs. Both lights are projected through the camera as the last Pose left it, so ask
 * for them after posing the same moment.
 */
using static Quovia.Engine.Authoring;

namespace Quovia.Dev;

/// <summary>Puts one act on the stage, and poses its beacon, ship and camera for any moment of it.</summary>
sealed class FilmSet
{
    const float ThrowSeconds = 1.5f, ThrowArc = 9;
    const float FloodSeconds = 1.6f, FloodRadius = 2.5f;
    const float ShakeDegrees = 1.1f, SleepingGlow = 0.15f;

    /// <summary>
    /// Raising the beacon by its depth puts its floor at height 0 and the crystal at 28 + 46 = 74.
    /// </summary>
    static readonly Vector3 Origin = Vector3.Up * Beacon.Depth, Crystal = Origin + Vector3.Up * Beacon.CrystalHeight;

    readonly Act act;
    readonly float starts;
    readonly Beacon beacon;
    readonly Flight flight;
    readonly Material ground;
    readonly Camera camera = new() { FarClip = 2000 };
    readonly SceneNode ship = Courier.Ship(), beat = Courier.Beat();

    public FilmSet(Act act, float starts)
    {
        (this.act, this.starts) = (act, starts);
        beacon = new(Worlds.BeaconColor(act.World), act);
        // An act without a ship still gets a flight, because Pose places the ship even while it is
        // hidden.
        flight = new(act.Arrives ?? Act.Never);
        ship.IsActive = beat.IsActive = act.Arrives is not null;
        var world = Worlds.Clearing(act.World);
        ground = world.Find("Land")!.GetInChildren<MeshDrawable>(includeInactive: true)!.Material!;
        Stage.Current.OpenScene("Film", world, Node("Mirror", new ReflectionProbe()),
            Node("Camera", camera).Tagged(Camera.MainTag), beacon.Build().At(Origin), ship, beat);
    }

    /// <summary>The little colour that the beat keeps around itself.</summary>
    public Spot BeatLight => beat.IsActive && camera.WorldToViewport(beat.Position).Z is > 0 and var depth
        ? new(InPicture(beat.Position), 0.08f + 10 / camera.ViewSizeAt(depth).Y)
        : default;

    /// <summary>Colour floods the picture from the crystal as it is lit, and drains back as it goes out.</summary>
    public Spot BeaconLight(float time)
    {
        // Halfway through, 0.8 s after lighting, the radius is 2.5 picture heights; from 1.6 s it
        // is infinite, which also avoids dividing by zero. Draining starts about 1.14 s before the
        // end.
        float flood = Scalar.Clamp01(Math.Min(time - act.Lights, 1.4f * (act.GoesOut - time)) / FloodSeconds);
        return flood < 1 ? new(InPicture(Crystal), FloodRadius * flood / (1 - flood)) : new(default, float.PositiveInfinity);
    }

    /// <summary>
    /// Times must run forwards, since the beat, once gone, and the beacon's burst, once played,
    /// don't come back. The ship is placed before the beat that it carries.
    /// </summary>
    public void Pose(float time)
    {
        beacon.Pose(time);
        float pulse = float.Lerp(SleepingGlow, 0.75f + 0.4f * Screenplay.PulseAt(time), beacon.PowerAt(time));
        ground.With("_Quovia_EmissionGain", pulse).With("_EmissionGain", pulse);
        (ship.Position, ship.Rotation) = (Origin + flight.PlaceAt(time), flight.AttitudeAt(time));
        PoseBeat(time);
        PoseCamera(time);
    }

    void PoseBeat(float time)
    {
        float thrown = Scalar.InverseLerp(act.Lights - ThrowSeconds, act.Lights, time);
        var carried = ship.Position + ship.Rotation * Courier.Hold;
        // Squaring makes the throw gather speed: halfway in time, the beat has gone a quarter of
        // the way and is 6.4 above the straight line.
        beat.Position = Vector3.Lerp(carried, Crystal, thrown * thrown) + Vector3.Up * (ThrowArc * float.SinPi(thrown * thrown));
        beat.Rotation = Quaternion.FromAngles(20, time * 140, 0);
        beat.LocalScale = new((1 + 5 * thrown) * (1 + 0.35f * Screenplay.PulseAt(time)));
        // Only ever switches off, so the beat stays hidden after the strike and in acts without a
        // ship.
        beat.IsActive &= thrown < 1;
    }

    void PoseCamera(float time)
    {
        // Takes the first shot that hasn't ended, so shots must be in order of time. At or after
        // the end of the act none is found, and the lookup fails.
        int index = Array.FindIndex(act.Shots, shot => time < shot.Until);
        var shot = act.Shots[index];
        float through = Scalar.InverseLerp(index > 0 ? act.Shots[index - 1].Until : starts, shot.Until, time);
        float shake = time < act.Lights ? 0 : ShakeDegrees * MathF.Exp(3 * (act.Lights - time));

        camera.FieldOfView = shot.FieldOfView.Evaluate(through);
        camera.Node.Position = Place(shot.Eye);
        // Needs the position set just above.
        camera.Node.Rotation = Quaternion.Facing(Place(shot.Target) - camera.Node.Position)
            * Quaternion.FromAngles(shake * MathF.Sin(time * 41), shake * MathF.Sin(time * 29), shot.Roll.Evaluate(through));

        // The camera follows the route rather than the ship itself, which is left to weave about in the picture.
        Vector3 Place((Mark From, Keys<Vector3> Offset) place) => place.Offset.Evaluate(through) + place.From switch
        {
            Mark.Ship => Origin + flight.PlaceAt(time) - 0.4f * flight.WeaveAt(time),
            Mark.Crystal => Crystal,
            _ => Origin,
        };
    }

    /// <summary>
    /// Widens x by the aspect to give picture heights, the unit of Spot.
    /// </summary>
    Vector2 InPicture(Vector3 place) => camera.WorldToViewport(place).XY * new Vector2(camera.Aspect, 1);
}
