/*
 * Builds the gallery's canvas: a title, a button, a switch, a slider and lines in several scripts.
 * The widgets are wired to the Atmosphere and Spinner that Build is given, and act on them
 * directly. The small builders nest: SwitchRow and SliderRow make their moving parts from Pill and
 * pass them to Row, which gives any widget its background, colours and caption.
 */
namespace Quovia.Content;

/// <summary>
/// The gallery's widgets and samples of writing. Each change is logged, so that it can be followed from outside.
/// </summary>
static class GalleryPanel
{
    const float RowHeight = 72;
    const float Margin = 24;

    static readonly Color Accent = Color.Hex(0xFFC857);
    static readonly Color Muted = Color.Hex(0xA9B2D0);
    static readonly Color Well = Color.White.WithAlpha(0.14f);
    static readonly ColorBlock RowColors = new(
        Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.13f), Accent.WithAlpha(0.5f), Accent.WithAlpha(0.3f), Color.Clear);

    /// <summary>
    /// The changes are assignments inside the interpolated strings, so they happen while the
    /// argument for Report is made. Taking out the logging would take out the effect as well.
    /// </summary>
    public static SceneNode Build(Atmosphere air, Gallery.Spinner spinner)
    {
        var rows = Node("Rows", new StackLayout(Axis.Vertical) { Spacing = 12 },
            Text("GALLERY", new(54, Font.Black) { Tracking = 0.06f }, Color.White).Tall(84),
            Row("Reverse", new Button { Clicked = () => Report($"spin {spinner.DegreesPerSecond *= -1}") }),
            SwitchRow("Fog", isOn => Report($"fog {air.HasFog = isOn}")),
            SliderRow("Glow", value => Report($"glow {air.Bloom = value:0.0}")),
            Node("Gap").Tall(12),
            Sample("For everyone who keeps time."),
            Sample("Для всех, кто держит ритм."),
            Sample("時を刻むすべての人へ。"),
            Sample("박자를 지키는 모든 이에게."));
        var panel =
            Node("Panel", new Panel { Color = Color.Hex(0x0D1329, 0.86f), Radius = 28 }, new FocusScope(), rows.Inset(40));
        // The height fits the rows exactly: 84 for the title, 3 × 72, 12 for the gap, 4 × 52 and 8
        // spacings of 12 make 616, and the inset of 40 above and below gives 696. A new row needs
        // a taller panel.
        return Node("Canvas", new Canvas(), panel.Pinned(Anchor.Left, 72).Sized(620, 696));
    }

    /// <summary>
    /// Formats by the invariant culture, so the log reads the same on any machine, such as "glow
    /// 1.2" with a point.
    /// </summary>
    static void Report(FormattableString change) => Log.Info($"Gallery: {FormattableString.Invariant(change)}");

    static SceneNode Text(string text, TextStyle style, Color color) =>
        Node("Text", new Label { Text = text, Style = style, Color = color, Align = Anchor.Left });

    static SceneNode Sample(string text) => Text(text, new(30), Muted).Tall(52);

    static SceneNode Pill(string name, Color color) => Node(name, new Panel { Color = color, Radius = Panel.Round });

    /// <summary>
    /// Fills in the widget's Target and Colors itself, so callers leave them unset. The target
    /// panel is also put on the row's node, where it is the background that the widget tints.
    /// </summary>
    static SceneNode Row(string caption, Widget widget, params IEnumerable<SceneObject?> parts)
    {
        (widget.Target, widget.Colors) = (new Panel { Radius = 16 }, RowColors);
        return Node(caption, widget.Target, widget, Text(caption, new(30, Font.SemiBold), Color.White).Inset(0).Across(Margin))
            .With(parts).Tall(RowHeight);
    }

    static SceneNode SwitchRow(string caption, Action<bool> changed)
    {
        // An inset of 7 in the socket of 38 leaves a mark of 24.
        var mark = Pill("Mark", Accent).Inset(7);
        return Row(caption, new Toggle { IsOn = true, Mark = mark.Get<Panel>(), ValueChanged = changed },
            Pill("Socket", Well).Pinned(Anchor.Right, -Margin).Sized(38, 38).With(mark));
    }

    static SceneNode SliderRow(string caption, Action<float> changed)
    {
        // Both become children of the track, and the slider gets their rectangles along with the
        // track's.
        var (bar, handle) = (Pill("Bar", Accent).Inset(0), Pill("Handle", Color.White).Sized(28, 28));
        var track = Pill("Track", Well).Pinned(Anchor.Right, -Margin - 12).Sized(280, 10).With(bar, handle);
        return Row(caption,
            new Slider
            {
                Max = 2,
                Step = 0.2f,
                Value = 1,
                Track = track.Rect,
                Bar = bar.Rect,
                Handle = handle.Rect,
                ValueChanged = changed
            },
            track);
    }
}
