/*
 * Turns the command line into a running game and an exit code. Main declares and parses the
 * options, and the command's action gathers them into launch options for Play. Play prepares the
 * user folder, the signal handlers and the logs, makes the host, lets Open choose what to show,
 * and runs frames until the host stops. Expected failures go through Fail, whose exit code travels
 * back up to Main.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Quovia.Content;

namespace Quovia.Desktop;

/// <summary>The executable: reads the command line, opens the window and runs the game in it.</summary>
static class Program
{
    /// <summary>
    /// Given when the user folder cannot be used or no window can be had; a normal end gives 0.
    /// </summary>
    const int CannotStart = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        var user = new UserOptions();
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window, whatever the settings say." };
        var verbose = new Option<bool>("--verbose") { Description = "Write information lines to standard output." };
        var scene = SceneOption();
        var service = new ServiceOptions();

        var command = new RootCommand("Quovia, a rhythm game.")
        {
            user.DataDir, user.User, windowed, verbose, scene, service.Link, service.AcceptInvite, service.Probe,
        };
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        command.SetAction(parsed =>
        {
            var folder =
                Path.GetFullPath(Path.Combine(parsed.GetRequiredValue(user.DataDir), parsed.GetRequiredValue(user.User)));
            return Play(new(folder, service.Read(parsed, folder), parsed.GetValue(windowed), parsed.GetValue(verbose),
                DeveloperScenes.Find(parsed.GetValue(scene))));
        });

        // Without a replacer, an argument that begins with '@' is taken as it stands, not as the
        // name of a file with more arguments.
        var parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        return parsed.Errors is [var error, ..] ? Fail(BadUsage, error.Message) : parsed.Invoke();
    }

    static Option<string> SceneOption()
    {
        var rows = DeveloperScenes.All.Select(scene => $"\n  {scene.Name}: {scene.Shows}");
        var option =
            new Option<string>("--scene") { HelpName = "NAME", Description = $"Open a developer scene:{string.Concat(rows)}" };
        option.Validators.Add(result =>
        {
            // Matches one given name only, so leaving the option out is no error.
            if (result.Tokens is [{ Value: var name }] && DeveloperScenes.Find(name) is null)
                result.AddError($"There is no scene called '{name}'; --help lists them.");
        });
        return option;
    }

    static int Play(LaunchOptions options)
    {
        try
        {
            // Does nothing if the folder exists. It comes before the log file, which is handed the
            // same folder.
            Directory.CreateDirectory(options.UserFolder);
        }
        catch (Exception exception) when (SafeFile.IsFileTrouble(exception))
        {
            return Fail(CannotStart, $"The data folder cannot be used: {exception.Message}");
        }

        using var closing = new CancellationTokenSource();
        using var terminate = CloseOn(PosixSignal.SIGTERM, closing);
        using var interrupt = CloseOn(PosixSignal.SIGINT, closing);
        // Usings end in reverse order, so this listens from before the host is made until after it
        // is disposed, and prints warnings from both ends.
        using var console = new ConsoleLog(options.Verbose);
        using var logFile = new LogFile(options.UserFolder);
        try
        {
            using var host = new DesktopHost(options.UserFolder);
            Open(options);
            host.Run(closing.Token);
            return 0;
        }
        catch (NoWindowException exception)
        {
            return Fail(CannotStart, exception.Message);
        }
    }

    static void Open(LaunchOptions options)
    {
        ServiceOptions.Connect(options.Service);
        var settings = LocalSettings.Instance;
        if (options.Scene is { } scene)
        {
            // This path does not go through GameContent.Start, so settings and content are made
            // ready here before the scene opens.
            settings.Apply();
            GameContent.Register(AssetCatalog.Current);
            scene.Open();
        }
        else
        {
            GameContent.Start().isDebuggingStates = options.Verbose;
        }

        // The window is still hidden, so the stored mode never shows; and the settings keep it for the next start.
        if (options.Windowed)
            Machine.Current.Window.SetResolution(new((int)settings.resolution.X, (int)settings.resolution.Y, 0),
                WindowMode.Windowed);
    }

    /// <summary>Lets the frame finish and the game save, as closing the window does.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal, CancellationTokenSource closing) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a game that has stopped answering.
            context.Cancel = !closing.IsCancellationRequested;
            // Must follow the line above, which reads the state from before this signal: the first
            // signal finds no request and holds off the default end, the second finds one and lets
            // it happen.
            closing.Cancel();
        });

    static int Fail(int exitCode, string message)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
