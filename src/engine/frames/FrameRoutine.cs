namespace Quovia.Engine;

/// <summary>
/// Work that is spread over frames, written as an iterator of waits. It stops when its owner is destroyed or its owner's node
/// is switched off; however it ends, its <c>finally</c> blocks run.
/// </summary>
[SharedByCopies]
public sealed class FrameRoutine
{
    readonly Stack<IEnumerator<Wait>> nesting = [];
    Wait wait;
    int waitingSinceFrame;
    bool isStepping;

    internal FrameRoutine(IEnumerable<Wait> steps, SceneComponent owner)
    {
        Owner = owner;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneComponent Owner { get; }

    public void Stop()
    {
        IsRunning = false;

        // An iterator cannot be disposed from inside itself; a routine that stops itself is unwound when its step returns.
        while (!isStepping && nesting.TryPop(out var steps))
            steps.Dispose();
    }

    internal void Begin() => Continue(afterWait: false);

    internal void Resume(FramePhase phase)
    {
        bool isDue = wait.IsForEndOfFrame
            ? phase == FramePhase.EndOfFrame
            : phase == FramePhase.Routines && FrameClock.FrameCount > waitingSinceFrame;
        if (IsRunning && isDue)
            Continue(afterWait: true);
    }

    void Continue(bool afterWait)
    {
        isStepping = true;
        try
        {
            if (!afterWait || wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            IsRunning = false;
        }

        isStepping = false;
        if (!IsRunning)
            Stop();
    }

    void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                nesting.Push(inner.GetEnumerator());
            }
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, FrameClock.FrameCount);
                return;
            }
        }

        IsRunning = false;
    }
}
