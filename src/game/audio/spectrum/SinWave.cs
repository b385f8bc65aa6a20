namespace Velquarin.Quovia;

/// <summary>A travelling sine wave.</summary>
public readonly record struct SinWave(float Length, float Offset, float Speed, float Size)
{
    const float ShortestLength = 0.0001f;

    public float Calc(float input, float time) =>
        MathF.Sin(Offset + input / float.Max(Length, ShortestLength) + Speed * time) * Size;
}
