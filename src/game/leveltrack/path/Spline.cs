namespace Velquarin.Quovia;

/// <summary>
/// A level's track: a closed path of cubic Bezier curves that is asked for poses by distance. Distances wrap, so a run may
/// circle it any number of times.
/// </summary>
public sealed class Spline : SceneComponent
{
    /// <summary>The samples to a curve in the table of lengths.</summary>
    public const int precision = 20;

    const float precisionMultiply = 1f / precision;

    /// <summary>Three points to a curve: its anchor and two handles. The last curve ends at the first point.</summary>
    public Vector3[] pos = [];

    /// <summary>One for each anchor; it says which way is up there.</summary>
    public Quaternion[] rot = [];

    /// <summary>The distance at which a run starts.</summary>
    public float StartPosition;

    public float totalLength;

    /// <summary>The length of the path up to the end of each sample.</summary>
    public float[] accumulatedLengthsPrecision = [];

    /// <summary>The sample at which the last lookup of a distance ended.</summary>
    int lastZIndex;

    public int CurveCount => pos.Length / 3;

    public SplineEditor splineEditor => field.IsAlive() ? field : field = this.GetOrAddComponent<SplineEditor>();

    /// <summary>Where the point nearest to <paramref name="pt"/> lies on a line: 0 at its first point, 1 at its second.</summary>
    public static float ClosestPointToLine(Vector3 pt, Vector3 p1, Vector3 p2) =>
        p1 == p2 ? 0 : Vector3.Dot(pt - p1, p2 - p1) / Vector3.DistanceSquared(p1, p2);

    public void CalculateLengths()
    {
        totalLength = 0;
        accumulatedLengthsPrecision = new float[CurveCount * precision];
        for (int i = 0; i < accumulatedLengthsPrecision.Length; i++)
        {
            var (curve, sample) = int.DivRem(i, precision);
            totalLength += BezierHelper.BeizerApproxLength(
                pos, 3 * curve, sample * precisionMultiply, (sample + 1) * precisionMultiply);
            accumulatedLengthsPrecision[i] = totalLength;
        }
    }

    /// <summary>
    /// The index of the curve at a distance, with the parameter on it as the fraction. Queries mostly move on a little from the
    /// last, so the table is read onward from where the last one ended, unless the distance lies before it.
    /// </summary>
    public float GetWrappedCurvePosition(float distance)
    {
        var table = accumulatedLengthsPrecision;
        if (totalLength <= 0)
            return 0;

        float wrapped = (float)Math.Mod(distance, totalLength);
        int sample = lastZIndex;
        if ((uint)sample >= (uint)table.Length || wrapped <= table[sample])
            sample = 0;

        for (; sample < table.Length; sample++)
        {
            if (table[sample] <= wrapped)
                continue;
            lastZIndex = sample;
            float start = sample > 0 ? table[sample - 1] : 0;
            return (float)sample / precision + (wrapped - start) / (table[sample] - start) * precisionMultiply;
        }
        return 0;
    }

    public Vector3 GetPosition(float z) => BezierHelper.GetPosition(this, z);

    public PositionAndOrientation GetSplineTransform(float z) => BezierHelper.GetSplineTransform(this, z);

    /// <summary>The pose at the distance z, moved x to the right and y up.</summary>
    public PositionAndOrientation GetSplineTransformWithXYOffset(Vector3 vector3) =>
        BezierHelper.GetSplineTransformWithXYOffset(this, vector3);

    /// <summary>The same, with the offset and the pose turned about the track by an angle in degrees.</summary>
    public PositionAndOrientation GetRotatedSplineTransform(Vector3 posInSpline, float rotation)
    {
        var turn = Quaternion.About(Vector3.Forward, rotation);
        var (position, orientation) = GetSplineTransformWithXYOffset(turn * posInSpline);
        return new(position, orientation * turn);
    }

    /// <summary>The same pose, reached by turning the pose first and the offset with it.</summary>
    public PositionAndOrientation GetRotatedSplineTransform2(Vector3 posInSpline, float rotation)
    {
        var (center, orientation) = GetSplineTransform(posInSpline.Z);
        orientation *= Quaternion.About(Vector3.Forward, rotation);
        return new(center + orientation * (posInSpline with { Z = 0 }), orientation);
    }

    /// <summary>Copies the path into the inputs of a wall whose shader bends it along the track.</summary>
    public void Populate(ViduvururGPUWallSection viduvururGPUWallSection)
    {
        // The wall's tables have room for a path of so many curves; a longer path's end is left out.
        var wall = viduvururGPUWallSection;
        wall.splineNodeCount = int.Min(CurveCount, wall.splineRot.Length);
        for (int i = 0; i < int.Min(pos.Length, wall.splinePos.Length); i++)
            wall.splinePos[i] = new(pos[i], 0);
        for (int i = 0; i < int.Min(rot.Length, wall.splineRot.Length); i++)
            wall.splineRot[i] = rot[i].AsVector4();
        for (int i = 0; i < wall.accumulatedLengthsPrecision.Length; i++)
            wall.accumulatedLengthsPrecision[i] = i < accumulatedLengthsPrecision.Length ? accumulatedLengthsPrecision[i] : 0;
    }

    public FlyArea GetFlyArea(float z) => splineEditor.GetFlyArea(z, totalLength);

    /// <summary>The distance at which the track comes nearest to a point. It is not wrapped.</summary>
    public float GetClosestZPositionToWorld(Vector3 position)
    {
        const float FirstStep = 10;
        const int Depth = 3;

        float z = NodeToZ(pos.Index().MinBy(point => Vector3.DistanceSquared(point.Item, position)).Index);
        SearchClosestZToPosition(position, Vector3.DistanceSquared(GetPosition(z), position), ref z, FirstStep, Depth);
        return z;
    }

    /// <summary>Roughly the distance of a control point.</summary>
    public float NodeToZ(int node) => accumulatedLengthsPrecision[node * precision / 3 % accumulatedLengthsPrecision.Length];

    public void SearchClosestZToPosition(Vector3 worldPosition, float closestDistance, ref float z, float step, int depth)
    {
        const float Narrowing = 0.75f;

        for (; depth > 0; depth--)
        {
            float ahead = Vector3.DistanceSquared(GetPosition(z + step), worldPosition);
            float behind = Vector3.DistanceSquared(GetPosition(z - step), worldPosition);
            if (ahead < closestDistance)
                (z, closestDistance) = (z + step, ahead);
            else if (behind < closestDistance)
                (z, closestDistance) = (z - step, behind);
            else
                step *= Narrowing;
        }
        z = Scalar.Lerp(z + step, z - step, ClosestPointToLine(worldPosition, GetPosition(z + step), GetPosition(z - step)));
    }

    protected override void OnCreate()
    {
        if (totalLength == 0 || accumulatedLengthsPrecision is [])
            CalculateLengths();
    }
}
