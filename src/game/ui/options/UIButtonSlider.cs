using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>An option that is a number in a range.</summary>
public class UIButtonSlider : UIInteractableButton
{
    public bool isVertical = true;
    public bool invertDirection = true;

    /// <summary>The value that an authoring view would show.</summary>
    public float testValue = 0.3f;

    /// <summary>A pattern with {0} for the value and {stringId} for the localized text.</summary>
    public string textFormat = "";
    public string stringId = "";

    public float incrementValue = 1;

    /// <summary>Authored with the row's template. A step comes through <see cref="Step"/> whichever way the input went.</summary>
    public bool inputIsVertical;

    public float value;
    public float minValue;
    public float maxValue = 1;

    string localizedTextFormat = "";

    /// <summary>How far along its track the value is shown, from 0 to 1.</summary>
    protected float Share => Scalar.InverseLerp(minValue, maxValue, value) is var share && invertDirection ? 1 - share : share;

    public virtual void SetValue(float value) => SetValue(value, minValue, maxValue);

    public virtual void SetValue(float newValue, float min, float max)
    {
        (minValue, maxValue) = (min, max);
        model.SetFloat(float.Clamp(newValue, min, max));
    }

    public override void Step(int direction) => SetValue(value + direction * incrementValue);

    public override void OnPopulation() => model.OnFloatUpdate += OnModelUpdate;

    public virtual void UpdateHandle() => UpdateText();

    public void UpdateText()
    {
        if (!textComponent.IsAlive())
            return;

        if (localizedTextFormat == "")
            localizedTextFormat = textFormat.Replace("{stringId}", stringId == "" ? "" : Strings.Get(stringId),
                StringComparison.Ordinal);
        textComponent.Text = string.Format(CultureInfo.CurrentCulture, localizedTextFormat, value);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler) => UpdateHandle();

    void OnModelUpdate(float newValue)
    {
        value = newValue;
        UpdateHandle();
    }
}
