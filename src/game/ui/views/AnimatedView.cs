/*
 * Shows and hides a screen through its UITransition. An entrance activates the node and then
 * starts the animation, while an exit starts the animation and leaves the hiding to a timer.
 * transitionHandle holds that timer, and each way in or out cancels it first, so an old exit
 * cannot hide a screen that has come back.
 */
namespace Velquarin.Quovia;

/// <summary>A screen with a transition on its own node, which can stay up for a moment to let its exit play.</summary>
public abstract class AnimatedView : View
{
    int? transitionHandle;

    public UITransition transition => field.IsAlive() ? field : field = Get<UITransition>()!;

    /// <summary>
    /// Counted in unscaled time. An exit animation that lasts longer is cut short by the instant
    /// exit.
    /// </summary>
    protected virtual float ExitSeconds => 0.25f;

    public override void TransitionIn() => TransitionIn(false);

    public override void TransitionOut() => TransitionOut(false);

    public override void TransitionIn(bool left) => Enter(left, delay: 0);

    public void TransitionIn(float delay) => Enter(left: false, delay);

    public virtual void TransitionInDirectly(bool left)
    {
        CancelPendingHide();
        SetActive(true);
        transition.InInstantly(left);
    }

    public override void TransitionOut(bool left)
    {
        transition.Out(left);
        CancelPendingHide();
        transitionHandle = DelayedAction.unscaledTime.Delay(ExitSeconds, TransitionOutDirectly);
    }

    public override void TransitionOutDirectly()
    {
        CancelPendingHide();
        transition.OutInstantly(false);
        base.TransitionOutDirectly();
    }

    protected override void OnDestroyed() => CancelPendingHide();

    void Enter(bool left, float delay)
    {
        CancelPendingHide();
        // Activation comes before the trigger, which a disabled transition would hold back.
        SetActive(true);
        transition.Enter(left, delay);
    }

    void CancelPendingHide()
    {
        if (transitionHandle is not null)
            DelayedAction.unscaledTime.Remove(transitionHandle);
        transitionHandle = null;
    }
}
