/*
 * Holds a level and passes it to a picture that is looked up when first needed.
 */
namespace Velquarin.Quovia;

/// <summary>Fills the picture on its node.</summary>
public sealed class HUDMeter : SceneComponent
{
    float meterState;

    public float MeterState
    {
        get => meterState;
        set
        {
            // Kept within 0 and 1, so 1.3 is stored as 1.
            meterState = Scalar.Clamp01(value);
            if (meterImage is var image && image.IsAlive())
                image.Fill = meterState;
        }
    }

    Visual? meterImage => field.IsAlive() ? field : field = Get<Visual>();
}
