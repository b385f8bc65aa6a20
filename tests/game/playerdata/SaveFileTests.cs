/*
 * Runs saving and loading against real files and checks the outcome for missing, damaged, foreign
 * and blocked ones. A test puts the file or an obstacle at SavePath, then goes through the Load
 * and Save helpers, which call UserData and hand back the record or the reported results. The
 * bodies run inside Isolated.OnStage, whose second argument gives access to the logged problems.
 */
namespace Quovia.Tests;

/// <summary>The save file's place is settled once per process, so every test brings a fresh context and data folder.</summary>
public sealed class SaveFileTests
{
    static string SavePath => UserDataQuest.savePath;

    /// <summary>
    /// The file length goes up in whole blocks of 65,536 bytes: an almost empty record fills one, a
    /// thousand levels need two.
    /// </summary>
    [Theory]
    [InlineData(0, 65536), InlineData(1000, 131072)]
    public void A_first_start_saves_and_loads_again(int levels, int fileLength) => Isolated.OnStage((_, _) =>
    {
        var data = Load();
        // No file exists yet, and that counts as a successful load, unlike a file that cannot be
        // read.
        Assert.True(data.LoadWasSuccessful);
        for (var level = 0; level < levels; level++)
            data.GetLevelScore($"{level}", Difficulty.Hard).score = level;
        data.AwardAchievement(4);

        Assert.Equal([true], Save(data));
        Assert.False(data.isDirty);
        Assert.Equal(fileLength, new FileInfo(SavePath).Length);
        // Comparing the written bytes covers each value in the format without naming them here.
        Assert.Equal(data.WriteToBuffer(simulateOldVersion: false), Load().WriteToBuffer(simulateOldVersion: false));
    });

    /// <summary>
    /// The first four bytes give the record's length, lowest byte first. Zero means no record and
    /// loads; 010203 is too short to hold a length; FFFFFFFF is -1; the two ending in 7F00 claim
    /// about 2 GB; the last has the one byte it promises, but that byte is no record.
    /// </summary>
    [Theory]
    [InlineData("00000000", true), InlineData("", false), InlineData("010203", false)]
    [InlineData("FFFFFFFF00", false), InlineData("FFFFFF7F00", false), InlineData("00FFFF7F00", false)]
    [InlineData("0100000000", false)]
    public void A_file_that_holds_no_record_fails_unless_it_says_so(string hex, bool loads) => Isolated.OnStage((_, _) =>
    {
        File.WriteAllBytes(SavePath, Convert.FromHexString(hex));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var data = Load();
        // A damaged length must not have the reader set aside the gigabytes that it claims.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        // A failed load still ends with isLoaded set and the main parts filled, so callers need no
        // null checks after it.
        Assert.Equal((true, loads, false), (data.isLoaded, data.LoadWasSuccessful, data.IsBuzy));
        Assert.All<object?>([data.settings, data.daily, data.levelScores], part => Assert.NotNull(part));
    });

    /// <summary>
    /// The message shows how far reading got. Three bytes fail before a length is known, five junk
    /// bytes behind a length of 5 reach the record reader, and a well-formed record of another type
    /// is turned down without a log entry.
    /// </summary>
    [Theory]
    [InlineData("010203", "TryLoad game failed: ")]
    [InlineData("050000000102030405", "UserData.ReadObject failed for UserData bytes 5 ")]
    [InlineData("another record", null)]
    public void An_unreadable_file_is_reported_where_it_failed_and_another_record_in_it_is_refused_in_silence(
        string hex, string? warning) => Isolated.OnStage((_, logged) =>
    {
        File.WriteAllBytes(SavePath, hex == "another record"
            ? LookAlikes.ToSaveFile(new LookAlikes.Scores()) : Convert.FromHexString(hex));
        Assert.False(Load().LoadWasSuccessful);

        var problems = logged.Problems.Select(entry => entry.Text).ToList();
        if (warning is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, text => text.StartsWith(warning, StringComparison.Ordinal));
    });

    [Fact]
    public void Denied_access_is_a_failure_and_trying_again_reads_the_file() => Isolated.OnStage((_, _) =>
    {
        // A directory in the file's place makes opening it fail. The same UserData object must be
        // able to load again once the obstacle is gone.
        Directory.CreateDirectory(SavePath);
        var data = Load();
        Assert.Equal((false, false), (data.LoadWasSuccessful, data.IsBuzy));

        Directory.Delete(SavePath);
        Save(new UserData { prestige = 3 }.WithDefaults());
        data.Load();
        Assert.Equal(3, data.prestige);
    });

    [Fact]
    public void A_new_game_keeps_the_unreadable_save_it_replaces() => Isolated.OnStage((_, _) =>
    {
        File.WriteAllText(SavePath, "precious");
        var data = Load();
        Save(data);
        // The second save replaces a readable file, so it must neither add another kept copy nor
        // overwrite the first one.
        Save(data);

        Assert.True(Load().LoadWasSuccessful);
        var kept = Assert.Single(Directory.GetFiles(UserDataQuest.saveDirectory, "*unreadable*"));
        Assert.Equal("precious", File.ReadAllText(kept));
    });

    [Fact]
    public void A_refused_or_failed_write_reports_once_and_leaves_the_old_save_whole() => Isolated.OnStage((_, _) =>
    {
        Save(new UserData { prestige = 1 }.WithDefaults());
        var data = new UserData { prestige = 2, IsBuzy = true }.WithDefaults();
        Assert.Equal([false], Save(data));

        data.IsBuzy = false;
        // A directory under the temporary name blocks the write before the old save is replaced.
        // IsBuzy must be cleared even so, or later saves would be refused.
        Directory.CreateDirectory(SavePath + ".tmp");
        Assert.Equal([false], Save(data));
        Assert.False(data.IsBuzy);
        Assert.Equal(1, Load().prestige);
    });

    static UserData Load()
    {
        var data = new UserData();
        data.Load();
        return data;
    }

    /// <summary>
    /// Collects the callback's results, so a test sees a missing or repeated report. The callback
    /// has to run before Save returns.
    /// </summary>
    static List<bool> Save(UserData data)
    {
        List<bool> results = [];
        data.Save(results.Add, simulateOldVersion: false);
        return results;
    }
}
