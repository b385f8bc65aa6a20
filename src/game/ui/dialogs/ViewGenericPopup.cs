namespace Velquarin.Quovia;

/// <summary>A message with a confirm button and, when there is something to refuse, a deny button.</summary>
public sealed class ViewGenericPopup : View
{
    const float LingerSeconds = 1;

    static readonly int ANIMATOR_TRIGGER_IN = AnimationId.Of("In");
    static readonly int ANIMATOR_TRIGGER_OUT = AnimationId.Of("Out");

    public UILocalizationLabel confirmLocalization = null!;
    public Label breadTextLabel = null!;
    public Button confirmButton = null!, denyButton = null!;
    public AnimationMachine animator = null!;

    Action? onConfirm, onDeny;

    public void Setup(string breadTextKey, Action? onConfirm, Action? onDeny) =>
        Fill(Strings.Get(breadTextKey), onConfirm, onDeny);

    public void SetupCustomized(string message, Action? onConfirm, Action? onDeny, bool isMessageRaw)
    {
        Fill(isMessageRaw ? message : Strings.Get(message), onConfirm, onDeny);
        confirmLocalization.StringID = "menu.input.continue";
    }

    public void Show()
    {
        // A hide that is still pending would switch the popup off under the player.
        StopRoutines();
        SetActive(true);
        animator.ResetTrigger(ANIMATOR_TRIGGER_OUT);
        animator.SetTrigger(ANIMATOR_TRIGGER_IN);
    }

    public void Hide()
    {
        // Out of reach at once: a second press while the popup fades out would give its answer again.
        EnableCanvas(false);
        animator.SetTrigger(ANIMATOR_TRIGGER_OUT);
        StartRoutine(DeactivateSceneNode());
    }

    protected override void OnEnabled()
    {
        confirmButton.Clicked += Confirm;
        denyButton.Clicked += Deny;
    }

    protected override void OnDisabled()
    {
        confirmButton.Clicked -= Confirm;
        denyButton.Clicked -= Deny;
    }

    static void Answer(Action? answer)
    {
        MenuSounds.Navigate();
        answer?.Invoke();
    }

    void Confirm() => Answer(onConfirm);

    void Deny() => Answer(onDeny);

    void Fill(string text, Action? confirm, Action? deny)
    {
        (onConfirm, onDeny) = (confirm, deny);
        denyButton.Node.IsActive = deny is not null;
        breadTextLabel.Text = text;
    }

    IEnumerable<Wait> DeactivateSceneNode()
    {
        yield return Wait.Seconds(LingerSeconds);
        Node.IsActive = false;
    }
}
