namespace Velquarin.Quovia;

/// <summary>Names the plane that belongs to a stretch of scenery.</summary>
public sealed class PlaneMarker : SceneComponent
{
    public SceneNode? activatePlaneObject;
}
