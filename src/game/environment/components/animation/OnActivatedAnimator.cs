namespace Velquarin.Quovia;

/// <summary>Sets a trigger as soon as its machine is in play.</summary>
public sealed class OnActivatedAnimator : SceneComponent
{
    AnimationMachine? animator;
    int triggerHash;

    public void Bind(AnimationMachine machine, int trigger) => (animator, triggerHash) = (machine, trigger);

    protected override void OnFrame()
    {
        if (animator.IsAlive())
        {
            if (!animator.IsInPlay)
                return;
            animator.SetTrigger(triggerHash);
        }
        Destroy();
    }
}
