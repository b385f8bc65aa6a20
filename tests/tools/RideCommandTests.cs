/*
 * Runs the ride command as a separate process and checks what it prints, returns and leaves on
 * disk. The input files are written into a shared folder, which is also the process's working
 * directory, so the arguments can be bare file names.
 */
using Quovia.Content;
using Quovia.Dev;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class RideCommandTests : IDisposable
{
    readonly ServiceFolder shared = new();

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Where the last value is null no file is written, so missing.txt really is missing. In the
    /// data directory case a plain file takes the place of the folder.
    /// </summary>
    [Theory]
    [InlineData("--level", "nowhere", null), InlineData("--difficulty", "Brutal", null)]
    [InlineData("--keys", "missing.txt", null)]
    [InlineData("--keys", "keys.txt", "1.5 Enter down"), InlineData("--data-dir", "taken", "by a file")]
    [InlineData("--chart", "cut.json", "{\"a\": ["), InlineData("--chart", "empty.json", "")]
    [InlineData("--chart", "list.json", "[1]")]
    public void A_bad_file_or_name_is_told_in_one_line(string option, string value, string? fileText)
    {
        if (fileText is not null)
            Write(value, fileText);

        var run = DevTool.Run(shared.Folder, "ride", option, value);

        Assert.Equal((2, ""), (run.ExitCode, run.Output));
        Assert.Contains(value, Assert.Single(run.Errors.Trim().Split('\n')), StringComparison.Ordinal);
    }

    [Fact]
    public void A_ride_by_keys_through_a_given_chart_is_reported_saved_and_on_the_board()
    {
        // The notes lie at 4, 5 and 6 seconds, but the keys are pressed only at 4 and 5, hence
        // three events and two hits below.
        Write("chart.json", $"{new ModesInTimeSerializerTylJson().Save(Chart(8, [Note(4), Note(5), Note(6)]))}");
        Write("keys.txt", "4 Left down\n4.1 Left up\n5 Left down\n5.1 Left up\n");

        var report = DevTool.Run(shared.Folder, "ride", "--difficulty", "hard",
            "--chart", "chart.json", "--keys", "keys.txt", "--data-dir", ".", "--user", "Ann").Report();

        Assert.Equal((3, 2, 0), ((int)report["events"]!, (int)report["hits"]!, (int)report["warnings"]!));
        var (folder, level, score) = (shared.Folder, Soundtrack.Campaign[0].Id, (int)report["score"]!);
        Assert.True(score > 0);
        AssertKept(folder, level, score);
    }

    /// <summary>
    /// This is static and takes plain values because the isolated code cannot capture the test
    /// class. A second user opens the same folder, so finding Ann's score shows that it reached the
    /// shared board.
    /// </summary>
    static void AssertKept(string folder, string level, int score) => Isolated.OnStage((host, _) =>
    {
        var saved = SampleSaves.Read(File.ReadAllBytes(Path.Combine(folder, "Ann", SampleSaves.FileName)));
        Assert.Equal(score, saved.GetLevelScore(level, Difficulty.Hard).score);

        host.BootForRides();
        using var service = new LocalPlatformService(new(folder, "Bob") { IsLockstep = true });
        service.Start();
        var entry = Assert.Single(service.Board(Highscores.GetHighscoreId(Ride.Levels[0], Difficulty.Hard)));
        Assert.Equal(("Ann", score), (entry.User.DisplayName, entry.Score));
    });

    void Write(string name, string text) => File.WriteAllText(Path.Combine(shared.Folder, name), text);
}
