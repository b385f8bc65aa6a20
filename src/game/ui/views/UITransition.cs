/*
 * Turns requests to come in or go out into triggers on an animation machine. In and Out pass
 * through Animate, which drops a request still waiting on its delay and then calls __Trigger, at
 * once or later. That sets the speed and hands over to TriggerNowOrOnEnable, which the instant
 * variants call directly. There the trigger is either set on the machine or, while this component
 * is disabled, held until OnEnabled delivers it.
 */
namespace Velquarin.Quovia;

/// <summary>Plays the entrance and exit of a screen or a row. Delays run on unscaled time, so they work during a pause.</summary>
public sealed class UITransition : PVSceneComponent
{
    const int NoTrigger = int.MinValue;

    public static readonly int AnimatorHashBoolLeft = AnimationId.Of("Left");

    /// <summary>Where the animation machine is; empty means on this node.</summary>
    public string AnimatorPath = "";

    public string InTriggerName = "In";
    public string OutTriggerName = "Out";
    public string InInstantlyTriggerName = "InInstantly";
    public string OutInstantlyTriggerName = "OutInstantly";
    public float speed = 1;

    /// <summary>
    /// True only from OnEnabled to OnDisabled; it decides whether a trigger is set or held.
    /// </summary>
    bool isStarted;
    /// <summary>
    /// The held request, of which there is one at most: a later one overwrites it.
    /// </summary>
    bool doSetTriggerAtStart, startLeft;
    int startTriggerHash;
    int lastTriggerHash = NoTrigger, lastTriggerFrame = int.MinValue;
    int? lastAnimationId;
    float __speed;
    int __triggerHash;
    bool __left;

    public static int AnimatorHashTriggerIn { get; private set; } = AnimationId.Of("In");
    public static int AnimatorHashTriggerOut { get; private set; } = AnimationId.Of("Out");
    public static int AnimatorHashTriggerInInstantly { get; private set; } = AnimationId.Of("InInstantly");
    public static int AnimatorHashTriggerOutInstantly { get; private set; } = AnimationId.Of("OutInstantly");

    /// <summary>Follows the latest request, even while its trigger still waits.</summary>
    public bool isIn { get; private set; }

    // Found on first use, since a request may come before the node has ever been active.
    public AnimationMachine animator => field.IsAlive() ? field : field = GetOptionalElement<AnimationMachine>(AnimatorPath)!;

    public void In(bool left) => In(0, left);

    public void Out(bool left) => Out(0, left);

    public void In(float delay, bool left)
    {
        isIn = true;
        Animate(AnimatorHashTriggerIn, delay, left);
    }

    public void Out(float delay, bool left)
    {
        isIn = false;
        Animate(AnimatorHashTriggerOut, delay, left);
    }

    public bool InInstantly(bool left)
    {
        TriggerNowOrOnEnable(left, AnimatorHashTriggerInInstantly);
        isIn = true;
        return true;
    }

    public bool OutInstantly(bool left)
    {
        TriggerNowOrOnEnable(left, AnimatorHashTriggerOutInstantly);
        isIn = false;
        return true;
    }

    /// <summary>Comes in now, although an instant exit may still be waiting to be taken.</summary>
    public void Enter(bool left, float delay = 0)
    {
        // A trigger that the machine has not yet taken would otherwise still be set when the
        // entrance begins, and could send the screen out again.
        CancelTrigger(AnimatorHashTriggerOutInstantly);
        In(delay, left);
    }

    public void CancelTrigger(int triggerHash)
    {
        if (animator.IsAlive())
            animator.ResetTrigger(triggerHash);
    }

    /// <summary>
    /// Advances the machine by unscaled time, for a caller that drives it by hand.
    /// </summary>
    public void ManualUnscaledUpdate()
    {
        if (animator.IsAlive())
            animator.Step(FrameClock.UnscaledDelta);
    }

    /// <summary>
    /// False without a live machine or a current animation, and once NormalizedTime reaches 1.
    /// Loops are left out, so waiting for this to turn false does not hang on an idle loop.
    /// </summary>
    public bool GetIsPlayingNonLoopedAnimation() => animator.IsAlive() && animator.Current is { IsLooping: false, NormalizedTime: < 1 };

    /// <summary>
    /// Unlike the check above, this counts a looping animation too, as long as its NormalizedTime
    /// is below 1.
    /// </summary>
    public bool IsAnimating() => animator.IsAlive() && animator.Current is { NormalizedTime: < 1 };

    /// <summary>While the transition is disabled, the latest trigger is held for its next enabling.</summary>
    public void TriggerNowOrOnEnable(bool left, int triggerHash)
    {
        // A new request replaces the held one, whether it is delivered now or held in its turn.
        doSetTriggerAtStart = false;
        if (!isStarted)
        {
            (doSetTriggerAtStart, startLeft, startTriggerHash) = (true, left, triggerHash);
            return;
        }

        if (!animator.IsAlive())
            return;

        animator.SetBool(AnimatorHashBoolLeft, left);
        // Of several requests in one frame only the last should remain: for In followed by Out,
        // the In trigger is reset before Out is set.
        if (lastTriggerFrame == FrameClock.FrameCount && lastTriggerHash != NoTrigger)
            animator.ResetTrigger(lastTriggerHash);
        animator.SetTrigger(triggerHash);
        // Steps the machine with no time passing, so it can act on the trigger now without moving
        // the animation forward.
        animator.Step(0);
        (lastTriggerFrame, lastTriggerHash) = (FrameClock.FrameCount, triggerHash);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        if (GetElement<AnimationMachine>(AnimatorPath) is not { } machine || !machine.IsAlive())
            return;

        string[] triggers = [InTriggerName, OutTriggerName, InInstantlyTriggerName, OutInstantlyTriggerName];

        // Triggers are checked only on a machine that is enabled and active in the scene; the
        // names are hashed below in either case.
        if (machine.Enabled && machine.Node.IsActiveInScene)
        {
            foreach (var trigger in triggers)
                AssertTrue(machine.HasTrigger(AnimationId.Of(trigger)), trigger + " - trigger not found");
        }

        AnimatorHashTriggerIn = AnimationId.Of(InTriggerName);
        AnimatorHashTriggerOut = AnimationId.Of(OutTriggerName);
        AnimatorHashTriggerInInstantly = AnimationId.Of(InInstantlyTriggerName);
        AnimatorHashTriggerOutInstantly = AnimationId.Of(OutInstantlyTriggerName);
    }

    protected override void OnEnabled()
    {
        // Set before the held trigger is delivered, or TriggerNowOrOnEnable would merely hold it
        // again.
        isStarted = true;
        // A machine that is not yet running keeps the trigger waiting, until the next request replaces it.
        if (doSetTriggerAtStart && animator.IsAlive() && animator.IsInitialised)
            TriggerNowOrOnEnable(startLeft, startTriggerHash);
    }

    protected override void OnDisabled() => isStarted = false;

    /// <summary>
    /// The speed is noted at the time of the request, so changing it during the delay does not
    /// affect this animation. In with a delay of 0.5 followed at once by Out without one removes
    /// the waiting entrance and triggers only the exit.
    /// </summary>
    void Animate(int triggerHash, float delay, bool left)
    {
        (__triggerHash, __left, __speed) = (triggerHash, left, speed);
        if (lastAnimationId is not null)
        {
            DelayedAction.unscaledTime.Remove(lastAnimationId);
            lastAnimationId = null;
        }

        // Without a delay the trigger is handled before this returns, not on a later frame.
        if (delay == 0)
            __Trigger();
        else
            lastAnimationId = DelayedAction.unscaledTime.Delay(delay, __Trigger);
    }

    void __Trigger()
    {
        // A delayed call may arrive after the component or its machine has been destroyed.
        if (!this.IsAlive() || !animator.IsAlive())
            return;

        animator.Speed = __speed;
        TriggerNowOrOnEnable(__left, __triggerHash);
        // The delay has run out, so the next Animate has no timer to remove.
        lastAnimationId = null;
    }
}
