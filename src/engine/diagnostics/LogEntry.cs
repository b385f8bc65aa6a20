namespace Quovia.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
/// <param name="Text">May hold colour tags; see <see cref="LogTags"/>.</param>
/// <param name="Context">What the line is about, when that is known.</param>
public readonly record struct LogEntry(LogLevel Level, string Text, object? Context = null, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {LogTags.Strip(Text).TrimEnd()}";
}
