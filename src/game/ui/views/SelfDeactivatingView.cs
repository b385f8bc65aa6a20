namespace Velquarin.Quovia;

/// <summary>A screen that switches itself off when its exit has played.</summary>
public abstract class SelfDeactivatingView : View
{
    const float BriskSpeed = 3;

    bool inactivateOnTransitionComplete;

    public UITransition Transition { get => field.IsAlive() ? field : field = Get<UITransition>()!; set; }

    public bool isInteractable => !Transition.GetIsPlayingNonLoopedAnimation();

    public override void TransitionIn() => TransitionIn(false);

    public override void TransitionOut() => TransitionOut(false);

    /// <summary>From the left it takes its time, as it does with the logo; otherwise it hurries.</summary>
    public override void TransitionIn(bool left)
    {
        Reappear();
        Transition.speed = left ? 1 : BriskSpeed;
        Transition.Enter(left);
    }

    public override void TransitionOut(bool left)
    {
        Transition.Out(left);
        inactivateOnTransitionComplete = true;
    }

    public override void TransitionOutDirectly()
    {
        Transition.OutInstantly(false);
        base.TransitionOutDirectly();
    }

    /// <summary>Switches the screen on, and calls off an exit that has not finished.</summary>
    protected void Reappear()
    {
        inactivateOnTransitionComplete = false;
        SetActive(true);
    }

    protected override void OnFrame()
    {
        if (inactivateOnTransitionComplete && isInteractable)
            inactivateOnTransitionComplete = Node.IsActive = false;
    }
}
