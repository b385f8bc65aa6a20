using System.Globalization;
using System.Text;

namespace Velquarin.Quovia;

/// <summary>
/// A number that counts to each new value: its start shows in the first frame, and exactly its target in the last.
/// </summary>
public sealed class HUDCounter : HUDLabel
{
    public bool Round = true;
    public float CountDuration = 0.1f;

    /// <summary>Runs once, when a count has finished.</summary>
    public Action? OnComplete;

    float currentValue, targetValue, startValue, duration;
    bool isCountAsked;
    // While a count runs: the seconds since its first step.
    float? elapsed;
    [NotCopied] CompositeFormat? pattern;

    public float CurrentDisplayedValue => currentValue;

    /// <summary>Setting it counts on from the previous target. An inactive counter only stores it.</summary>
    public float CounterValue
    {
        get => targetValue;
        set
        {
            (currentValue, targetValue) = (targetValue, value);
            if (Node.IsActiveInScene)
                (isCountAsked, elapsed) = (true, null);
        }
    }

    public void SetValue(float value) => currentValue = value;

    public void AnimateValue(float fromValue, float toValue, bool round, string format, float duration)
    {
        CountDuration = duration;
        AnimateValue(fromValue, toValue, round, format);
    }

    /// <summary>Counts as soon as the counter is in play.</summary>
    public void AnimateValue(float fromValue, float toValue, bool round, string format)
    {
        (defaultText, Round, Node.IsActive) = (format, round, false);
        OnStart = () =>
        {
            targetValue = fromValue;
            CounterValue = toValue;
        };
        Node.IsActive = true;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        label = Format(currentValue);
    }

    /// <summary>
    /// A count's first step takes its length and start and shows the start; each later step first adds the time of the frame
    /// it waited for.
    /// </summary>
    protected override void OnFrame()
    {
        float seconds;
        if (isCountAsked)
            (duration, startValue, seconds, isCountAsked) = (CountDuration, currentValue, 0, false);
        else if (elapsed is { } waited)
            seconds = waited + FrameClock.Delta;
        else
            return;

        var isDone = seconds >= duration;
        currentValue = isDone ? targetValue : startValue + (targetValue - startValue) * seconds / duration;
        elapsed = isDone ? null : seconds;
        ShowValue();
        if (!isDone || OnComplete is not { } complete)
            return;

        OnComplete = null;
        complete();
    }

    void ShowValue() => Label = Round ? Format((int)MathF.Round(currentValue)) : Format(currentValue);

    string Format<T>(T value)
    {
        if (pattern?.Format != defaultText)
            pattern = CompositeFormat.Parse(defaultText);

        return string.Format(CultureInfo.CurrentCulture, pattern, value);
    }
}
