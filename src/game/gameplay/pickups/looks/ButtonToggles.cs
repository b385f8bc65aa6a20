namespace Velquarin.Quovia;

/// <summary>Opens a part of a pickup while the button of its colour is held.</summary>
public sealed class ToggleAnimatorTriggerOnButtonDown : SceneComponent
{
    static readonly int AnimatorHashBoolIsOpen = AnimationId.Of("IsOpen");

    Pickup pickup => field.IsAlive() ? field : field = Node.GetInParents<Pickup>()!;

    AnimationMachine animator => field.IsAlive() ? field : field = Get<AnimationMachine>()!;

    protected override void OnFrame() => animator.SetBool(AnimatorHashBoolIsOpen, pickup.isOpen = pickup.IsButtonHeld);
}

/// <summary>Hides a part of a pickup while the button of its colour is held.</summary>
public sealed class ToggleRendererOnButtonDown : SceneComponent
{
    Pickup pickup => field.IsAlive() ? field : field = Node.GetInParents<Pickup>()!;

    Drawable rend => field.IsAlive() ? field : field = Get<Drawable>()!;

    protected override void OnFrame() => rend.Enabled = !pickup.IsButtonHeld;
}
