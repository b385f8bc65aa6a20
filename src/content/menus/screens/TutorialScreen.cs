/*
 * Builds the tutorial as one view with three page views, for notes, strums and turns. Build
 * creates the page views before any nodes, and Page then takes its view by index and gives it two
 * animators and a button. One animator brings in the whole card; the other works the bottom strip,
 * which first asks the player to try the move and then offers the Continue button in its place.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>
/// The three tutorial pages: each shows a thing coming down the track, says what to do, and waits until it is done.
/// </summary>
static class TutorialScreen
{
    /// <summary>
    /// Used for the step label, so it has to agree with the number of page views and of calls to
    /// Page.
    /// </summary>
    const int PageCount = 3;
    const float TextLeft = 680, TextRight = 64;

    public static SceneNode Build()
    {
        var view = new ViewTutorials
        {
            animator = Transitions.Machine(Graph().Switch("show", Transitions.Appear("Hints"))),
            delayTime = 1.5f
        };
        // Each page view is kept both in a field and in this array. The order here must match the
        // indices passed to Page, or a page would get the wrong view behind its text.
        view.tutorialSubViews =
        [
            view.viewTutorial_pickups1 = new ViewTutorial_Pickups1(),
            view.viewTutorial_strums1 = new ViewTutorial_Strums1(),
            view.viewTutorial_turns1 = new ViewTutorial_Turns1(),
        ];

        // The OK button is taken out of navigation, so moving the focus does not land on it. The
        // setting comes after Giving, which is what fills view.buttonOk.
        return Node("ViewTutorials", view.animator, view,
            NightSky(),
            Page(view, 0, "notes", TrackSketch.Note(), ControlIcons.Note(Compass.South),
                Row("Legend", 34, Legend(Compass.West, NoteLeft), Legend(Compass.North, NoteUp), Legend(Compass.South, NoteDown),
                    Legend(Compass.East, NoteRight))),
            Page(view, 1, "strums", TrackSketch.Strum(), ControlIcons.Strum,
                Row("Legend", 44, Legend(ControlIcons.Strum, "menu.guide.strum"),
                    Legend(ControlIcons.Boost, "menu.guide.boost"))),
            Page(view, 2, "turns", TrackSketch.Turn(), ControlIcons.Steer,
                Row("Legend", 44, Legend(ControlIcons.Fly, "menu.guide.steer"))),
            Pill("ButtonOk", "menu.input.next", Icons.Next, 190).Standalone().Placed(1490, 76, 190, 60).Giving(out view.buttonOk)
                .Tuned(_ => view.buttonOk.IsNavigable = false),
            HintBar("Hints", new FadeGroup(), Hint(ControlIcons.Pause, "tutorial.skip"))).Inactive();
    }

    static SceneNode Page(ViewTutorials frame, int index, string topic, SceneNode sketch, Sprite awaited, SceneNode legend)
    {
        var page = frame.tutorialSubViews[index];
        // The empty path stands for the card that holds the animator, so the whole page rises.
        page.animator = Transitions.Machine(Graph().Switch("show", Transitions.Rise("", 0.4f)));
        // Swaps the two halves of the strip almost at once, at 0.01, while Continue rises into
        // place. The request is shown and hidden through Ask but moved through its child Words,
        // which keeps the two animations on separate nodes.
        var offer = Transitions.Rise("Continue")
            .Show("Continue", From(false).To(true, at: 0.01f))
            .Show("Ask", From(true).To(false, at: 0.01f));
        page.animatorBottom = Transitions.Machine(Graph()
            .Switch("showInstructions", Transitions.Rise("Ask/Words"))
            .Switch("showButton", offer));

        // Built ahead of the card because the page view and the focus scope both need its button.
        // It starts inactive and is switched on by the offer clip.
        var proceed = Pill("Continue", "menu.input.continue", Icons.Play).With(new FadeGroup()).Pinned(Anchor.Left).Inactive();
        page.buttonContinue = proceed.The<Button>();
        // The texts are found from the topic, so "notes" leads to tutorial.notes.title and
        // tutorial.notes.text. The label counts from one: index 0 reads "1 / 3". The sketch ends
        // at 32 + 596 = 628, clear of the text column at 680.
        return Card($"Page {topic}", new FadeGroup(), page.animator, page, new FocusScope { First = page.buttonContinue },
            sketch.Pinned(Anchor.Left, 32),
            Text("Step", Overline, Accent, Anchor.Left, FormattableString.Invariant($"{index + 1} / {PageCount}")).Band(56, 30)
                .Across(TextLeft, TextRight),
            Text("Title", Heading with { Size = 56 }, Paper, Anchor.Left).Saying($"tutorial.{topic}.title").Band(92, 76)
                .Across(TextLeft, TextRight),
            Text("Text", Prose, Muted, Anchor.TopLeft).Saying($"tutorial.{topic}.text").Band(196, 210)
                .Across(TextLeft, TextRight),
            legend.Justified(0).Band(412, 52).Across(TextLeft, TextRight),
            Box("Rule", Rim).Band(504, 2).Across(TextLeft, TextRight),
            Node("Bottom", page.animatorBottom, proceed,
                Node("Ask", Row("Words", 20, new FadeGroup(),
                    Text("Text", Caption with { Size = 32 }, Accent).Saying("tutorial.try").Snug(),
                    Strip("Control", awaited, 54, Accent).With(new FadeGroup(), Transitions.Playing(Transitions.Pulse(""))))
                        .Justified(0)))
                .Band(540, ButtonHeight).Across(TextLeft, TextRight)).Centered(156, 1440, 660).Inactive();
    }

    /// <summary>
    /// Notes are told apart by direction and colour, so this form has no caption, unlike the one
    /// below.
    /// </summary>
    static SceneNode Legend(Compass way, Color color) => Strip($"{way}", ControlIcons.Note(way), 52, color);

    static SceneNode Legend(Sprite control, string captionId) =>
        Row("Control", 16, Strip("Icon", control, 48), Text("Text", Caption, Paper).Saying(captionId).Snug(170)).Fitted();
}
