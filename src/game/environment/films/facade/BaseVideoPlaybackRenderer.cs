/*
 * Prepares an object to show a film: the constructor checks the target and the camera, keeps its
 * drawable and the camera for subclasses, and turns the target. The update and render hooks are
 * empty until a subclass overrides them.
 */
namespace Velquarin.Quovia;

/// <summary>The surface on which a built-in film is shown, stood up to face its camera.</summary>
public abstract class BaseVideoPlaybackRenderer
{
    protected readonly Drawable targetRenderer;
    protected readonly Camera sceneCamera;

    protected BaseVideoPlaybackRenderer(SceneNode targetRenderObject, Camera sceneCamera)
    {
        // A target without a live drawable is refused like a missing one, before anything is
        // turned.
        if (!targetRenderObject.IsAlive() || targetRenderObject.Get<Drawable>() is not { } drawable || !drawable.IsAlive())
            throw new ArgumentNullException(nameof(targetRenderObject));
        if (!sceneCamera.IsAlive())
            throw new ArgumentNullException(nameof(sceneCamera));
        targetRenderer = drawable;
        this.sceneCamera = sceneCamera;
        targetRenderObject.Angles = new(90, 0, 180);
    }

    public virtual void SetBackgroundColor(Color color) => sceneCamera.BackgroundColor = color;

    public virtual void OnUpdate() { }

    public virtual void OnPreRender() { }
}
