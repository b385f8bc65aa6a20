namespace Quovia.Engine;

/// <summary>A load in progress. Its completion callbacks have run by the time anyone else sees it done.</summary>
[SharedByCopies]
public abstract class LoadHandle
{
    public bool IsDone { get; private protected set; }

    public bool Succeeded { get; private protected set; }

    /// <summary>Whether the catalogue has been told that what this load brought is no longer wanted.</summary>
    internal bool IsReleased { get; set; }
}

public sealed class LoadHandle<T>(Func<T?> load) : LoadHandle where T : class
{
    Action<LoadHandle<T>>? completed;

    /// <summary>What was loaded; none until then, and after a failure.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls back once: when the load ends, well or badly, or at once if it has.</summary>
    public LoadHandle<T> WhenDone(Action<LoadHandle<T>> callback)
    {
        if (IsDone)
            callback(this);
        else
            completed += callback;
        return this;
    }

    internal void Complete()
    {
        try
        {
            Result = load();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Succeeded = Result is not null;
        IsDone = true;
        completed.InvokeEach(this);
        completed = null;
    }
}
