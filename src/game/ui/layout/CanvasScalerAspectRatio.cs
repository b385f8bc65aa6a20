namespace Velquarin.Quovia;

/// <summary>Scales a canvas by the window's width on narrow screens and by its height on wide ones.</summary>
public sealed class CanvasScalerAspectRatio : SceneComponent
{
    public float aspectLimit = 32f / 19;
    public float BelowLimit;
    public float AboveLimit = 1;

    Canvas canvasScaler = null!;

    public CanvasScalerAspectRatio() => Enabled = false;

    protected override void OnCreate() => canvasScaler = Get<Canvas>()!;

    protected override void OnFrame() =>
        canvasScaler.WidthOrHeight = RenderSystem.ScreenSize.X / RenderSystem.ScreenSize.Y < aspectLimit
            ? BelowLimit : AboveLimit;
}
