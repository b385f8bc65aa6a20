namespace Velquarin.ChainReactions;

/// <summary>Waits a while on the chain's clock, or less if a condition cuts it short.</summary>
public sealed class ChainReactionDelayEvent(float pDuration, Func<bool>? checkCompleteOverride = null) : IChainReactionEvent
{
    readonly float _duration = pDuration;
    float _startTime;

    public ITimeProvider timeProvider { get; set; } = null!;

    public void Begin() => _startTime = timeProvider.Now();
    public void Update() { }
    public void End() { }
    public bool CheckComplete() => timeProvider.Now() - _startTime >= _duration || checkCompleteOverride?.Invoke() == true;
}
