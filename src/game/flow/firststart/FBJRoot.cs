namespace Velquarin.Quovia;

/// <summary>On a top node of the first ride's scene: carries the opening titles along with the ship.</summary>
public sealed class FBJRoot : SceneComponent
{
    public SceneNode? titlesTransform;
    public Walker? walker;

    // Late, so that the titles do not trail the ship by a frame.
    protected override void OnLateFrame()
    {
        if (walker.IsAlive() && titlesTransform.IsAlive())
            (titlesTransform.Position, titlesTransform.Rotation) = (walker.Node.Position, walker.Node.Rotation);
    }
}
