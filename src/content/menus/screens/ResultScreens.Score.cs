/*
 * Builds the score page of the results and the timed sequence that reveals it. Score lays out the
 * badge, the percentage and the score as a tree of named nodes, then hands the finished page to
 * Timeline. Timeline finds the moving parts by path, makes a set of value nodes, and binds both
 * into the actions of one Sequencer. The names in the layout and the paths in Timeline must stay
 * in step, because each lookup is taken as found. The result values are not filled in here, so
 * they have to be set before the sequence reads them.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

static partial class ResultScreens
{
    /// <summary>
    /// The meter runs from 0.1 to 1.6 and the score from 0.3 to 2.0, so the percentage is settled
    /// just before the verdict at 1.7, and the score before the badge at 2.2.
    /// </summary>
    const float MeterFrom = 0.1f, MeterSeconds = 1.5f;
    const float ScoreFrom = 0.3f, ScoreSeconds = 1.7f;
    /// <summary>
    /// EndAt must leave room for the last stamp: the record mark starts at 2.2 + 0.3 = 2.5 and
    /// takes 0.28, so it is done at 2.78.
    /// </summary>
    const float VerdictAt = 1.7f, BadgeAt = 2.2f, EndAt = 3;

    /// <summary>
    /// Leaves 0 with a slope of 2.4, well above the average of 1, so whatever it drives starts fast
    /// and slows towards its final value.
    /// </summary>
    static readonly Curve Settling = new(new CurveKey(0, 0, 2.4f, 2.4f), new CurveKey(1, 1));

    public static SceneNode Score()
    {
        // Won and Lost are built on the same spot, and the timeline decides which of them becomes
        // visible. The digits of the score use EvenDigits, which suits a number that changes while
        // it is being read.
        var page = Page(
            Node("Rating",
                Box("Socket", Rim, Panel.Round, outline: 2).Sized(380, 380),
                Node("Stamp", new FadeGroup(),
                    Glow("Light", Accent.WithAlpha(0.12f), 170).Sized(300, 300),
                    Node("Badge", new UIElement()).Sized(330, 330))).Pinned(Anchor.Right, -30).Wide(440).Down(),
            Node("Percentagegroup",
                Text("Caption", Overline, Muted, Anchor.Left).Saying("result.accuracy", upperCase: true).Band(0, 30),
                Text("PercentageSize", new(150, Font.Black), Paper, Anchor.Left).Pinned(Anchor.TopLeft, -4, -34).Sized(430, 160),
                Verdict("Won", "CompletionFeedback", Accent), Verdict("Lost", "FailedFeedback", Loss),
                Meter().Band(214, 22)).Pinned(Anchor.TopLeft, 64, -52).Sized(760, 280),
            Node("ScoreGroup",
                Text("Caption", Overline, Muted, Anchor.Left).Saying("result.score", upperCase: true).Band(0, 30),
                Text("ScoreSize", new(88, Font.Bold) { EvenDigits = true }, Paper, Anchor.Left).Band(34, 98).Across(right: 240),
                Row("Best", 12,
                    Text("Caption", Overline, Muted).Saying("result.best", upperCase: true).Snug(),
                    Text("ScoreTextBest", Figure, Muted).Snug()).Justified(0).Band(136, 36),
                Box("Record", Accent, Panel.Round).With(new FadeGroup(),
                        Text("Text", Overline, Night).Saying("result.newbest", upperCase: true).Across(16, 16))
                    .Pinned(Anchor.TopRight, 0, -60).Sized(210, 48)).Pinned(Anchor.BottomLeft, 64, 44).Sized(760, 176));

        // Timeline searches the page by path, so the page has to be complete before this call.
        return Screen("ViewGameResult", new ViewGameResults(), page, Timeline(page));
    }

    /// <summary>
    /// Stacks two labels with the same style: a nearly transparent one that is there for its
    /// coloured shadow, and the readable one after it. Neither is given words here. The FadeGroup
    /// on their parent lets the timeline fade both as one.
    /// </summary>
    static SceneNode Verdict(string name, string label, Color color)
    {
        var style = Heading with { Size = 50, Font = Font.Black };
        return Node(name, new FadeGroup(),
                Text(label + "Glow", style, color.WithAlpha(0.01f), Anchor.Right).Tuned(it =>
                    it.The<Label>().Shadow = color.WithAlpha(50)),
                Text(label, style, color, Anchor.Right))
            .Pinned(Anchor.TopRight, 0, -108).Sized(320, 70);
    }

    /// <summary>
    /// The target mark is anchored at RequiredPercent of the bar's width, so that constant has to
    /// be a share from 0 to 1: at 0.6 the mark would stand six tenths of the way along.
    /// </summary>
    static SceneNode Meter() => Box("Meter", Color.White.WithAlpha(0.1f), Panel.Round).With(
        Node("PercentageMeterBar", new Panel { Color = NoteDown, EndColor = Accent, Radius = Panel.Round }),
        Box("Target", Paper, Panel.Round).Pinned(new(ProgressionModule.RequiredPercent, 0.5f)).Sized(4, 40).With(
            Text("Text", Overline with { Size = 17 }, Muted).Saying("result.target", upperCase: true)
                .Pinned(Anchor.Center, 0, -40).Sized(320, 26)));

    /// <summary>
    /// Won and Lost are both stamped at the same moment, but the alpha of each ends at its own
    /// value: a word whose value is 0 stays transparent although its scale still moves. The badge
    /// is given a plain 1 and so appears for either outcome.
    /// </summary>
    static SceneNode Timeline(SceneNode page)
    {
        SceneNode stamp = page.Find("Rating/Stamp")!, record = page.Find("ScoreGroup/Record")!;
        SceneNode won = page.Find("Percentagegroup/Won")!, lost = page.Find("Percentagegroup/Lost")!;
        // Each DataFloat is put on a named node and also passed out, so that the node and the
        // actions below refer to the same value. The names are how other code can reach them.
        var values = Node("Values",
            Value("EndPercent", out var percent), Value("ScoreData", out var score), Value("HighScore", out var isRecord),
            Value("Completed", out var completed), Value("Failed", out var failed),
            Value("TargetPercent", out _), Value("GlowPercent", out _), Value("GlowScore", out _),
                Value("PreviousBestScoreData", out _));

        SequenceAction[] actions =
        [
            new AnchorAndPivotMovement
            {
                // The bar and the percentage counter share start, duration, curve and end value,
                // which keeps the number in step with the length of the bar. Change these in both
                // actions together.
                FireTime = MeterFrom, Duration = MeterSeconds, Actors = [page.Find("Percentagegroup/Meter/PercentageMeterBar")!],
                startAnchorMax = Anchor.TopLeft, endPercent = percent, Curve = Settling, useCurve = true,
            },
            new TextValueCounter
            {
                FireTime = MeterFrom, Duration = MeterSeconds, text = page.Find("Percentagegroup/PercentageSize")!.The<Label>(),
                To = percent, endPercent = 1, Curve = Settling, UseCurve = true, OverrideFormatWithVisualPercent = true,
                    playSound = true,
            },
            new TextValueCounter
            {
                FireTime = ScoreFrom, Duration = ScoreSeconds, text = page.Find("ScoreGroup/ScoreSize")!.The<Label>(),
                To = score, endPercent = 1, Curve = Settling, UseCurve = true, format = "{0:0}",
            },
            .. Stamp(won, VerdictAt, completed), .. Stamp(lost, VerdictAt, failed),
            .. Stamp(stamp, BadgeAt, 1), .. Stamp(record, BadgeAt + 0.3f, isRecord),
            Sound("ResultCleared", VerdictAt, completed), Sound("ResultFailed", VerdictAt, failed),
                Sound("ResultBadge", BadgeAt, 1),
        ];
        // The actions go in twice: into the Sequencer's own list, which runs them, and onto the
        // node, which makes them part of the scene.
        return Node("Cutscene", new Sequencer { Actions = [.. actions], Duration = EndAt }, values).With(actions);

        static SceneNode Value(string name, out DataFloat value) => Node(name, value = new());
    }

    /// <summary>Slams a part onto the page, if its value is 1.</summary>
    static SequenceAction[] Stamp(SceneNode part, float at, DataFloatField shows) =>
    [
        new CanvasGroupAlpha { FireTime = at, Duration = 0.15f, Actors = [part], endPercent = shows },
        new LocalScaleMovement
        {
            FireTime = at, Duration = 0.28f, Actors = [part], startPosition = new(1.5f), endPosition = Vector3.One,
                Curve = Settling, useCurve = true,
        },
    ];

    /// <summary>
    /// The sound is looked up by name while the screen is being built, not when the action fires.
    /// The data field lets one outcome's sound play without the other's.
    /// </summary>
    static TriggerAudioItem Sound(string name, float at, DataFloatField plays) =>
        new() { FireTime = at, audioItem = Sounds.Get(name), dataField = plays };
}
