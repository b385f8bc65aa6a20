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
            meterState = Scalar.Clamp01(value);
            meterImage?.Fill = meterState;
        }
    }

    Visual? meterImage => field ??= Get<Visual>();
}
