namespace Quovia.Engine.Animation;

/// <summary>How a value travels to a key: <c>In</c> starts slowly, <c>Out</c> arrives slowly.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Half a cosine: keys that alternate with it make a perfect wave.</summary>
    Sine,

    /// <summary>Draws back before it leaves.</summary>
    Anticipate,

    /// <summary>Passes the key a little and settles on it.</summary>
    Overshoot,

    /// <summary>Swings about the key a few times before it settles.</summary>
    Spring,

    /// <summary>Stays put, then jumps at the key.</summary>
    Step,
}

/// <summary>The shape of each <see cref="Ease"/>.</summary>
public static class EaseShapes
{
    // Gives an overshoot of ten per cent.
    const float Pull = 1.70158f;

    /// <summary>Maps progress in 0..1 to the portion travelled, which some eases take outside that range.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : t <= 0 ? 0 : ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.InOut => t < 0.5f ? Ease.In.At(2 * t) / 2 : 1 - Ease.In.At(2 - 2 * t) / 2,
        Ease.Sine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.Anticipate => t * t * ((Pull + 1) * t - Pull),
        Ease.Overshoot => 1 - Ease.Anticipate.At(1 - t),
        Ease.Spring => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * 5 * MathF.PI),
        Ease.Step => 0,
        _ => t,
    };
}
