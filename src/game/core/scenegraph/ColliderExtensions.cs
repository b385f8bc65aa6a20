/// <summary>Tests a sphere against an oriented box, outside the trigger system.</summary>
public static class ColliderExtensions
{
    public static bool Overlaps(this BoxVolume box, SphereVolume sphere) => box.OverlapsDebug(sphere, out _, out _);

    public static bool Overlaps(this SphereVolume sphere, BoxVolume box) => box.Overlaps(sphere);

    public static bool OverlapsDebug(this SphereVolume sphere, BoxVolume box, out Vector3 spherePos, out float sphereRadius) =>
        box.OverlapsDebug(sphere, out spherePos, out sphereRadius);

    /// <summary>
    /// Also gives the sphere as the test saw it, for drawing. The box is measured by its size times its scale, signs
    /// and all, so a mirrored box meets nothing.
    /// </summary>
    public static bool OverlapsDebug(this BoxVolume box, SphereVolume sphere, out Vector3 spherePos, out float sphereRadius)
    {
        var between = sphere.Node.ToWorldPoint(sphere.Center) - box.Node.ToWorldPoint(box.Center);
        spherePos = box.Node.Position + between;
        float radius = sphereRadius = float.Abs(sphere.Radius * sphere.Node.WorldScale.X);

        var offset = box.Node.Rotation.Inverted * between;
        var (distance, half) = (Vector3.Abs(offset), box.Size * box.Node.WorldScale / 2);
        if (distance.Y > radius + half.Y || distance.X > radius + half.X || distance.Z > radius + half.Z)
            return false;
        if (distance.X <= half.X && distance.Y <= half.Y && distance.Z <= half.Z)
            return true;

        var nearest = new Vector3(Within(offset.X, half.X), Within(offset.Y, half.Y), Within(offset.Z, half.Z));
        return (nearest - offset).LengthSquared() < radius * radius;

        static float Within(float value, float half) => value < -half ? -half : value > half ? half : value;
    }

    public static void SetGlobalScale(this SceneNode transform, Vector3 globalScale) => transform.WorldScale = globalScale;
}
