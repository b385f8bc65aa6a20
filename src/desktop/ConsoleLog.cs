namespace Quovia.Desktop;

/// <summary>
/// While open, sends warnings and errors to standard error, and information to standard output if that is wanted.
/// </summary>
public sealed class ConsoleLog : IDisposable
{
    readonly bool verbose;

    public ConsoleLog(bool verbose)
    {
        this.verbose = verbose;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Information)
            Console.Error.WriteLine(entry);
        else if (verbose)
            Console.WriteLine(LogTags.Strip(entry.Text).TrimEnd());
    }
}
