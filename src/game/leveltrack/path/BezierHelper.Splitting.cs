using System.Runtime.InteropServices;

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
    /// Cuts a path into curves of the wanted length, from the curve at an offset on. A curve that is too short stays whole, and
    /// the next one gives up what it lacks, so its end moves along that next curve: the path keeps its anchors' spacing rather
    /// than its exact shape. Points after the last whole curve are kept as they are.
    /// </summary>
    public static (Vector3[] Path, Quaternion[] Rotations) SplitBeizerToFixedLength(
        Vector3[] path, Quaternion[] rot, float wantedLength, int offset, int rotOffset)
    {
        const int PerCurve = 3;

        // A path that closes by wrapping round is given its end point for the while, since its first point will have moved.
        bool closesByWrapping = path.Length > 0 && path.Length % PerCurve == 0;
        List<Vector3> rest = [.. path], emitted = [.. path[..offset]];
        if (closesByWrapping)
            rest.Add(path[0]);
        List<Quaternion> rotations = [.. rot];
        while (offset + PerCurve < rest.Count)
        {
            float length = BeizerApproxLength(rest, offset, 0, 1);
            if (length > wantedLength)
            {
                float t = FindSplitPosition(rest, wantedLength, length, offset);
                var halves = SplitBezier(rest, t, offset);
                emitted.AddRange(halves[..PerCurve]);
                halves[PerCurve..].CopyTo(CollectionsMarshal.AsSpan(rest)[offset..]);
                var (from, to) = (rotations[rotOffset], rotations[(rotOffset + 1) % rotations.Count]);
                rotations.Insert(rotOffset + 1, Quaternion.Slerp(from, to, t));
            }
            else
            {
                emitted.AddRange(rest[offset..(offset + PerCurve)]);
                offset += PerCurve;
                float next = offset + PerCurve < rest.Count ? BeizerApproxLength(rest, offset, 0, 1) : 0;
                if (next > 0)
                {
                    float t = FindSplitPosition(rest, wantedLength - length, next, offset);
                    SplitBezier(rest, t, offset)[PerCurve..].CopyTo(CollectionsMarshal.AsSpan(rest)[offset..]);
                }
            }
            rotOffset++;
        }
        emitted.AddRange(rest[offset..]);
        if (closesByWrapping)
            emitted.RemoveAt(emitted.Count - 1);
        return ([.. emitted], [.. rotations]);
    }
}
