namespace Quovia.Engine;

/// <summary>
/// What a frame routine yields to say when it wants to go on. A load can be yielded as it is.
/// </summary>
public readonly struct Wait
{
    readonly Kind kind;
    readonly double deadline;
    readonly object? subject;

    Wait(Kind kind, object? subject = null, double deadline = 0) =>
        (this.kind, this.subject, this.deadline) = (kind, subject, deadline);

    enum Kind { NextFrame, EndOfFrame, Time, UnscaledTime, Until, Load, Steps }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>Whether the routine may go on, provided that a frame has passed.</summary>
    public bool IsOver => kind switch
    {
        Kind.Time => FrameClock.Time >= deadline,
        Kind.UnscaledTime => FrameClock.UnscaledTime >= deadline,
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.Load => ((LoadHandle)subject!).IsDone,
        _ => true,
    };

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerable<Wait>? Steps => kind == Kind.Steps ? (IEnumerable<Wait>)subject! : null;

    public static implicit operator Wait(LoadHandle load) => new(Kind.Load, load);

    public static Wait Seconds(double seconds) => new(Kind.Time, deadline: FrameClock.Time + seconds);

    /// <summary>Runs on while the time scale is 0.</summary>
    public static Wait RealSeconds(double seconds) => new(Kind.UnscaledTime, deadline: FrameClock.UnscaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition);

    /// <summary>Runs other steps as a part of this routine, with no frame lost on the way in or out.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Steps, steps);

    /// <summary>
    /// Runs other steps as <see cref="For"/> does, but a fault in them, however deep, ends only them: it goes to
    /// <paramref name="onFault"/>, and the routine that waits goes on.
    /// </summary>
    public static Wait Guarded(IEnumerable<Wait> steps, Action<Exception> onFault) => For(Shielded(steps, onFault));

    static IEnumerable<Wait> Shielded(IEnumerable<Wait> steps, Action<Exception> onFault)
    {
        Stack<IEnumerator<Wait>> nesting = new([steps.GetEnumerator()]);
        try
        {
            while (nesting.TryPeek(out var current))
            {
                Wait next;
                try
                {
                    if (!current.MoveNext())
                    {
                        nesting.Pop().Dispose();
                        continue;
                    }

                    next = current.Current;
                }
                catch (Exception exception)
                {
                    onFault(exception);
                    yield break;
                }

                if (next.Steps is { } inner)
                    nesting.Push(inner.GetEnumerator());
                else
                    yield return next;
            }
        }
        finally
        {
            while (nesting.TryPop(out var left))
                left.Dispose();
        }
    }
}
