/*
 * Turns the clock time passed since Begin into a fraction, eases it if an easing is given, and
 * passes the interpolated value to OnChange; Begin must run first, since it sets the start time.
 */
namespace Velquarin.ChainReactions;

/// <summary>Carries a value from one end to the other over a time, optionally eased.</summary>
public sealed class ChainReactionLerpEvent<T>(
    T pValueFrom,
    T pValueTo,
    float pDuration,
    ChainReactionLerpEvent<T>.LerpProvider pLerp,
    Func<float, float, float, float>? pEasing = null,
    Action<T>? pOnChange = null) : IChainReactionEvent, IChainReactionTimeEvent
{
    public delegate T LerpProvider(T pFrom, T pTo, float pQuota);

    public Action<T>? OnChange = pOnChange;

    readonly T _valueFrom = pValueFrom, _valueTo = pValueTo;
    readonly float _duration = pDuration;
    readonly LerpProvider _lerp = pLerp;
    readonly Func<float, float, float, float>? _easing = pEasing;
    float _startTime;

    public ChainReactionLerpEvent(T pValueFrom, T pValueTo, float pDuration, LerpProvider pLerp, Action<T> pOnChange)
        : this(pValueFrom, pValueTo, pDuration, pLerp, null, pOnChange) { }

    public ITimeProvider timeProvider { get; set; } = null!;
    public ChainReaction? chainReaction { get; set; }

    float Elapsed => timeProvider.Now() - _startTime;

    public void Begin() => _startTime = timeProvider.Now();

    public void Update()
    {
        // At or past the end the fraction is exactly 1, so a late frame cannot overshoot and a
        // zero duration is never divided by; a clock behind the start gives 0. With a duration of
        // 2, 0.5 elapsed gives 0.25 and 2.3 gives 1.
        float fraction = CheckComplete() ? 1 : float.Max(Elapsed / _duration, 0);
        OnChange?.Invoke(_lerp(_valueFrom, _valueTo, _easing?.Invoke(0, 1, fraction) ?? fraction));
    }

    public void End() { }

    public bool CheckComplete() => Elapsed >= _duration;
}
