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

    /// <summary>Has the path taken from the children even when none of them has moved.</summary>
    public bool forceUpdate = true;

    int oldHash;

    public Spline spline => field ??= Get<Spline>()!;

    public int Length => spline.CurveCount;

    public FlyArea GetFlyArea(float z, float splinelength)
    {
        float wrapped = splinelength > 0 ? (float)Math.Mod(z, splinelength) : z;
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
    /// Every third child is an anchor, whose depth sets the length of its handles; those between are put on the handles.
    /// </summary>
    public void UpdateNodePositions()
    {
        var nodes = Node.GetChildren();
        int curves = nodes.Length / 3;
        if (curves == 0)
            return;

        // A last anchor with no curve of its own closes the loop.
        if (nodes.Length % 3 == 1)
            nodes[^1].Named("Node 0").At(nodes[0].LocalPosition).Rotated(nodes[0].LocalRotation).LocalScale = nodes[0].LocalScale;

        for (int curve = 0; curve < curves; curve++)
        {
            SceneNode anchor = nodes[3 * curve], next = nodes[3 * ((curve + 1) % curves)];
            anchor.Name = FormattableString.Invariant($"Node {curve}");
            nodes[3 * curve + 1].Named("c1").At(anchor.LocalPosition + Handle(anchor));
            nodes[3 * curve + 2].Named("c2").At(next.LocalPosition - Handle(next));
        }

        int hash = nodes.Aggregate(
            HashCode.Combine(targetLength, split), (sum, node) => HashCode.Combine(sum, node.LocalPosition, node.LocalRotation));
        if (hash == oldHash && !forceUpdate)
            return;

        (oldHash, forceUpdate) = (hash, false);
        spline.pos = [.. nodes.Take(3 * curves).Select(node => node.LocalPosition)];
        spline.rot = [.. nodes.Take(3 * curves).Chunk(3).Select(curve => curve[0].LocalRotation)];
        if (split)
            (spline.pos, spline.rot) = BezierHelper.SplitBeizerToFixedLength(spline.pos, spline.rot, float.Max(targetLength, 1));
        spline.CalculateLengths();

        static Vector3 Handle(SceneNode anchor) => anchor.LocalRotation * Vector3.Forward * (anchor.LocalScale.Z / 3);
    }
}

/// <summary>Tells how far along a track its node stands.</summary>
public sealed class SplineFindClosestPoint : SceneComponent
{
    public required Spline spline;

    public float z => spline.GetClosestZPositionToWorld(Node.Position);
}
