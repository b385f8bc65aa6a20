namespace Velquarin.Quovia;

/// <summary>A box in which a camera may stand, for a tool that works out what can be seen from where.</summary>
public sealed class ViewingBox : SceneComponent
{
    public Vector3 Size;
}

/// <summary>Lines the track with viewing boxes, as its children.</summary>
public sealed class SplineOcclusionArea : SceneComponent
{
    const int maxInstances = 1000;
    const int SpacingSeed = 1000;

    public required SplineEditor feed;

    /// <summary>Asks for the boxes to be laid again.</summary>
    public bool ForceUpdate;

    public float splineOffsetY;

    /// <summary>Half a box's size. Its depth is also the step from one box to the next.</summary>
    public Vector3 scale = Vector3.One;

    /// <summary>Whether each step is longer by one of the spacings, drawn alike on every build.</summary>
    public bool useSpacing;
    public float[] spacing = [];

    // Kept with the area, though nothing reads them.
    public bool recalculateNormals;
    public float lastUpdate, updateAtTime;

    public void CreateSplineMesh()
    {
        Node.DestroyAllChildrenImmediate();
        var dice = new Dice(SpacingSeed);
        for (float z = 0; z < feed.spline.totalLength && Node.Children.Count < maxInstances;)
        {
            float next = z + PlaceOnSpline(SceneNode.Create(nameof(ViewingBox), Node).Add<ViewingBox>(), z, dice);
            if (!(next > z))
            {
                Log.Warning("Bailing CreateSplineMesh, part did not have z length ", this);
                return;
            }
            z = next;
        }

        if (Node.Children.Count == maxInstances)
            Log.Warning("SplineMesh did not complete, reached maxInstances " + maxInstances, this);
    }

    protected override void OnFrame()
    {
        Node.LocalScale = Vector3.One;
        if (!ForceUpdate)
            return;

        ForceUpdate = false;
        CreateSplineMesh();
    }

    /// <returns>The step to the next box.</returns>
    float PlaceOnSpline(ViewingBox box, float z, Dice dice)
    {
        box.Size = 2 * scale;
        (box.Node.Position, box.Node.Rotation) = (feed.spline.GetPosition(z) + splineOffsetY * Vector3.Up, Quaternion.Identity);
        return scale.Z + (useSpacing ? dice.Pick(spacing) : 0);
    }
}
