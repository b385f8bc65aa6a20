/*
 * Walks nested sequences with a stack whose top is the one being read; a finished one is popped
 * and its parent resumes in the same update, and the event completes when the stack is empty.
 */
using System.Collections;

namespace Velquarin.ChainReactions;

/// <summary>Steps through a sequence, one yielded value a frame, descending at once into any sequence that it yields.</summary>
public sealed class EnumeratorChainReactionEvent(IEnumerator pEnumerator, Action<object>? enumarableCurrentChanged)
    : IChainReactionEvent
{
    readonly Stack<IEnumerator> stack = new([pEnumerator]);

    public ITimeProvider timeProvider { get; set; } = null!;

    public void Begin() { }

    public void Update()
    {
        while (stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
                stack.Pop();
            else if (((top.Current as IEnumerable)?.GetEnumerator() ?? top.Current as IEnumerator) is { } nested)
                stack.Push(nested);
            else
            {
                // A yielded null is not reported, but it still uses up the frame.
                if (top.Current is { } value)
                    enumarableCurrentChanged?.Invoke(value);
                return;
            }
        }
    }

    public void End() { }

    public bool CheckComplete() => stack.Count == 0;
}
