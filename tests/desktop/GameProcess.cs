/*
 * Starts the game as a child process with its own environment and data folder, and lets a test
 * follow its output and end it. Callbacks gather the two output streams in the background: WaitFor
 * takes standard output from a blocking queue, while standard error piles up in a list to be read
 * after WaitForExit. Dispose kills what still runs before it deletes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quovia.Tests;

/// <summary>The real executable, started as a player starts it, with a data folder that is thrown away afterwards.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly BlockingCollection<string> output = [];
    readonly Process process;

    public GameProcess(string? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quovia.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        start.Environment["XDG_DATA_HOME"] = Home.FullName;
        start.Environment.Remove("XDG_RUNTIME_DIR");
        // These come last so that a test can override the defaults, as with SDL_AUDIO_DRIVER.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        // The end of the stream arrives as null and is stored as an empty line, because WaitFor
        // searches what it takes.
        process.OutputDataReceived += (_, line) => output.Add(line.Data ?? "");
        process.ErrorDataReceived += (_, line) => Errors.AddRange(line.Data is { } text ? [text] : []);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Stands in for the per-user application data folder.</summary>
    public DirectoryInfo Home { get; } = Directory.CreateTempSubdirectory("quovia-");

    /// <summary>The lines of standard error; complete once it has exited.</summary>
    public List<string> Errors { get; } = [];

    public static void Terminate(Process process) => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    /// <summary>Reads standard output up to the next line that holds the text.</summary>
    public void WaitFor(string text, TimeSpan? patience = null)
    {
        // The patience is for each line, not for the whole wait, and lines taken here are gone for
        // later calls.
        while (output.TryTake(out var line, patience ?? Patience))
        {
            if (line.Contains(text, StringComparison.Ordinal))
                return;
        }
        Assert.Fail($"The game never wrote \"{text}\". Its errors: {string.Join('\n', Errors)}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        // The wait with a time limit can return before the output callbacks are done; this one
        // waits for them too, which makes Errors complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    public int Terminate()
    {
        Terminate(process);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Home.Delete(recursive: true);
    }
}
