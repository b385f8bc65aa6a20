/*
 * Lays out the steps of the calibration on one screen, all built at once around the same card.
 * Content1 explains, Content4 holds the prompt beneath it, Content2 has the lane for tapping and
 * Graph the result, while title, timer and skip meter are shared. The view component on the
 * screen's root is given only the sound here, not references to the nodes, so treat the node names
 * as part of the contract.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The latency calibration: what it is for, a lane with a note to tap along to, and the graph of the taps.</summary>
static class CalibrationScreen
{
    const float CardWidth = 1320, CardHeight = 680;
    const float GraphWidth = 1060, GraphHeight = 480, GraphTop = 330, GraphShift = 40;
    const float NoteSize = 84, NoteTravel = 250;

    public static SceneNode Build() => Screen("ViewCalibrationTool",
        new ViewCalibrationTool { CalibrationAudio = Sounds.Get("Calibration") }, new CalibrationToolHandler(),
        Scrim(0.45f),
        ScreenTitle("Name", "menu.options.calibration"),
        Card("Card").Centered(PanelTop, CardWidth, CardHeight),
        Introduction(),
        Node("Content4", Transitions.Machine(Graph().Trigger("In", Transitions.Pulse("Ask"))),
            Ask("calibration.next").Centered(700, 900, 60)),
        Tapping(),
        Result(),
        Text("Title", Heading, Accent).Centered(PanelTop + 26, 1100, 64),
        Text("Timer", Figure, Muted).Centered(PanelTop + CardHeight + 10, 200, 40),
        SkipMeter());

    static SceneNode Introduction() => Node("Content1",
        Icon("Symbol", Icons.Metronome, 110, Accent).Centered(270, 110, 110),
        Text("Lead", Heading, Paper).Saying("calibration.intro.title").Centered(410, 1100, 64),
        Text("Text", Prose, Muted, Anchor.Top).Saying("calibration.intro.text").Centered(500, 960, 170));

    static SceneNode Tapping() => Node("Content2",
        Lane().Placed(400, PanelTop + 40, 220, CardHeight - 80),
        Text("Lead", Heading, Paper, Anchor.Left).Saying("calibration.tap.title").Placed(720, 320, 820, 64),
        Text("Text", Prose, Muted, Anchor.TopLeft).Saying("calibration.tap.text").Placed(720, 410, 820, 220),
        Ask("calibration.start").Justified(0).Placed(720, 660, 820, 60),
        InputHints.Bar());

    /// <summary>
    /// The row has to keep the name Ask, since the pulse in Content4 finds it by that path.
    /// </summary>
    static SceneNode Ask(string captionId) => Row("Ask", 20, new FadeGroup(),
        Strip("Control", null, 54, Accent).With(new ControlInputIcon()),
        Text("Caption", Caption with { Size = 32 }, Accent).Saying(captionId).Snug(620));

    static SceneNode Lane()
    {
        // The empty path means the animator's own node, CoasterMesh. Its rest state is the last
        // pose, transparent and at scale 1.7, so the flash is seen only after a Tick.
        var flash = Clip(0.3f).Fade("", From(1f).To(0)).Scale("", From(1f).To(1.7f, Ease.Out));
        // The note's path runs from 250 above the centre to 250 below. With half of its 84 added
        // it reaches 292, which just fits the lane's half height of (680 - 80) / 2 = 300. The ring
        // around the target is 84 + 24 = 108, leaving 12 on each side of the note.
        return Box("Lane", Well, RowRadius).With(
            Node("Plane", new TimedScrollingUVs { uvAnimateDirection = Vector2.UnitY }),
            Node("SpawnPoint").Pinned(Anchor.Center, 0, NoteTravel).Sized(0, 0),
            Node("DespawnPoint").Pinned(Anchor.Center, 0, -NoteTravel).Sized(0, 0),
            Node("Origin",
                Box("Line", Rim).Sized(220, 3),
                Box("Ring", Paper, Panel.Round, outline: 4),
                Box("CoasterMesh", NoteDown, Panel.Round, outline: 10)
                    .With(new FadeGroup(), Transitions.Machine(Graph().State("Rest", flash.LastPose()).Trigger("Tick", flash))))
                .Sized(NoteSize + 24, NoteSize + 24),
            Node("Tick",
                Glow("Light", NoteDown.WithAlpha(0.45f), softness: 30),
                Box("Note", NoteDown, Panel.Round),
                Icon("Arrow", Icons.Next, 56, Night).Rotated(0, 0, -90),
                Node("Pickup2")).Sized(NoteSize, NoteSize));
    }

    /// <summary>
    /// GraphShift moves the graph right of the middle, and the hint bar takes the same 40 back to
    /// stay centred on the screen. The bar hangs from the graph's bottom edge, at 330 + 480 = 810
    /// from the top; its vertical offset cancels that distance and leaves it 34 above the bottom of
    /// the screen.
    /// </summary>
    static SceneNode Result() => Node("Graph",
        Window("Ok", Faint.WithAlpha(0.1f)), Window("Good", NoteLeft.WithAlpha(0.12f)),
        Window("Great", NoteDown.WithAlpha(0.14f)), Window("Perfect", Accent.WithAlpha(0.22f)),
        Node("Bars", Box("Bar", Color.White.WithAlpha(0.14f)).Sized(2, 0), Box("Beat", Color.White.WithAlpha(0.04f)).Sized(1, 0))
            .Sized(GraphWidth, GraphHeight),
        Box("Middle", Accent).Tall(2),
        Node("Content", Box("Mark", Paper, Panel.Round).Sized(14, 14)).Sized(GraphWidth - 40, GraphHeight),
        InputHints.Bar().Pinned(Anchor.Bottom, -GraphShift, GraphTop + GraphHeight + 34 - Canvas.ReferenceSize.Y))
        .Placed((Canvas.ReferenceSize.X - GraphWidth) / 2 + GraphShift, GraphTop, GraphWidth, GraphHeight);

    /// <summary>
    /// The band starts with no height, and its label stands outside it on the left, 100 wide with a
    /// gap of 16.
    /// </summary>
    static SceneNode Window(string name, Color color) => Box(name, color, radius: 8).Tall(0).With(
        Text("LabelMS", Overline with { Tracking = 0 }, Muted, Anchor.Right).Pinned(Anchor.TopLeft, -116, 0).Sized(100, 28));

    /// <summary>
    /// Menus looks for this indicator in the finished screen and gives it the Skip hint's
    /// definition, so the screen needs to contain one.
    /// </summary>
    static SceneNode SkipMeter()
    {
        // One pill serves as both the round and the square track; its corner radius of 28 is half
        // its height.
        var track = new VectorSprite(130, 56, new BoxLayer(0, 0, 130, 56, 28));
        return Row("SkipIcon", 16, new UISkipIndicator { Circle = track, Square = track },
            Text("Caption", Overline with { Size = 18 }, Muted).Saying("calibration.skip", upperCase: true).Snug(420),
            Node("Meter", Box("Track", Night.WithAlpha(0.72f), Panel.Round),
                Node("SkipMeter", new Image { Color = Accent.WithAlpha(0.5f) }, Icon("Icon", null, 0, Paper).Sized(110, 40)))
                .Sized(130, 56))
            .Justified(1).Placed(1020, 94, 600, 56);
    }
}
