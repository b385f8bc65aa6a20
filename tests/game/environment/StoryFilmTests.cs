/*
 * Plays a cutscene with subtitles twice in a row, loads the game's own subtitle files, and checks
 * which film names resolve to a file. In the playback test the local Start prepares the root,
 * gives the player the fixture's film, starts it and stops half a second in; CleanupCutscene must
 * come before the next Start.
 */
using Quovia.Content;

namespace Quovia.Tests;

public sealed class StoryFilmTests(FilmFixture film) : IClassFixture<FilmFixture>
{
    /// <summary>
    /// One subtitle of two text lines, visible from 0.2 to 1.0 seconds, so the 0.5 seconds that
    /// Start runs end in the middle of it.
    /// </summary>
    const string Line = "1\n00:00:00,200 --> 00:00:01,000\nFirst\nline";

    [Fact]
    public void A_film_skipped_in_mid_line_reports_once_and_leaves_the_next_its_first_subtitle()
    {
        string path = film.Whole;
        Isolated.OnStage((host, log) =>
        {
            GameContent.Register(AssetCatalog.Current);
            var module = AssetCatalog.Current.Get<CutsceneModule>(ModuleKeys.Cutscene);
            AssetCatalog.Current.LoadScene(module.cutsceneScene);
            host.Step(2);
            var root = host.Stage.Find<FMVCutsceneRoot>()!;
            var (label, skip) = (root.Node.GetInChildren<SubtitlesManager>()!.labels[0], root.GetElement<Button>("*/Skip"));
            int completions = 0;

            Start();
            skip.Clicked!();
            // An unskipped film completes within 2.5 seconds of its start, as the second run
            // shows, so three seconds would reveal a second completion from the skipped one.
            host.RunFor(3);
            Assert.Equal((1, ""), (completions, label.Text));
            root.CleanupCutscene();

            Start();
            // This reaches 1.5 seconds: the subtitle has ended, but the film still plays, so the
            // count stays at 1 until the next second has run.
            host.RunFor(1);
            Assert.Equal((1, ""), (completions, label.Text));
            host.RunFor(1);
            Assert.Equal(2, completions);
            log.AssertNoProblems();

            void Start()
            {
                root.SetupCutscene(new("any", TextFile.Of("any", Line)), subtitlesEnabled: true, showCredits: false);
                // The film is set after the setup and before the start, so that the fixture's file
                // plays rather than one named "any".
                root.Node.GetInChildren<FilmPlayer>(includeInactive: true)!.Film = new(path);
                root.StartCutscene(() => completions++, module);
                host.RunFor(0.5);
                Assert.Equal("First\nline", label.Text);
            }
        });
    }

    [Fact]
    public void Our_subtitles_load_and_bad_ones_only_warn()
    {
        using var log = new LogRecorder();
        using var host = new HeadlessHost();
        GameContent.Register(AssetCatalog.Current);
        var films = AssetCatalog.Current.Get<CutsceneModule>(ModuleKeys.Cutscene).database.GetFirstAttribute<FMVDefinition>()!;
        var subtitles = new SubtitlesManager();
        foreach (var entry in films.fmv.Append(films.intro))
            subtitles.LoadSubtitles(entry);
        log.AssertNoProblems();

        // Text without a timing and a file that does not exist each log one problem and throw
        // nothing.
        subtitles.LoadSubtitles(new("bad", TextFile.Of("bad", "no timing")));
        Assert.Single(log.Problems);
        subtitles.LoadSubtitles(new("gone", TextFile.At(Path.Combine(Path.GetTempPath(), "quovia-none", "gone.srt"))));
        Assert.Equal(2, log.Problems.Count());
    }

    /// <summary>
    /// ".." is accepted because the extension is appended, which makes it a plain file name inside
    /// the folder. Separators of either kind, a drive prefix and an empty name give no file at all.
    /// </summary>
    [Theory]
    [InlineData("intro", true), InlineData("world-2", true), InlineData("..", true), InlineData("../intro", false)]
    [InlineData(@"..\save", false), InlineData("/etc/film", false), InlineData("C:film", false), InlineData("", false)]
    public void A_film_is_the_file_of_its_name_in_the_cutscenes_folder_and_a_name_cannot_leave_it(string name, bool named) =>
        Assert.Equal(named ? Path.GetFullPath(Machine.AssetPath("films", "Cutscenes", name + ".mp4")) : null,
            new FMVAsset(name).File?.Path);
}
