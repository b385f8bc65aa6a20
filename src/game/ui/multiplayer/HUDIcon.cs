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
        if (hudAnimator is null)
            preStartQueue.Add(name);
        else
            hudAnimator.SetTrigger(name);
    }

    public void RunPickupAnimation() => TriggerAnimation(SpawnGood);

    public void RunUseAnimation() => TriggerAnimation(Despawn);

    public void RunFailAnimation()
    {
        TriggerAnimation(Despawn);
        OnComplete();
    }

    public void RunGetAffected(BattleHandler.AfflictionType affliction) =>
        TriggerAnimation(BattleHandler.IsAttackPositive(affliction) ? SpawnGood : SpawnBad);

    public void RunEndAffected() => TriggerAnimation(Despawn);

    public void OnComplete()
    {
        (var callback, OnCompleteCallback) = (OnCompleteCallback, null);
        callback?.Invoke();
    }

    public void Reset() => SetViewModelUpdateFunction(null);

    public void Dispose() => hudAnimator?.AnimationComplete -= OnComplete;

    protected override void OnValidation(OperationResultHandler pResultHandler) => IconImage ??= GetElement<SpriteDrawable>();

    protected override void OnFirstFrame()
    {
        if ((hudAnimator = UseAnimatorInParent ? Node.Parent?.GetInParents<HUDAnimator>() : Get<HUDAnimator>()) is null)
            return;
        hudAnimator.AnimationComplete += OnComplete;
        preStartQueue.ForEach(hudAnimator.SetTrigger);
        preStartQueue.Clear();
    }

    // What was asked of an icon before it was put away must not play when it is next taken out.
    protected override void OnDisabled() => preStartQueue.Clear();
}
