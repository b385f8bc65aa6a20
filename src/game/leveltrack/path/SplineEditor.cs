namespace Velquarin.Quovia;

/// <summary>Beside a track: its areas of free flight, and the means to shape it from its node's children.</summary>
public sealed class SplineEditor : SceneComponent
{
    /// <summary>In the order of their distances. They form a loop, and blend into each other.</summary>
    public List<FlyArea> FlyAreas = [];

    // The area of a track that has none listed.
    public float CircleY, CircleRadius = 8, BottomLine = -2;

    /// <summary>Whether the shaped path is cut into curves of about <see cref="targetLength"/>.</summary>
    public bool split;

    public float targetLength = 5;

    /// <summary>Whether an authoring view lists the handles. This engine has no such view, so nothing reads it.</summary>
    public bool HideControlPoints = true;

    // Settings for working on the path by hand. Nothing in the game reads them.
    public bool drawOverlays = true, drawFreeflyArea;
    public Vector3 MoveAll;
    public float MoveY, lastUpdate, zInterval = 25;

    /// <summary>While set, the path is taken from the children at every update, even when none of them has moved.</summary>
    public bool forceUpdate = true;

    int oldHash;

    public Spline spline => field.IsAlive() ? field : field = Get<Spline>()!;

    public int Length => spline.CurveCount;

    public FlyArea GetFlyArea(float z, float splinelength)
    {
        // A path of no length has no place to wrap into, and so gives no number.
        float wrapped = (float)Math.Repeat(z, splinelength);
        while (wrapped < 0 && splinelength > 0)
            wrapped += splinelength;
        if (FlyAreas is not [var first, ..])
            return new(wrapped, CircleY, CircleRadius, BottomLine, Vector2.Zero);

        int next = 0;
        while (next < FlyAreas.Count && FlyAreas[next].z < wrapped)
            next++;

        var last = FlyAreas[^1];
        return FlyArea.InverseLerp(
            next > 0 ? FlyAreas[next - 1] : last with { z = last.z - splinelength },
            next < FlyAreas.Count ? FlyAreas[next] : first with { z = first.z + splinelength },
            wrapped);
    }

    /// <summary>
    /// Every child is a control point. Every third is an anchor, whose depth sets the length of its handles, and those between
    /// are put on the handles. A last anchor with no curve of its own is put on the first, which closes the loop.
    /// </summary>
    public void UpdateNodePositions()
    {
        targetLength = float.Max(targetLength, 1);
        var nodes = Node.GetChildren();
        if (nodes.Length < 3)
            return;

        int curves = nodes.Length / 3;
        for (int i = 0; i < nodes.Length; i++)
        {
            switch (i % 3)
            {
                case 0:
                    if (i == nodes.Length - 1)
                        nodes[i].At(nodes[0].LocalPosition).Rotated(nodes[0].LocalRotation).LocalScale = nodes[0].LocalScale;
                    nodes[i].Name = FormattableString.Invariant($"Node {i / 3 % curves}");
                    break;
                case 1:
                    nodes[i].Named("c1").At(nodes[i - 1].LocalPosition + Handle(nodes[i - 1]));
                    break;
                default:
                    var next = nodes[(i + 1) % nodes.Length];
                    nodes[i].Named("c2").At(next.LocalPosition - Handle(next));
                    break;
            }
        }

        int hash = nodes.Aggregate(
            HashCode.Combine(targetLength, split), (sum, node) => HashCode.Combine(sum, node.LocalPosition, node.LocalRotation));
        if (hash == oldHash && !forceUpdate)
            return;

        oldHash = hash;
        spline.pos = [.. nodes.Select(node => node.LocalPosition)];
        spline.rot = new Quaternion[curves];
        for (int i = 0; i < nodes.Length; i += 3)
            spline.rot[i / 3 % curves] = nodes[i].LocalRotation;
        if (split)
            (spline.pos, spline.rot) = BezierHelper.SplitBeizerToFixedLength(spline.pos, spline.rot, targetLength, 0, 0);
        spline.CalculateLengths();

        // A handle lies a third of the anchor's depth ahead, measured in the anchor's own scaled frame.
        static Vector3 Handle(SceneNode anchor) =>
            anchor.LocalRotation * (anchor.LocalScale * (Vector3.Forward * (anchor.LocalScale.Z / 3)));
    }
}

/// <summary>
/// Tells how far along a track its node stands: each time it is drawn it finds the distance again and draws a line from the
/// node to the track's point there.
/// </summary>
public sealed class SplineFindClosestPoint : Drawable
{
    const float Wire = 0.03f;
    static readonly Color LineColor = new(0.6f, 0.3f, 0, 0.5f);

    public Spline? spline;

    /// <summary>The distance last found.</summary>
    public float z;

    public override void Draw(DrawList list)
    {
        if (!spline.IsAlive())
            return;
        var position = Node.Position;
        z = spline.GetClosestZPositionToWorld(position);
        list.Begin(Material, sortPosition: position);
        list.AddLine(position, spline.GetPosition(z), Wire, LineColor);
    }
}
