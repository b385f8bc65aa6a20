namespace Quovia.Content;

/// <summary>
/// A ribbon of glass along each lane of the tunnel. It is drawn with the tunnel's own material, so that it shows, hides and
/// ripples with the rails.
/// </summary>
sealed class LaneMarks(MeshDrawable rails) : SceneComponent
{
    // The track shader tells a lane from a rail by a negative place.
    const float LanePlace = -1;

    public static Mesh Along(Spline track, float width, float distance, float spacing)
    {
        var rings = new RingMesh();
        int perRing = 2 * Pickup.LANE_ROTATIONS.Length;
        foreach (float station in RingMesh.Stations(track.totalLength, spacing))
        {
            var pose = track.GetSplineTransform(station);
            foreach (float degrees in Pickup.LANE_ROTATIONS)
            {
                var turn = Quaternion.About(Vector3.Forward, degrees);
                rings.Add(turn * new Vector3(-width / 2, -distance, 0), pose, new(LanePlace, 0));
                rings.Add(turn * new Vector3(width / 2, -distance, 0), pose, new(LanePlace, 1));
                rings.Join(rings.Count - 2, perRing);
            }
        }
        return rings.Build();
    }

    MeshDrawable own = null!;

    protected override void OnCreate() => own = Get<MeshDrawable>()!;

    protected override void OnLateFrame() => (own.Enabled, own.Material) = (rails.Enabled, rails.Material);
}
