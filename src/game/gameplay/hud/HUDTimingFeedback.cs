namespace Velquarin.Quovia;

/// <summary>A message that pops up and goes again. It waits on the run clock, so it does not time out during a pause.</summary>
public class HUDTimingFeedback : PVSceneComponent
{
    static readonly int AnimatorHashTriggerFeedback = AnimationId.Of("Feedback");

    public float duration = 1.2f;

    // Authored with the message, though the text is set by whoever shows it.
    public string feedbackText = "";

    Label textFeedback = null!;
    AnimationMachine animator = null!;
    FadeGroup canvasGroup = null!;
    Action? OnComplete;
    bool forceHide;
    FrameRoutine? frameRoutine;

    public void Show(Action? onComplete = null)
    {
        (forceHide, OnComplete) = (false, onComplete);
        frameRoutine?.Stop();
        var routine = StartRoutine(Feedback());
        frameRoutine = routine.IsRunning ? routine : null;
    }

    /// <summary>The message goes in the next frame, whatever the run clock says.</summary>
    public void ForceHide() => forceHide = true;

    public virtual void Dispose() { }

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1 : 0;

    public bool IsVisible() => canvasGroup.Alpha > 0;

    public void SetFeedbackText(string message) => textFeedback.Text = message;

    public void SetTrigger(int hash) => animator.SetTrigger(hash);

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        textFeedback = GetElement<Label>("*/TextFeedback");
        animator = GetElement<AnimationMachine>();
        canvasGroup = GetElement<FadeGroup>();
    }

    protected override void OnFirstFrame() => SetVisible(false);

    // Waits on the run clock, so a message that is up when the clock stops stays up until it is told to go.
    IEnumerable<Wait> Feedback()
    {
        SetTrigger(AnimatorHashTriggerFeedback);
        var endTime = GameTime.Instance.time + duration;
        while (GameTime.Instance.time < endTime && !forceHide)
            yield return Wait.NextFrame;

        var complete = OnComplete;
        (OnComplete, frameRoutine) = (null, null);
        complete?.Invoke();
    }
}

/// <summary>The hint that the boost can be lit.</summary>
public sealed class HUDBoostReadyFeedback : HUDTimingFeedback
{
    // The hint shows key and pad together, so it needs no picture for each family.
    public void SetController(ControlType controlType) { }

    public Sprite? GetControllerSpriteFromControlType(ControlType controlType) => null;
}
