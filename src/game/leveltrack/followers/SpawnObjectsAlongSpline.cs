namespace Velquarin.Quovia;

/// <summary>Lines the whole track with copies of a template, just below it.</summary>
public sealed class SpawnObjectsAlongSpline : SceneComponent
{
    const float Spacing = 5;

    public required Blueprint blueprint;
    public required Spline spline;

    protected override void OnFirstFrame()
    {
        for (float z = 0; z < spline.totalLength; z += Spacing)
            spline.GetSplineTransformWithXYOffset(new(0, -1, z)).ApplyTo(blueprint.Spawn());
    }
}
