namespace Velquarin.Quovia;

/// <summary>Gives machines a trigger on its first frame, or when they first come into play.</summary>
public sealed class AnimatorSetTriggerOnce : SceneComponent
{
    public AnimationMachine?[] animators = [];
    public string trigger = "";

    protected override void OnFirstFrame()
    {
        foreach (var animator in animators)
        {
            if (animator.IsAlive())
                animator.SetTriggerWhenActive(AnimationId.Of(trigger));
        }
        Destroy();
    }
}
