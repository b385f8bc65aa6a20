/*
 * Sets up an editor window 1000 wide over a song of 100 seconds and checks what its Render puts on
 * screen. A test changes the window's fields, calls Render with flags for what changed, and reads
 * the active images back through Shown as whole-pixel positions and widths. The range is a share
 * of the song, while rangeA, rangeB and the selection are in seconds. At 60 beats a minute a beat
 * is one second, which keeps the expected positions easy to work out.
 */
namespace Quovia.Tests;

public sealed class TimelineWindowTests : StageTest
{
    // Ten seconds are in view at first, so that a second is 100 wide.
    readonly IngameEditorWindow window = new()
    {
        songLength = 100,
        selectionA = 5,
        selectionB = 5,
        level = new() { MusicDefinition = new() { manualBpm = 60 } },
    };

    public TimelineWindowTests()
    {
        // The window is given one child image for each of these names, and Shown finds what was
        // drawn by the same names.
        const string Parts = "Background Selection VerticalPosition PlayHead Pickup0Pink Pickup1Yellow Pickup2Blue Pickup3Green "
            + "Strum VerticalLine StrumHold BeatLine HorizontalLine Bar";
        Place(Node("Window", window).Sized(1000, 400).With(Parts.Split(' ').Select(name => Node(name, new Image()).Sized(0, 0))));
        // The first render comes before any frame has run and reports false. The step after it
        // gets the window ready for the tests.
        Assert.False(window.Render(DirtFlags.Everything));
        Host.Step();
    }

    [Fact]
    public void A_selection_made_backwards_keeps_its_length()
    {
        (window.selectionA, window.selectionB) = (6, 4);
        // From 6 back to 4: the box starts at the earlier end, 4 * 100 = 400, and is 200 wide.
        window.Render(DirtFlags.Selection);
        Assert.Equal([(400, 200)], Shown("Selection"));
    }

    [Fact]
    public void A_song_without_length_leaves_every_number_a_number()
    {
        (window.songLength, window.selectionA, window.strums) = (0, 0, [new() { length = 1 }]);
        window.SetClip(SoundClip.FromSamples("nothing", []));
        window.PlayOrPauseAudio();
        // Rendered twice, so that the second pass works from whatever the first has stored. A
        // division by the zero length would surface as an infinite or undefined position.
        window.Render(DirtFlags.Everything);
        window.Render(DirtFlags.Everything);
        Assert.Equal(new(0, 0.1f), window.range);
        Assert.All(window.Node.GetAllInChildren<AnchoredRect>(),
            rect => Assert.True(float.IsFinite((rect.Position + rect.Size).Length())));
    }

    [Fact]
    public void Strums_in_view_are_drawn_over_thinned_beat_lines_and_a_redraw_reuses_the_images()
    {
        window.strums =
        [
            new() { time = 1 }, new() { time = 8, length = 4 }, new() { time = 13, type = StrumType.Pickup }, new() { time = 15 },
            new() { time = 31 },
        ];
        (window.range, window.selectionA, window.selectionB) = (new(0.1f, 0.3f), 20, 20);
        window.Render(DirtFlags.Pickups);
        int images = window.Node.Children.Count;
        window.Render(DirtFlags.Pickups);

        Assert.Equal([(-100, 200)], Shown("StrumHold"));
        Assert.Equal([(250, 3)], Shown("VerticalLine"));
        Assert.Equal([(0, 5), (25, 2), (50, 5), (75, 2), (100, 10)], Shown("BeatLine").Take(5));
        Assert.Equal(images, window.Node.Children.Count);
    }

    /// <summary>
    /// The view keeps its width and stops a tenth of it past the cursor: at 50 a view of ten
    /// seconds becomes 41 to 51. One second is too narrow and grows to four. Reversed limits are
    /// put in order and held to 10 seconds beyond either end of the song.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 50, 41, 51), InlineData(20, 30, 5, 4, 14), InlineData(5, 6, 5.5f, 5, 9)]
    [InlineData(150, -50, 50, -10, 110)]
    public void The_view_follows_the_cursor_and_stays_within_its_limits(float from, float to,
        float cursor, float start, float end)
    {
        (window.rangeA, window.rangeB, window.selectionA, window.selectionB) = (from, to, cursor, cursor);
        window.Render(DirtFlags.Clean);
        Near.Equal(new(start, end, 0), new(window.rangeA, window.rangeB, 0));
    }

    /// <summary>
    /// The head is placed before the view moves, so it can be far outside: at 50 seconds with 0 to
    /// 10 in view it is at 50 * 100 = 5000. With one second in view, 5.5 lies in the middle, at
    /// 500.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 50, 5000), InlineData(20, 30, 5, -1500), InlineData(5, 6, 5.5f, 500), InlineData(20, 30, 25, 500)]
    public void The_play_head_marks_the_cursor_in_the_view_from_before_it_followed(float from, float to, float cursor, int x)
    {
        (window.rangeA, window.rangeB, window.selectionA, window.selectionB) = (from, to, cursor, cursor);
        window.Render(DirtFlags.Clean);
        Assert.Equal(x, Shown("PlayHead").Single().X);
    }

    [Fact]
    public void The_waveform_is_silent_before_the_song_and_the_view_turns_its_page_while_it_plays()
    {
        // The samples alternate between -0.5 and 0.5 for 160,000 / 8000 = 20 seconds. The range
        // spans seconds -4 to 6, so the first bar lies before the song and is zero, while the last
        // one shows the peak of 0.5.
        window.SetClip(SoundClip.FromSamples("buzz", [.. Enumerable.Range(0, 160_000).Select(i => i % 2 - 0.5f)], rate: 8000));
        window.range = new(-0.04f, 0.06f);
        window.Render(DirtFlags.Everything);
        Assert.Equal((0, 0.5f),
            (window.audioVisualization!.barValues[0], MathF.Round(window.audioVisualization.barValues[^1], 2)));

        window.PlayOrPauseAudio();
        // Playing from 5 brings the cursor to 6. The view has turned to start at 4, so the head is
        // at (6 - 4) * 100 = 200.
        Host.RunFor(1);
        window.Render(DirtFlags.PlayHead);
        Assert.Equal(4, window.rangeA, 0.1);
        Assert.Equal(200, Shown("PlayHead").Single().X);
    }

    [Fact]
    public void A_clip_set_in_the_frame_the_last_was_cleaned_up_gets_a_strip_that_stays()
    {
        var clip = SoundClip.FromSamples("buzz", new float[160_000], rate: 8000);
        window.SetClip(clip);
        window.CleanupClip();
        window.SetClip(clip);
        // Lets the removal left over from CleanupClip take place, which must not carry off the
        // strip made after it in the same frame.
        Host.Step();

        Assert.True(window.audioVisualization.IsAlive());
        window.PlayOrPauseAudio();
        Assert.True(window.isPlaying);
    }

    [Fact]
    public void The_lane_mark_of_the_creating_cursor_comes_back_once_a_preview_stops()
    {
        window.SetClip(SoundClip.FromSamples("buzz", new float[160_000], rate: 8000));
        window.SetEditMode(EditMode.Creating);
        // The same call starts and stops the preview. The mark is hidden while it plays and
        // returns at the next selection render after it stops, the edit mode being still Creating.
        window.PlayOrPauseAudio();
        window.Render(DirtFlags.Selection);
        Assert.Empty(Shown("VerticalPosition"));

        window.PlayOrPauseAudio();
        window.Render(DirtFlags.Selection);
        Assert.Single(Shown("VerticalPosition"));
    }

    /// <summary>
    /// 1.1 is 8.8 eighths and becomes 9, or 1.125; 0.2 is 1.6 and becomes 2, or 0.25. 0.17 would
    /// round to a single eighth, which is too short for a hold and gives 0, as does a negative
    /// length.
    /// </summary>
    [Theory]
    [InlineData(-1, 0), InlineData(0.17f, 0), InlineData(0.2f, 0.25f), InlineData(1.1f, 1.125f)]
    public void A_hold_is_rounded_to_eighths_and_a_short_one_is_a_tap(float length, float rounded) =>
        Assert.Equal(rounded, window.RoundStrumLength(length));

    /// <summary>
    /// Inactive children are left out, so images kept for reuse do not count as drawn. The order is
    /// that of the children.
    /// </summary>
    IEnumerable<(int X, int Width)> Shown(string name) => window.Node.Children.Where(node => node.IsActive && node.Name == name)
        .Select(node => (Scalar.RoundToInt(node.Rect.Position.X), Scalar.RoundToInt(node.Rect.Extent.X)));
}
