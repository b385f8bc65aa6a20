using static Quovia.Tests.SmallCharts;

namespace Quovia.Tests;

public sealed class ChartTests : StageTest
{
    static readonly MusicDefinition Song = new() { songId = "song", manualBpm = 120 };

    [Fact]
    public void A_level_survives_its_json_form()
    {
        var level = Level(Chart(30, [Note(4.25, EntityType.PickupUp, lane: 2) with { starData = new(3, true) }, Hold(6, 1.5f)],
            (0, ModeType.List), (12, ModeType.Freefly)));

        var loaded = Reloaded(level);

        Assert.Null(level.isEqualTo(loaded));
        Assert.Equal(level.Modes.StrumPattern.GetStrums(Difficulty.Hard), loaded.Modes.StrumPattern.GetStrums(Difficulty.Hard));
        Logged.AssertNoProblems();
    }

    [Fact]
    public void A_pattern_is_not_equal_to_its_own_beginning() =>
        Assert.NotNull(StrumPattern.IsEqual(Chart(9, [Note(4)]).StrumPattern, Chart(9, [Note(4), Note(5)]).StrumPattern));

    [Theory]
    [InlineData(0, 0, 0), InlineData(1, 3, 0), InlineData(1, -1, 0), InlineData(1, 0, 7)]
    public void A_level_with_no_section_or_an_impossible_note_is_refused_with_a_warning(int sections, int lane, int color)
    {
        var chart = Chart(9, [Note(4, (EntityType)color, lane)]);
        chart.ModesInTime = chart.ModesInTime[..sections];

        Assert.False(Reloaded(Level(chart)).isValid);
        Assert.Single(Logged.Problems);
    }

    [Fact]
    public void A_store_that_could_not_be_read_is_not_overwritten()
    {
        string path = new DefaultSaveDataService().path;
        File.WriteAllText(path, """{"Mine":{"name":""");

        OpenStore().SetDataAndSave("New", new() { ["name"] = "New" }, onCompleted: null);

        Assert.Equal("""{"Mine":{"name":""", File.ReadAllText(path));
    }

    [Fact]
    public void A_store_that_was_emptied_takes_levels_again()
    {
        OpenStore().SetDataAndSave("First", new() { ["name"] = "First" }, onCompleted: null);
        OpenStore().Delete("First", onCompleted: null);
        OpenStore().SetDataAndSave("Second", new() { ["name"] = "Second" }, onCompleted: null);

        Assert.Equal("Second", Assert.Single(OpenStore().GetSavedLevels()).name);
    }

    [Fact]
    public void Each_note_and_beat_is_generated_once_and_a_boundary_belongs_to_the_later_section()
    {
        List<Strum> notes =
            [Note(3), Note(3, EntityType.PickupRight), Note(3, EntityType.PickupUp), Note(8), Note(8, EntityType.PickupUp)];

        List<TrackEntity> first = Generate(from: 0), second = Generate(from: 8);

        Assert.Equal([3, 3, 3], TimesOf(first, beats: false));
        Assert.Equal([8, 8], TimesOf(second, beats: false));
        Assert.Equal(Enumerable.Range(0, 32).Select(beat => beat / 2.0), TimesOf([.. first, .. second], beats: true));

        // The clock stands still for several frames at each second, with notes exactly on the horizon.
        List<TrackEntity> Generate(double from)
        {
            var generator = new GeneratorListPattern();
            generator.SetTimeSpan(from, length: 8);
            var reached = new GenerationTimeData();
            List<TrackEntity> generated = [];
            for (int frame = 0; frame < 60; frame++)
                generated.AddRange(
                    generator.GenerateIfNeeded(ref reached, now: frame / 3, 0.5f, notes, yOffset: 0, songStartAtTime: 0));
            return generated;
        }

        static IEnumerable<double> TimesOf(List<TrackEntity> entities, bool beats) =>
            entities.Where(entity => entity.type == EntityType.Beatline == beats).Select(entity => entity.time);
    }

    static LevelDefinition Level(ModesInTimeContainer chart) =>
        new() { levelId = "level", Modes = chart, MusicDefinition = Song, sceneDefinition = new() };

    static LevelDefinition Reloaded(LevelDefinition level) =>
        LevelDefinitionSerializer.LoadLevelDefinition(
            JSONNode.CreateFromString($"{LevelDefinitionSerializer.Save(level)}"), _ => Song);

    static CustomLevelManager OpenStore() => new CustomLevelManager().Tuned(store => Assert.Empty(store.Initialize()));
}
