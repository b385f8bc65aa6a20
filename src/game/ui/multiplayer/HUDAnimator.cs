namespace Velquarin.Quovia;

/// <summary>
/// A HUD element that works the animation machine on its node, and passes on its clips' word that they are done.
/// </summary>
public sealed class HUDAnimator : HUDElement
{
    public delegate void AnimationTriggerEventHandler();

    public string InAnimation = "In", OutAnimation = "Out";

    /// <summary>Authored with the element; the machine is switched only through <see cref="EnableAnimator"/>.</summary>
    public bool EnableAnimatorOnAwake;

    string? currentActiveAnimation;

    public event AnimationTriggerEventHandler AnimationComplete = delegate { };

    /// <summary>A trigger that is held back for <see cref="TriggerActiveAnimation"/>.</summary>
    public string? CurrentActiveAnimation { get => currentActiveAnimation; set => currentActiveAnimation = value; }

    // Found on first use, since a pooled icon is set up before it has ever been active.
    AnimationMachine? objectAnimator => field.IsAlive() ? field : field = Get<AnimationMachine>();

    public void EnableAnimator(bool on)
    {
        if (objectAnimator is var machine && machine.IsAlive())
            machine.Enabled = on;
    }

    public void SetTrigger(string name)
    {
        if (objectAnimator is var machine && machine.IsAlive())
            machine.SetTrigger(name);
        currentActiveAnimation = null;
    }

    public void TriggerInAnimation() => SetTrigger(InAnimation);

    public void TriggerOutAnimation() => SetTrigger(OutAnimation);

    public void TriggerActiveAnimation()
    {
        if (!string.IsNullOrEmpty(currentActiveAnimation))
            SetTrigger(currentActiveAnimation);
    }

    public void OnAnimationComplete() => AnimationComplete();
}
