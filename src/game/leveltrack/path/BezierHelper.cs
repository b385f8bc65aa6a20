namespace Velquarin.Quovia;

/// <summary>
/// The mathematics of paths of cubic Bezier curves. An offset is the index of a curve's first point, and indices wrap.
/// </summary>
public static partial class BezierHelper
{
    const int ChordsPerMeasure = 100;
    const float LabelSize = 24;

    static (TextStyle Style, Color Color)? label, labelError;

    /// <summary>Blue text for a label drawn over a path.</summary>
    public static (TextStyle Style, Color Color) Label => label ??= (new(LabelSize), Color.Blue);

    /// <summary>Red text for a label that tells what is wrong with a path.</summary>
    public static (TextStyle Style, Color Color) LabelError => labelError ??= (new(LabelSize), Color.Red);

    public static Vector3 CubicPositionInPath(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 CubicPositionInPath(IReadOnlyList<Vector3> p, int offset, float t) =>
        CubicPositionInPath(At(p, offset, 0), At(p, offset, 1), At(p, offset, 2), At(p, offset, 3), t);

    public static Vector3 CubicDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * (1 - t) * (1 - t) * (p1 - p0) + 6 * (1 - t) * t * (p2 - p1) + 3 * t * t * (p3 - p2);

    public static Vector3 CubicDerivative(IReadOnlyList<Vector3> p, int offset, float t) =>
        CubicDerivative(At(p, offset, 0), At(p, offset, 1), At(p, offset, 2), At(p, offset, 3), Scalar.Clamp01(t));

    /// <summary>Eased, so that the track's roll stands still at each anchor.</summary>
    public static Quaternion RotationInPath(IReadOnlyList<Quaternion> rot, int offset, float t) => offset < 0 || rot.Count == 0
        ? Quaternion.Identity
        : Quaternion.Slerp(rot[offset % rot.Count], rot[(offset + 1) % rot.Count], EaseInOutQuadZeroToOne(t));

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        p1 + 0.5f * (p2 - p0) * t + 0.5f * (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + 0.5f * (-p0 + 3 * p1 - 3 * p2 + p3) * t * t * t;

    public static float EaseInOutQuadZeroToOne(float t) => Easing.EaseInOutQuad(0, 1, t);

    /// <summary>At the time t of the duration d, from b by the change c.</summary>
    public static float EaseInOutQuad(float t, float b, float c, float d) => Easing.EaseInOutQuad(b, b + c, t / d);

    public static float BeizerApproxLength(IReadOnlyList<Vector3> p, int offset, float fromT, float toT)
    {
        // Measured from the curve's own start, so that a curve whose points all coincide has no length at all: in world
        // coordinates rounding gives it a little, and a distance could then land on a curve that has no direction.
        Vector3 origin = At(p, offset, 0), p1 = At(p, offset, 1) - origin;
        Vector3 p2 = At(p, offset, 2) - origin, p3 = At(p, offset, 3) - origin;
        var last = CubicPositionInPath(Vector3.Zero, p1, p2, p3, fromT);
        float length = 0;
        for (int i = 1; i <= ChordsPerMeasure; i++)
        {
            var next = CubicPositionInPath(Vector3.Zero, p1, p2, p3, fromT + (toT - fromT) / ChordsPerMeasure * i);
            length += Vector3.Distance(last, next) is var chord and not float.NaN ? chord : 0;
            last = next;
        }
        return length;
    }

    public static Vector3 GetPosition(Spline spline, float z)
    {
        var (curve, t) = Locate(spline, z);
        return CubicPositionInPath(spline.pos, 3 * curve, t);
    }

    public static PositionAndOrientation GetSplineTransform(Spline spline, float z)
    {
        var (curve, t) = Locate(spline, z);
        return GetSplineTransform(spline, curve, t);
    }

    public static PositionAndOrientation GetSplineTransform(Spline spline, int curveIndex, float t) => new(
        CubicPositionInPath(spline.pos, 3 * curveIndex, t),
        Quaternion.Facing(
            CubicDerivative(spline.pos, 3 * curveIndex, t), RotationInPath(spline.rot, curveIndex, t).GetUpVector()));

    public static PositionAndOrientation GetSplineTransformWithXYOffset(Spline spline, Vector3 pPositionInSpline)
    {
        var (position, orientation) = GetSplineTransform(spline, pPositionInSpline.Z);
        if (pPositionInSpline.X != 0)
            position += pPositionInSpline.X * orientation.GetRightVector();
        if (pPositionInSpline.Y != 0)
            position += pPositionInSpline.Y * orientation.GetUpVector();
        return new(position, orientation);
    }

    static (int Curve, float T) Locate(Spline spline, float z)
    {
        float position = spline.GetWrappedCurvePosition(z);
        int curve = (int)position;
        return (curve, position - curve);
    }

    static Vector3 At(IReadOnlyList<Vector3> p, int offset, int index) =>
        offset < 0 || p.Count == 0 ? default : p[(offset + index) % p.Count];
}
