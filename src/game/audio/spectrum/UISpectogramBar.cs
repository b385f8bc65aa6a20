namespace Velquarin.Quovia;

/// <summary>One bar of a spectrum in a menu.</summary>
public sealed class UISpectogramBar : PVSceneComponent
{
    public float imageMinHeight = 16, imageMaxHeight = 45;

    Visual barImage = null!;
    AnchoredRect layoutElement = null!;

    public float fillAmount { get; private set; }

    public void SetFillAmount(float value)
    {
        fillAmount = Scalar.Clamp01(value);
        layoutElement.SetExtent(Axis.Vertical, Math.Lerp(imageMinHeight, imageMaxHeight, fillAmount));
    }

    /// <summary>A bar that is not shown keeps its place in the row.</summary>
    public void SetIsBarActive(bool active) => barImage.Enabled = active;

    public void Hide() => layoutElement.SetExtent(Axis.Vertical, 0);

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        barImage = GetElement<Visual>();
        layoutElement = GetElement<AnchoredRect>();
        AssertTrue(imageMinHeight < imageMaxHeight, "Invalid image heights");
    }
}
