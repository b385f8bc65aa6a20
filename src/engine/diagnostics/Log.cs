namespace Quovia.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <param name="Text">May hold colour tags; see <see cref="LogTags"/>.</param>
/// <param name="Context">What the line is about, when that is known.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, object? Context = null, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {LogTags.Strip(Text).TrimEnd()}";
}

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
