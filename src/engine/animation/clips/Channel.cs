namespace Quovia.Engine.Animation;

/// <summary>A property of a live object that tracks write to. It remembers its last value, for a blend to start from.</summary>
abstract class Channel
{
    public abstract void BeginBlend();
}

sealed class Channel<TTarget, T>(TTarget target, Action<TTarget, T> set) : Channel
    where TTarget : class
    where T : struct
{
    T? last, blendStart;

    public override void BeginBlend() => blendStart = last;

    public void Write(T value, float weight)
    {
        // A switch has nothing to blend through, and should not come late.
        if (weight < 1 && blendStart is { } start && typeof(T) != typeof(bool))
            value = Mixing<T>.Mix(start, value, weight);
        last = value;
        if ((target as SceneObject).IsAlive())
            set(target, value);
    }
}
