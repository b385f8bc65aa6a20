namespace Velquarin.Quovia;

/// <summary>Rounds off the corner between two samples of a trail.</summary>
public static class InterpolateTrailPoints
{
    /// <summary>
    /// Fills in points from <paramref name="b"/> to <paramref name="c"/>, leaving b the way it was reached from a.
    /// </summary>
    public static void CalculateInterpolatedPoints(Vector3 a, Vector3 b, Vector3 c, Span<Vector3> points)
    {
        int num = points.Length;
        for (int i = 0; i < num; i++)
            points[i] = BezierHelper.CubicPositionInPath(b, b + (b - a) / 2, (b + c) / 2, c, (i + 1f) / (num + 1));
    }
}
