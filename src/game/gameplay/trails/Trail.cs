namespace Velquarin.Quovia;

/// <summary>A ribbon that stands along its node's up axis, through the poses that the node has lately had.</summary>
public sealed class Trail : Drawable
{
    readonly record struct Point(Vector3 position, Quaternion rotation, double timeCreated)
    {
        public float timeAlive => (float)(FrameClock.Time - timeCreated);
    }

    /// <summary>A trail draws nothing until it is this far from where it was switched on.</summary>
    public const float StartDistanceSquared = 0.2f;

    const int Capacity = 100;

    /// <summary>The seconds for which a point lives.</summary>
    public float time = 1;

    /// <summary>Spread evenly over a point's life. A single colour fades away.</summary>
    public Color[] colors = [];

    public float[] widths = [];

    /// <summary>The material's colour, which each clean start puts back as it first was.</summary>
    public ShaderProperty colorName = ShaderProperty.TintColor;
    public float maxAngle = 2, minVertexDistance = 0.1f, maxVertexDistance = 1;
    public int InterpolatedPoints;

    // A trail of more points than this lays them further apart, a little more in every frame.
    public int optimizeCount = 30;
    public float optimizeAngleInterval = 0.1f, optimizeDistanceInterval = 0.05f;

    // Newest first; the first rides on the node.
    readonly Point[] points = new Point[Capacity];

    // The ribbon as last built, two corners a point; drawn as it stands until it is built again.
    readonly Vertex[] built = new Vertex[2 * Capacity];
    int builtCount;
    Vector3 builtHead;
    Vector3 dontEmitOnPosition;
    Color? orgColor;

    public int pointCount { get; private set; }

    public bool emit
    {
        get;
        set
        {
            if (!value || !field)
                dontEmitOnPosition = Node.Position;
            (field, pointCount) = (value, value ? pointCount : 0);
        }
    }

    /// <summary>Puts the colour back as it was on the first frame (or takes it now) and lays a fresh ribbon.</summary>
    public void StartClean()
    {
        TakeColour();
        if (orgColor is { } colour)
            OwnMaterial.Set(colorName, colour);
        (emit, pointCount) = (true, 0);
        OnLateFrame();
    }

    /// <summary>The ribbon draws with a copy of its material, whose colour is the one that each clean start puts back.</summary>
    protected override void OnFirstFrame() => TakeColour();

    void TakeColour()
    {
        if (orgColor is null && Material.IsAlive() && OwnMaterial is var instanceMaterial && instanceMaterial.Has(colorName))
            orgColor = instanceMaterial.GetColor(colorName);
    }

    public override void Draw(DrawList list)
    {
        if (builtCount < 2)
            return;

        list.Begin(Material, null, builtHead);
        for (int i = 0; i < builtCount; i++)
        {
            ref readonly var upper = ref built[2 * i];
            ref readonly var lower = ref built[2 * i + 1];
            int index = list.AddVertex(new Vertex(upper.Position, upper.Uv, upper.Color * Tint));
            list.AddVertex(new Vertex(lower.Position, lower.Uv, lower.Color * Tint));
            if (i > 0)
                list.AddQuad(index - 2, index - 1, index + 1, index);
        }
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < pointCount; i++)
            if (points[i].timeAlive > time)
                pointCount = int.Max(i - 1, 0);

        if (pointCount > optimizeCount)
        {
            optimizeCount++;
            maxAngle += optimizeAngleInterval;
            maxVertexDistance += optimizeDistanceInterval;
        }

        if (emit)
        {
            // Resting where it was switched on, the ribbon keeps the shape that it last had.
            if (Vector3.DistanceSquared(Node.Position, dontEmitOnPosition) < StartDistanceSquared)
                return;

            Lay(new(Node.Position, Node.Rotation, FrameClock.Time));
        }
        Build();
    }

    void Build()
    {
        builtCount = pointCount < 2 ? 0 : pointCount;
        if (builtCount == 0)
            return;

        float lifeTimeRatio = 1 / time, span = points[pointCount - 1].timeAlive - points[0].timeAlive;
        builtHead = points[0].position;
        for (int i = 0; i < pointCount; i++)
        {
            float age = Scalar.Clamp01(points[i].timeAlive * lifeTimeRatio);
            float u = span > 0 ? (points[i].timeAlive - points[0].timeAlive) / span : i / (pointCount - 1f);
            var (half, color) = (points[i].rotation * Vector3.Up * (WidthAt(age) / 2), ColorAt(age));
            built[2 * i] = new Vertex(points[i].position + half, new(u, 0), color);
            built[2 * i + 1] = new Vertex(points[i].position - half, new(u, 1), color);
        }
    }

    static (int Index, float Blend) Locate(int count, float age) =>
        int.Min((int)(age * (count - 1)), count - 2) is var index ? (index, age * (count - 1) - index) : default;

    Color ColorAt(float age)
    {
        if (colors.Length < 2)
            return Color.Lerp(colors is [var only] ? only : Color.White, default, age);

        var (index, blend) = Locate(colors.Length, age);
        return Color.Lerp(colors[index], colors[index + 1], blend);
    }

    float WidthAt(float age)
    {
        if (widths.Length < 2)
            return widths is [var only] ? only : 1;

        var (index, blend) = Locate(widths.Length, age);
        return Scalar.Lerp(widths[index], widths[index + 1], blend);
    }

    void Lay(Point here)
    {
        while (pointCount < 2)
            Insert(here);

        float distance = Vector3.Distance(points[1].position, here.position);
        float turn = float.RadiansToDegrees(
            2 * float.Acos(float.Min(float.Abs(Quaternion.Dot(points[1].rotation, here.rotation)), 1)));
        if (distance <= minVertexDistance)
        {
            points[0] = here;
            return;
        }

        // On its way to the next place the head keeps the age at which it was laid, and the points laid between the two
        // share that time out.
        if (distance <= maxVertexDistance && turn <= maxAngle)
        {
            points[0] = here with { timeCreated = points[0].timeCreated };
            return;
        }

        var head = points[0];
        Span<Vector3> between = stackalloc Vector3[InterpolatedPoints];
        InterpolateTrailPoints.CalculateInterpolatedPoints(points[1].position, head.position, here.position, between);
        // The points between turn by the seconds that they lie after the head, at most all the way: places laid frames
        // apart keep nearly the head's turn, and a head that has long waited hands the new turn on at once.
        float step = head.timeAlive / (between.Length + 1);
        for (int i = 0; i < between.Length; i++)
            Insert(new(between[i], Quaternion.Blend(head.rotation, here.rotation, step * i), head.timeCreated + step * i));
        Insert(here);
    }

    void Insert(Point point)
    {
        pointCount = int.Min(pointCount + 1, Capacity);
        Array.Copy(points, 0, points, 1, pointCount - 1);
        points[0] = point;
    }
}
