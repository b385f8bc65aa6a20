namespace Velquarin.Quovia;

/// <summary>Feeds the line on its node with a smooth curve through the places where the node has been.</summary>
public sealed class LineTrails : SceneComponent
{
    const int Capacity = 20, FewestPoints = 4;
    const double FadeSeconds = 1;

    /// <summary>The line's own material; a copy of it is drawn. Without one the line draws with what it has.</summary>
    public Material? material;

    public float maxVertexDistance = 1;

    // Authored as for a ribbon, though a line reads none of them.
    public float time = 1, maxAngle = 2, minVertexDistance = 0.1f, optimizeAngleInterval = 0.1f;

    // A line longer than this lays its places a little further apart in every frame.
    public int optimizeCount = 30;
    public float optimizeDistanceInterval = 0.05f;

    /// <summary>The points of the curve between two recorded places.</summary>
    public int InterpolatedPoints;

    public bool SmoothSamplePosition;

    // Newest first; the first rides on the node.
    readonly Vector3[] points = new Vector3[Capacity];
    int pointCount;
    Vector3 dontEmitOnPosition;
    double timeFade;
    Vector3[] splinePoints = [];
    Material? instanceMaterial;

    // The square of how far the head has come toward the next recorded place, from 0 to 1.
    float uvAdjustment;

    bool _emit, fade, fadeTo = true;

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

    LineDrawable? trailObj => field.IsAlive() ? field : field = Get<LineDrawable>();

    Vector3 SamplePosition =>
        SmoothSamplePosition && pointCount > 2 ? (Node.Position + 2 * points[1] - points[2]) / 2 : Node.Position;

    /// <summary>
    /// A line that fades out stays where it is for a second after the last call, and is then switched off.
    /// </summary>
    public void Fade(bool active)
    {
        (fade, fadeTo, timeFade, _emit) = (true, active, GameTime.Instance.time, active);
        Node.IsActive |= active;
    }

    public void SetMaterial(Material mat)
    {
        material = mat;
        if (trailObj.IsAlive())
            trailObj.Material = instanceMaterial = mat;
    }

    public void StartClean()
    {
        (emit, pointCount) = (true, 0);
        OnLateFrame();
    }

    protected override void OnFirstFrame()
    {
        if (!trailObj.IsAlive())
            return;

        if (material.IsAlive())
            trailObj.Material = instanceMaterial = material.Copy();
        else
            material = instanceMaterial = trailObj.Material;
    }

    protected override void OnEnabled()
    {
        (emit, pointCount) = (true, 0);
        if (trailObj.IsAlive())
            trailObj.Points.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!trailObj.IsAlive())
            return;

        if (pointCount > optimizeCount)
        {
            optimizeCount++;
            maxVertexDistance += optimizeDistanceInterval;
        }

        if (fade && GameTime.Instance.time >= timeFade + FadeSeconds)
        {
            fade = false;
            if (!fadeTo)
                (emit, Node.IsActive) = (false, false);
        }

        if (emit)
        {
            // Resting where it was switched on, the line is left as it stands.
            if (Vector3.DistanceSquared(Node.Position, dontEmitOnPosition) < Trail.StartDistanceSquared)
                return;

            Record();
        }

        trailObj.Enabled = pointCount >= FewestPoints;
        if (trailObj.Enabled)
            UpdateSplineWhole();
    }

    void Record()
    {
        var sample = SamplePosition;
        while (pointCount < 2)
            Insert(sample);

        uvAdjustment = Vector3.DistanceSquared(points[1], Node.Position) / (maxVertexDistance * maxVertexDistance);
        if (uvAdjustment > 1)
        {
            uvAdjustment = 0;
            Insert(sample);
        }
        points[0] = sample;
    }

    void Insert(Vector3 sample)
    {
        pointCount = int.Min(pointCount + 1, Capacity);
        Array.Copy(points, 0, points, 1, pointCount - 1);
        points[0] = sample;
    }

    /// <summary>Steps are measured from the head, so they slide along the curve and do not jump with each new place.</summary>
    void UpdateSplineWhole()
    {
        if (pointCount < 3 || InterpolatedPoints < 0)
            return;

        int length = (pointCount - FewestPoints) * (InterpolatedPoints + 1);
        // The longest curve is made room for at once, so a growing line allocates nothing as it grows.
        if (splinePoints.Length < length)
            splinePoints = new Vector3[(Capacity - FewestPoints) * (InterpolatedPoints + 1)];
        if (length <= 1)
        {
            // A line that starts again would otherwise show the curve of its earlier life until it is long enough.
            trailObj!.Points.Clear();
            return;
        }

        float head = float.Sqrt(uvAdjustment), step = 1f / (InterpolatedPoints + 1), along = step * maxVertexDistance;
        int count = 1;
        splinePoints[0] = points[0];
        for (; along <= head; along += step)
        {
            splinePoints[count++] = Vector3.Blend(points[0], points[1], along / head);
            // A curve that ends before it leaves the head says nothing new, so the line keeps the one it has.
            if (count == length)
                return;
        }

        for (along -= head; count < length; along += step)
        {
            if (along <= 1)
                continue;

            int i = int.Min((int)along, pointCount - 3);
            splinePoints[count++] = BezierHelper.CatmullRom(points[i - 1], points[i], points[i + 1], points[i + 2], along - i);
        }

        trailObj!.SetPoints(splinePoints.AsSpan(0, length));
    }
}
