/*
 * Brings up one screen after another and collects what is wrong with the labels on it. The screens
 * come from the menu tour, from RareScreens and from FilmScreens, which are iterators: each sets
 * up a screen, yields its name and waits. Faults then inspects the stage before the next screen is
 * asked for. The test reports the faults together at the end, so one run shows the whole state of
 * a language.
 */
using Quovia.Content;
using Quovia.Desktop;
using static Velquarin.Globalization.Globalizer;

namespace Quovia.Tests;

/// <summary>Lays out every screen in every language with the real fonts, in the narrowest window that we support.</summary>
public sealed class TranslatedScreenTests
{
    // A text that has to shrink further than this stands out among its neighbours.
    const float SmallestShare = 0.7f;

    public static TheoryData<Language> Languages => [.. StringTables.Languages];

    [Theory, MemberData(nameof(Languages))]
    public void No_label_is_empty_cut_off_overlapping_or_short_of_a_glyph(Language language) => Isolated.OnStage((host, _) =>
    {
        using var fonts = new SkiaGlyphSource();
        Machine.Current.Glyphs = fonts;
        host.Window.Resize(1024, 768);
        var tour = new MenuTour(host, language);

        // The chain must stay lazy. A ToList between the screens and Faults would run through the
        // screens first and then inspect the last one over and over. FilmScreens comes last
        // because it switches the menu off.
        List<string> faults = [.. tour.Screens().Concat(RareScreens(host, tour)).Concat(FilmScreens(host, tour, language))
            .SelectMany(screen => Faults(host.Stage).Select(fault => $"{screen}: {fault}"))];
        // The same fault can return on several frames of the credits, so repeats are dropped.
        Assert.True(faults is [], string.Join('\n', faults.Distinct()));
    });

    /// <summary>The calibration, and the long notices that stand in for a song's name or a leaderboard.</summary>
    static IEnumerable<string> RareScreens(HeadlessHost host, MenuTour tour)
    {
        var (songs, calibration) = (tour.Root.viewSongMenu, tour.Root.viewCalibrationTool);
        yield return Pose("locked", () =>
        {
            tour.Songs();
            songs.songList.Node.GetAllInChildren<SongMenuItem>().Last().OnSelected(true);
        });
        foreach (string notice in (string[])["disabled.beginner.difficulty", "disabled.not.supported", "loading"])
        {
            yield return Pose(notice, () =>
            {
                // The notice stands as the text of a single row without a rank, so it has only
                // that row's width to fit into.
                tour.Board();
                songs.highscoreList.Populate([Strings.Get("menu.highscores." + notice)], (text, row) =>
                    row.Get<HighScoreItem>()!.SetData(new(HighScoreEntry.UnknownRank, text, "", -1, -1), Difficulty.Hard));
            });
        }

        foreach (var trouble in Enum.GetValues<HighScoreManager.ServerResult>())
        {
            yield return Pose($"{trouble}", () =>
            {
                tour.Root.viewGameResultHighscore.TransitionIn();
                // An empty board comes first, since the message about the trouble takes the place
                // of the scores.
                tour.Root.viewGameResultHighscore.ShowHighscores([], new(), animateOut: false);
                tour.Root.viewGameResultHighscore.SetStatus(showFailedLogin: false, trouble);
            });
        }

        // Shows the two halves of the calibration by switching their parts on and off, without
        // playing through it.
        foreach (bool isTapping in (bool[])[false, true])
        {
            yield return Pose("calibration", () =>
            {
                calibration.TransitionIn();
                calibration.videoInstructionsContent.IsActive = calibration.pressToStartAnimator.Node.IsActive = !isTapping;
                (calibration.inputInstructionsContent.IsActive, calibration.graph.Node.IsActive) = (isTapping, false);
            });
        }

        // Clears the previous screen without its animation, so that its labels are not taken for
        // part of the new one. The second that follows lets the new screen's own animations
        // finish. The name is returned for the caller to yield while the screen is still up.
        string Pose(string name, Action show)
        {
            tour.Root.TransitionOutDirectly();
            tour.Root.EnableMenuCamera(true);
            show();
            host.RunFor(1);
            return name;
        }
    }

    static IEnumerable<string> FilmScreens(HeadlessHost host, MenuTour tour, Language language)
    {
        // Faults looks at the entire stage, so the menu's labels must be out of the way.
        tour.Root.Node.IsActive = false;
        AssetCatalog.Current.LoadScene(AssetCatalog.Current.Get<CutsceneModule>(ModuleKeys.Cutscene).cutsceneScene);
        host.Step(2);
        var screen = host.Stage.Find<FMVCutsceneRoot>()!.Node;
        var subtitles = screen.GetInChildren<SubtitlesManager>(includeInactive: true)!;
        screen.IsActive = true;

        var films = Films.In(language);
        // Leaves out the last film, whose words are the credits handled below. The others must
        // have subtitles, or reading them throws.
        foreach (var film in films.fmv[..^1].Prepend(films.intro))
        {
            subtitles.LoadSubtitles(film);
            foreach (var line in SubRip.Parse(film.subtitles!.ReadBytes(), film.subtitles.Name))
            {
                // Jumps from line to line by their end times instead of playing the film.
                subtitles.UpdateAndDisplaySubtitles(line.EndTime);
                host.Step(2);
                yield return film.name;
            }
        }

        // Otherwise the last subtitle would remain and be found running into the credits.
        subtitles.ClearSubtitles();
        screen.FindRecursive("Credits")!.IsActive = true;
        // The credits change as they run, so they are looked at once a second for their full
        // length.
        for (int second = 0; second < Films.EndingSeconds; second++)
        {
            host.RunFor(1);
            yield return "credits";
        }
    }

    static IEnumerable<string> Faults(Stage stage)
    {
        // Labels that are switched off or fully faded cannot be seen, and would only report
        // collisions that do not exist.
        var labels = stage.FindAll<Label>()
            .Where(label => label.Node.IsActiveInScene && label.Alpha * Opacity(label.Node) > 0).ToList();
        foreach (var (index, label) in labels.Index())
        {
            // Only a label with a string id must have a text. Others may be empty.
            if (label.Text == "" && label.Get<UILocalizationLabel>() is { } localized)
                yield return $"{localized.StringID} is empty";
            // A style of size 40 may shrink to 28 but no further.
            if (label.IsCutOff || label.ShownSize < label.Style.Size * SmallestShare)
                yield return $"\"{label.Text}\" does not fit";
            if (label.LacksGlyph)
                yield return $"\"{label.Text}\" lacks a glyph";
            // Compares with later labels only, so a pair is reported once and no label meets
            // itself.
            foreach (var other in labels.Skip(index + 1).Where(other => Collide(label, other)))
                yield return $"\"{label.Text}\" runs into \"{other.Text}\"";
        }
    }

    // A glow repeats its text, and a dialog is meant to cover the screen that opened it.
    static bool Collide(Label a, Label b) =>
        a.Text != b.Text && LayerOf(a) == LayerOf(b) && !Seen(a).Intersection(Seen(b)).IsEmpty;

    /// <summary>
    /// Labels outside a focus scope count as layer 0.
    /// </summary>
    static int LayerOf(Label label) => label.Node.GetInParents<FocusScope>()?.Layer ?? 0;

    /// <summary>
    /// Cuts the text down to what its clip mask lets through, so rows scrolled out of a list do not
    /// collide with what lies beyond it.
    /// </summary>
    static Rect Seen(Label label) =>
        label.Node.GetInParents<ClipMask>() is { } mask ? label.TextArea.Intersection(mask.Node.Rect.ScreenArea) : label.TextArea;

    /// <summary>
    /// Multiplies the fades from the node up to the root: two groups at 0.5 give 0.25, and one at 0
    /// hides whatever is below it.
    /// </summary>
    static float Opacity(SceneNode? node) => node is null ? 1 : (node.Get<FadeGroup>()?.Alpha ?? 1) * Opacity(node.Parent);
}
