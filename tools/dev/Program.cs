/*
 * Parses the command line and returns the chosen command's exit code; on a parse error nothing
 * runs, the first message alone is printed and the code is 2.
 */
using System.CommandLine;

namespace Quovia.Dev;

/// <summary>The developers' tools, one command each.</summary>
static class Program
{
    public const int BadUsage = 2;

    static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making and checking Quovia.")
        {
            new RideCommand(), new SoakCommand(), new BenchCommand(), new BakeCommand(), new ShotsCommand(),
        };

        var parsed = root.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();

        Console.Error.WriteLine(parsed.Errors[0].Message);
        return BadUsage;
    }
}
