namespace Velquarin.Quovia;

/// <summary>A list of options, with a row template for each kind of value.</summary>
public sealed class UISettingsList : UIList
{
    public Button pointSliderBlueprint = null!;
    public Button? fillerSliderBlueprint, toggleButtonBlueprint, toggleButtonMultipleBlueprint, controlButtonBlueprint;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        AssertNotNull(pointSliderBlueprint, "Point Slider");
    }
}
