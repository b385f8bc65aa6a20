namespace Velquarin.Quovia;

/// <summary>Feeds the line on its node with a smooth curve through the places where the node has been.</summary>
public sealed class LineTrails : SceneComponent
{
    const int Capacity = 20, FewestPoints = 4;
    const double FadeSeconds = 1;

    public float maxVertexDistance = 1;

    /// <summary>The points of the curve between two recorded places.</summary>
    public int InterpolatedPoints;

    public bool SmoothSamplePosition;

    // Newest first; the first rides on the node.
    readonly Vector3[] points = new Vector3[Capacity];
    int pointCount;
    Vector3 dontEmitOnPosition;
    double timeFade;
    bool _emit, fadeTo = true;

    public bool emit
    {
        get => _emit;
        set
        {
            if (!value || !_emit)
                dontEmitOnPosition = Node.Position;
            (_emit, pointCount) = (value, value ? pointCount : 0);
        }
    }

    LineDrawable trailObj => field ??= Get<LineDrawable>()!;

    Vector3 SamplePosition =>
        SmoothSamplePosition && pointCount > 2 ? (Node.Position + 2 * points[1] - points[2]) / 2 : Node.Position;

    /// <summary>A line that fades out stays where it is for a second, and is then switched off.</summary>
    public void Fade(bool active)
    {
        if (active != fadeTo)
            timeFade = GameTime.Instance.time;
        _emit = fadeTo = active;
        Node.IsActive |= active;
    }

    public void SetMaterial(Material mat) => trailObj.Material = mat;

    public void StartClean()
    {
        (emit, pointCount) = (true, 0);
        OnLateFrame();
    }

    protected override void OnEnabled()
    {
        (emit, pointCount) = (true, 0);
        trailObj.Points.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!fadeTo && GameTime.Instance.time >= timeFade + FadeSeconds)
            (emit, fadeTo, Node.IsActive) = (false, true, false);
        if (emit && Vector3.DistanceSquared(Node.Position, dontEmitOnPosition) >= Trail.StartDistanceSquared)
            Record();

        trailObj.Enabled = pointCount >= FewestPoints;
        if (trailObj.Enabled)
            UpdateSplineWhole();
    }

    void Record()
    {
        var sample = SamplePosition;
        if (pointCount < 2 || Vector3.Distance(points[1], Node.Position) > maxVertexDistance)
        {
            pointCount = int.Min(pointCount + 1, Capacity);
            Array.Copy(points, 0, points, 1, pointCount - 1);
        }
        points[0] = sample;
    }

    void UpdateSplineWhole()
    {
        var splinePoints = trailObj.Points;
        splinePoints.Clear();
        splinePoints.Add(points[0]);
        for (int i = 1; i < pointCount - 2; i++)
            for (float step = 0; step <= InterpolatedPoints; step++)
                splinePoints.Add(BezierHelper.CatmullRom(
                    points[i - 1], points[i], points[i + 1], points[i + 2], step / (InterpolatedPoints + 1)));
    }
}
