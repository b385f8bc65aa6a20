namespace Velquarin.Quovia;

/// <summary>Spins its node about an axis of the world.</summary>
public sealed class MenuObjectRotation : SceneComponent
{
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnFrame() =>
        Node.Rotation = Quaternion.Normalize(Quaternion.About(axis, speed * FrameClock.Delta) * Node.Rotation);
}
