/*
 * Builds the buttons, rows, switches, chips and scroll bar that menus are made of. Nearly all of
 * them pass their widget through Plated, which makes the ground and wires its colours, and the
 * full-width rows share their icon and caption through Labelled. Parts are tied to their widget
 * while the node tree is being built, by out variables filled in one argument and read in a later
 * one, so the order of arguments matters. Colours follow the widget's state through Tinted, and
 * switches and chips add an animation for being on.
 */
using static Quovia.Content.Theme;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

static partial class Widgets
{
    const float IconSize = 32;
    const float RowMargin = 22;
    /// <summary>
    /// Comes to 22 + 32 + 18 = 72, so a caption starts 18 units after the icon.
    /// </summary>
    const float CaptionMargin = RowMargin + IconSize + 18;

    /// <summary>A button with its icon and caption in the middle.</summary>
    public static SceneNode Pill(string name, string captionId, Sprite? icon = null, float width = 300) =>
        Node(name, Plated(new ButtonWithEvents(), out var plate), plate, Audible(), new ButtonOnPointerEnterHaptics(),
            Row("Face", 12,
                icon.IsAlive() ? Icon("Icon", icon, 28).Tinted(OnPlate) : null,
                Text("Text", Caption, Color.White).Saying(captionId).Snug(width - (icon.IsAlive() ? 72 : 32)).Tinted(OnPlate)))
        .Sized(width, ButtonHeight);

    /// <summary>Gives a button a dark ground, so that it can stand outside a card.</summary>
    public static SceneNode Standalone(this SceneNode button) => button.With(
        new Panel { Color = Glass, Radius = RowRadius }, new Panel { Color = Rim, Radius = RowRadius, Outline = 1.5f });

    /// <summary>A full-width button with its icon and caption at the left.</summary>
    public static SceneNode MenuRow(string name, string captionId, Sprite icon, bool leadsOn = false) =>
        Labelled(name, new ButtonWithEvents(), captionId, icon,
            leadsOn ? Icon("More", Icons.Next, 26).Pinned(Anchor.Right, -RowMargin).Tinted(QuietOnPlate) : null);

    /// <summary>A template for the rows of a list. The first text among the parts gets the row's caption.</summary>
    public static ButtonWithEvents ListRow(float height, AnimationGraph graph, params IEnumerable<SceneObject?> parts) =>
        Node("Row", Plated(new ButtonWithEvents(), out var plate), new ButtonOnPointerEnterHaptics(), Transitions.Machine(graph),
            new UITransition(),
            Node("Body", new FadeGroup(), plate).With(parts)).Tall(height).The<ButtonWithEvents>();

    /// <summary>
    /// The node must keep the name "Text", since SliderRow looks its caption up by that name.
    /// </summary>
    public static SceneNode RowCaption(float left = RowMargin, float right = RowMargin) =>
        Text("Text", Caption, Color.White, Anchor.Left).Across(left, right).Tinted(OnPlate);

    /// <summary>
    /// The slider is made first so that its bar, handle and track can be stored in it as the parts
    /// are built; all are set once Labelled returns.
    /// </summary>
    public static SceneNode SliderRow(string name, string captionId, Sprite icon)
    {
        var slider = new Slider { Max = 100, Step = 5 };
        var row = Labelled(name, slider, captionId, icon,
            Box("Track", Color.White.WithAlpha(0.25f), Panel.Round).Tinted(OnPlate).Pinned(Anchor.Right, -110).Sized(300, 8)
                .With(Box("Bar", Color.White, Panel.Round).Tinted(AccentOnPlate).Inset(0).Giving(out slider.Bar),
                    Box("Handle", Color.White, Panel.Round).Tinted(OnPlate).Sized(24, 24).Giving(out slider.Handle))
                .Giving(out slider.Track),
            Text("Value", Figure, Color.White, Anchor.Right).Tinted(OnPlate).Pinned(Anchor.Right, -RowMargin).Sized(64, 40)
                .Giving(out Label value));
        // Labelled lets the caption run to 100 from the right, which would cross the track. The
        // track takes up 110 to 410 from that edge, so 430 leaves 20 units between them.
        row.Find("Text")!.Across(CaptionMargin, 430);
        return row.With(new SliderLabel { slider = slider, text = value });
    }

    public static SceneNode SwitchRow(string name, string captionId, Sprite icon)
    {
        // The paths start at the row, which holds the animation machine, so they must match the
        // names of the boxes below. The knob starts at 5 and is 26 wide; moved by 32 it ends at 63
        // of 68, with the same 5 units left over.
        var turnOn = Clip(0.14f).Slide("Switch/Knob", From(Vector2.Zero).To(new Vector2(32, 0), Ease.Out))
            .Fade("Switch/On", From(0f).To(1)).Fade("Switch/Knob/On", From(0f).To(1));
        // The inner "On" box recolours the knob while the switch is on. It turns Accent when the
        // row is selected, because track and knob are then both dark and the knob would be lost.
        // It reaches half a unit past the knob so that no light edge shows around it.
        return Labelled(name, new Toggle().As(out var toggle), captionId, icon,
            Box("Switch", Color.White.WithAlpha(0.25f), Panel.Round).Tinted(OnPlate).Pinned(Anchor.Right, -RowMargin)
                .Sized(68, 36).With(
                Box("On", Color.White, Panel.Round).Tinted(AccentOnPlate).With(new FadeGroup()),
                Box("Knob", Color.White, Panel.Round).Tinted(OnPlate).Pinned(Anchor.Left, 5).Sized(26, 26).With(
                    Box("On", Color.White, Panel.Round).Inset(-0.5f).With(new FadeGroup())
                        .Tinted(ColorBlock.All(Night) with { Selected = Accent, Pressed = Accent }))),
            Transitions.Machine(Graph().Switch("isOn", turnOn)).As(out var machine),
            new ToggleAnimator { toggle = toggle, animator = machine });
    }

    /// <summary>One of several choices side by side; the chosen one wears a ring.</summary>
    public static SceneNode Chip(string name, string captionId, float width, ToggleAnimator mirror, bool upperCase = false)
    {
        // The caller brings the mirror, and this method fills in its animator and toggle. Each
        // chip therefore needs a mirror of its own, as a second call would overwrite both.
        mirror.animator = Transitions.Machine(Graph().Switch("isOn", Transitions.Appear("On")));
        // The ring is inset by 3 and its radius is smaller by 3, which keeps its corners parallel
        // to those of the plate.
        return Node(name, Plated(mirror.toggle = new Toggle(), out var plate), plate, Audible(), new ToggleOnPointerEnterHaptics(),
            mirror.animator, mirror,
            Node("On", new FadeGroup(),
                Box("Wash", Accent.WithAlpha(0.14f), RowRadius),
                Box("Ring", Color.White, RowRadius - 3, outline: 2.5f).Inset(3).Tinted(AccentOnPlate)),
            Text("Text", upperCase ? Overline : Caption with { Size = 26 }, Color.White).Saying(captionId, upperCase)
                .Across(12, 12).Tinted(OnPlate)).Wide(width);
    }

    /// <summary>
    /// The ends stay 28 units clear of the parent's top and bottom, just more than a panel's corner
    /// radius of 26. The groove comes before the Scrollbar in the arguments because it yields the
    /// handle that the Scrollbar reads.
    /// </summary>
    public static SceneNode ScrollBar() => Node("Scrollbar", new FadeGroup(),
            Box("Groove", Well, Panel.Round).Wide(6).With(Box("Handle", Color.White, Panel.Round).As(out var handle)),
            new Scrollbar
            {
                Handle = handle.Rect,
                Target = handle.The<Visual>(),
                Colors = QuietOnPlate with { Normal = Faint, Pressed = Accent }
            })
        .Pinned(Anchor.Right, -3).Wide(PanelPadding).Down(PanelPadding + 6, PanelPadding + 6);

    /// <summary>
    /// The common frame of MenuRow, SliderRow and SwitchRow. The plate comes first so that icon,
    /// caption and extra parts lie over it; a part may be null, as when a menu row leads nowhere.
    /// </summary>
    static SceneNode Labelled(string name, Widget widget, string captionId, Sprite icon,
        params IEnumerable<SceneObject?> parts) =>
        Node(name, Plated(widget, out var plate), plate, Audible(), HoverBuzz(widget),
            Icon("Icon", icon, IconSize).Pinned(Anchor.Left, RowMargin).Tinted(AccentOnPlate),
            RowCaption(CaptionMargin, 100).Saying(captionId)).With(parts).Tall(RowHeight);

    /// <summary>
    /// Returns the widget it was given and hands back the plate separately, so the caller must add
    /// both. ListRow uses this to put the plate inside "Body", where it slides along with the row's
    /// content.
    /// </summary>
    static Widget Plated(Widget widget, out SceneNode plate)
    {
        plate = Node("Plate",
            Glow("Halo", Color.White, softness: 26, RowRadius).Tinted(Halo),
            Box("Fill", Color.White, RowRadius).Giving(out widget.Target));
        widget.Colors = Plate;
        // The usual disabled plate is almost invisible, so a disabled button that holds the
        // selection gets a faint accent to show where the selection is.
        if (widget is ButtonWithEvents button)
            button.DisabledAndSelected = Accent.WithAlpha(0.28f);
        return widget;
    }

    /// <summary>
    /// Added by Pill, Chip and Labelled; ListRow goes without it.
    /// </summary>
    static SelectDispatcher Audible() => new() { Selected = MenuSounds.Navigate };

    /// <summary>A pad rumbles briefly as the pointer comes over a button or a toggle; a slider stays still.</summary>
    static SceneComponent? HoverBuzz(Widget widget) => widget switch
    {
        Toggle => new ToggleOnPointerEnterHaptics(),
        Button => new ButtonOnPointerEnterHaptics(),
        _ => null,
    };
}
