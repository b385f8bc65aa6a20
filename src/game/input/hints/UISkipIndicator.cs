/*
 * Adds to a meter on each press of cancel and lowers it when presses stop, and calls the action
 * given to Setup once a press brings the sum to 1 or more. Store changes the sum, the time and the
 * picture together. The icon and the meter's shape follow the control family last used.
 */
namespace Velquarin.Quovia;

/// <summary>A meter that quick presses of cancel fill; when it overflows, the sequence is skipped.</summary>
public sealed class UISkipIndicator : PVSceneComponent
{
    /// <summary>
    /// Three presses reach 0.99, which is drawn as full after Overfill, and a fourth reaches 1.32
    /// and skips. The loss is slightly larger than the gain, so one pause wipes out a single press.
    /// </summary>
    const float GainPerPress = 0.33f;
    const float LossPerPause = 0.34f;
    const double PauseSeconds = 2;

    // Makes three presses look full.
    const float Overfill = 1.05f;

    public Sprite? Circle, Square;

    /// <summary>The hint whose control fills the meter.</summary>
    public InputIndicatorItemDefinition? definition;

    Image? SkipMeter, Icon;
    Action? onSkip;
    ControlType lastControlType;
    /// <summary>
    /// Also set when the meter drops, so each further loss needs another two seconds: 0.99 falls to
    /// 0.65, then 0.31, then 0.
    /// </summary>
    double lastPressedAtTime;
    float percentSkipped;

    public void Setup(Action onSkip)
    {
        this.onSkip = onSkip;
        UpdateIcon();
        Store(0);
    }

    /// <summary>
    /// Changes only the picture; percentSkipped is untouched, and the next Store draws over it.
    /// </summary>
    public void SetProgress(float progress)
    {
        if (SkipMeter.IsAlive())
            SkipMeter.Fill = Scalar.Clamp01(progress * Overfill);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        SkipMeter = GetOptionalElement<Image>("*/SkipMeter");
        // The icon is expected on the meter's first child; without a meter or a child there is
        // none.
        Icon = SkipMeter.IsAlive() && SkipMeter.Node.Children is [var first, ..] ? first.Get<Image>() : null;
    }

    protected override void OnFrame()
    {
        if (ControlTypeHelper.GetLastUsedControlTypeAll() != lastControlType)
            UpdateIcon();

        if (UserInputContainer.userInput.UI.Cancel.triggered)
        {
            Store(percentSkipped + GainPerPress);
            if (percentSkipped >= 1)
                onSkip?.Invoke();
        }
        else if (FrameClock.UnscaledTime - lastPressedAtTime > PauseSeconds)
        {
            Store(float.Max(percentSkipped - LossPerPause, 0));
        }
    }

    void Store(float sum)
    {
        (percentSkipped, lastPressedAtTime) = (sum, FrameClock.UnscaledTime);
        SetProgress(sum);
    }

    void UpdateIcon()
    {
        lastControlType = ControlTypeHelper.GetLastUsedControlTypeAll();
        // The images are fields filled by OnValidation, so they are looked up again when the icon
        // is missing. If it is still missing, only the icon and shape are given up; presses still
        // count.
        if (!Icon.IsAlive())
            Validate(null);
        if (!Icon.IsAlive())
            return;

        // Without its definition the meter still works; it only cannot say which control fills it.
        Icon.Sprite = definition.IsAlive() ? definition.IconFor(lastControlType) : null;
        Icon.Enabled = Icon.Sprite.IsAlive();
        Icon.Node.LocalScale = new(lastControlType switch
        {
            ControlType.Keyboard => 0.65f,
            ControlType.Playstation =>
            1,
            _ => 0.8f
        });
        if (SkipMeter.IsAlive())
            SkipMeter.Sprite = lastControlType == ControlType.Keyboard ? Square : Circle;
    }
}
