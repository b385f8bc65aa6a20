namespace Velquarin.Quovia;

/// <summary>Leaves its parent on its first frame, staying where it is in the world.</summary>
public sealed class MoveToRootAtStart : SceneComponent
{
    protected override void OnFirstFrame() => Node.SetParent(null, keepWorldPose: true);
}
