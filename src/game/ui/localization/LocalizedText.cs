using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>Writes the text of an id into the label on its node each time it is enabled.</summary>
public abstract class LocalizedText<TLabel> : PVSceneComponent where TLabel : Label
{
    const float RetrySeconds = 0.1f;

    public string StringID = "";

    /// <summary>A pattern with {0} for the text; empty shows the text alone.</summary>
    public string formatString = "";

    public bool upperCase;
    public bool EnableWhenStringDatabaseIsvalid;

    TLabel label = null!;
    string? authoredText;
    int? onEnableDelayedId;

    public void ApplyStrings()
    {
        var text = Strings.Get(StringID).Replace("<br>", Environment.NewLine, StringComparison.Ordinal);
        if (text == "")
            text = authoredText ?? "";
        if (upperCase)
            text = text.ToUpper(CultureInfo.CurrentCulture);
        label.Text = Format(text);
    }

    public bool ValidateFormatString()
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, formatString, "test");
            return formatString == "" || formatString.Contains("{0}", StringComparison.Ordinal);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    // A pattern that cannot be formatted has been reported at validation; the text then shows as it is.
    string Format(string text)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, formatString == "" ? "{0}" : formatString, text);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertTrue(StringID != "",
            "UILocalizationLabel without localization ID! Add localization ID in order for the text to be set correctly.");
        AssertTrue(ValidateFormatString(), "Format string");
        label = GetElement<TLabel>();
        authoredText ??= label.IsAlive() ? label.Text : null;
    }

    protected override void OnEnabled()
    {
        DropRetry();
        if (EnableWhenStringDatabaseIsvalid && !ApplicationSession.current.stringDatabase.IsAlive())
        {
            label.Text = "";
            onEnableDelayedId = DelayedAction.unscaledTime.Delay(RetrySeconds, OnEnabled);
        }
        else
        {
            ApplyStrings();
        }
    }

    protected override void OnDisabled() => DropRetry();

    void DropRetry()
    {
        if (onEnableDelayedId is not null)
            DelayedAction.unscaledTime.Remove(onEnableDelayedId);
        onEnableDelayedId = null;
    }
}

/// <summary>A localized text on a canvas.</summary>
public sealed class UILocalizationLabel : LocalizedText<Label>;

/// <summary>A localized text that stands in the scene.</summary>
public sealed class UILocalizationTextMesh : LocalizedText<WorldText>;
