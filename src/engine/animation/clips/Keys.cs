namespace Quovia.Engine.Animation;

/// <summary>
/// A value that changes over a span from 0 to 1, such as a clip or a particle's life:
/// <c>From(1f).To(1.3f, at: 0.2f, Ease.Out).To(1f)</c>. A plain value converts to keys that never change.
/// </summary>
public sealed class Keys<T> where T : struct
{
    readonly record struct Frame(float At, T Value, Ease Ease);

    readonly Frame[] frames;

    Keys(Frame[] frames) => this.frames = frames;

    public static implicit operator Keys<T>(T value) => new([new(0, value, Ease.Linear)]);

    /// <summary>Travels to a value, arriving at the end of the span.</summary>
    public Keys<T> To(T value, Ease ease = Ease.Linear) => To(value, 1, ease);

    public Keys<T> To(T value, float at, Ease ease = Ease.Linear)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(at, frames[^1].At);
        return new([.. frames, new(at, value, ease)]);
    }

    public Keys<T> HoldUntil(float at) => To(frames[^1].Value, at);

    public Keys<TOther> Convert<TOther>(Func<T, TOther> convert) where TOther : struct =>
        new([.. frames.Select(frame => new Keys<TOther>.Frame(frame.At, convert(frame.Value), frame.Ease))]);

    public T Evaluate(float at)
    {
        for (int i = 1; i < frames.Length; i++)
        {
            ref readonly Frame from = ref frames[i - 1], to = ref frames[i];
            if (at < to.At)
                return Mixing<T>.Mix(from.Value, to.Value, to.Ease.At((at - from.At) / (to.At - from.At)));
        }
        return frames[^1].Value;
    }
}
