/*
 * Builds the road before a run as bent copies of a template, one for every 20 units or less.
 * CreateRoad clears the old pieces through StartOver, gathers the pickup times and hands each
 * Bounce section to CreateSection, which turns the stretches between jumps into distances and has
 * CreateMeshPart cut them up. The pieces gather in roadMeshParts, where SetPartsVisible switches
 * their nodes by song time.
 */
namespace Velquarin.Quovia;

/// <summary>One piece of road.</summary>
public sealed class RoadMeshPart : SceneComponent
{
    /// <summary>When in the song the ship reaches it.</summary>
    public float Time;
}

/// <summary>Lays the road under the Bounce sections, with a gap after each pickup for the ship to jump.</summary>
public sealed class RoadMeshBuilder : TrackMeshBuilder
{
    const float PieceLength = 20, Scale = 14, Lowering = 3.25f;

    // In seconds: the road reaches a little past a pickup, and is back a beat after that, less a little.
    const float AfterPickup = 0.2f, LandingLead = 0.3f;

    const float ShownBehind = 5, ShownAhead = 10;

    /// <summary>One unit wide; it is stretched along the track from z = 0.</summary>
    public required Mesh template;

    public required Material material;

    public List<RoadMeshPart> roadMeshParts { get; } = [];

    float SongLength => levelDefinition.MusicDefinition.SongWithMidi.audioItem.GetLength();

    public static bool TimeIsInsideModeBoundaries(float modeStart, float modeLength, float time) =>
        modeStart <= time && time <= modeStart + modeLength;

    public void CreateRoad(LevelDefinition? newLevelDefinition, Difficulty difficulty)
    {
        var chart = StartOver(newLevelDefinition);
        roadMeshParts.Clear();
        // Sorted, because CreateSection takes the first match as the earliest pickup and the entry
        // after it as the next jump.
        List<float> pickups = [.. chart.StrumPattern.GetStrums(difficulty)
            .Where(strum => strum.type == StrumType.Pickup).Select(strum => (float)strum.time).Order()];

        // The template's far edge, by which each vertex's z is divided, so it must be above zero.
        float maxZ = template.Positions.Aggregate(float.MinValue, (highest, vertex) => float.Max(highest, vertex.Z));
        var sections = chart.ModesInTime;
        foreach (var (i, section) in sections.Index().Where(entry => entry.Item.mode.modeType == ModeType.Bounce))
        {
            double end = i + 1 < sections.Count ? sections[i + 1].StartAtTime : SongLength;
            CreateSection((float)section.StartAtTime, (float)end, pickups, maxZ);
        }
        SetPartsVisible(0);
    }

    public void CreateMeshPart(Spline spline, float startPosition, float length, Mesh mesh, float maxZ, int holeIndex)
    {
        for (float partIndex = 0; partIndex <= length; partIndex += PieceLength)
        {
            // The last piece takes what is left: a length of 45 gives pieces of 20, 20 and 5.
            float stretch = float.Min(length - partIndex, PieceLength);
            float Along(Vector3 vertex) => startPosition + partIndex + vertex.Z / maxZ * stretch;

            // Each piece bends a copy, since the template's own positions are read again for the
            // next.
            var piece = mesh.Copy();
            piece.Positions = Array.ConvertAll(mesh.Positions, vertex => spline.GetSplineTransformWithXYOffset(
                new(Scale * vertex.X, Scale * vertex.Y - Lowering, Along(vertex))).position);
            piece.ComputeNormals();

            var part = new RoadMeshPart { Time = GetSplineTimeFromZPosition(Along(mesh.Positions[0])) };
            roadMeshParts.Add(AddPart($"Road{holeIndex}_{partIndex}", piece, material, part));
        }
    }

    public void SetPartsVisible(float time)
    {
        // At time 30, the pieces timed between 25 and 40 show, both ends excluded.
        foreach (var part in roadMeshParts)
            part.Node.IsActive = part.Time - time is > -ShownBehind and < ShownAhead;
    }

    void CreateSection(float start, float end, List<float> pickups, float maxZ)
    {
        int first = pickups.FindIndex(time => time >= start);
        // No road is laid when no pickup follows the start, or when the first that does is the
        // chart's last.
        if (first < 0 || first == pickups.Count - 1)
            return;

        Lay(start, pickups[first] + AfterPickup, first);
        for (int i = first; i < pickups.Count - 1 && pickups[i] <= end; i++)
        {
            // With beats of 0.5 seconds, a pickup at 10 ends the road at 10.2, and it resumes at
            // 10.4.
            float landing = pickups[i] + levelDefinition.MusicDefinition.SecondsPerBeat + AfterPickup - LandingLead;
            Lay(landing, pickups[i + 1] <= end ? pickups[i + 1] + AfterPickup : end, i);
        }

        void Lay(float from, float to, int holeIndex)
        {
            float near = GetZPositionFromSplineTime(from);
            CreateMeshPart(spline, near, GetZPositionFromSplineTime(to) - near, template, maxZ, holeIndex);
        }
    }
}
