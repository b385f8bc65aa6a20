/*
 * Advances through a list of trigger names by one step for each strength change that the base
 * class passes on, and starts over after the last.
 */
namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Fires its animator's triggers in turn: one as a note begins, and the next as it ends.</summary>
public sealed class AnimatorSyncComponent : SignalFollower
{
    public string[] AnimatorControllerParameters = [];

    AnimationMachine? animator;
    int index;

    public override void UpdateValues()
    {
        if (!animator.IsAlive() || !animator.Graph.IsAlive() || AnimatorControllerParameters.Length == 0)
            return;

        // Outside play only the trigger is skipped; the index still moves, so the sequence keeps
        // its place relative to the notes.
        if (animator.IsInPlay)
            animator.SetTrigger(AnimatorControllerParameters[index]);
        IterateIndex();
    }

    public void IterateIndex() => index = index + 1 < AnimatorControllerParameters.Length ? index + 1 : 0;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        animator = GetElement<AnimationMachine>();
        base.OnValidation(pResultHandler);
        AssertTrue(AnimatorControllerParameters.Length > 0, "Animator Controller Parameters");
    }
}
