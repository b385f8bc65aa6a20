/*
 * Builds the chart editor's screen around one ChartBrowser, which sits beside the ViewEditor and
 * also supplies the content of the options list. Window lays out the lanes, lines and cursors as
 * named nodes, through three helpers that build on each other: Flat makes a colored image, Mark
 * pins it to the window's corner, and Picture adds a size and a sprite. Both the list and its rows
 * are made here, but the list starts inactive.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>The timeline window, on the soundtrack's charts.</summary>
static class TimelineScene
{
    /// <summary>
    /// Shared by the window and the marks that span it. The card is 1680 by 480, which leaves 40
    /// units around a window of 1600 by 400.
    /// </summary>
    const float Width = 1600, Height = 400;

    public static void Open() => Workbench.Open(nameof(TimelineScene), () =>
    {
        // Created ahead of the tree because it is used twice: as a component, and for the options
        // in the list.
        var browser = new ChartBrowser();
        return Node("Timeline", Workbench.Eye(out _), Node("Canvas", new Canvas(), NightSky(),
            Node("ViewEditor", new ViewEditor(), browser,
                ScreenTitle("SongName", null),
                Row("Status", 48, Status("Mode", Accent), Status("Difficulty", Paper), Status("Step", Muted))
                    .Justified(1).Placed(1000, 84, 800, 76),
                Card("Card", new ClipMask(), Window().Pinned(Anchor.Bottom, 0, 40).Sized(Width, Height),
                    Text("Loading", Heading, Muted, text: "…")).Placed(Margin, 280, 1680, Height + 80),
                Column("List - Options", new UIListContent { Content = browser.Options() },
                    new UIList { itemBlueprint = ListRow(RowHeight, Transitions.ForRow(), RowCaption()) },
                    new Panel { Color = Night, Radius = RowRadius }).Fitted().Centered(420, 520, 0).Inactive(),
                Keys("IndicatorListSelect", ("Shift", "select")),
                Keys("IndicatorListCreate", ("W S", "lane")))));
    });

    static SceneNode Status(string name, Color color) => Text(name, Caption, color).Snug();

    /// <summary>
    /// The mode's own hint goes second, between moving and zooming, so both bars differ in that
    /// place alone.
    /// </summary>
    static SceneNode Keys(string name, (string, string) own) => Workbench.Keys(name,
        ("A D", "move"), own, ("Q E", "zoom"), ("Z", "step"), ("Space", "play"), ("Tab", "mode"), ("Esc", "options"));

    /// <summary>
    /// The four pickups pair a compass direction with the note color of that side, West with
    /// NoteLeft for one; keep the two in step when changing either.
    /// </summary>
    static SceneNode Window() => Node("EditorWindow", new IngameEditorWindow(),
        Flat("Background", Color.Clear).Inset(0),
        Flat("Bar", NoteLeft.WithAlpha(0.22f)).Pinned(Anchor.Left).Wide(-3),
        Mark("BeatLine", Color.White.WithAlpha(0.08f), Anchor.Center),
        Mark("HorizontalLine", Rim, Anchor.Left).Sized(Width, 2),
        Mark("VerticalLine", Paper.WithAlpha(0.7f), Anchor.Bottom),
        Mark("StrumHold", Paper.WithAlpha(0.3f), Anchor.BottomLeft),
        Picture("Strum", Icons.Spark, Paper),
        Picture("Pickup0Pink", Note(Compass.West), NoteLeft),
        Picture("Pickup1Yellow", Note(Compass.East), NoteRight),
        Picture("Pickup2Blue", Note(Compass.South), NoteDown),
        Picture("Pickup3Green", Note(Compass.North), NoteUp),
        Mark("Selection", Accent.WithAlpha(0.3f), Anchor.BottomLeft).Tall(Height),
        Picture("VerticalPosition", Icons.Previous, Accent),
        Mark("PlayHead", Accent, Anchor.Bottom).Sized(3, Height));

    static SceneNode Flat(string name, Color color) => Node(name, new Image { Color = color });

    /// <summary>Placed from the window's bottom left corner.</summary>
    static SceneNode Mark(string name, Color color, Vector2 pivot) =>
        Flat(name, color).Pinned(Anchor.BottomLeft).Tuned(it => it.Rect.Pivot = pivot);

    /// <summary>
    /// The central pivot makes a position mean the picture's middle, where most marks are placed by
    /// an edge. The sprite is set on the Image that Flat created.
    /// </summary>
    static SceneNode Picture(string name, Sprite sprite, Color color) =>
        Mark(name, color, Anchor.Center).Sized(52, 52).Tuned(it => it.The<Image>().Sprite = sprite);

    /// <summary>
    /// The arrow is centered at 16, half the sprite's 32 units, so a new size needs both changed.
    /// </summary>
    static VectorSprite Note(Compass way) =>
        new(32, 32, new BoxLayer(0, 0, 32, 32, 16), ControlIcons.ArrowPath(way, 16, 16) with { Color = Color.Black });
}
