namespace Velquarin.Quovia;

/// <summary>A pose on the track.</summary>
public readonly record struct PositionAndOrientation(Vector3 position, Quaternion quaternion)
{
    public void ApplyTo(SceneNode node) => (node.Position, node.Rotation) = (position, quaternion);
}
