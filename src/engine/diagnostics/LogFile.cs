namespace Quovia.Engine;

/// <summary>Writes the log of this start to a file in the data folder, for as long as it is open.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "quovia.log";

    StreamWriter? writer;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite);
            writer = new(stream, leaveOpen: false) { AutoFlush = true };
            Log.Written += Append;
        }
        catch (Exception exception) when (SafeFile.IsFileTrouble(exception))
        {
            Log.Warning($"The log is not kept in a file: {exception.Message}");
        }
    }

    public void Dispose()
    {
        Log.Written -= Append;
        writer?.Dispose();
    }

    void Append(LogEntry entry)
    {
        try
        {
            writer?.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {entry}"));
        }
        catch (IOException)
        {
            // A full disk ends the file, not the game. Disposing would only try the same write again.
            writer = null;
        }
    }
}
