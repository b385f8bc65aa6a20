namespace Velquarin.Quovia;

/// <summary>Requests to an animation machine that are met later, by a helper that then removes itself.</summary>
public static class AnimatorExtensions
{
    /// <summary>A later call replaces a trigger that still waits.</summary>
    public static void SetTriggerWhenActive(this AnimationMachine animator, int triggerHash)
    {
        if (animator.IsInPlay)
            animator.SetTrigger(triggerHash);
        else
            HelperOf<OnActivatedAnimator>(animator).Bind(animator, triggerHash);
    }

    public static void ListenToChangeState(this AnimationMachine animator, Action onChangeState) =>
        HelperOf<OnAnimatorChangedState>(animator).Bind(animator, onChangeState);

    static T HelperOf<T>(AnimationMachine animator) where T : SceneComponent, new() =>
        animator.Get<T>() is var helper && helper.IsAlive() && !helper.IsLeaving ? helper : animator.Node.Add<T>();
}
