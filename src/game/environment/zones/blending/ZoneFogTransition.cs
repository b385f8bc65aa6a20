/*
 * Notes the fog of the active atmosphere at the start, and on each step writes a mix of that and
 * the zone's fog to the atmosphere and, if there is one, the camera.
 */
namespace Velquarin.Quovia;

/// <summary>Blends the fog to a zone's. The camera follows it, drawing nothing that the fog would hide.</summary>
public sealed class ZoneFogTransition : ZoneTransition
{
    const float FarClipMargin = 1;

    ZoneFog toZone = null!;
    Camera? playerCamera;
    Color fromColor;
    float fromStartDistance, fromEndDistance;

    public void StartTransition(ZoneFog target, Camera? camera, BlendProgress progress)
    {
        var air = Atmosphere.Active;
        (toZone, playerCamera, Progress) = (target, camera, progress);
        (fromColor, fromStartDistance, fromEndDistance) = (air.FogColor, air.FogStart, air.FogEnd);
        // At 0 the fog keeps its values, but the camera takes on its colour and range at once.
        Apply(0);
    }

    protected override void Apply(float t)
    {
        var currentColor = Color.Lerp(fromColor, toZone.color, t);
        float currentStartDistance = Scalar.Lerp(fromStartDistance, toZone.startDistance, t);
        float currentEndDistance = Scalar.Lerp(fromEndDistance, toZone.endDistance, t);
        var air = Atmosphere.Active;
        (air.FogColor, air.FogStart, air.FogEnd) = (currentColor, currentStartDistance, currentEndDistance);
        // The view ends just past the full fog: an end distance of 200 gives a far clip of 201.
        if (playerCamera.IsAlive())
            (playerCamera.BackgroundColor, playerCamera.FarClip) = (currentColor, currentEndDistance + FarClipMargin);
    }
}
