namespace Velquarin.Quovia;

/// <summary>A point slider with a second marker, which a calibration moves along the track on every beat.</summary>
public sealed class UICalibrationPointSlider : UIPointSlider
{
    public AnchoredRect tickHandle = null!;

    AnimationMachine tickAnimator = null!;

    /// <summary>Moves the handle along the track, kept inside it by half the handle's height.</summary>
    public override void UpdateHandle()
    {
        UpdateText();
        var reach = HalfTrack - handle.Extent.Y / 2 - handlePadding;
        handle.Position = handle.Position with { X = Scalar.Lerp(-reach, reach, Share) };
    }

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
