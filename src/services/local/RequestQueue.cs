namespace Quovia.Services;

/// <summary>Serves requests one after another off the game's thread, and hands their results back on it.</summary>
sealed class RequestQueue(bool isLockstep)
{
    sealed record Request(Task Work, Action Complete)
    {
        public bool IsDue { get; set; }
    }

    readonly List<Request> pending = [];
    Task last = Task.CompletedTask;

    public void Enqueue<T>(Func<T> work, Action<T> onResult)
    {
        var task = last.ContinueWith(_ => work(), TaskScheduler.Default);
        last = task;
        Track(task, onResult);
    }

    /// <summary>Slow work that takes its turn like any other, but holds up nothing behind it.</summary>
    public void EnqueueAside<T>(Func<Task<T>> work, Action<T> onResult) =>
        Track(last.ContinueWith(_ => work(), TaskScheduler.Default).Unwrap(), onResult);

    public void Deliver()
    {
        // Only what an earlier delivery has seen is due: a request made earlier in this very frame must wait for the next.
        while (NextFinished() is { } request)
        {
            pending.Remove(request);
            request.Complete();
        }

        foreach (var request in pending)
            request.IsDue = true;
    }

    public void WaitUntilIdle(TimeSpan limit) => Task.WaitAny([last], limit);

    void Track<T>(Task<T> task, Action<T> onResult) =>
        pending.Add(new Request(task, () => onResult(task.GetAwaiter().GetResult())));

    Request? NextFinished()
    {
        // Looking from the back means that work finishing during the search cannot be picked ahead of earlier work.
        Request? first = null;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].IsDue && (isLockstep || pending[i].Work.IsCompleted))
                first = pending[i];
        }

        return first;
    }
}
