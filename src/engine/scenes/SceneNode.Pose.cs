/*
 * Places a node relative to its parent and derives its world pose on demand. The local position,
 * rotation and scale are what is stored; setters for world values convert through the parent and
 * end in a local write. Such a write marks this node and the nodes below it stale, and the next
 * world read goes through Posed, which recomposes from the topmost stale ancestor down.
 */
namespace Quovia.Engine;

public sealed partial class SceneNode
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    /// <summary>
    /// A cache of the world pose, valid only while isPoseStale is false, so read it through Posed.
    /// </summary>
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => Read(localPosition);
        set => Write(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => Read(localRotation);
        set => Write(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => Read(localScale);
        set => Write(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Without a parent, local and world space coincide, so the value is stored unchanged.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().worldRotation;
        // World rotation is parent * local, so the parent's inverse goes on the left to solve for
        // local.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales down to this node: exact unless a turned child hangs under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Posed().worldScale;
        set => LocalScale = Parent is null ? value : value.DividedBy(Parent.WorldScale);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From local space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Posed().worldMatrix;

    public Vector3 ToWorldPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 ToWorldVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    /// <summary>
    /// Undoes the pose from the top ancestor down: translation, then rotation, then scale. With an
    /// unturned parent at x = 5 and scale 2, world x = 7 gives (7 - 5) / 2 = 1.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 point) =>
        (LocalRotation.Inverted * ((Parent?.ToLocalPoint(point) ?? point) - localPosition)).DividedBy(localScale);

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Quaternion.Facing(target - Position, up);

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromAngles(angles));

    T Read<T>(T value)
    {
        ThrowIfDestroyed();
        return value;
    }

    void Write<T>(ref T part, T value) where T : IEquatable<T>
    {
        ThrowIfDestroyed();
        // An equal value returns early and spares the subtree a needless recomposition.
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    // A stale node has only stale nodes below it, so the walk can stop at the first one.
    void InvalidatePose()
    {
        if (isPoseStale)
            return;

        isPoseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
        // With no list the count is null, the comparison is false and the loop is skipped.
        for (int i = 0; i < leavingChildren?.Count; i++)
            leavingChildren[i].InvalidatePose();
    }

    SceneNode Posed()
    {
        ThrowIfDestroyed();
        if (isPoseStale)
            ComposePose();
        return this;
    }

    void ComposePose()
    {
        // Row vectors take the leftmost factor first: scale, then turn. Translation is set
        // afterwards, so the node's own scale and rotation leave it untouched.
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;

        // Posing the parent first keeps fresh nodes from standing under stale ones, which
        // InvalidatePose relies on.
        if (Parent?.Posed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        isPoseStale = false;
    }
}
