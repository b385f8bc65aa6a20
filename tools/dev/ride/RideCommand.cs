/*
 * Checks the command line, boots one HeadlessHost, rides the chosen levels in it one after another
 * and writes a RideReport for each ride. RideAll leads: it settles the difficulties and input
 * files, opens the host, then starts, finishes and reports a ride for each pair of level and
 * difficulty. One LogRecorder serves the whole run and is emptied after each report, so that a
 * ride is not charged with the problems of the one before. Bad usage and timeouts travel as
 * exceptions to the action set in the constructor, which turns them into a message and an exit
 * code.
 */
using System.CommandLine;
using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>Plays the real game without a window, and prints one line of JSON for each ride.</summary>
sealed class RideCommand : Command
{
    const int Stuck = 1;
    const int SlowestRate = 5, FastestRate = 1000;
    const float JitterShare = 0.4f;

    /// <summary>
    /// With --all the rides follow this order, and the message for an unknown name lists the
    /// choices in it.
    /// </summary>
    static readonly Difficulty[] everyDifficulty = [Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];

    readonly Option<string> level = new("--level") { HelpName = "ID", Description = "The level to ride. Default: the first." };
    readonly Option<bool> all = new("--all") { Description = "Ride every listed level at every difficulty." };
    readonly Option<string> difficulty =
        new("--difficulty") { HelpName = "NAME", Description = "Beginner, Easy, Medium (the default) or Hard." };
    readonly Option<int> fps = new("--fps") { HelpName = "N", Description = "Frames a second.", DefaultValueFactory = _ => 60 };
    readonly Option<bool> jitter = new("--jitter") { Description = "Make the frames uneven." };
    readonly Option<string> chart =
        new("--chart") { HelpName = "FILE", Description = "Ride this chart in place of the level's." };
    readonly Option<string> keys =
        new("--keys") { HelpName = "FILE", Description = "Lines of 'SECONDS KEY down|up' in place of the autopilot." };
    readonly UserOptions user = new();

    public RideCommand() : base("ride", "Plays levels without a window, and reports each ride as a line of JSON.")
    {
        // Without a default the option reads as null when left out, and Open takes null to mean
        // that no lasting folder was asked for.
        user.DataDir.DefaultValueFactory = null;
        user.DataDir.Description = "Where saves and leaderboards are kept. Default: a folder that is thrown away.";
        foreach (var option in (Option[])[level, all, difficulty, fps, jitter, chart, keys, user.DataDir, user.User])
            Add(option);

        SetAction(parsed =>
        {
            try
            {
                RideAll(parsed);
                return 0;
            }
            catch (Exception failure) when (failure is BadUsageException or TimeoutException)
            {
                // Messages may carry text from other exceptions, so line breaks are flattened to
                // keep each failure on one line.
                Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
                return failure is TimeoutException ? Stuck : Program.BadUsage;
            }
        });
    }

    /// <summary>
    /// A null path means that the option was left out, and gives null. Failures to read and to
    /// parse both become bad usage that names the file. ArgumentException is caught too, as
    /// File.ReadAllText throws it for an empty path.
    /// </summary>
    static T? ReadFile<T>(string? path, Func<string, T> parse) where T : class
    {
        try
        {
            return path is null ? null : parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure) || failure is FormatException or ArgumentException)
        {
            throw new BadUsageException($"'{path}' cannot be used. {failure.Message}");
        }
    }

    /// <summary>
    /// The loader reports a bad chart through Fault. Throwing FormatException here lets ReadFile
    /// add the file's name to it.
    /// </summary>
    static ModesInTimeContainer ParseChart(string text) =>
        new ModesInTimeSerializerTylJson().Load(JSONNode.CreateFromString(text)) is var loaded && loaded.Fault is { } fault
            ? throw new FormatException($"It is not a chart: {fault}.")
            : loaded;

    /// <summary>
    /// Compares names without regard to case and takes the first match, so "hard" finds Hard. When
    /// nothing matches, the choices are walked again to list them in the message.
    /// </summary>
    static T Choose<T>(string kind, IEnumerable<T> choices, Func<T, string> nameOf, string name) =>
        choices.Where(choice => nameOf(choice).Equals(name, StringComparison.OrdinalIgnoreCase)).ToArray() is [var chosen, ..]
            ? chosen
            : throw new BadUsageException(
                $"There is no {kind} called '{name}'. Try one of: {string.Join(", ", choices.Select(nameOf))}.");

    void RideAll(ParseResult parsed)
    {
        if (parsed.GetValue(fps) is < SlowestRate or > FastestRate)
            throw new BadUsageException($"--fps is from {SlowestRate} to {FastestRate}.");
        if (parsed.GetValue(all) && parsed.GetValue(level) is not null)
            throw new BadUsageException("Give either --level or --all.");

        var difficulties = ChooseDifficulties(parsed);
        var ownChart = ReadFile(parsed.GetValue(chart), ParseChart);
        var script = ReadFile(parsed.GetValue(keys), KeyScript.Parse);

        // Opened ahead of the boot, so problems logged while booting count towards the first ride.
        // Being declared before the host, it is also disposed after it.
        using var log = new LogRecorder();
        using var host = Open(parsed);
        host.BootForRides();
        // The level is looked up only now, after the boot, so a mistyped ID is reported later than
        // a mistyped difficulty or an unreadable file.
        foreach (var chosen in ChooseLevels(parsed))
        {
            // This changes the level definition itself. With --all, the levels share the one chart
            // object.
            chosen.Modes = ownChart ?? chosen.Modes;
            foreach (var grade in difficulties)
            {
                var ride = host.StartRide(chosen, grade, script);
                host.FinishRide(ride);
                foreach (var problem in log.Problems)
                    Console.Error.WriteLine(problem);
                Console.WriteLine(RideReport.Of(chosen, grade, ride.Score, log.Problems.Count()));
                log.Entries.Clear();
            }
        }
    }

    /// <summary>
    /// A named difficulty wins over --all: "--all --difficulty easy" rides each listed level once,
    /// at Easy. Without a name, --all gives four rides a level, and otherwise there is one at
    /// Medium.
    /// </summary>
    Difficulty[] ChooseDifficulties(ParseResult parsed) => parsed.GetValue(difficulty) is { } name
        ? [Choose("difficulty", everyDifficulty, grade => $"{grade}", name)]
        : parsed.GetValue(all) ? everyDifficulty : [Difficulty.Medium];

    List<LevelDefinition> ChooseLevels(ParseResult parsed) => parsed.GetValue(level) is { } id
        ? [Choose("level", Ride.Levels, listed => listed.levelId, id)]
        : parsed.GetValue(all) ? Ride.Levels : Ride.Levels[..1];

    HeadlessHost Open(ParseResult parsed)
    {
        // The host gets the user's own folder, while the platform service gets the shared folder
        // and the name apart: "/tmp/q" and "Ann" give the host "/tmp/q/Ann".
        var (shared, name) = (parsed.GetValue(user.DataDir), parsed.GetRequiredValue(user.User));
        string? folder = shared is null ? null : Path.GetFullPath(Path.Combine(shared, name));
        try
        {
            if (folder is not null)
                Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (SafeFile.IsFileTrouble(failure))
        {
            throw new BadUsageException($"The data folder cannot be used: {failure.Message}");
        }

        var host =
            new HeadlessHost(folder) { FrameRate = parsed.GetValue(fps), Jitter = parsed.GetValue(jitter) ? JitterShare : 0 };
        // Connected after the host is made, because without a shared folder the service uses the
        // data folder of Machine.Current as it stands by then.
        Platform.Connect(new LocalPlatformService(new(shared ?? Machine.Current.DataFolder, name) { IsLockstep = true }));
        return host;
    }
}
