/*
 * Passes animation names to a HUDAnimator and reports the end of a clip through a callback that
 * runs once. Names that arrive before OnFirstFrame has found the animator wait in preStartQueue
 * and are then replayed in order. UseAnimatorInParent is read at that moment, so it has to be set
 * earlier.
 */
namespace Velquarin.Quovia;

/// <summary>
/// The picture of a battle item or of an affliction. It can be told to animate before it has had its first frame.
/// </summary>
public sealed class HUDIcon : HUDElement, IDisposable
{
    const string SpawnGood = "SpawnGood", SpawnBad = "SpawnBad", Despawn = "Despawn";

    public SpriteDrawable? IconImage;
    public Action? OnCompleteCallback;
    public bool UseAnimatorInParent = true;

    readonly List<string> preStartQueue = [];
    HUDAnimator? hudAnimator;

    public void TriggerAnimation(string name)
    {
        if (!hudAnimator.IsAlive())
            preStartQueue.Add(name);
        else
            hudAnimator.SetTrigger(name);
    }

    public void RunPickupAnimation() => TriggerAnimation(SpawnGood);

    public void RunUseAnimation() => TriggerAnimation(Despawn);

    public void RunFailAnimation()
    {
        TriggerAnimation(Despawn);
        // A failed use reports completion at once and does not wait for the despawn clip.
        OnComplete();
    }

    public void RunGetAffected(BattleHandler.AfflictionType affliction) =>
        TriggerAnimation(BattleHandler.IsAttackPositive(affliction) ? SpawnGood : SpawnBad);

    public void RunEndAffected() => TriggerAnimation(Despawn);

    public void OnComplete()
    {
        (var callback, OnCompleteCallback) = (OnCompleteCallback, null);
        // The field is already empty here, so a later clip cannot repeat the call, and the
        // callback may set a successor.
        callback?.Invoke();
    }

    public void Reset() => SetViewModelUpdateFunction(null);

    public void Dispose()
    {
        // An animator on a parent can outlive this icon and would go on calling it.
        if (hudAnimator.IsAlive())
            hudAnimator.AnimationComplete -= OnComplete;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        if (!IconImage.IsAlive())
            IconImage = GetElement<SpriteDrawable>();
    }

    protected override void OnFirstFrame()
    {
        var parent = Node.Parent;
        hudAnimator = !UseAnimatorInParent ? Get<HUDAnimator>() : parent.IsAlive() ? parent.GetInParents<HUDAnimator>() : null;
        if (!hudAnimator.IsAlive())
            return;
        // Subscribed before the replay, so that no completion of a queued animation is missed.
        hudAnimator.AnimationComplete += OnComplete;
        preStartQueue.ForEach(hudAnimator.SetTrigger);
        preStartQueue.Clear();
    }
}
