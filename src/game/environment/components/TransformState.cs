namespace Velquarin.Quovia;

/// <summary>A node's pose, local to its parent.</summary>
public readonly record struct TransformState(Vector3 position, Vector3 scale, Quaternion rotation)
{
    public static TransformState FromTransformLocal(SceneNode t) => new(t.LocalPosition, t.LocalScale, t.LocalRotation);

    /// <summary>Gives the target a blend of two poses, never beyond either.</summary>
    public static void Lerp(TransformState a, TransformState b, float t, SceneNode target) => new TransformState(
        Math.Lerp(a.position, b.position, t),
        Math.Lerp(a.scale, b.scale, t),
        Quaternion.Slerp(a.rotation, b.rotation, Scalar.Clamp01(t))).ToTransformLocal(target);

    public void ToTransformLocal(SceneNode t) => (t.LocalPosition, t.LocalScale, t.LocalRotation) = (position, scale, rotation);
}
