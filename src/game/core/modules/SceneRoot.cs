namespace Velquarin.Applications;

/// <summary>
/// The component at the top of a module's or a level's scene, through which states reach the scene and unload it.
/// </summary>
public class SceneRoot : PVSceneComponent
{
    public bool isMirroringSceneName = true;

    public bool isDisposed { get; private set; }

    /// <summary>Makes the state that this scene would start with when it is opened on its own.</summary>
    public virtual Func<ApplicationState>? NewStartState { get; set; }

    public string sceneName => Node.Scene?.Name ?? "";

    public virtual void Dispose()
    {
        isDisposed = true;
        OnDisposeSceneRoot();
        string scene = sceneName;
        Node.Destroy();
        if (scene != "")
            Stage.Current.UnloadScene(scene);
    }

    protected sealed override void OnValidation(OperationResultHandler pResultHandler) => OnValidateSceneRoot(pResultHandler);

    protected virtual void OnValidateSceneRoot(OperationResultHandler resultHandler) { }

    protected virtual void OnDisposeSceneRoot() { }
}
