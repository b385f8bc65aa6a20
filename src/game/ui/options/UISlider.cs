/*
 * Places a handle between two arrows by where a number lies in its range, and prints the number if
 * there is a label; OnValidation must have found the nodes before SetValue is called.
 */
using System.Globalization;

namespace Velquarin.Quovia;

/// <summary>Shows a number as a handle between two arrows.</summary>
public sealed class UISlider : PVSceneComponent
{
    public bool isVertical = true;
    public bool invertDirection = true;

    /// <summary>The value that an authoring view would show.</summary>
    public float testValue = 0.3f;
    public float minValue;
    public float maxValue = 1;
    public string textFormat = "";

    SceneNode arrow1 = null!, arrow2 = null!, handle = null!;
    Label? text;

    public float Value { get; private set; }

    public void SetValue(float value) => SetValue(value, minValue, maxValue);

    /// <summary>
    /// The range given here replaces the stored one, so a later SetValue(value) clamps to it too. A
    /// min above max makes float.Clamp throw.
    /// </summary>
    public void SetValue(float newValue, float min, float max)
    {
        (minValue, maxValue, Value) = (min, max, float.Clamp(newValue, min, max));
        if (text.IsAlive())
            text.Text = string.Format(CultureInfo.CurrentCulture, textFormat, Value);

        var share = Scalar.InverseLerp(min, max, Value);
        var (axis, place) = (isVertical ? 1 : 0, handle.LocalPosition);
        // With a range of 0 to 10 and a value of 3, share is 0.3; inverted, the handle stands 0.7
        // of the way from arrow1 to arrow2. Only the chosen axis changes.
        place[axis] = Scalar.Lerp(arrow1.LocalPosition[axis], arrow2.LocalPosition[axis], invertDirection ? 1 - share : share);
        handle.LocalPosition = place;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        arrow1 = GetElement<SceneNode>("*/Arrow1");
        arrow2 = GetElement<SceneNode>("*/Arrow2");
        handle = GetElement<SceneNode>("*/Handle");
        text = GetOptionalElement<Label>("*/Text");
        if (text.IsAlive())
            text.Text = "";
    }
}
