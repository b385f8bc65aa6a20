namespace Velquarin.Quovia;

/// <summary>Places its node by the window's shape, along the line through two sampled positions.</summary>
public sealed class PositionBasedOnCameraAspect : SceneComponent
{
    public List<Vector3> position = [];
    public List<float> aspect = [];
    public bool UseAspectLimit = true;
    public float aspectLimit = 16f / 9;

    float placedByAspect;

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

    protected override void OnFrame()
    {
        var screenAspect = RenderSystem.ScreenSize.X / RenderSystem.ScreenSize.Y;
        if (screenAspect != placedByAspect)
            UpdatePositionByAspectRatio(placedByAspect = screenAspect);
    }
}
