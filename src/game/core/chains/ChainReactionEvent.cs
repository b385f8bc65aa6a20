namespace Velquarin.ChainReactions;

/// <summary>A step made of callbacks. Unless told otherwise it completes in the frame it begins.</summary>
public class ChainReactionEvent : IChainReactionEvent
{
    public Action? OnBegin, OnUpdate, OnEnd;
    public Func<bool> OnCheckComplete = () => true;

    public ITimeProvider timeProvider { get; set; } = null!;

    public virtual void Begin() => OnBegin?.Invoke();
    public virtual void Update() => OnUpdate?.Invoke();
    public virtual void End() => OnEnd?.Invoke();
    public virtual bool CheckComplete() => OnCheckComplete();
}
