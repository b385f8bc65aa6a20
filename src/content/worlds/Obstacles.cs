namespace Quovia.Content;

/// <summary>What floats in the way in free flight: within the ship's reach, but never on the line of the rings.</summary>
static class Obstacles
{
    public const string Name = "FreeflyObjects";

    const float Spacing = 62, Radius = 2.4f, FromTrack = 12.5f, LeastFromRings = 9, LookAround = 70, Swell = 1.18f;
    const int Kinds = 3, Tries = 6;

    static readonly Curve Heartbeat = Curve.Eased((0, 0), (0.55f, 1), (0.88f, 1), (1, 0));

    public static SceneNode Along(Scenery scenery)
    {
        var (track, dice, all) = (scenery.Route.Track, new Dice(seed: 3), Node(Name));
        Mesh[] shapes = [.. Enumerable.Range(0, Kinds).Select(kind =>
            new Sculptor(kind) { Anchor = Vector3.Zero }.Tuned(it => scenery.World.CarveObstacle(it, Radius)).Solids.Build())];
        for (float along = Spacing; along < track.totalLength; along += Spacing)
        {
            var place = Enumerable.Range(0, Tries).Select(_ => SomePlace(dice)).MaxBy(place => FromRings(track, along, place));
            if (FromRings(track, along, place) < LeastFromRings)
                continue;
            all.With(Node("Obstacle", new SphereVolume { Radius = Radius }, new AsteriodRotation(),
                    Body(dice.Pick(shapes), scenery.Ground))
                .At(track.GetSplineTransformWithXYOffset(new(place, along)).position).Tagged(PickupProbe.ObstacleTag).Inactive());
        }
        return all;
    }

    /// <summary>It swells on a node of its own, so that what the ship can strike keeps its size.</summary>
    static SceneNode Body(Mesh shape, Material paint) => Node("Body", new MeshDrawable(shape, paint),
        new ScaleOnBeat { OnScale = new(Swell), OffScale = Vector3.One, Tween = Heartbeat });

    static Vector2 SomePlace(Dice dice) => dice.OnCircle() * FromTrack is var place && place.Y < -FromTrack / 2 ? -place : place;

    static float FromRings(Spline track, float along, Vector2 place) =>
        Enumerable.Range(-4, 9).Min(step => Vector2.Distance(place, track.GetFlyArea(along + step * LookAround / 4).pickup));
}
