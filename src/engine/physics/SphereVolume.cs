/*
 * Tests a probe's way against the sphere by comparing the gap between them with the sum of their
 * reaches.
 */
namespace Quovia.Engine.Physics;

/// <summary>A sphere that scales with its node's largest axis.</summary>
public sealed class SphereVolume : TriggerVolume
{
    public float Radius = 0.5f;

    float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Radius * float.Max(scale.X, float.Max(scale.Y, scale.Z));
        }
    }

    internal override float Reach(Vector3 direction) => WorldRadius;

    internal override bool IsTouchedBy(TriggerVolume probe, Vector3 from, Vector3 to)
    {
        var way = to - from;
        // The centre projected on the way, as a fraction: 0.25 for a centre at 1 on a way from 0
        // to 4. Standing still would divide by zero.
        float along = way == Vector3.Zero ? 0 : Vector3.Dot(WorldCenter - from, way) / way.LengthSquared();
        var gap = WorldCenter - Vector3.Blend(from, to, along);
        return gap.Length() <= WorldRadius + probe.Reach(gap.Normalized);
    }
}
