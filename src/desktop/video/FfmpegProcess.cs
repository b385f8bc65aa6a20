using System.ComponentModel;
using System.Diagnostics;

namespace Quovia.Desktop;

/// <summary>An ffmpeg that writes one track of a film to a pipe. Should the game die, the broken pipe ends it too.</summary>
sealed class FfmpegProcess : IDisposable
{
    static readonly string[] Strict = ["-nostdin", "-v", "error", "-xerror"];

    readonly Process process;
    readonly Task<string> complaints;

    public FfmpegProcess(string program, string path, params string[] outputOptions)
    {
        // With the protocol and the format named, neither a file's name nor its content can send ffmpeg elsewhere.
        string[] input = ["-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(path)];
        try
        {
            process = Process.Start(new ProcessStartInfo(program, [.. Strict, .. input, .. outputOptions, "pipe:1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{program} is not installed, or cannot be started", error);
        }
        Output = process.StandardOutput.BaseStream;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public Stream Output { get; }

    /// <summary>Waits for the end of the process; null when it went well.</summary>
    public string? WaitForFault()
    {
        process.WaitForExit();
        // A file that is cut short draws a complaint but no exit code.
        var complaint = complaints.Result.Trim().Split('\n')[^1];
        return process.ExitCode == 0 && complaint.Length == 0 ? null : $"it is damaged ({complaint})";
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Output.Dispose();
        process.Dispose();
    }
}
