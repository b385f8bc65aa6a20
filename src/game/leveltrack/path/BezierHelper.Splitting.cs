namespace Velquarin.Quovia;

public static partial class BezierHelper
{
    const int SplitRefinements = 14;

    /// <summary>The two halves of a curve as six points; the second half ends where the curve did.</summary>
    public static Vector3[] SplitBezier(IReadOnlyList<Vector3> org, float t, int offset)
    {
        Vector3 p0 = At(org, offset, 0), p1 = At(org, offset, 1), p2 = At(org, offset, 2), p3 = At(org, offset, 3);
        Vector3 q0 = Vector3.Lerp(p0, p1, t), q1 = Vector3.Lerp(p1, p2, t), q2 = Vector3.Lerp(p2, p3, t);
        Vector3 r0 = Vector3.Lerp(q0, q1, t), r1 = Vector3.Lerp(q1, q2, t);
        return [p0, q0, r0, Vector3.Lerp(r0, r1, t), r1, q2];
    }

    /// <summary>The parameter up to which a curve has the wanted length.</summary>
    public static float FindSplitPosition(IReadOnlyList<Vector3> path, float wantedLength, float lengthOfCurve, int offset)
    {
        float t = wantedLength / lengthOfCurve;
        for (int i = 0; i < SplitRefinements; i++)
            t += (wantedLength - BeizerApproxLength(path, offset, 0, t)) / lengthOfCurve;
        return t;
    }

    /// <summary>The same by walking along the curve, and so only to the nearest step.</summary>
    public static float FindSplitPosition_second(IReadOnlyList<Vector3> path, float wantedLength, int offset)
    {
        const float Step = 0.01f;

        float t = 0;
        for (float length = 0; t < 1 && length < wantedLength; t += Step)
            length += BeizerApproxLength(path, offset, t, t + Step);
        return float.Min(t, 1);
    }

    /// <summary>
    /// Cuts each curve of a closed path into equal pieces of about the wanted length. The path keeps its shape.
    /// </summary>
    public static (Vector3[] Path, Quaternion[] Rotations) SplitBeizerToFixedLength(
        Vector3[] path, Quaternion[] rot, float wantedLength)
    {
        var (points, rotations) = (new List<Vector3>(), new List<Quaternion>());
        for (int curve = 0; curve < path.Length / 3; curve++)
        {
            float length = BeizerApproxLength(path, 3 * curve, 0, 1), from = 0;
            int pieces = int.Max(Scalar.RoundToInt(length / wantedLength), 1);
            for (int piece = 1; piece <= pieces; piece++)
            {
                float to = piece == pieces ? 1 : FindSplitPosition(path, length * piece / pieces, length, 3 * curve);
                points.AddRange(SplitBezier(SplitBezier(path, to, 3 * curve), from / to, 0)[3..]);
                rotations.Add(RotationInPath(rot, curve, from));
                from = to;
            }
        }
        return ([.. points], [.. rotations]);
    }
}
