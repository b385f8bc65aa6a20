/*
 * Calls listeners one by one, each in its own try block, because a plain invoke would stop at the
 * first exception.
 */
namespace Quovia.Engine;

/// <summary>Raises events so that a listener that throws is logged, and the others still hear.</summary>
public static class SafeEvents
{
    public static void InvokeEach(this Action? listeners) => Each(listeners, 0, static (listener, _) => listener());

    public static void InvokeEach<T>(this Action<T>? listeners, T value) =>
        Each(listeners, value, static (listener, value) => listener(value));

    static void Each<TListener, T>(TListener? listeners, T value, Action<TListener, T> call) where TListener : Delegate
    {
        // A null event enumerates as empty, so callers need no check.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener, value);
            }
            catch (Exception exception)
            {
                // The target is null for a static listener, which logs without context.
                Log.Exception(exception, listener.Target);
            }
        }
    }
}
