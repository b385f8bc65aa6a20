using System.Collections;

namespace Velquarin.ChainReactions;

/// <summary>
/// A script of steps that its owner advances once a frame: do this, wait, do that. At most one step ends in a frame,
/// and the next begins in the following one. It can also be run as a frame routine.
/// </summary>
public class ChainReaction : ITimeProvider, IEnumerable<Wait>
{
    readonly Queue<IChainReactionEvent> _list = [];
    IChainReactionEvent? current;

    public Func<float> timeProvider = () => (float)FrameClock.Time;

    /// <summary>The steps that have not begun.</summary>
    public int size => _list.Count;

    /// <summary>The steps that have not ended.</summary>
    public int Count => size + (current is null ? 0 : 1);

    public virtual float Now() => timeProvider();

    public void Add(IChainReactionEvent pEvent)
    {
        pEvent.timeProvider = this;
        _list.Enqueue(pEvent);
    }

    public void AddAction(Action action) => Add(new ChainReactionEvent { OnBegin = action });

    public void AddDelay(float pTime) => Add(new ChainReactionDelayEvent(pTime));

    public void WaitUntil(Func<bool> predicate) => Add(new ChainReactionEvent { OnCheckComplete = predicate });

    public void AddLog(string pMessage) => AddAction(() => Log.Info(pMessage));

    public void AddFrameRoutine(IEnumerable<Wait> routine)
    {
        ChainReactionFrameRoutineHost? host = null;
        AddAction(() => host = ChainReactionFrameRoutineHost.Run(routine));
        WaitUntil(() => host!.isCompleted);
    }

    public void AddEnumerable(IEnumerable sequence) => Add(new EnumeratorChainReactionEvent(sequence.GetEnumerator(), null));

    public void Update()
    {
        // Any of an event's callbacks may clear the chain, so the current one is read anew each time.
        if (current is null && _list.TryDequeue(out current))
            current.Begin();
        current?.Update();

        // A check that clears the chain still ends the event that it found complete.
        if (current is { } running && running.CheckComplete())
        {
            running.End();
            current = null;
        }
    }

    /// <summary>Drops every step; the running one is not ended.</summary>
    public void Clear()
    {
        current = null;
        _list.Clear();
    }

    public virtual IEnumerator<Wait> GetEnumerator()
    {
        while (Count > 0)
        {
            Update();
            yield return Wait.NextFrame;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(_list.Select(step => $"{step.GetType().FullName}: {Detail(step)}\n"));

    static string Detail(IChainReactionEvent step)
    {
        return step is ChainReactionEvent plain && step.GetType() == typeof(ChainReactionEvent)
            ? $"OnBegin: {IsSet(plain.OnBegin)},\tOnUpdate: {IsSet(plain.OnUpdate)},\tOnEnd: {IsSet(plain.OnEnd)}"
            : "";

        static string IsSet(Action? callback) => callback is null ? "null" : "true";
    }
}
