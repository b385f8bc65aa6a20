namespace Quovia.Engine;

/// <summary>A small random source that can be seeded again in place, and gives the same draws on every machine.</summary>
public sealed class Dice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>The source for draws that need no sequence of their own. Main thread only.</summary>
    public static Dice Shared { get; } = new(Environment.TickCount64);

    public void Seed(long value) => state = (ulong)value;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="end"/>; min itself when there is no room.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InCircle() => OnCircle() * MathF.Sqrt(Fraction());

    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(cos, sin);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Fraction());

    public Vector3 OnSphere()
    {
        float z = Range(-1f, 1f);
        return new(OnCircle() * MathF.Sqrt(1 - z * z), z);
    }

    /// <summary>Stirs the bits so that neighbouring inputs give unrelated outputs.</summary>
    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);
}
