namespace Velquarin.Quovia;

/// <summary>The circle in which the ship may fly at one distance along the track, and where in it a ring would stand.</summary>
public record struct FlyArea(float z, float circleY, float circleRadius, float groundY, Vector2 pickup)
{
    public static int SortByZ(FlyArea a, FlyArea b) => a.z.CompareTo(b.z);

    public static FlyArea Lerp(FlyArea a, FlyArea b, float t) => new(
        0, Math.Lerp(a.circleY, b.circleY, t), Math.Lerp(a.circleRadius, b.circleRadius, t), Math.Lerp(a.groundY, b.groundY, t),
        Math.Lerp(a.pickup, b.pickup, t));

    /// <summary>
    /// The area at a distance between those of two others. Beyond them the circle carries on as it was changing, but a ring
    /// stays where it stands at the nearer of the two.
    /// </summary>
    public static FlyArea InverseLerp(FlyArea a, FlyArea b, float z) =>
        Lerp(a, b, Math.InverseLerpUnclamped(a.z, b.z, z)) with { z = z };
}
