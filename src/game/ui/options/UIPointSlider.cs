/*
 * Moves a handle along a track centred on 0, to the share of the range that the value has reached.
 */
namespace Velquarin.Quovia;

/// <summary>Shows its number as a handle on a track.</summary>
public class UIPointSlider : UIButtonSlider
{
    protected const float HalfTrack = 100;

    public float handlePadding;

    protected AnchoredRect handle = null!;

    public float lastClick;

    public override void UpdateHandle()
    {
        UpdateText();
        // With a handle 20 wide and a padding of 5, reach is 85, and a Share of 0.25 gives x =
        // -42.5.
        var reach = HalfTrack - handle.Extent.X / 2 - handlePadding;
        handle.Position = handle.Position with { X = Scalar.Lerp(-reach, reach, Share) };
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        handle = GetElement<AnchoredRect>("*/Handle");
        // The base validation calls UpdateHandle, which needs the handle.
        if (handle.IsAlive())
            base.OnValidation(pResultHandler);
    }
}
