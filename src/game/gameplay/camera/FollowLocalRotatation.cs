namespace Velquarin.Quovia;

/// <summary>Copies another node's local rotation, axis by axis. By default the roll is mirrored.</summary>
public sealed class FollowLocalRotatation : SceneComponent
{
    public SceneNode? follow;
    public Vector3 AxisScale = new(1, 1, -1);

    protected override void OnLateFrame()
    {
        if (follow.IsAlive())
            Node.LocalAngles = follow.LocalAngles * AxisScale;
    }
}
