/*
 * Pins down the numbers behind the results: percents, ratings, counters and the timeline actions
 * that animate them. The first tests call static rules directly. The others show a Sequencer
 * holding one action, play, skip or stop it, and read what the action left on a label, a node or a
 * Hearer. The host is run a little past the action's duration where the final value counts.
 */
namespace Quovia.Tests;

public sealed class ResultRulesTests : CanvasTest
{
    /// <summary>
    /// Halves go to the even number: 74.5 gives 74 and 75.5 gives 76. Nothing short of the whole
    /// shows 100, so 0.999 stays at 99, and A+ is kept for the full score.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "F-"), InlineData(0.125f, 12, "F-"), InlineData(0.2f, 20, "F"), InlineData(0.745f, 74, "D")]
    [InlineData(0.755f, 76, "D+"), InlineData(0.985f, 98, "A"), InlineData(0.999f, 99, "A"), InlineData(1, 100, "A+")]
    public void A_fraction_has_a_shown_percent_and_a_rating(float fraction, int percent, string rating) =>
        Assert.Equal((percent, rating), (ViewGameResults.ToVisualPercentInt(fraction), UIPlayerResult.GetRating(fraction)));

    /// <summary>
    /// The first case is about 29.999998 percent, which rounding would turn into 30.
    /// </summary>
    [Theory]
    [InlineData(0.29999998f, 29), InlineData(0.5f, 50), InlineData(0.999f, 99), InlineData(1, 100)]
    public void A_whole_percent_cuts_off_what_lies_below_the_next_number(float fraction, int percent) =>
        Assert.Equal(percent, ViewGameResultStats.ToIntegerPercent(fraction));

    /// <summary>
    /// What lies above the minimum is stretched over the full range: 0.75 with a minimum of 0.5
    /// gives 0.25 / 0.5, half of 1000. Without a minimum, 0.6 simply gives 600.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, 0, 600), InlineData(0, 1, 0.5f, 1000), InlineData(0, 0.75f, 0.5f, 500)]
    public void A_counter_ends_on_the_number_that_it_was_counting_to(float start, float end, float minimum, int number)
    {
        var label = new Label();
        var counter = new TextValueCounter
        {
            Duration = 1,
            text = label,
            To = 1000,
            format = "{0:0}",
            startPercent = start,
            endPercent = end,
            minimumPercent = minimum,
        };
        var timeline = new Sequencer { Actions = [counter], Duration = 1 };
        Show(Node("Counter", label, counter, timeline));
        timeline.Play();
        Host.RunFor(1.1);

        Assert.Equal(FormattableString.Invariant($"{number}"), label.Text);
    }

    /// <summary>
    /// The second case pads the number to 200 characters, so a text cut to some shorter buffer
    /// would fail on the length.
    /// </summary>
    [Theory]
    [InlineData("{0:0}", "{0:0} points", "1000 points", 11), InlineData("{0,200:0}", "{0,200:0}", "1000", 200)]
    public void A_counter_writes_with_the_format_it_has_at_the_time_however_long_the_text(
        string first, string then, string shown, int length)
    {
        var label = new Label();
        var counter = new TextValueCounter { Duration = 1, text = label, To = 1000, endPercent = 1, format = first };
        var timeline = new Sequencer { Actions = [counter], Duration = 1 };
        Show(Node("Counter", label, counter, timeline));
        timeline.Play();
        Host.Step();
        // Changed after one frame of counting, so a format remembered from the start would show up
        // in the final text.
        counter.format = then;
        Host.RunFor(1.1);

        Assert.Equal((shown, length), (label.Text.Trim(), label.Text.Length));
    }

    [Fact]
    public void A_message_goes_to_the_method_named_at_the_time()
    {
        var (bar, heard) = (Node("Bar"), new Hearer());
        bar.Add(heard);
        var send = new SendAnimatedMessage { Duration = 1, Actors = [bar], MethodName = nameof(Hearer.Grow), From = 0, To = 10 };
        var timeline = new Sequencer { Actions = [send], Duration = 2 };
        Show(bar, Node("Timeline", send, timeline));
        timeline.Play();
        Host.Step();
        // Grow has heard at least one value by now. From here on Shrink must get the messages, up
        // to the final 10.
        send.MethodName = nameof(Hearer.Shrink);
        Host.RunFor(1.5);

        Assert.Equal((true, 10f), (heard.Grown > 0, heard.Shrunk));
    }

    [Fact]
    public void A_movement_stops_at_its_linked_percent_when_skipped_and_starts_over_when_rewound()
    {
        var (reached, bar) = (new DataFloat { value = 0.6f }, Node("Bar"));
        var grow = new LocalScaleMovement
        {
            FireTime = 1,
            Duration = 1,
            Actors = [bar],
            endPosition = new(10),
            endPercent = reached,
            minPercent = 0.2f,
        };
        var timeline = new Sequencer { Actions = [grow], Duration = 3 };
        Show(bar, Node("Timeline", reached, grow, timeline));

        timeline.SkipToEnd();
        // The linked 0.6 stops the movement at 6 of 10, although the timeline itself goes to its
        // end.
        Assert.Equal(6, bar.LocalScale.X, tolerance: 0.001f);
        // Playing again rewinds at once, with no frame in between, to the minimum of 0.2 and so to
        // a scale of 2.
        timeline.Play();
        Assert.Equal(2, bar.LocalScale.X, tolerance: 0.001f);
    }

    [Theory]
    [InlineData("position", RevertMode.Restore, true)]
    [InlineData("scale", RevertMode.Restore, true)]
    [InlineData("anchors", RevertMode.Restore, true)]
    [InlineData("alpha", RevertMode.Restore, true)]
    [InlineData("alpha", RevertMode.Keep, false)]
    public void A_stopped_timeline_puts_back_what_its_actions_changed_when_they_say_so(string kind, RevertMode mode, bool isBack)
    {
        var (group, bar) = (new FadeGroup(), Node("Bar"));
        bar.Add(group);
        RevertablePortionAction action = kind switch
        {
            "position" => new LocalPositionMovement { endPosition = new(5) },
            "scale" => new LocalScaleMovement { endPosition = new(3) },
            "anchors" => new AnchorAndPivotMovement { endAnchorMin = new(0.5f), endPivot = Vector2.Zero },
            _ => new CanvasGroupAlpha { endValue = 0.5f },
        };
        (action.Duration, action.Actors, action.RevertWhilePlaying) = (1, [bar], mode);
        var timeline = new Sequencer { Actions = [action], Duration = 1.5f };
        Show(bar, Node("Timeline", action, timeline));
        var before = Read();

        timeline.Play();
        // Runs past the timeline's 1.5 seconds. Reaching the end must leave the change in place;
        // only Stop may take it back.
        Host.RunFor(2);
        Assert.NotEqual(before, Read());
        timeline.Stop();
        Assert.Equal(isBack, before == Read());

        // A second run shows that putting the values back has not used the action up.
        timeline.Play();
        Host.RunFor(2);
        Assert.NotEqual(before, Read());

        string Read() => kind switch
        {
            "position" => $"{bar.LocalPosition}",
            "scale" => $"{bar.LocalScale}",
            "anchors" => $"{bar.Rect.AnchorMin} {bar.Rect.AnchorMax} {bar.Rect.Pivot}",
            _ => $"{group.Alpha}",
        };
    }

    [Fact]
    public void A_model_reports_first_values_and_real_changes_unless_it_is_frozen()
    {
        var (model, heard) = (new UIDataModel(), new List<object>());
        model.OnFloatUpdate += value => heard.Add(value);
        model.OnBoolUpdate += value => heard.Add(value);

        // Zero and false are reported although a new model may hold them already, because they are
        // the first values set. The repeats are silent, and so is the 3 set while the model is
        // disabled.
        model.SetFloat(0);
        model.SetFloat(0);
        model.SetBool(false);
        model.SetBool(false);
        model.enabled = false;
        model.SetFloat(3);

        Assert.Equal([0f, false], heard);
    }

    /// <summary>
    /// Keeps the last value that each method was sent, so a test can tell which of the two was
    /// called.
    /// </summary>
    sealed class Hearer : SceneComponent
    {
        public float Grown { get; private set; }

        public float Shrunk { get; private set; }

        public void Grow(float value) => Grown = value;

        public void Shrink(float value) => Shrunk = value;
    }
}
