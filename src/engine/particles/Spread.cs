namespace Quovia.Engine.Particles;

/// <summary>
/// A number drawn anew for each particle: written as <c>(0.3f, 0.6f)</c>, or as a plain number for no variation.
/// </summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
