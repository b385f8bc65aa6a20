namespace Quovia.Engine.Rendering;

/// <summary>A ribbon through the places where its node has lately been, starting at the node.</summary>
public sealed class TrailDrawable : RibbonDrawable
{
    const int Capacity = 96;

    /// <summary>For how many seconds a place stays in the trail.</summary>
    public float Lifetime = 1;
    public float MinSpacing = 0.1f;
    public bool Emits = true;

    // Newest first. While the trail emits, the first point rides on the node.
    readonly Vector3[] points = new Vector3[Capacity];
    readonly float[] ages = new float[Capacity];
    int count;

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    public override void Draw(DrawList list) => DrawRibbon(list, Points, Matrix4x4.Identity);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    /// <summary>Runs after every late hook, so that the trail starts where the node is drawn.</summary>
    internal void Advance(float deltaTime)
    {
        foreach (ref var age in ages.AsSpan(0, count))
            age += deltaTime;
        if (Emits)
            Follow(Node.Position);
        Expire();
    }

    void Follow(Vector3 position)
    {
        // Points are rationed over the lifetime, or a high frame rate would use them up and shorten the trail.
        if (count < 2 || (Vector3.Distance(points[0], points[1]) >= MinSpacing && ages[1] - ages[0] >= Lifetime / (Capacity - 2)))
        {
            count = Math.Min(count + 1, Capacity);
            Array.Copy(points, 0, points, 1, count - 1);
            Array.Copy(ages, 0, ages, 1, count - 1);
        }

        (points[0], ages[0]) = (position, 0);
    }

    void Expire()
    {
        while (count > 0 && ages[Math.Max(count - 2, 0)] >= Lifetime)
            count--;
        if (count < 2 || ages[count - 1] <= Lifetime)
            return;

        // The tail slides toward its neighbour instead of vanishing a whole segment at a time.
        var last = count - 1;
        points[last] = Vector3.Lerp(points[last], points[last - 1], (ages[last] - Lifetime) / (ages[last] - ages[last - 1]));
        ages[last] = Lifetime;
    }
}
