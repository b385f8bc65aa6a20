/*
 * Checks the binary save format against the runtime's own formatter, so that reader and writer are
 * not merely tested against each other. LookAlikes builds a sample player and turns it into a save
 * file, Load decodes that into a UserData, and WriteToBuffer gives bytes that LookAlikes or
 * NrbfDecoder can read back. A file starts with a four-byte length, followed by the record and
 * possibly padding. Several tests change the sample's members or the raw bytes before loading, to
 * see what is repaired, what is refused and how much memory a false claim can cost.
 */
using System.Formats.Nrbf;
using System.Text.Json;

namespace Quovia.Tests;

public sealed class SaveFormatTests : StageTest
{
    /// <summary>
    /// The serializer skips public fields by default; without this option, objects that differ only
    /// in fields would be described alike.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void A_save_written_by_the_runtimes_own_formatter_loads_with_every_value()
    {
        var data = Load(LookAlikes.Sample());

        Assert.True(data.LoadWasSuccessful);
        Assert.Equal(7, data.daily[("day", Difficulty.Beginner)]);
        Assert.Equal(30, data.GetLevelScore("forêt", Difficulty.Easy).score);
        Assert.Equivalent(new LookAlikes.Scores(), data.GetLevelScore("forêt", Difficulty.Hard));
        Assert.Equal(
            [(0, false, 100), (1, true, 0)], data.worldProgression.Values.Select(w => (w.worldIndex, w.isLocked, w.progress)));
        // The accumulated score of 5,000,000,000 does not fit in 32 bits, so it also proves that
        // the member is read as a long.
        Assert.Equal(
            (8, 9, true, 10, 11, 5_000_000_000L),
            (data.savedDay, data.prestige, data.hasPlayedFirstBoot, data.numSBadges, data.numABadges, data.accumulatedScore));
        Assert.Equal((Difficulty.Hard, true), (data.difficulty, data.isDirty));
        Assert.Equal(0.5f, data.joystickDeadZoneDictionary[LookAlikes.Device]);
        Assert.Equal([1, 24, 3], data.awardedAchievments);

        var settings = data.settings;
        Assert.Equal((0.25f, 0.875f, -0.125), (settings.MusicVolume, settings.EffectsVolume, settings.VideoLatency));
        Assert.Equal((false, GlobalSettings.VisualPickup.Playstation), (settings.SubtitlesEnabled, settings.visualType));
        Assert.Equal(Describe(new LookAlikes.Settings().settingsPerControl), Describe(settings.settingsPerControl));
    }

    [Fact]
    public void The_runtimes_own_formatter_reads_our_saves()
    {
        var read = LookAlikes.FromSaveFile(Load(LookAlikes.Sample()).WriteToBuffer(simulateOldVersion: false));
        // The descriptions list entries in the order of the map, so a changed order of members or
        // entries fails here as well as a changed value.
        Assert.Equal(Describe(LookAlikes.Sample().Members), Describe(read.Members));

        var fresh = LookAlikes.FromSaveFile(new UserData().WithDefaults().WriteToBuffer(simulateOldVersion: false));
        Assert.Equal(-1, fresh.Members["savedDay"]);
        Assert.Empty(fresh.Settings.settingsPerControl);
    }

    [Fact]
    public void The_options_are_kept_under_the_name_of_the_pad_last_used_and_the_save_holds_it()
    {
        var data = new UserData().WithDefaults();
        // Steps the host first, because plugging and pressing take effect on LastUsedDeviceId only
        // when a frame is processed.
        string InUse()
        {
            Host.Step();
            return data.settings.LastUsedDeviceId;
        }

        Assert.Equal("", InUse());
        Host.Input.PlugPad(1, "Pad A");
        Host.Input.PlugPad(2, "Pad B");
        Assert.Equal("Pad B", InUse());
        Host.Input.Tap(PadButton.South, pad: 1);
        // A stick moved by only 0.3 does not count as use, so pad 1 with its pressed button wins
        // although pad 2 moved later.
        Host.Input.Move(PadAxis.LeftX, 0.3f, pad: 2);
        Assert.Equal("Pad A", InUse());
        data.settings.SetVibrationsEnabled(false);

        Host.Input.UnplugPad(1);
        Assert.Equal("Pad B", InUse());
        // Pad C comes and goes before the next step, so it must not displace Pad B.
        Host.Input.PlugPad(3, "Pad C");
        Host.Input.UnplugPad(3);
        Assert.Equal("Pad B", InUse());
        Host.Input.UnplugPad(2);
        Assert.Equal("", InUse());

        // Only Pad A had an option changed while it was in use. Plugging in or using a pad does
        // not by itself leave an entry in the save.
        var loaded = Load(data.WriteToBuffer(simulateOldVersion: false)).settings;
        Assert.Equal(["Pad A"], loaded.settingsPerControl.Select(setting => setting.deviceId));
        Assert.False(loaded.GetVibrationsEnabled());
    }

    [Fact]
    public void Lists_and_maps_are_written_at_the_size_they_had_and_read_back_at_it()
    {
        var data = new UserData().WithDefaults();
        data.AwardAchievement(4);
        data.GetLevelScore("a", Difficulty.Hard);
        // Empties the level scores but keeps their table, which is how a map with no entries comes
        // to have a capacity of 3 below.
        data.ResetProgression();
        var file = data.WriteToBuffer(simulateOldVersion: false);

        // The second file has been through a load, so sizes lost in reading would show there even
        // if the first file is right.
        Assert.All([file, Load(file).WriteToBuffer(simulateOldVersion: false)], written =>
        {
            var read = LookAlikes.FromSaveFile(written);
            var best = (Dictionary<KeyValuePair<string, LookAlikes.Difficulty>, LookAlikes.Scores>)read.Members["levelScores"]!;
            var daily = (Dictionary<KeyValuePair<string, LookAlikes.Difficulty>, int>)read.Members["daily"]!;
            // A list grows to 4 slots on its first Add and a dictionary to 3, while the untouched
            // daily map stays at 0. The written sizes must match these, not the counts.
            Assert.Equal((4, 1), (((List<int>)read.Members["awards"]!).Capacity, ((List<int>)read.Members["awards"]!).Count));
            Assert.Equal((3, 0), (best.Capacity, best.Count));
            Assert.Equal(0, daily.Capacity);
        });
    }

    [Fact]
    public void Lists_and_maps_are_written_with_the_counts_of_their_changes_and_a_loaded_one_counts_only_its_own()
    {
        var data = new UserData().WithDefaults();
        foreach (var id in new[] { 4, 9, 7 })
            data.AwardAchievement(id);
        data.awardedAchievments.Remove(9);
        foreach (var level in new[] { "a", "b", "c" })
            data.GetLevelScore(level, Difficulty.Hard);
        data.levelScores.Remove(("a", Difficulty.Hard));
        var saved = data.WriteToBuffer(simulateOldVersion: false);
        // Three additions and one removal make 4 for the list. A dictionary does not count
        // removals, so its three additions make 3.
        Assert.Equal((4, 3, 0), Changes(saved));

        var loaded = Load(saved);
        loaded.AwardAchievement(5);
        loaded.GetLevelScore("d", Difficulty.Medium);
        // The two entries that survived and the one just added make 3 in both. Carrying on from
        // the saved counts would give 5 and 4.
        Assert.Equal((3, 3, 0), Changes(loaded.WriteToBuffer(simulateOldVersion: false)));

        static (int Awards, int Best, int Daily) Changes(byte[] file)
        {
            // Skips the length prefix and stops at the record's end, leaving out the padding. The
            // decoder exposes the collections' private counters without creating the collections.
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file, sizeof(int), BitConverter.ToInt32(file)));
            return (root.GetClassRecord("awards")!.GetInt32("_version"), root.GetClassRecord("levelScores")!.GetInt32("Version"),
                root.GetClassRecord("daily")!.GetInt32("Version"));
        }
    }

    /// <summary>
    /// A member without a value differs from an absent one: daily and levelScores load when null
    /// but fail when missing. For settings and worldProgression even null is a failure. The awards,
    /// joystickDeadZones and accumulatedScore rows must load, as such members may be lacking.
    /// </summary>
    [Theory]
    [InlineData("daily", false, false), InlineData("levelScores", false, false), InlineData("savedDay", false, false)]
    [InlineData("settings", true, false), InlineData("worldProgression", true, false), InlineData("daily", true, true)]
    [InlineData("awards", false, true), InlineData("joystickDeadZones", true, true), InlineData("accumulatedScore", false, true)]
    [InlineData("levelScores", true, true)]
    public void Only_the_later_members_may_be_missing(string member, bool isThereWithoutValue, bool loads)
    {
        var sample = LookAlikes.Sample();
        if (isThereWithoutValue)
            sample.Members[member] = null;
        else
            sample.Members.Remove(member);
        var data = Load(sample);
        Assert.Equal(loads, data.LoadWasSuccessful);
        Assert.All<object?>([data.settings, data.daily, data.levelScores], part => Assert.NotNull(part));
    }

    [Fact]
    public void Odd_values_are_put_right_on_loading()
    {
        var sample = LookAlikes.Sample();
        // Without prestige the members that belong with it are not taken either: the sample's
        // hasPlayedFirstBoot and badge count are there, yet the record ends up with false and 0.
        sample.Members.Remove("prestige");
        sample.Members["difficulty"] = 7;
        (sample.Settings.musicVolume, sample.Settings.effectsVolume, sample.Settings.videoLatency) = (float.NaN, -3, 9);
        (sample.Settings.settingsPerControl[0].latency, sample.Settings.settingsPerControl[1].latency) = (-1, double.NaN);
        var best = (Dictionary<KeyValuePair<string, LookAlikes.Difficulty>, LookAlikes.Scores>)sample.Members["levelScores"]!;
        // Runs that counted more misses than events once saved a share below zero.
        (best[new("forêt", LookAlikes.Difficulty.Hard)].percent, best[new("forêt", LookAlikes.Difficulty.Easy)].percent) = (-0.5f, 1.5f);

        var data = Load(sample);
        Assert.Equal((false, 0, Difficulty.Easy), (data.hasPlayedFirstBoot, data.numABadges, data.difficulty));
        // A volume that is not a number becomes 0.5, one below zero is silenced at -144 dB, and a
        // video latency of 9 is cut to 0.5.
        Assert.Equal((0.5f, -144f, 0.5), (data.settings.MusicVolume, data.settings.EffectsVolumeDb, data.settings.VideoLatency));
        // The latency of a control has a narrower range than the video latency: -1 is cut to
        // -0.15, and NaN becomes 0.
        Assert.Equal([-0.15, 0], data.settings.settingsPerControl.Select(control => control.latency));
        Assert.Equal((0f, 1f), (data.GetLevelScore("forêt", Difficulty.Hard).percent, data.GetLevelScore("forêt", Difficulty.Easy).percent));
    }

    [Fact]
    public void Random_damage_gives_a_failure_or_a_record_that_can_be_saved_again()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        var ours = Load(LookAlikes.Sample()).WriteToBuffer(simulateOldVersion: false);
        // Our own file is cut to its prefix and record, so that the damage does not land in
        // padding, where it would change nothing.
        byte[][] originals = [LookAlikes.ToSaveFile(LookAlikes.Sample()), ours[..(BitConverter.ToInt32(ours) + sizeof(int))]];
        var (rounds, survivors) = (3000, 0);
        for (var round = 0; round < rounds; round++)
        {
            byte[] file = [.. originals[round % 2]];
            // Leaves room for four bytes behind the position, the most that either kind of damage
            // writes.
            var at = random.Next(file.Length - sizeof(int));
            // Every third round plants a number close to int.MaxValue, which turns into a huge
            // claim where it hits a length or count. As 2 and 3 share no factor, both originals
            // receive both kinds of damage.
            if (round % 3 == 0)
                BitConverter.GetBytes(int.MaxValue - random.Next(100)).CopyTo(file, at);
            else
                random.NextBytes(file.AsSpan(at, random.Next(1, 5)));

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var data = Load(file);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
            // Holds for failed loads too: whatever state they leave must be writable and readable
            // again.
            Assert.True(Load(data.WriteToBuffer(simulateOldVersion: false)).LoadWasSuccessful);
            Assert.InRange(data.settings.MusicVolume, 0, 1);
            survivors += data.LoadWasSuccessful ? 1 : 0;
        }

        // If no file survived, or all of them did, the loop would have tested only one of the two
        // outcomes.
        Assert.InRange(survivors, 1, rounds - 1);
    }

    [Fact]
    public void A_map_that_claims_a_huge_table_is_read_whole_without_setting_it_aside()
    {
        var data = new UserData().WithDefaults();
        // The unusual size makes its bytes easy to find in the file; a small capacity such as 3
        // could match many other places first. Capacity is read back for the search because the
        // dictionary rounds the request up.
        data.levelScores = new(capacity: 12345);
        data.SetLevelScore("a", Difficulty.Hard, new LevelScores { levelId = "a", score = 30 });
        var file = data.WriteToBuffer(simulateOldVersion: false);
        var hashSize = file.AsSpan().IndexOf(BitConverter.GetBytes(data.levelScores.Capacity));
        // Claims 4,194,304 slots for a map of one entry. The table size is only a hint beside the
        // entries, so the load must succeed within 16 MiB.
        BitConverter.GetBytes(1 << 22).CopyTo(file, hashSize);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var loaded = Load(file);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.Equal((true, 30), (loaded.LoadWasSuccessful, loaded.GetLevelScore("a", Difficulty.Hard).score));
    }

    [Fact]
    public void A_list_that_claims_millions_of_empty_slots_fails_the_load_without_setting_them_aside()
    {
        const int capacity = 300, claimed = 1 << 25;
        var sample = LookAlikes.Sample();
        var controls = sample.Settings.settingsPerControl;
        sample.Settings.settingsPerControl = new(capacity);
        sample.Settings.settingsPerControl.AddRange(controls);
        var file = LookAlikes.ToSaveFile(sample);

        // The formatter writes a run of empty slots as one count, which a damaged file can raise at will.
        const byte nullRun = 0x0E;
        // Finds the marker followed by the number of empty slots, which is 300 less the filled
        // ones.
        var run = file.AsSpan().IndexOf([nullRun, .. BitConverter.GetBytes(capacity - controls.Count)]);
        // The array's length precedes its items, so the nearest 300 before the run is the one to
        // change.
        var length = file.AsSpan(0, run).LastIndexOf(BitConverter.GetBytes(capacity));
        // Both numbers are raised together, so filled and empty slots still add up to the claimed
        // 33,554,432. With only one changed, the mismatch could fail the load before the size
        // mattered. The + 1 steps over the marker byte.
        BitConverter.GetBytes(claimed - controls.Count).CopyTo(file, run + 1);
        BitConverter.GetBytes(claimed).CopyTo(file, length);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var data = Load(file);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
        Assert.False(data.LoadWasSuccessful);
    }

    static UserData Load(LookAlikes.Player player) => Load(LookAlikes.ToSaveFile(player));

    /// <summary>
    /// DecodeBytes takes the array by reference, but only this method's parameter can be
    /// reassigned; the caller's variable still refers to its own array.
    /// </summary>
    static UserData Load(byte[]? file)
    {
        var data = new UserData();
        data.DecodeBytes(ref file);
        return data;
    }

    /// <summary>
    /// Turns a value into text for comparison. Maps are spelled out by hand, because the serializer
    /// does not support key types such as the pairs used here; other values become JSON.
    /// </summary>
    static string Describe(object? value) => value is System.Collections.IDictionary map
        ? string.Join('\n', map.Keys.Cast<object>().Select(key => $"{Describe(key)}: {Describe(map[key])}"))
        : JsonSerializer.Serialize(value, WithFields);
}
