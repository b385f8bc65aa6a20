/*
 * Parses the options, has the game measured and writes the figures to standard output as a single
 * line of JSON. Without --headless, the run goes through the window ride, then the drawing floor,
 * and last a second process of the same program that is given --headless and whose JSON is read
 * back. With --headless, only HeadlessFigures is measured and printed, which is what that second
 * process does. Messages and logged problems go to standard error, so they never mix with the
 * JSON.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quovia.Desktop;

namespace Quovia.Dev;

/// <summary>
/// Rides the densest Hard chart, in the window and then without one, and prints what it cost as one line of JSON.
/// </summary>
sealed class BenchCommand : Command
{
    public const string User = "bench";

    const int Failed = 1;
    const double BytesPerMegabyte = 1 << 20;

    readonly Option<string> level = new("--level") { HelpName = "ID", Description = "Ride this level instead." };
    readonly Option<int?> seconds = new("--seconds") { HelpName = "N", Description = "Measure only this much of the song." };
    readonly Option<bool> headless = new("--headless") { Description = "Take only the figures that need no window." };

    public BenchCommand() : base("bench", "Rides the densest Hard chart, and reports speed and memory as a line of JSON.")
    {
        foreach (var option in (Option[])[level, seconds, headless])
            Add(option);
        SetAction(Run);
    }

    static object MeasureAll(string folder, Func<Course> choose)
    {
        var window = WindowFigures.Measure(folder, choose);
        // Read before the floor is measured, because the peak covers the whole life of the process
        // and would take in that second host too.
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64;
        var floorMs = Floor.MeasureMilliseconds(folder);
        var steps = MeasureHeadlessElsewhere();
        // SongLoadMs is the wait up to the music less its fixed part, which the headless ride
        // finds on a clock where work takes no time: 5200 ms less 4000 ms leaves 1200 ms of
        // loading. It is held at 0 in case the difference is negative.
        return new
        {
            window.Level,
            StepMsMedian = Round(steps.StepMsMedian),
            StepMsP99 = Round(steps.StepMsP99),
            LongChartStepMsMedian = Round(steps.LongChartStepMsMedian),
            BytesPerFrame = Round(window.Frames.Bytes.Mean),
            ShareOfFramesWithoutBytes = Round(window.Frames.Bytes.ShareOfZeros),
            window.Frames.FullCollections,
            FloorMs = Round(floorMs),
            FrameMsMedian = Round(window.Frames.Milliseconds.Median),
            FrameMsP99 = Round(window.Frames.Milliseconds.P99),
            FrameMsMost = Round(window.Frames.Milliseconds.Most),
            DrawCalls = window.DrawCalls.Most,
            TrianglesMedian = window.Triangles.Median,
            ClockErrorMsP99 = Round(window.ClockErrorMs.P99),
            FirstPictureMs = (int)window.FirstPicture.TotalMilliseconds,
            SongLoadMs = (int)double.Max(window.StartToMusic.TotalMilliseconds - steps.FixedWaitMs, 0),
            PeakMemoryMb = (int)(peakMemory / BytesPerMegabyte),
        };
    }

    /// <summary>The game can start only once in a process.</summary>
    static HeadlessFigures MeasureHeadlessElsewhere()
    {
        // The added --headless sends the child down the other branch of Run, so it starts no child
        // of its own.
        string[] arguments = [.. Environment.GetCommandLineArgs(), "--headless"];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // A child that fails with a caught exception prints nothing here, so empty output counts
        // as failure.
        return child.StandardOutput.ReadToEnd() is not "" and var line
            ? JsonSerializer.Deserialize<HeadlessFigures>(line, JsonSerializerOptions.Web)!
            : throw new TimeoutException("The ride without a window did not finish.");
    }

    static double Round(double figure) => double.Round(figure, 3);

    int Run(ParseResult parsed)
    {
        // Handed on uncalled, since the measuring code boots the game before it chooses a level.
        // Without --seconds, the huge limit is cut to the song's length.
        Course Choose() => Course.Choose(parsed.GetValue(level), parsed.GetValue(seconds) ?? int.MaxValue);

        using var log = new LogRecorder();
        var folder = Directory.CreateTempSubdirectory("quovia-");
        try
        {
            // An omitted option is null, which compares as false and passes.
            if (parsed.GetValue(seconds) < 1)
                throw new BadUsageException("--seconds is 1 or more.");

            folder.CreateSubdirectory(User);
            var figures = parsed.GetValue(headless) ? HeadlessFigures.Measure(Choose) : MeasureAll(folder.FullName, Choose);
            Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
            return log.Problems.Any(problem => problem.Level == LogLevel.Error) ? Failed : 0;
        }
        catch (Exception failure) when (failure is BadUsageException or TimeoutException or NoWindowException)
        {
            Console.Error.WriteLine(failure.Message);
            return failure is BadUsageException ? Program.BadUsage : Failed;
        }
        finally
        {
            folder.Delete(recursive: true);
            foreach (var problem in log.Problems)
                Console.Error.WriteLine(problem);
        }
    }
}
