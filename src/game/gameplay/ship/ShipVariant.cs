/*
 * Switches one form of the ship on or off and lets it take over another form's level and boost
 * decorations. OnValidation must have run on both forms before ApplySettings, which uses their
 * decorations without a check. The animator may be missing, and its triggers are then skipped.
 */
namespace Velquarin.Quovia;

/// <summary>One form of the ship.</summary>
public sealed class ShipVariant : PVSceneComponent
{
    static readonly int AnimatorHashTriggerForceIdle = AnimationId.Of("ForceIdle");

    public string AnimationTransformInName = "In", AnimationTransformOutName = "Out";

    AnimationMachine? shipAnimator;

    public ShipPickupStreakSettings streakSettings { get; private set; } = null!;

    public AnimationMachine? GetShipAnimator() => shipAnimator;

    public void TransformIn()
    {
        if (GetShipAnimator() is var animator && animator.IsAlive())
            animator.SetTrigger(AnimatorHashTriggerForceIdle);
        Node.IsActive = true;
    }

    public void TransformOut() => Node.IsActive = false;

    /// <summary>Takes over the decorations that the other form has earned, without celebrating them again.</summary>
    public void ApplySettings(ShipVariant other)
    {
        var earned = other.streakSettings;
        // Visibility goes first: its setter redraws this form's own old level, which the next call
        // then replaces.
        streakSettings.IsVisible = earned.IsVisible;
        streakSettings.SetCurrentPlayerLevel(earned.CurrentPlayerLevel, hasIncremented: false);
        streakSettings.BoostValueChanged(earned.CurrentBoostLevel, earned.CurrentBoostReady);
        streakSettings.ShowFreeflyTrails(false);
    }

    public IEnumerable<Wait> TransformShip(string animationName)
    {
        // As an iterator, this sets the trigger only once it is enumerated, and then waits one
        // frame, not for the animation to end.
        if (GetShipAnimator() is var animator && animator.IsAlive())
            animator.SetTrigger(animationName);
        yield return Wait.NextFrame;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        shipAnimator = Get<AnimationMachine>();
        streakSettings = Get<ShipPickupStreakSettings>()!;
        AssertNotNull(streakSettings, nameof(streakSettings));
    }
}
