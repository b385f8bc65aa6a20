namespace Velquarin.Quovia;

/// <summary>A number in the scene that a page writes and its timeline reads.</summary>
public sealed class DataFloat : SceneComponent
{
    public float value;
}

/// <summary>A curve in the scene that timeline actions share.</summary>
public sealed class DataCurve : SceneComponent
{
    public Curve value = Curve.Linear((0, 0), (1, 1));
}

/// <summary>A fixed number, or one that is read afresh from the scene at each use.</summary>
public readonly record struct DataFloatField(float defaultValue, DataFloat? linked = null)
{
    public float Value => linked.IsAlive() ? linked.value : defaultValue;

    public static implicit operator DataFloatField(float value) => new(value);

    public static implicit operator DataFloatField(DataFloat linked) => new(0, linked);
}

/// <summary>A fixed curve, or one that is read afresh from the scene at each use.</summary>
public readonly record struct DataCurveField(Curve defaultValue, DataCurve? linked = null)
{
    public static DataCurveField Linear => Curve.Linear((0, 0), (1, 1));

    public Curve Value => linked.IsAlive() ? linked.value : defaultValue;

    public static implicit operator DataCurveField(Curve value) => new(value);
}
