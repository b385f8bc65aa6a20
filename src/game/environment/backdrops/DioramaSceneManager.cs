/*
 * Switches between a backdrop's sub-scenes so that one shows at a time. OnAwake turns them all
 * off, and SetActiveScene then turns off the one it last showed before turning on the next.
 */
namespace Velquarin.Quovia;

/// <summary>Holds a backdrop's sub-scenes, one for each kind of menu screen, and shows one of them.</summary>
public sealed class DioramaSceneManager : PVSceneComponent
{
    public DioramaScene[] dioramaScenes = [];
    public string UnlockTrigger = "UnlockValley";
    public SceneNode[] SinglePlayerObjects = [];

    public int? currentActiveScene { get; private set; }

    public void SetActiveScene(int i)
    {
        if (i < 0 || i >= dioramaScenes.Length)
        {
            Log.Warning($"Invalid sceneIndex {i} in diorama {Node}");
            // An index out of range falls back to the last sub-scene: with three of them, index 3
            // shows number 2. OnValidation asks for at least one, without which this would give
            // -1.
            i = dioramaScenes.Length - 1;
        }
        if (currentActiveScene is { } shown && shown != i)
            dioramaScenes[shown].SetSceneActive(false);
        // Asking for the sub-scene already shown still comes here, which starts its clips over.
        dioramaScenes[i].SetSceneActive(true);
        currentActiveScene = i;
    }

    public void Setup()
    {
        foreach (var node in SinglePlayerObjects)
            node.IsActive = true;
    }

    public void PlayUnlockWorld()
    {
        if (Get<AnimationMachine>() is var animator && animator.IsAlive())
            animator.SetTrigger(UnlockTrigger);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertTrue(dioramaScenes.Length > 0, "There are no diorama scenes.");
        foreach (var scene in dioramaScenes)
            AssertNotNull(scene, "Diorama scene");
    }

    protected override void OnAwake()
    {
        foreach (var scene in dioramaScenes)
        {
            if (scene.IsAlive())
                scene.SetSceneActive(false);
        }
        Setup();
    }
}
