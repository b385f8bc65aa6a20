namespace Velquarin.ChainReactions;

/// <summary>A clock, in seconds.</summary>
public interface ITimeProvider
{
    float Now();
}

/// <summary>
/// One step of a chain reaction. It is begun, then updated and tested each frame, and ended once the test passes.
/// </summary>
public interface IChainReactionEvent
{
    ITimeProvider timeProvider { get; set; }

    void Begin();
    void Update();
    void End();
    bool CheckComplete();
}

/// <summary>An event that knows which chain it belongs to.</summary>
public interface IChainReactionTimeEvent
{
    ChainReaction? chainReaction { get; set; }
}
