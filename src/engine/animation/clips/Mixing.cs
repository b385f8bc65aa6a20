namespace Quovia.Engine.Animation;

/// <summary>How two values of a type are blended, without clamping. Types that cannot blend switch on arrival.</summary>
static class Mixing<T> where T : struct
{
    public static readonly Func<T, T, float, T> Mix = Blender() as Func<T, T, float, T> ?? ((a, b, t) => t < 1 ? a : b);

    static Delegate? Blender() => default(T) switch
    {
        float => (float a, float b, float t) => a + (b - a) * t,
        Vector2 => (Vector2 a, Vector2 b, float t) => a + (b - a) * t,
        Vector3 => (Vector3 a, Vector3 b, float t) => a + (b - a) * t,
        Vector4 => (Vector4 a, Vector4 b, float t) => a + (b - a) * t,
        Color => (Color a, Color b, float t) => a + (b - a) * t,
        _ => null,
    };
}
