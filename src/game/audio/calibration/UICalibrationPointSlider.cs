namespace Velquarin.Quovia;

/// <summary>A point slider with a second marker, which a calibration moves along the track on every beat.</summary>
public sealed class UICalibrationPointSlider : UIPointSlider
{
    public AnchoredRect tickHandle = null!;

    AnimationMachine tickAnimator = null!;

    public void SetTickNormalizedPosition(float t) =>
        tickHandle.Position = tickHandle.Position with { X = Scalar.Lerp(-HalfTrack, HalfTrack, t) };

    public void SetTickToHandlePosition() => SetTickNormalizedPosition(Scalar.InverseLerp(minValue, maxValue, value));

    public void TriggerHandleTick() => tickAnimator.SetTrigger("Tick");

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        base.OnValidation(pResultHandler);
        AssertNotNull(tickHandle, "Tick Handle (Animated)");
        tickAnimator = GetElement<AnimationMachine>("*/Handle");
    }
}
