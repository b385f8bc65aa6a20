/*
 * Checks the tracks and land of the campaign songs by sampling them every 20 units. Both theories
 * build a track from the song's world and order and take their sample points from Distances. The
 * land test joins neighbouring samples into short straight ways and hands them to Pierces, which
 * looks for a mesh triangle in their path.
 */
using Quovia.Content;

namespace Quovia.Tests;

public sealed class WorldTests : StageTest
{
    const float Step = 20;

    // The middle of the track, and the rim of the room that a ship has in free flight.
    static readonly Vector2[] FlightLines = [new(0, 0), new(-12, 0), new(12, 0), new(0, 12), new(-9, -7), new(9, -7)];

    public static TheoryData<string> Songs => [.. Soundtrack.Campaign.Select(song => song.Id)];

    [Theory, MemberData(nameof(Songs))]
    public void A_track_outlasts_its_song_and_climbs_and_sweeps_gently(string id)
    {
        var song = Soundtrack.Find(id);
        var track = Worlds.Track(song.World, song.Order);
        var poses = Distances(track).Select(track.GetSplineTransform).ToList();
        var headings = poses.ConvertAll(pose => pose.quaternion * Vector3.Forward);
        float sharpest = headings.Zip(headings.Skip(1), (a, b) => a.AngleTo(b)).Max();

        Assert.True(track.totalLength >= song.Length * PlayerRig.Speed);
        // An arc's radius is its length over the angle turned, so the sharpest bend must have a
        // radius of 150 to 600: a turn of 0.1 radians in 20 units gives 200.
        Assert.InRange(Step / float.DegreesToRadians(sharpest), 150, 600);
        Assert.True(poses.Max(pose => pose.position.Y) - poses.Min(pose => pose.position.Y) > 20);
    }

    [Theory, MemberData(nameof(Songs))]
    public void No_land_stands_where_the_ship_can_fly(string id)
    {
        var song = Soundtrack.Find(id);
        var track = Worlds.Track(song.World, song.Order);
        var land = new Scenery(Worlds.Get(song.World, song.Order), new(track)).Land(0, track.totalLength);
        var ways = (from along in Distances(track)
                    from line in FlightLines
                    select (Along: along, Line: line, From: At(line, along), To: At(line, along + Step))).ToList();

        Assert.Empty(
            from stretch in land.Children.Where(node => node.Name == "Stretch")
            let mesh = stretch.Get<MeshDrawable>()!.Mesh!
            from way in ways
            where mesh.Bounds.Contains(way.From) && Pierces(mesh, way.From, way.To)
            select $"{way.Along} {way.Line}");

        Vector3 At(Vector2 line, float along) => track.GetSplineTransformWithXYOffset(new(line, along)).position;
    }

    /// <summary>
    /// Two extra samples carry the last one past the end: a length of 50 gives 0, 20, 40 and 60.
    /// </summary>
    static IEnumerable<float> Distances(Spline track) =>
        Enumerable.Range(0, (int)(track.totalLength / Step) + 2).Select(i => i * Step);

    static bool Pierces(Mesh mesh, Vector3 from, Vector3 to)
    {
        var (points, corners, way) = (mesh.Positions, mesh.Triangles, to - from);
        for (int i = 0; i < corners.Length; i += 3)
        {
            Vector3 a = points[corners[i]] - from, b = points[corners[i + 1]] - from, c = points[corners[i + 2]] - from;
            var normal = Vector3.Cross(b - a, c - a);
            // The quotient says how far along the way the triangle's plane lies, from 0 at its
            // start to 1 at its end. A parallel way divides by zero, and the infinity or NaN falls
            // outside the range.
            bool crossesPlane = Vector3.Dot(normal, a) / Vector3.Dot(normal, way) is >= 0 and <= 1;
            // The way passes inside the triangle when it has the three edges on the same side,
            // whichever way the corners wind.
            if (crossesPlane && Side(a, b) == Side(b, c) && Side(b, c) == Side(c, a))
                return true;
        }
        return false;

        bool Side(Vector3 p, Vector3 q) => Vector3.Dot(Vector3.Cross(p, q), way) > 0;
    }
}
