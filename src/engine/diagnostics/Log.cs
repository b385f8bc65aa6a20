namespace Quovia.Engine;

/// <summary>The program's log. It keeps nothing itself: the host and the tools listen to it. Any thread may write.</summary>
public static class Log
{
    static readonly Lock gate = new();

    public static event Action<LogEntry>? Written;

    public static void Info(string text, object? context = null) => Write(new(LogLevel.Information, text, context));

    public static void Warning(string text, object? context = null) => Write(new(LogLevel.Warning, text, context));

    public static void Error(string text, object? context = null) => Write(new(LogLevel.Error, text, context));

    /// <summary>Reports a fault in our own code, which the program survives and a test does not.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogLevel.Error, context is null ? $"{exception}" : $"{context}: {exception}", context, exception));

    static void Write(LogEntry entry)
    {
        lock (gate)
            Written?.Invoke(entry);
    }
}
