using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quovia.Tests;

/// <summary>What the developers' program left behind after running as a process of its own.</summary>
sealed record DevTool(int ExitCode, string Output, string Errors)
{
    public static DevTool Run(string folder, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quovia.Dev.dll"), .. arguments])
            {
                WorkingDirectory = folder,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new(process.ExitCode, output, errors.Result);
    }

    /// <summary>The one line of JSON from a run that went well.</summary>
    public JsonNode Report()
    {
        Assert.True(ExitCode == 0, Output + Errors);
        return JsonNode.Parse(Assert.Single(Output.Trim().Split('\n')))!;
    }
}
