/*
 * Passes requests from DioramaSceneCollection on to the scene's DioramaSceneManager, whose node it
 * switches on and off as a whole.
 */
namespace Velquarin.Quovia;

/// <summary>The root of one backdrop scene, hidden until it is asked for.</summary>
public class DioramaSceneRoot : SceneRoot
{
    DioramaSceneManager dioramaManager = null!;

    /// <summary>The sub-scene last asked for.</summary>
    public int activeSceneIndex { get; private set; } = DioramaSceneCollection.None;

    public DioramaSceneManager DioramaSceneManager => dioramaManager;

    public void ShowDiorama(int subScene)
    {
        // This keeps the number asked for, even where the manager falls back to its last
        // sub-scene.
        activeSceneIndex = subScene;
        dioramaManager.Node.IsActive = true;
        dioramaManager.SetActiveScene(subScene);
        dioramaManager.Setup();
    }

    public void HideDiorama()
    {
        // The sub-scene choice is left as it is, here and in the manager.
        if (dioramaManager.IsAlive())
            dioramaManager.Node.IsActive = false;
    }

    /// <summary>
    /// A plain backdrop has no logo to show, so it just logs; DioramaSceneRoot_StartMenu overrides
    /// this.
    /// </summary>
    public virtual void ShowLogo(bool value) => Log.Info("Showing Logo for: " + Name);

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler) =>
        dioramaManager = GetElement<DioramaSceneManager>("*/SceneManager");

    protected override void OnFirstFrame() => HideDiorama();
}
