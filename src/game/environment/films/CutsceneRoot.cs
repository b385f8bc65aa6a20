/*
 * Finds a sequencer by its name during validation, plays it on request and passes its end on to
 * the caller's callback. Validation has to come before StartCutscene, which plays only what was
 * found there.
 */
namespace Velquarin.Quovia;

/// <summary>The root of a scene that plays a timeline and reports its end.</summary>
public class CutsceneRoot : SceneRoot
{
    public string CutsceneName = "Cutscene";

    protected Action? OnCutseneComplete;
    Sequencer? cutscene;

    public virtual void StartCutscene(Action onComplete, CutsceneModule cutsceneModule)
    {
        OnCutseneComplete = onComplete;
        if (!cutscene.IsAlive())
            return;
        cutscene.Finished += OnFinished;
        cutscene.Play();
    }

    public void CleanupCutscene()
    {
        if (cutscene.IsAlive())
            cutscene.Finished -= OnFinished;
        OnCutseneComplete = null;
        Node.IsActive = false;
    }

    protected override void OnValidateSceneRoot(OperationResultHandler resultHandler) =>
        cutscene = GetElement<Sequencer>("*/" + CutsceneName);

    void OnFinished()
    {
        // Unsubscribed before the callback runs, so a callback that starts the cutscene again
        // leaves one subscription, not two.
        cutscene!.Finished -= OnFinished;
        OnCutseneComplete?.Invoke();
    }
}
