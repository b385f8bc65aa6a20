/*
 * Checks what the heads-up display shows as a score changes. Most tests go through WithHud, which
 * builds a PlayerHUD and ties it to a PlayerScore, so that events added to the score reach the
 * counters and messages. Counters and messages change over frames, so tests step the host before
 * reading those texts; the boost meter is fed directly through its update calls. The counter and
 * the simple meter are also tried alone, on nodes of their own.
 */
using Quovia.Content;

namespace Quovia.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_readouts_follow_the_score() => WithHud((host, hud, score) =>
    {
        Assert.Equal("100%", hud.PercentHUDCounter.Text);
        ApplicationSession.OnlineUserData.settings.SetDisplayTimingIndicator(true);
        // Each hit adds 12 points, so 21 of them make the 252 read below. The streak alone does
        // not bring up the multiplier; that needs the boost.
        for (var i = 0; i < 21; i++)
            Hit();
        Assert.Equal("Perfect ×21", hud.feedbackText.Node.GetInChildren<Label>()!.Text);
        Assert.False(hud.ChainMultiplierHUDCounter.IsInPlay);

        score.boostIsActive = true;
        // One miss out of the 100 events set in WithHud takes a single percent and ends the
        // streak, while the active boost still gives ×2. The wait lets the counters reach their
        // new figures.
        score.AddModeEvent(good: false, affectStreak: true);
        host.RunFor(0.2);
        Assert.Equal(["252", "0", "99%", "×2"],
            [hud.ScoreHUDCounter.Text, hud.StreakHUDCounter.Text, hud.PercentHUDCounter.Text,
                hud.ChainMultiplierHUDCounter.Label]);

        // A grade that was up when the display was hidden must not come back with it.
        hud.HideHud(true);
        host.Step();
        hud.ShowHud(true);
        Assert.False(hud.feedbackText.IsVisible());

        void Hit()
        {
            score.TapMatch(0, player: null, isLevelUp: false, isFreefly: false);
            score.AddScore(12);
            score.AddModeEvent(good: true, affectStreak: true);
            host.Step();
        }
    });

    [Fact]
    public void A_grade_goes_when_the_run_clock_passes_its_end_even_while_its_widget_is_switched_off() =>
        WithHud((host, hud, score) =>
    {
        ApplicationSession.OnlineUserData.settings.SetDisplayTimingIndicator(true);
        GameTime.Instance.StartGameTime();
        var message = hud.feedbackText;
        // With the widget off, its own frame code cannot be what ends the message; visibility has
        // to follow the run clock, which is why that clock is started first.
        message.Enabled = false;

        score.TapMatch(0, player: null, isLevelUp: false, isFreefly: false);
        host.RunFor(message.duration - 0.1);
        Assert.True(message.IsVisible());
        host.RunFor(0.2);
        Assert.False(message.IsVisible());
    });

    [Fact]
    public void A_counter_takes_its_format_from_its_text_and_knows_its_first_words_before_it_shows_them() =>
        WithHud((_, hud, _) =>
    {
        var counter = hud.ChainMultiplierHUDCounter;
        // The label already works out ×0, while the text component still holds the raw format,
        // because nothing has been shown yet.
        Assert.Equal(("×{0}", "×0", "×{0}"), (counter.defaultText, counter.Label, counter.Get<Label>()!.Text));
    });

    [Fact]
    public void The_multiplier_shows_its_figure_in_every_frame_it_is_up() => WithHud((host, hud, score) =>
    {
        var (counter, shown) = (hud.ChainMultiplierHUDCounter, new List<string>());
        score.boostIsActive = true;
        for (var i = 0; i < 10; i++)
        {
            score.AddModeEvent(good: true, affectStreak: true);
            host.Step();
            if (counter.IsInPlay)
                shown.Add(counter.Get<Label>()!.Text);
        }

        // Assert.All passes on an empty list, so this line makes sure that the multiplier was up
        // at all. The pattern then rejects a frame that still shows the raw ×{0}.
        Assert.NotEmpty(shown);
        Assert.All(shown, text => Assert.Matches("^×[0-9]+$", text));
    });

    // Frames of 0.1, 0.25, 0.3, 0.3 and 0.2 s: the first shows the start, each later one adds its own length. Moved, the counter
    // stands at 50 when its first step comes, and its length is changed after that step.
    [Theory]
    [InlineData(false, "0 25 55 85 100"), InlineData(true, "50 62 78 92 100")]
    public void A_count_goes_by_the_length_of_each_frame_it_waited_for_from_where_it_stands_at_its_first_step(
        bool moved, string labels) => Isolated.OnStage((host, _) =>
    {
        var counter = host.Stage.ActiveScene.Add(Node("Count", new Label { Text = "{0}" }, new HUDCounter { CountDuration = 1 }))
            .Get<HUDCounter>()!;
        var completions = 0;
        counter.OnComplete = () => completions++;
        counter.CounterValue = 100;
        // Moving the counter keeps its target of 100. From 50 the remaining 50 are spread over one
        // second: after 0.25, 0.55 and 0.85 s it stands at 62.5, 77.5 and 92.5, shown as 62, 78
        // and 92.
        if (moved)
            counter.SetValue(50);

        List<string> shown = [];
        foreach (var seconds in (double[])[0.1, 0.25, 0.3, 0.3, 0.2])
        {
            host.StepBy(seconds);
            shown.Add(counter.Get<Label>()!.Text);
            // The count keeps the length it had at its first step. Were 2 s taken up here, the
            // labels would lag and the count would not finish within these frames.
            if (moved)
                counter.CountDuration = 2;
        }

        Assert.Equal((labels, 1), (string.Join(' ', shown), completions));
    });

    [Fact]
    public void A_meter_told_its_state_before_its_first_frame_fills_its_picture() => Isolated.OnStage((host, _) =>
    {
        var node = host.Stage.ActiveScene.Add(Node("Meter", new Image(), new HUDMeter()));
        node.Get<HUDMeter>()!.MeterState = 0.7f;
        host.Step();

        Assert.Equal(0.7f, node.Get<Image>()!.Fill);
    });

    /// <summary>
    /// Lit stripes grow in pairs outwards, so the row reads the same both ways. The middle is Ready
    /// from half a boost up, or below that while the boost burns: 0.4 lights 14 stripes either way,
    /// but only burning turns Charging into Ready.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, "Unlit"), InlineData(0.4f, false, 14, "Charging"), InlineData(0.4f, true, 14, "Ready")]
    [InlineData(0.5f, false, 16, "Ready"), InlineData(0.92f, false, 32, "Ready")]
    public void The_meter_lights_from_its_middle(float boost, bool isBurning, int litStripes, string look) =>
        WithHud((_, hud, _) =>
    {
        hud.UpdateBoostAndBeat(0, 0.5f, new float[1024], boost, isBurning, player: null);

        var stripes = hud.BoostMeter.state;
        Assert.Equal((litStripes, look), (stripes.Count(stripe => stripe != StripeLook.Unlit), stripes[16].ToString()));
        Assert.Equal(stripes, Enumerable.Reverse(stripes));
    });

    [Theory]
    [InlineData(30), InlineData(144)]
    public void The_meters_stripes_fall_by_the_second_whatever_the_frame_rate(double frameRate) => WithHud((host, hud, _) =>
    {
        const double Seconds = 0.5;
        const float FallASecond = 0.96f;
        host.FrameRate = frameRate;
        var meter = hud.BoostMeter;
        meter.UpdateBeat(0, 0.5f, [.. Enumerable.Repeat(1f, 1024)], 0, isBoosting: false);
        float peak = meter.amount[16];

        // Half a second is 15 frames at 30 a second and 72 at 144, and both must lose 0.48. The
        // arguments of UpdateBeat stay the same throughout, so the elapsed time can only come from
        // the host's frames.
        for (var frame = 0; frame < Seconds * frameRate; frame++)
        {
            host.Step();
            meter.UpdateBeat(0, 0.5f, new float[1024], 0, isBoosting: false);
        }

        Assert.Equal(peak - FallASecond * Seconds, meter.amount[16], 0.01);
    });

    [Fact]
    public void An_unused_boost_is_called_to_mind_every_twenty_seconds() => WithHud((_, hud, _) =>
    {
        hud.DisplayBoostReady(30, player: null);
        // The query is lazy and changes the display as it goes, so it must be run through once, in
        // order, as ToList does below. Hiding the message first means that a visible one was put
        // up by this very update.
        var reminders = Enumerable.Range(31, 45).Where(second =>
        {
            hud.boostReady.SetVisible(false);
            hud.UpdateBoostAndBeat(second, 0.5f, new float[1024], 0.6f, isBoosting: false, player: null);
            return hud.boostReady.IsVisible();
        });

        // More than twenty seconds must have passed: after 30 the first whole second to qualify is
        // 51, and after 51 it is 72.
        Assert.Equal([51, 72], reminders.ToList());
    });

    /// <summary>
    /// With 100 events, 50 misses leave 50%. 150 would give -50%, so both the readout and the saved
    /// result have to stop at 0.
    /// </summary>
    [Theory]
    [InlineData(50, "50%", 0.5f), InlineData(150, "0%", 0)]
    public void Misses_beyond_the_charts_events_show_and_save_no_percent_below_zero(int misses, string shown, float saved) =>
        WithHud((host, hud, score) =>
    {
        for (int i = 0; i < misses; i++)
            score.AddModeEvent(good: false, affectStreak: true);
        host.RunFor(0.2);

        var result = score.CreateLevelScores([], new ScoreDefinition(), secondsPerBeat: 0.5f, endTime: 10, scoreLimits: [0.5f]);
        Assert.Equal((shown, saved), (hud.PercentHUDCounter.Text, result.percent));
    });

    /// <summary>
    /// The language is chosen before the grade words are looked up, since the tests compare English
    /// text. A maximum of 100 events makes one miss worth one percent.
    /// </summary>
    static void WithHud(Action<HeadlessHost, PlayerHUD, PlayerScore> body) => Isolated.OnStage((host, _) =>
    {
        GameContent.Register(AssetCatalog.Current);
        Globalizer.selectedLanguage = Globalizer.Language.English;
        var hud = host.Stage.ActiveScene.Add(Hud.For(new Player())).GetInChildren<PlayerHUD>()!;
        var score = new PlayerScore { playerHUD = hud };
        score.SetMaxEvents(100);
        score.LookUpGradeWords();
        hud.ShowHud(false);
        body(host, hud, score);
    });
}
