/*
 * Begins its events together on one clock, then ends and removes each one inside the completion
 * check as it finishes, so updates reach only those still running; an empty group completes at its
 * first check.
 */
namespace Velquarin.ChainReactions;

/// <summary>Runs several events side by side, and completes with the last of them.</summary>
public sealed class ChainReactionGroupEvent(params IChainReactionEvent[] pEvents) : IChainReactionEvent
{
    readonly List<IChainReactionEvent> eventList = [.. pEvents];

    public ITimeProvider timeProvider { get; set; } = null!;

    public void Begin()
    {
        foreach (var member in eventList)
        {
            member.timeProvider = timeProvider;
            member.Begin();
        }
    }

    public void Update() => eventList.ForEach(static member => member.Update());

    public void End() => eventList.ForEach(static member => member.End());

    public bool CheckComplete()
    {
        // Walking backward keeps the indices still to be visited valid after a removal.
        for (int i = eventList.Count - 1; i >= 0; i--)
        {
            if (!eventList[i].CheckComplete())
                continue;

            eventList[i].End();
            eventList.RemoveAt(i);
        }
        return eventList.Count == 0;
    }
}
