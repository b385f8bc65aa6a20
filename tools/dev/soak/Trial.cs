using System.Diagnostics;

namespace Quovia.Dev;

/// <summary>One way of trying to break the game. A seed decides all that a try does, so that a failure can be repeated.</summary>
abstract class Trial
{
    const int LongestFault = 400;

    static readonly TimeSpan patience = TimeSpan.FromMinutes(15);

    public abstract string Name { get; }

    public virtual int Parallelism => Environment.ProcessorCount;

    /// <summary>Whether a try runs the whole game, which can start only once in a process.</summary>
    protected virtual bool NeedsOwnProcess => false;

    /// <summary>How many things are tried in all.</summary>
    public abstract int Count(bool isShort);

    public virtual int Seeds(bool isShort) => Count(isShort);

    /// <summary>Returns what went wrong, if anything did.</summary>
    public string? Attempt(int seed, bool isShort) =>
        (NeedsOwnProcess ? AttemptElsewhere(seed, isShort) : AttemptHere(seed, isShort)) is { } fault
            ? fault[..Math.Min(fault.Length, LongestFault)].Trim()
            : null;

    public string? AttemptHere(int seed, bool isShort)
    {
        try
        {
            return Try(seed, isShort);
        }
        catch (Exception exception)
        {
            return $"{exception}";
        }
    }

    protected static Process StartSoak(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Trial).Assembly.Location, "soak", .. arguments])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>The first error that was logged, of those that the try did not mean to cause.</summary>
    protected static string? FirstError(LogRecorder log, Func<LogEntry, bool>? except = null) => log.Entries
        .Where(entry => entry.Level == LogLevel.Error && except?.Invoke(entry) != true)
        .Select(entry => $"{entry}")
        .FirstOrDefault();

    protected abstract string? Try(int seed, bool isShort);

    string? AttemptElsewhere(int seed, bool isShort)
    {
        using var child = StartSoak(
            ["--kind", Name, "--seed", FormattableString.Invariant($"{seed}"), .. isShort ? ["--short"] : (string[])[]]);
        var output = child.StandardOutput.ReadToEndAsync();
        if (child.WaitForExit(patience))
            return child.ExitCode == 0 ? null : output.Result;

        child.Kill();
        return "It hangs.";
    }
}
