namespace Velquarin.Quovia;

/// <summary>A message that pops up and goes again. It waits on the run clock, so it does not time out during a pause.</summary>
public class HUDTimingFeedback : PVSceneComponent
{
    static readonly int AnimatorHashTriggerFeedback = AnimationId.Of("Feedback");

    public float duration = 1.2f;

    Label textFeedback = null!;
    AnimationMachine animator = null!;
    FadeGroup canvasGroup = null!;
    double? endTime;
    Action? OnComplete;

    public void Show(Action? onComplete = null)
    {
        (endTime, OnComplete) = (GameTime.Instance.time + duration, onComplete);
        SetVisible(true);
        SetTrigger(AnimatorHashTriggerFeedback);
    }

    public void ForceHide()
    {
        var complete = OnComplete;
        (endTime, OnComplete) = (null, null);
        SetVisible(false);
        complete?.Invoke();
    }

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1 : 0;

    public bool IsVisible() => canvasGroup.Alpha > 0;

    public void SetFeedbackText(ReadOnlySpan<char> message) => textFeedback.SetText(message);

    public void SetTrigger(int hash) => animator.SetTrigger(hash);

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        textFeedback = GetElement<Label>("*/TextFeedback");
        animator = GetElement<AnimationMachine>();
        canvasGroup = GetElement<FadeGroup>();
    }

    protected override void OnAwake() => SetVisible(false);

    protected override void OnFrame()
    {
        if (endTime is { } end && GameTime.Instance.time >= end)
            ForceHide();
    }
}

/// <summary>The hint that the boost can be lit.</summary>
public sealed class HUDBoostReadyFeedback : HUDTimingFeedback
{
    // The hint shows key and pad together, so it needs no picture for each family.
    public void SetController(ControlType controlType) { }

    public Sprite? GetControllerSpriteFromControlType(ControlType controlType) => null;
}
