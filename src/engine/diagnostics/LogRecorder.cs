namespace Quovia.Engine;

/// <summary>Keeps what is logged while it is open, for tests and tools to look through.</summary>
public sealed class LogRecorder : IDisposable
{
    public LogRecorder() => Log.Written += Entries.Add;

    public List<LogEntry> Entries { get; } = [];

    /// <summary>The warnings and errors.</summary>
    public IEnumerable<LogEntry> Problems => Entries.Where(entry => entry.Level != LogLevel.Information);

    public void Dispose() => Log.Written -= Entries.Add;
}
