/*
 * Checks that one unreadable level drops out of the song list while the others stay. The test puts
 * a broken record in place of one campaign level, lets Loader run the game's own loading on the
 * stage, and compares the listed ids with the campaign. A second test holds that the list cannot
 * be asked for before it has been loaded.
 */
using Quovia.Content;

namespace Quovia.Tests;

public sealed class LevelCatalogueTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_level_that_cannot_be_read_costs_itself_and_no_other(bool isChartDamaged)
    {
        var folder = Directory.CreateTempSubdirectory("quovia-chart-");
        var damaged = Path.Combine(folder.FullName, "damaged.json");
        Isolated.OnStage((host, log) =>
        {
            var catalog = AssetCatalog.Current;
            GameContent.Register(catalog);
            var song = Soundtrack.Campaign[1];
            var level = Levels.Of(song);
            string chart = File.ReadAllText(Machine.AssetPath(song.ChartPath));
            // Half of a JSON text breaks off in the middle and cannot be parsed.
            File.WriteAllText(damaged, chart[..(chart.Length / 2)]);
            // Takes the name and label of the song's own record, so the loader meets the fault
            // where it expects that level. Either the chart fails to read, which must give a
            // warning naming the file, or building the record throws, which must be logged once.
            catalog.Register("Level - " + song.Id, isChartDamaged
                ? () => level.Tuned(it => it.Modes = Levels.ReadChart(damaged)!)
                : () => throw new InvalidOperationException("A record that cannot be built."),
                SongCollection.LevelLabel);

            host.Stage.ActiveScene.Add(Node("Loader", new Loader()));
            host.Step(5);

            var listed = SongCollection.GetLevels().ConvertAll(it => it.levelId);
            // The order counts as well: the remaining songs keep their places in the campaign.
            Assert.Equal(Soundtrack.Campaign.Select(it => it.Id).Where(id => id != song.Id), listed);
            if (isChartDamaged)
                Assert.Contains(log.Problems, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(damaged));
            else
                Assert.Equal(1, log.Entries.RemoveAll(entry => entry.Exception is InvalidOperationException));
        });
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Callers must have run Load to its end first. Nothing is loaded on demand.
    /// </summary>
    [Fact]
    public void The_song_list_is_read_from_a_loaded_catalogue_only() => Isolated.OnStage((_, _) =>
        Assert.Throws<NullReferenceException>(() => SongCollection.GetLevels()));

    /// <summary>
    /// Load is a routine that runs over several frames, so it needs a component on the stage to
    /// drive it.
    /// </summary>
    sealed class Loader : SceneComponent
    {
        protected override void OnCreate() => StartRoutine(SongCollection.Load());
    }
}
