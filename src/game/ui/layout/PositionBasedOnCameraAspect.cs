namespace Velquarin.Quovia;

/// <summary>Places its node by the window's shape, along the line through two sampled positions.</summary>
public sealed class PositionBasedOnCameraAspect : SceneComponent
{
    public List<Vector3> position = [];
    public List<float> aspect = [];
    public bool UseAspectLimit = true;
    public float aspectLimit = 16f / 9;

    float placedByAspect;

    static float ScreenAspect => RenderSystem.ScreenSize.X / RenderSystem.ScreenSize.Y;

    /// <summary>For authoring: keeps the first sample, and takes where the node stands in this window as the second.</summary>
    public void SamplePositionForCurrentAspectRatio() =>
        (position, aspect) = ([.. position.Take(1), Node.Position], [.. aspect.Take(1), ScreenAspect]);

    public void SetPosition() => UpdatePositionByAspectRatio(placedByAspect = ScreenAspect);

    public void UpdatePositionByAspectRatio(float aspectRatio)
    {
        if (position.Count < 2 || aspect.Count < 2)
        {
            Log.Warning("Not enough positions to interpolate between", Node);
            return;
        }

        var share = Math.InverseLerpUnclamped(aspect[0], aspect[1], UseAspectLimit
            ? float.Min(aspectRatio, aspectLimit) : aspectRatio);
        Node.Position = Vector3.Lerp(position[0], position[1], share);
    }

    public static float InverseLerpUnclamped(float a, float b, float value) => Math.InverseLerpUnclamped(a, b, value);

    protected override void OnFrame()
    {
        if (ScreenAspect != placedByAspect)
            SetPosition();
    }
}
