/*
 * Covers the stores beside the main save format: device settings, the JSON store with its merge,
 * and the collection of an older save on the desktop. Values are stored first and then read
 * through a new object, a new host or a load callback, so the checks see what was stored. The
 * merge tests fix which value wins and where a key ends up in the order.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Quovia.Tests;

public sealed class StoreTests : StageTest
{
    [Fact]
    public void Device_settings_outlast_the_game_and_unknown_values_give_the_defaults()
    {
        var folder = Machine.Current.DataFolder;
        new LocalSettings { resolution = new(1279.9f, 720), vsync = false, selectedLanguage = Globalizer.Language.Polish }.Save();
        // A second host on the same folder plays the next start of the game, so the settings have
        // to come from what was saved. The width of 1279.9 returns as 1279 because fractions are
        // dropped.
        Isolated.Run(() =>
        {
            using var nextStart = new HeadlessHost(folder);
            var settings = LocalSettings.Instance;
            Assert.Equal((new Vector2(1279, 720), false), (settings.resolution, settings.vsync));
            Assert.Equal(Globalizer.Language.Polish, settings.selectedLanguage);
        });

        // These numbers name no usable language, so the system's language is taken instead of a
        // bare cast.
        Assert.All([0, 3, -1], stored =>
        {
            LocalSettings.SetInt("selectedLanguage", stored);
            Assert.Equal(Globalizer.GetSystemLanguage(), new LocalSettings().selectedLanguage);
        });

        // The window takes a mode that it does not know for a full screen, so it is passed on as stored.
        LocalSettings.SetInt("fullscreenmode", 2);
        Assert.Equal(2, (int)new LocalSettings().fullScreenMode);
    }

    /// <summary>
    /// Stored values win and new keys go to the end: b turns from 2 to 3 and c follows. With
    /// nothing stored, or a list instead of an object, the target keeps its defaults, and only the
    /// result tells the two cases apart.
    /// </summary>
    [Theory]
    [InlineData(null, SaveData.Result.FailedFileNotFound, """{"a":1,"b":2}""")]
    [InlineData("{}", SaveData.Result.Success, """{"a":1,"b":2}""")]
    [InlineData("[1]", SaveData.Result.Failed, """{"a":1,"b":2}""")]
    [InlineData("""{"b":3,"c":4}""", SaveData.Result.Success, """{"a":1,"b":3,"c":4}""")]
    public void The_json_store_merges_a_stored_object_and_nothing_else(string? stored, SaveData.Result result, string merged)
    {
        var store = SaveData.GetService();
        if (stored is not null)
            store.Save(JSONNode.CreateFromString(stored), null);

        var json = JSONNode.CreateFromString("""{"a":1,"b":2}""");
        List<SaveData.Result> results = [];
        // The result is read inside the callback, so it must be set before the callback runs, and
        // the callback must run once before Load returns.
        store.Load(json, () => results.Add(store.result));
        Assert.Equal([result], results);
        Assert.Equal(merged, json.ToString());
    }

    [Fact]
    public void An_object_entry_without_a_key_is_merged_under_the_empty_key()
    {
        // A list entry turned into an object entry carries no key.
        var source = JSONNode.CreateFromString("[5]");
        source.nodeType = NodeType.DICTIONARY;
        var target = JSONNode.CreateFromString("""{"a":1}""");

        SaveData.MergeJSON(target, source);

        Assert.Equal("""{"a":1,"":5}""", target.ToString());
    }

    [Fact]
    public void A_store_of_many_levels_loads_at_once_in_its_order_and_a_repeated_key_keeps_its_first_place()
    {
        // Searching the earlier keys one by one for each new key would take about 3.2 billion
        // comparisons at this size, which the time limit is there to catch.
        const int Levels = 80_000;
        var slowest = TimeSpan.FromSeconds(5);

        var store = SaveData.GetService();
        var levels = Enumerable.Range(0, Levels).Select(i => Invariant($$"""
            "Level {{i}}":{"name":"Level {{i}}","seed":{{i}}}
            """));
        // The repeated key comes last in the text, yet its value must land in the place of the
        // first "Level 7".
        store.Save(JSONNode.CreateFromString("{" + string.Join(',', levels) + ""","Level 7":{"again":true}}"""), null);

        var json = JSONNode.CreateFromString("""{"kept":1,"Level 5":"old"}""");
        long start = Stopwatch.GetTimestamp();
        store.Load(json, null);
        var took = Stopwatch.GetElapsedTime(start);

        Assert.Equal(SaveData.Result.Success, store.result);
        Assert.InRange(took, TimeSpan.Zero, slowest);
        // Keys already in the target come first, so "Level 5" keeps its place after "kept" and is
        // left out of the stored sequence.
        string[] order = ["kept", "Level 5", .. Enumerable.Range(0, Levels).Where(i => i != 5).Select(i => Invariant($"Level {i}"))];
        Assert.Equal(order, json.dictionaryValues.Select(pair => pair.Key));
        // A stored value replaces the old one whole: "Level 7" has lost its name and seed, and
        // "Level 5" is no longer the text "old".
        Assert.Equal(("""{"again":True}""", 5), (json["Level 7"].ToString(), json["Level 5"]["seed"].asInt));
    }

    [Fact]
    public void A_desktop_installation_collects_an_older_save_but_never_over_a_newer_one() =>
        Isolated.OnStage((_, _) =>
        {
            var former = Path.Combine(Machine.Current.DataFolder, "former");
            // The passes build on each other in this order. The first finds no save in place and
            // collects the one with prestige 1; the second offers prestige 2 from the former
            // folder, but the save now in place must win, so both give 1.
            Assert.All([1, 2], prestige =>
            {
                var older = new UserData { prestige = prestige }.WithDefaults().WriteToBuffer(simulateOldVersion: false);
                SafeFile.Write(Path.Combine(former, "save.dat"), older);
                var data = new UserData();
                UserDataWindows.Load(data, [former]);
                Assert.Equal(1, data.prestige);
            });
        });
}
