/*
 * Makes a mesh for each strum that has a length, bent along the spline as it is built.
 * CreateStrumHolds clears the last run's holds, turns each strum's time and length into a stretch
 * of track, and has CreateMesh sweep the cross-section along it. The results join strumHoldMeshes,
 * the list that FindHold searches and SetPartsVisible switches on and off.
 */
namespace Velquarin.Quovia;

/// <summary>Extrudes a mesh for each hold: a tube in the tunnel, and a strip on the road.</summary>
public sealed class StrumHoldsBuilder : TrackMeshBuilder
{
    const float RingSpacing = 5, ShownAhead = 3.5f, ShownBehind = 1;

    public required Material material, bounceMaterial, failedMaterial, bounceFailedMaterial;

    /// <summary>Its corners, times <see cref="size"/>, are the cross-section.</summary>
    public required Mesh triangleMesh;

    public float size = 73, bounceWidthScale = 1.25f;

    public List<StrumHoldMesh> strumHoldMeshes { get; } = [];

    public void CreateStrumHolds(LevelDefinition? newLevelDefinition, Difficulty difficulty)
    {
        var chart = StartOver(newLevelDefinition);
        strumHoldMeshes.Clear();
        var strums = chart.StrumPattern.GetStrums(difficulty);
        foreach (var hold in strums.Where(strum => strum is { type: StrumType.Strum, length: > 0 }))
        {
            // The mode at the hold's start decides for its whole length; anything but List gets
            // the road's strip and materials.
            bool isInTunnel = chart.GetModeInTime(hold.time).mode.modeType == ModeType.List;
            float time = (float)hold.time, start = GetZPositionFromSplineTime(time);
            float end = GetZPositionFromSplineTime(time + hold.length);
            CreateMesh(time, start, end - start, hold.length, isInTunnel, strumHoldMeshes.Count + 1);
        }
        SetPartsVisible(0);
    }

    public void CreateMesh(
        float startTime, float startPosition, float zLength, float timeLength, bool generateThreeWalls, int index)
    {
        var profile = TunnelProfile.Of(triangleMesh, size).Widened(generateThreeWalls ? 1 : bounceWidthScale);
        var rings = new RingMesh();
        foreach (float distance in RingMesh.Stations(zLength, RingSpacing))
        {
            var pose = spline.GetSplineTransform(startPosition + distance);
            // The fraction of the hold covered so far goes with each ring: 10 units into a hold of
            // 40 gives 0.25.
            rings.AddWalls(profile, pose, origin: pose.position, along: distance / zLength, generateThreeWalls);
        }

        // The hold keeps both materials, so that its SetStatus can swap them without this builder.
        var hold = new StrumHoldMesh
        {
            StartTime = startTime,
            TimeLength = timeLength,
            material = generateThreeWalls ? material : bounceMaterial,
            failedMaterial = generateThreeWalls ? failedMaterial : bounceFailedMaterial,
        };
        strumHoldMeshes.Add(AddPart($"StrumHold_{index}", rings.Build(), hold.material, hold));
    }

    /// <summary>The first hold that starts within the span, both ends included.</summary>
    public StrumHoldMesh? FindHold(float from, float to)
    {
        // Searched in the order in which the chart lists its strums.
        foreach (var hold in strumHoldMeshes)
            if (hold.StartTime >= from && hold.StartTime <= to)
                return hold;
        return null;
    }

    public void SetPartsVisible(float time)
    {
        // A hold from 10 to 12 shows between 6.5 and 13.
        foreach (var hold in strumHoldMeshes)
            hold.Node.IsActive = hold.StartTime - ShownAhead < time && time < hold.StartTime + hold.TimeLength + ShownBehind;
    }
}
