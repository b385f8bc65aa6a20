namespace Velquarin.Quovia;

/// <summary>Opens a part of a pickup while the button of its colour is held.</summary>
public sealed class ToggleAnimatorTriggerOnButtonDown : SceneComponent
{
    static readonly int AnimatorHashBoolIsOpen = AnimationId.Of("IsOpen");

    Pickup pickup = null!;
    AnimationMachine animator = null!;

    protected override void OnFirstFrame() => (pickup, animator) = (Node.GetInParents<Pickup>()!, Get<AnimationMachine>()!);

    protected override void OnFrame() => animator.SetBool(AnimatorHashBoolIsOpen, pickup.isOpen = pickup.IsButtonHeld);
}

/// <summary>Hides a part of a pickup while the button of its colour is held.</summary>
public sealed class ToggleRendererOnButtonDown : SceneComponent
{
    Pickup pickup = null!;
    Drawable rend = null!;

    protected override void OnFirstFrame() => (pickup, rend) = (Node.GetInParents<Pickup>()!, Get<Drawable>()!);

    protected override void OnFrame() => rend.Enabled = !pickup.IsButtonHeld;
}
