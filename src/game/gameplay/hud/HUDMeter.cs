namespace Velquarin.Quovia;

/// <summary>Fills the picture on its node.</summary>
public sealed class HUDMeter : SceneComponent
{
    public float MeterState
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Get<Visual>()?.Fill = field;
        }
    }
}
