/// <summary>Tests a sphere against an oriented box, outside the trigger system.</summary>
public static class ColliderExtensions
{
    public static bool Overlaps(this BoxVolume box, SphereVolume sphere) => box.OverlapsDebug(sphere, out _, out _);

    public static bool Overlaps(this SphereVolume sphere, BoxVolume box) => box.Overlaps(sphere);

    public static bool OverlapsDebug(this SphereVolume sphere, BoxVolume box, out Vector3 spherePos, out float sphereRadius) =>
        box.OverlapsDebug(sphere, out spherePos, out sphereRadius);

    /// <summary>Also gives the sphere as the test saw it, for drawing.</summary>
    public static bool OverlapsDebug(this BoxVolume box, SphereVolume sphere, out Vector3 spherePos, out float sphereRadius)
    {
        var between = sphere.Node.ToWorldPoint(sphere.Center) - box.Node.ToWorldPoint(box.Center);
        spherePos = box.Node.Position + between;
        sphereRadius = float.Abs(sphere.Radius * sphere.Node.WorldScale.X);

        var half = Vector3.Abs(box.Size * box.Node.WorldScale) / 2;
        var outside = Vector3.Max(Vector3.Abs(box.Node.Rotation.Inverted * between) - half, Vector3.Zero);
        return outside == Vector3.Zero || outside.Length() < sphereRadius;
    }

    public static void SetGlobalScale(this SceneNode transform, Vector3 globalScale) => transform.WorldScale = globalScale;
}
