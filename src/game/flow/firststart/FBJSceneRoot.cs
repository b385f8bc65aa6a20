/*
 * Finds its canvas during validation, makes its scene the active one on the first frame, and
 * destroys its own node on cleanup.
 */
namespace Velquarin.Quovia;

/// <summary>The top of a scene that the first journey's module brings along.</summary>
public sealed class FBJSceneRoot : SceneRoot
{
    public Action? OnCutseneComplete;

    public Canvas Canvas { get; private set; } = null!;

    public SceneNode content => Canvas.Node;

    public void CleanupScene()
    {
        // Does nothing when the root is already gone, so a repeated cleanup does no harm.
        if (this.IsAlive())
            Node.Destroy();
    }

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler) => Canvas = GetElement<Canvas>("*/Canvas");

    protected override void OnFirstFrame()
    {
        if (Node.Scene is { IsLoaded: true } scene)
            Stage.Current.ActiveScene = scene;
        Log.Info("HYERE I AM");
    }
}
