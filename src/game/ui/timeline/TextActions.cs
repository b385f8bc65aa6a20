using System.Globalization;
using System.Text;

namespace Velquarin.Quovia;

/// <summary>An action that runs a value of one label from one number to another.</summary>
public abstract class TextAction : GlobalAction
{
    public DataCurveField Curve = DataCurveField.Linear;
    public bool UseCurve;
    public DataFloatField startPercent, endPercent;

    /// <summary>Nothing moves until the percent passes this; the whole range is then covered between it and 1.</summary>
    public DataFloatField minimumPercent;

    public DataFloatField From, To;
    public Label? text;

    public void LerpValue(float from, float to, float transition)
    {
        var minimum = minimumPercent.Value;
        var percent = Scalar.Lerp(startPercent.Value, endPercent.Value, UseCurve ? Curve.Value.Evaluate(transition) : transition);
        percent = float.Max(minimum, percent);
        if (text.IsAlive())
            Show(text, Scalar.Lerp(from, to, minimum < 1 ? (percent - minimum) / (1 - minimum) : percent));
    }

    protected abstract void Show(Label label, float value);

    /// <summary>Comes to rest at either end.</summary>
    protected virtual void Settle(float transition) => LerpValue(From.Value, To.Value, transition);

    protected override void Update(float time) => LerpValue(From.Value, To.Value, time / Duration);

    protected override void End() => Settle(1);

    protected override void ReverseTrigger() => Settle(0);

    protected override void SetTime(float time)
    {
        if (time >= 0 && time <= Duration)
            Update(time);
    }
}

/// <summary>Fades a label.</summary>
public sealed class TextAlpha : TextAction
{
    protected override void Show(Label label, float value) => label.Alpha = value;
}

/// <summary>Counts a label up, with a tick for each new number.</summary>
public sealed class TextValueCounter : TextAction
{
    // Most texts fit here and need nothing from the heap.
    const int ShortText = 128;

    public bool OverrideFormatWithVisualPercent;
    public string format = "{0}";
    public bool playSound;

    CompositeFormat? pattern;
    bool active;

    protected override void Show(Label label, float value)
    {
        var changed = OverrideFormatWithVisualPercent
            ? label.SetNumber(ViewGameResults.ToVisualPercentInt(value), suffix: "%")
            : ShowFormatted(label, value);
        if (changed && active && playSound)
            MenuSounds.Count();
        active = true;
    }

    protected override void Settle(float transition)
    {
        base.Settle(transition);
        active = false;
    }

    // The format is read at every write; it is parsed again only when it has changed.
    bool ShowFormatted(Label label, float value)
    {
        if (pattern?.Format != format)
            pattern = CompositeFormat.Parse(format);
        Span<char> buffer = stackalloc char[ShortText];
        return buffer.TryWrite(CultureInfo.InvariantCulture, pattern, out var length, value)
            ? label.SetText(buffer[..length])
            : label.SetText(string.Format(CultureInfo.InvariantCulture, pattern, value));
    }
}
