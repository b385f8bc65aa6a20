/*
 * Checks level charts from storage to play: their JSON form, comparison, sorting and validity, the
 * store of custom levels, and the generators that turn notes and beats into track entities. Most
 * data tests build a small chart, wrap it with Level and, where the stored form matters, send it
 * through Reloaded. Store tests write or read the save file directly and open a fresh manager on
 * it with OpenStore. Generator tests need a running stage, so they take a player from Rider and a
 * clock from SongClock, then call GenerateIfNeeded frame by frame with one progress record that
 * carries over between calls.
 */
using Quovia.Dev;
using static System.FormattableString;
using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class ChartTests : StageTest
{
    static readonly MusicDefinition Song = new() { songId = "song", manualBpm = 120 };
    const float ClipLength = 180;
    const int Seed = 1000;

    [Fact]
    public void A_level_survives_its_json_form()
    {
        var level = Level(Chart(30, [Note(4.25, EntityType.PickupUp, lane: 2) with { starData = new(3, true) }, Hold(6, 1.5f)],
            (0, ModeType.List), (12, ModeType.Freefly)));

        var loaded = Reloaded(level);

        // The comparison returns null for equal levels and a text naming the difference otherwise.
        // The strums are then compared directly as well, so the result does not rest on that
        // comparison alone.
        Assert.Null(level.isEqualTo(loaded));
        Assert.Equal(level.Modes.StrumPattern.GetStrums(Difficulty.Hard), loaded.Modes.StrumPattern.GetStrums(Difficulty.Hard));
        Logged.AssertNoProblems();
    }

    [Fact]
    public void A_chart_without_a_tier_section_is_written_without_one_and_reads_back_with_the_default()
    {
        var chart = Chart(9, [Note(4)]);
        chart.TierMode = null!;

        var node = new ModesInTimeSerializerTylJson().Save(chart);

        Assert.False(node.PropertyExists("TierMode"));
        // The key is absent from the node, so the mode has to come from the loader's default.
        Assert.Equal(ModeType.List, new ModesInTimeSerializerTylJson().Load(node).TierMode.mode.modeType);
    }

    [Theory]
    [InlineData("A1", new byte[] { 0x41, 0, 0x31, 0 }), InlineData(@"\uD800x", new byte[] { 0, 0xD8, 0x78, 0 })]
    [InlineData(@"\uDFFF", new byte[] { 0xFF, 0xDF }), InlineData("", new byte[0])]
    public void A_text_is_carried_as_its_code_units_even_a_lone_surrogate(string escaped, byte[] bytes)
    {
        string text = System.Text.RegularExpressions.Regex.Unescape(escaped);

        Assert.Equal(bytes, ModesInTimeSerializerTylJson.GetBytes(text));
        Assert.Equal(text, ModesInTimeSerializerTylJson.GetString(bytes));
    }

    [Fact]
    public void A_level_that_is_still_being_made_can_be_copied_and_its_notes_moved()
    {
        var level = new LevelDefinition();
        level.CreateEmpty();
        // Only Hard has a list. Moving the notes has to step over the difficulties that are still
        // null and leave them so.
        level.Modes.StrumPattern.SetStrums(Difficulty.Hard, [Note(4)]);

        var copy = level.Copy();
        copy.Modes.MoveAllStrumsInTime(1.5);

        Assert.Equal([5.5], copy.Modes.StrumPattern.GetStrums(Difficulty.Hard).Select(strum => strum.time));
        Assert.Null(copy.Modes.StrumPattern.GetStrums(Difficulty.Easy));
        // The original still has its note at 4, which shows that the copy does not share its strum
        // list.
        Assert.Equal([4.0], level.Modes.StrumPattern.GetStrums(Difficulty.Hard).Select(strum => strum.time));
    }

    [Fact]
    public void Levels_sort_by_artist_and_song_and_one_whose_song_was_not_found_comes_first()
    {
        // The lookup finds no song, so sorting has to cope with a level that has no artist or song
        // name.
        var lost = new LevelDefinitionSerializer().LoadLevelDefinition(JSONNode.CreateFromString("""{"levelId":"lost"}"""), _ => null);
        List<LevelDefinition> levels =
        [
            new() { levelId = "b", MusicDefinition = Song("Ada", "Zeal") }, lost,
            new() { levelId = "a", MusicDefinition = Song("Ada", "Arc") }, new() { levelId = "c", MusicDefinition = Song("Ben", "Arc") },
        ];

        levels.Sort(LevelDefinition.SortByArtistAscending);
        Assert.Equal(["lost", "a", "b", "c"], levels.Select(level => level.levelId));
        levels.Sort(LevelDefinition.SortBySongAscending);
        // Levels a and c share the song name Arc and List.Sort does not keep the order of equals,
        // so only the first place is checked.
        Assert.Equal("lost", levels[0].levelId);

        static MusicDefinition Song(string artist, string name) => new() { songId = name, ArtistName = artist, SongName = name };
    }

    [Fact]
    public void A_pattern_is_not_equal_to_its_own_beginning() =>
        Assert.NotNull(StrumPattern.IsEqual(Chart(9, [Note(4), Note(5)]).StrumPattern, Chart(9, [Note(4)]).StrumPattern));

    /// <summary>
    /// In the first row both lack Easy, so the comparison ends there and the different later lists
    /// go unseen. In the second, the extra 5 lies beyond the end of the first pattern's list. The
    /// third finds Hard on one side only, and the last reports the index of the strum that differs.
    /// </summary>
    [Theory]
    [InlineData("-|4|4|4", "-|5|5|5", null), InlineData("4|4|4|4", "4 5|4 5|4|4", null)]
    [InlineData("4|4|-|4", "4|4|4|4", "One part is null the other isnt")]
    [InlineData("4|4|4 5|4", "4|4|4 6|4", "[Strum] 5 0 0 Strum 0 False != [Strum] 6 0 0 Strum 0 False in Hard strum index 1")]
    public void Patterns_are_compared_as_far_as_the_first_goes_and_up_to_a_difficulty_that_both_lack(
        string a, string b, string? difference)
    {
        Assert.Equal(difference, StrumPattern.IsEqual(Pattern(a), Pattern(b)));

        // Each list is written for Easy, Medium, Hard and Beginner, with a dash for one that is absent.
        static StrumPattern Pattern(string lists)
        {
            var pattern = new StrumPattern();
            foreach (var (difficulty, times) in Enum.GetValues<Difficulty>().Zip(lists.Split('|')))
                pattern.SetStrums(difficulty, times == "-" ? null! : [.. times.Split(' ').Select(Tap)]);
            return pattern;
        }

        static Strum Tap(string time) => new() { time = time[0] - '0' };
    }

    /// <summary>
    /// In the second row sorting gives 1P1, 2P0, 2P2; the last two are neighbours alike in time and
    /// type, so 2P2 stays. In the first row the strum stands between two pickups of the same time,
    /// so both remain. This needs a sort that keeps notes of equal time in their given order.
    /// </summary>
    [Theory]
    [InlineData("1P0 1S0 1P1", "1P0 1S0 1P1"), InlineData("2P0 1P1 2P2", "1P1 2P2"), InlineData("1P0 1P1 1P2", "1P2")]
    [InlineData("3S0 1P0 3P1 3S2", "1P0 3S0 3P1 3S2")]
    public void Sorting_merges_only_neighbours_of_the_same_time_and_type_and_keeps_the_later(string notes, string kept)
    {
        // Each note is its time, P for a pickup or S for a strum, and a lane that tells notes apart.
        var list = notes.Split(' ').Select(note => new Strum
        {
            time = note[0] - '0',
            type = note[1] == 'P' ? StrumType.Pickup : StrumType.Strum,
            lane = note[2] - '0',
        }).ToList();

        ModeEditorUtilities.SortAndRemoveDuplicates(list);

        // The letter is picked by the type's number, so this relies on Strum being 0 and Pickup
        // being 1.
        Assert.Equal(kept, string.Join(' ', list.Select(note => Invariant($"{note.time}{"SP"[(int)note.type]}{note.lane}"))));
    }

    /// <summary>
    /// Each row breaks one thing: no section, a lane above the range, a lane below it, or an entity
    /// type that does not exist. Refusal shows in isValid alone; nothing is logged as a problem.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(1, 3, 0), InlineData(1, -1, 0), InlineData(1, 0, 7)]
    public void A_level_with_no_section_or_an_impossible_note_is_refused(int sections, int lane, int color)
    {
        var chart = Chart(9, [Note(4, (EntityType)color, lane)]);
        chart.ModesInTime = chart.ModesInTime[..sections];

        Assert.False(Reloaded(Level(chart)).isValid);
        Logged.AssertNoProblems();
    }

    [Theory]
    [InlineData("a note of no known type"), InlineData("a note with no time"), InlineData("a hold without end")]
    [InlineData("a section with no start")]
    public void A_chart_that_cannot_be_ridden_is_refused(string fault)
    {
        var chart = Chart(9, [fault switch
        {
            "a note of no known type" => Note(4) with { type = (StrumType)2 },
            "a note with no time" => Note(double.NaN),
            "a hold without end" => Hold(4, float.PositiveInfinity),
            _ => Note(4),
        }]);
        if (fault == "a section with no start")
            chart.ModesInTime[0].startTime = new(double.NaN);

        // The first half is a control: the same chart without a fault is valid, so the refusal
        // comes from the fault.
        Assert.Equal((true, false), (Level(Chart(9, [Note(4)])).isValid, Level(chart).isValid));
    }

    [Fact]
    public void A_store_that_could_not_be_read_lists_nothing_and_is_never_saved_over()
    {
        string path = new DefaultSaveDataService().path;
        // The JSON breaks off inside a string, so it cannot be parsed. The same broken text must
        // still be in the file at the end, since a save would replace whatever could be rescued
        // from it.
        File.WriteAllText(path, """{"Mine":{"name":""");

        var store = OpenStore();
        Assert.Empty(store.GetSavedLevels());
        int completed = 0;
        // The callback must run although nothing is written, or a caller waiting for it would
        // hang.
        store.SetDataAndSave("New", new() { ["name"] = "New" }, onCompleted: () => completed++);
        store.Delete("New", onCompleted: () => completed++);

        Assert.Equal("""{"Mine":{"name":""", File.ReadAllText(path));
        Assert.Equal(2, completed);
    }

    [Fact]
    public void A_level_read_from_json_gains_its_missing_keys_in_the_order_they_are_written_and_its_missing_texts_are_none()
    {
        var node = JSONNode.CreateFromString("""{"other":1}""");
        var level = new LevelDefinitionSerializer().LoadLevelDefinition(node, _ => null);

        // Loading changes the node it reads: each key it looked for and missed is there afterwards
        // as null, behind the keys that were already present.
        Assert.Equal(Quoted("{'other':1,'name':null,'SaveName':null,'levelId':null,'InBuild':null,'seed':null,'levelOrder':null,"
            + "'sceneDefinition':{'sceneName':null,'zones':null},'songId':null,"
            + "'modes':{'EndTime':null,'StartTime':null,'TransitionIntoSongAt':null}}"), node.ToString());
        // Saving writes real defaults where the node had null, such as 0 for seed, and leaves out
        // zones and songId, which have no value. Only the start is compared, as the contents of
        // modes follow.
        Assert.StartsWith(Quoted("{'name':null,'SaveName':null,'levelId':null,'InBuild':False,'seed':0,'levelOrder':0,"
            + "'sceneDefinition':{'sceneName':null},'modes':"), new LevelDefinitionSerializer().Save(level).ToString());
        Logged.AssertNoProblems();
    }

    [Theory]
    [InlineData(false, false, null), InlineData(true, false, "current is null"), InlineData(false, true, "other is null")]
    [InlineData(true, true, null)]
    public void A_scene_definition_that_is_gone_differs_from_one_that_is_there_and_not_from_another_that_is_gone(
        bool isFirstGone, bool isSecondGone, string? difference)
    {
        // Both references stay non-null; what counts is whether the object has been destroyed. Two
        // destroyed ones are equal, and one alone is reported by its side.
        var (first, second) = (new LevelSceneDefinition(), new LevelSceneDefinition());
        if (isFirstGone)
            first.DestroyNow();
        if (isSecondGone)
            second.DestroyNow();

        Assert.Equal(difference, first.isEqualTo(second));
    }

    [Fact]
    public void Scene_definitions_are_compared_zone_by_zone_to_the_last()
    {
        // The first zones match, so the difference is found only if the comparison goes on to the
        // second.
        Assert.Contains("zoneId", Scene("Day", "Night").isEqualTo(Scene("Day", "Dusk")));
        Assert.Null(Scene("Day", "Night").isEqualTo(Scene("Day", "Night")));
        Assert.Null(Scene().isEqualTo(Scene()));

        static LevelSceneDefinition Scene(params string[] zones) =>
            new() { Zones = [.. zones.Select(id => new ZoneSetting(id) { lights = new(), ground = new(), fog = new() })] };
    }

    [Theory]
    [InlineData(45, 30), InlineData(60, 60), InlineData(5, 10), InlineData(20.3, 20.3), InlineData(20.29, 10)]
    public void A_time_falls_in_the_last_section_begun_by_then_or_else_in_the_first(double time, double start)
    {
        // The sections are given out of order, so the answer must go by start time and not by
        // place in the list. At 60 the section starting at 60 wins although 30 is listed last, and
        // 5 lies before them all and gets the earliest, 10.
        var chart = Chart(90, [], (60, ModeType.List), (10, ModeType.Bounce), (20.3, ModeType.Freefly), (30, ModeType.List));

        Assert.Equal(start, chart.GetModeInTime(time).StartAtTime);
    }

    [Fact]
    public void Unloading_the_levels_lets_the_catalogue_go_of_their_records_and_keeps_the_first_ride() =>
        Isolated.OnStage((host, log) =>
        {
            var catalog = AssetCatalog.Current;
            catalog.Register(
                "Level - A", () => Level(Chart(9, [Note(4)])).Tuned(it => it.InSongSelect = true), SongCollection.LevelLabel);
            catalog.Register(SongCollection.FirstBootJourneyKey, () => Level(Chart(9, [Note(4)])));
            host.Stage.ActiveScene.Add(Node("Loader", new Runs { routine = SongCollection.Load() }));
            // Loading is a routine that runs over frames, so the stage must step before its
            // results can be read.
            host.Step(5);
            var (level, firstRide) = (Assert.Single(SongCollection.GetLevels()), SongCollection.GetFirstBootJourney());
            Assert.Same(level, catalog.Get<LevelDefinition>("Level - A"));

            host.Stage.ActiveScene.Add(Node("Unloader", new Runs { routine = SongCollection.Unload() }));
            host.Step(1);

            Assert.False(SongCollection.IsLoaded);
            // After unloading, the catalogue no longer holds the old record and builds another
            // from the registered function. The first ride is still the same object.
            Assert.NotSame(level, catalog.Get<LevelDefinition>("Level - A"));
            Assert.Same(firstRide, catalog.Get<LevelDefinition>(SongCollection.FirstBootJourneyKey));
        });

    [Fact]
    public void Every_named_entry_of_the_store_is_listed_even_one_that_holds_null()
    {
        File.WriteAllText(new DefaultSaveDataService().path, """{"Mine":null,"":{"name":""},"Other":{"name":"Other"}}""");

        // Mine holds null, so its name can only come from its key. The entry with the empty name
        // is left out.
        Assert.Equal(["Mine", "Other"], OpenStore().GetSavedLevels().Select(item => item.name));
    }

    [Theory]
    [InlineData("Gone", "New", "Level not found Gone"), InlineData("Mine", "Other", "Level already exists Other")]
    [InlineData("Gone", "Other", "Level not found Gone|Level already exists Other"), InlineData("Empty", "New", "Level not found Empty")]
    public void A_rename_of_a_missing_level_or_onto_a_taken_name_says_each_and_changes_nothing(
        string from, string to, string said)
    {
        File.WriteAllText(new DefaultSaveDataService().path, """{"Mine":{"name":"Mine"},"Other":{"name":"Other"}}""");
        var store = OpenStore();
        // Only code can put a key in the store that holds no level at all.
        store.SetDataAndSave("Empty", null!, onCompleted: null);
        // The text is taken after the empty entry was saved, because that save rewrites the file.
        string before = File.ReadAllText(new DefaultSaveDataService().path);
        int completed = 0;

        store.Rename(from, to, _ => null, () => completed++);

        // Other log entries are filtered out by their first word. When both names are wrong, both
        // complaints appear, the missing level first.
        Assert.Equal(said.Split('|'), Logged.Entries.Select(entry => entry.Text).Where(text => text.StartsWith("Level ", StringComparison.Ordinal)));
        Assert.Equal((1, before), (completed, File.ReadAllText(new DefaultSaveDataService().path)));
    }

    [Fact]
    public void A_store_that_was_emptied_takes_levels_again()
    {
        // Each OpenStore call builds a new manager, so the steps share nothing but the file, and
        // the emptied file itself must be readable.
        OpenStore().SetDataAndSave("First", new() { ["name"] = "First" }, onCompleted: null);
        OpenStore().Delete("First", onCompleted: null);
        OpenStore().SetDataAndSave("Second", new() { ["name"] = "Second" }, onCompleted: null);

        Assert.Equal("Second", Assert.Single(OpenStore().GetSavedLevels()).name);
    }

    [Fact]
    public void Each_note_and_beat_is_generated_once_and_a_boundary_belongs_to_the_later_section() => Isolated.OnStage((host, log) =>
    {
        var notes = Chart(20,
            [Note(3), Note(3, EntityType.PickupRight), Note(3, EntityType.PickupUp), Note(8), Note(8, EntityType.PickupUp)]);
        var player = Rider(host);
        var song = new SongClock(bpm: 120, ClipLength);

        // The two windows meet at 8. The notes at 8 must appear in the second list alone, or they
        // would be ridden twice or not at all.
        List<TrackEntity> first = Generate(from: 0), second = Generate(from: 8);

        Assert.Equal([3, 3, 3], TimesOf(first, beats: false));
        Assert.Equal([8, 8], TimesOf(second, beats: false));
        // At 120 beats a minute a beat lasts half a second, so the 16 seconds of both windows hold
        // 32 beats, from 0 to 15.5.
        Assert.Equal(Enumerable.Range(0, 32).Select(beat => beat / 2.0), TimesOf([.. first, .. second], beats: true));

        // The clock stands still for several frames at each second, with notes exactly on the horizon.
        List<TrackEntity> Generate(double from)
        {
            var generator = new GeneratorListPattern();
            generator.SetTimeSpan(from, length: 8);
            var reached = new GenerationTimeData();
            List<TrackEntity> generated = [];
            // Whole-number division holds the clock for three frames at each second from 0 to 19.
            // The progress record has to stop the repeated frames from generating the same note
            // again.
            for (int frame = 0; frame < 60; frame++)
                generated.AddRange(
                    generator.GenerateIfNeeded(ref reached, song.At(frame / 3), Seed, player, notes.StrumPattern, 0));
            return generated;
        }

        static IEnumerable<double> TimesOf(List<TrackEntity> entities, bool beats) =>
            entities.Where(entity => entity.type == EntityType.Beatline == beats).Select(entity => entity.time);
    });

    /// <summary>
    /// In the first row 10 is already behind, 42 and 43 come out, and 44 is beyond the reach of
    /// this call. The lists are partly out of order to test the walk: a 1 before 43 does not stop
    /// 43 from being found, while 50 at the front keeps 42 from being reached.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 42, 43, 44.0 }, 40, new[] { 42, 43.0 }), InlineData(new[] { 42, 30, 45.0 }, 40, new[] { 42.0 })]
    [InlineData(new[] { 42, 30, 45.0 }, 0, new[] { 42.0 }), InlineData(new[] { 42, 1, 43.0 }, 40, new[] { 42, 43.0 })]
    [InlineData(new[] { 50, 30, 42.0 }, 0, new double[0])]
    public void A_window_is_entered_at_its_start_wrapped_by_the_clip_and_walked_to_its_end(
        double[] times, float clipLength, double[] expected) => Isolated.OnStage((host, log) =>
    {
        var notes = Chart(100, [.. times.Select(time => Note(time))]);
        var generator = new GeneratorListPattern();
        generator.SetTimeSpan(0, length: 100);
        // The record pretends that notes were generated up to 41, where the clock also stands, so
        // a single call starts in the middle of the chart.
        var reached = new GenerationTimeData { lastGeneratedPickup = 41, lastGeneratedBeatline = 44, lastGeneratedHole = 46 };

        var generated = generator.GenerateIfNeeded(
            ref reached, new SongClock(bpm: 120, clipLength).At(41), Seed, Rider(host), notes.StrumPattern, 0);

        Assert.Equal(expected, generated.Where(entity => entity.type != EntityType.Beatline).Select(entity => entity.time));
    });

    [Theory]
    [InlineData(nameof(GeneratorListPattern), 120, 24, true, StrumType.Strum, true)]
    [InlineData(nameof(GeneratorListPattern), 104, 13, true, StrumType.Strum, true)]
    [InlineData(nameof(GeneratorBounce), 104, 13, true, StrumType.Strum, true)]
    [InlineData(nameof(GeneratorListPattern), 104, 13, false, StrumType.Strum, false)]
    [InlineData(nameof(GeneratorListPattern), 120, 24, true, StrumType.Pickup, false)]
    [InlineData(nameof(GeneratorFreefly), 120, 24, true, StrumType.Strum, false)]
    public void A_generated_strum_exactly_on_a_beat_takes_the_place_of_its_beat_line(
        string generatorKind, int bpm, int beat, bool exactlyOnTheBeat, StrumType type, bool takesItsPlace) =>
        Isolated.OnStage((host, log) =>
        {
            var (player, song) = (Rider(host), new SongClock(bpm, ClipLength));
            float secondsPerBeat = song.Music.SecondsPerBeat;
            // At 104 beats a minute a beat is 60 / 104 seconds, which a float cannot hold exactly.
            // Beat 13 taken from BeatTime therefore differs slightly from 13 * 60 / 104 = 7.5, and
            // a strum placed at plain 7.5 leaves the beat line standing.
            double time = exactlyOnTheBeat ? GeneratorSettings.BeatTime(beat, secondsPerBeat) : beat * 60.0 / bpm;
            var notes = Chart(30, [new() { time = time, type = type }]);
            GeneratorSettings generator = generatorKind switch
            {
                nameof(GeneratorBounce) => new GeneratorBounce(),
                nameof(GeneratorFreefly) => new GeneratorFreefly(),
                _ => new GeneratorListPattern(),
            };
            generator.SetTimeSpan(0, length: 30);

            var reached = new GenerationTimeData();
            List<TrackEntity> generated = [];
            for (int frame = 0; frame < 20 * 60; frame++)
                generated.AddRange(generator.GenerateIfNeeded(ref reached, song.At(frame / 60.0), Seed, player, notes.StrumPattern, 0));

            // The lines before and after must each be there once, so a generator that dropped more
            // than the one line would fail.
            Assert.Equal((takesItsPlace ? 0 : 1, 1, 1), (LinesAt(beat), LinesAt(beat - 1), LinesAt(beat + 1)));

            // Exact equality works here because the expected time is computed with the same
            // BeatTime call as the strum's.
            int LinesAt(int beatNumber) => generated.Count(entity =>
                entity.type == EntityType.Beatline && entity.time == GeneratorSettings.BeatTime(beatNumber, secondsPerBeat));
        });

    /// <summary>A player to generate for: the one of a run that has just begun.</summary>
    static Player Rider(HeadlessHost host) => host.StartRide(host.BootWith(Chart(9, [])), Difficulty.Hard).Player;

    static LevelDefinition Level(ModesInTimeContainer chart) =>
        new() { levelId = "level", Modes = chart, MusicDefinition = Song, sceneDefinition = new() };

    /// <summary>
    /// The level goes through text and not just through nodes, so number and string formatting are
    /// tested too. The lookup returns the shared song whatever id it is asked for.
    /// </summary>
    static LevelDefinition Reloaded(LevelDefinition level) =>
        new LevelDefinitionSerializer().LoadLevelDefinition(
            JSONNode.CreateFromString($"{new LevelDefinitionSerializer().Save(level)}"), _ => Song);

    static string Quoted(string text) => text.Replace('\'', '"');

    /// <summary>
    /// A store that reports anything on opening fails the test at once, even where the save file is
    /// damaged on purpose.
    /// </summary>
    static CustomLevelManager OpenStore() => new CustomLevelManager().Tuned(store => Assert.Empty(store.Initialize()));

    sealed class Runs : SceneComponent
    {
        public required IEnumerable<Wait> routine;

        /// <summary>
        /// The routine starts when the component is created, so adding its node to the scene is
        /// enough to set it going.
        /// </summary>
        protected override void OnCreate() => StartRoutine(routine);
    }

    /// <summary>A song of its own whose clock stands wherever the test puts it.</summary>
    sealed class SongClock
    {
        // A clip is only measured, never heard, so a few samples a second make one of any length.
        const int SampleRate = 100;

        readonly AudioItem sound;

        public SongClock(float bpm, double clipLength)
        {
            sound = new() { Name = "Clock", audioClips = [Tones.Ramp(clipLength, SampleRate)] };
            // The end time lies far beyond the times used in these tests, so the song does not end
            // under them.
            Music.Setup(new() { manualBpm = bpm, SongWithMidi = new() { audioItem = sound } },
                new MusicSyncModule { database = new() }, transitionIntoSongAt: 0, songEndTime: 1000);
        }

        public MusicHandler Music { get; } = new();

        /// <summary>
        /// Moves the one shared handler and returns it, so a result from an earlier call moves
        /// along with it. The item is not started and has no fade, which keeps the clock at the
        /// given time.
        /// </summary>
        public MusicHandler At(double time)
        {
            Music.MusicPlayer.SwitchAudioItem(sound, (float)time, fadeTime: 0, endTime: null, start: false);
            return Music;
        }
    }
}
