namespace Velquarin.Quovia;

/// <summary>A travelling sine wave.</summary>
public record struct SinWave(float Length, float Offset, float Speed, float Size)
{
    const float ShortestLength = 0.0001f;

    /// <summary>The wave at a place and a time; a length too short to divide by is lengthened for good.</summary>
    public float Calc(float input, float time)
    {
        Length = float.Max(Length, ShortestLength);
        return MathF.Sin(Offset + input / Length + Speed * time) * Size;
    }
}
