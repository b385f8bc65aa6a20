namespace Velquarin.Quovia;

/// <summary>The root of one backdrop scene, hidden until it is asked for.</summary>
public class DioramaSceneRoot : SceneRoot
{
    /// <summary>The sub-scene last asked for.</summary>
    public int activeSceneIndex { get; private set; } = DioramaSceneCollection.None;

    public DioramaSceneManager DioramaSceneManager { get; private set; } = null!;

    public void ShowDiorama(int subScene)
    {
        activeSceneIndex = subScene;
        DioramaSceneManager.Node.IsActive = true;
        DioramaSceneManager.SetActiveScene(subScene);
        DioramaSceneManager.Setup();
    }

    public void HideDiorama() => DioramaSceneManager?.Node.IsActive = false;

    public virtual void ShowLogo(bool value) => Log.Info("Showing Logo for: " + Name);

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler) =>
        DioramaSceneManager = GetElement<DioramaSceneManager>("*/SceneManager");

    protected override void OnFirstFrame() => HideDiorama();
}
