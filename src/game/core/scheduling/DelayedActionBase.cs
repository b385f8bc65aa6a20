/// <summary>Runs callbacks when they come due on a clock: in time order, ties in the order they were scheduled.</summary>
public abstract class DelayedActionBase : SceneComponent
{
    readonly record struct TimedAction(Action action, float time, int id);

    readonly List<TimedAction> sortedActions = new(32);
    int uniqueId = int.MinValue;

    public abstract float now { get; }

    /// <summary>When the entry that last joined the end of the queue is due.</summary>
    public float lastTime { get; private set; }

    /// <summary>Returns an id for <see cref="Remove"/>. With no delay the action runs inside this call.</summary>
    public int Delay(float delay, Action action) => At(now + delay, action);

    public int At(float time, Action action)
    {
        if (time <= now)
        {
            // The action may schedule more, and those take their ids before this one is handed out.
            action();
            return uniqueId++;
        }

        int id = uniqueId++;
        // From the back, since a new entry is usually the latest.
        int place = sortedActions.Count;
        while (place > 0 && sortedActions[place - 1].time > time)
            place--;
        if (place == sortedActions.Count)
            lastTime = time;
        sortedActions.Insert(place, new(action, time, id));
        return id;
    }

    public void Remove(int? id)
    {
        if (IndexOf(id) is >= 0 and int index)
            sortedActions.RemoveAt(index);
    }

    public bool Contains(int? id) => IndexOf(id) >= 0;

    public void Clear() => sortedActions.Clear();

    protected override void OnFrame()
    {
        while (sortedActions is [var first, ..] && first.time < now)
        {
            sortedActions.RemoveAt(0);
            first.action();
        }
    }

    int IndexOf(int? id)
    {
        int index = sortedActions.Count - 1;
        while (index >= 0 && sortedActions[index].id != id)
            index--;
        return index;
    }
}
