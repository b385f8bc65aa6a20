namespace Velquarin.Quovia;

/// <summary>The surface on which a built-in film is shown, stood up to face its camera.</summary>
public abstract class BaseVideoPlaybackRenderer
{
    protected readonly Camera sceneCamera;

    protected BaseVideoPlaybackRenderer(SceneNode targetRenderObject, Camera sceneCamera)
    {
        ArgumentNullException.ThrowIfNull(targetRenderObject?.Get<Drawable>(), nameof(targetRenderObject));
        ArgumentNullException.ThrowIfNull(sceneCamera);
        this.sceneCamera = sceneCamera;
        targetRenderObject.Angles = new(90, 0, 180);
    }

    public virtual void SetBackgroundColor(Color color) => sceneCamera.BackgroundColor = color;
}
