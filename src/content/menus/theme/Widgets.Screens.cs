/*
 * Composes whole screens and what surrounds them: titles, shades, a night backdrop, hint bars and
 * dialogs. Screen and Modal both return a node that is switched off and carries its own fade
 * group, animation machine and transition, so switching it on plays the entrance. Dialogs are
 * built from the inside out: Notice makes the card, the answers are stored in the dialog on the
 * way, and Modal then finds the message label and wraps everything. Within a node the parts are
 * listed from back to front.
 */
using static Quovia.Content.Theme;

namespace Quovia.Content;

static partial class Widgets
{
    // Grounds reach past the window, so that a screen can slide without showing their edge.
    const float Bleed = -80;

    /// <summary>A screen that fills the window, and starts switched off.</summary>
    public static SceneNode Screen(string name, View view, params IEnumerable<SceneObject?> parts) =>
        Screen(name, view, Transitions.ForScreen(), parts);

    /// <summary>
    /// The view receives the very fade group that sits on its node, so both act on the same one.
    /// The graph moves the node itself, which carries the parts along.
    /// </summary>
    public static SceneNode Screen(string name, View view, AnimationGraph graph, params IEnumerable<SceneObject?> parts) =>
        Node(name, view.canvasGroup = new FadeGroup(), Transitions.Machine(graph), new UITransition(), view).With(parts)
            .Inactive();

    /// <summary>
    /// The name goes to the text node inside, while the outer node is always "Heading". With a null
    /// id the title starts empty and has to be filled in by other code.
    /// </summary>
    public static SceneNode ScreenTitle(string name, string? id) => Node("Heading",
            Box("Mark", Accent, Panel.Round).Pinned(Anchor.Left).Sized(8, 46),
            Text(name, Title, Paper, Anchor.Left).Shadowed().Across(left: 28).Tuned(it =>
                _ = id is null ? it : it.Saying(id, upperCase: true)))
        .Placed(Margin, 84, 1400, 76);

    /// <summary>Darkens the backdrop on the side where the menu stands.</summary>
    public static SceneNode SideShade(float strength = 0.6f) =>
        Node("Shade", new Panel { Color = Night.WithAlpha(strength), EndColor = Night.WithAlpha(0) }).Inset(Bleed)
            .Tuned(it => it.Rect.AnchorMax.X = 0.6f);

    /// <summary>
    /// A screen slides by 40 units, so the 80 of Bleed on each side keep the edge out of sight.
    /// </summary>
    public static SceneNode Scrim(float strength = 0.62f) => Box("Scrim", Night.WithAlpha(strength)).Inset(Bleed);

    /// <summary>A backdrop of its own, for a screen that may be shown when no world is loaded.</summary>
    public static SceneNode NightSky()
    {
        // The fixed seed gives the same stars each time the sky is built.
        var (dice, dusk) = (new Random(5), Color.Hex(0xB0568A, 0.6f));
        return Node("Sky",
            new Panel { Color = Color.Hex(0x070A1A), EndColor = Color.Hex(0x1C2A57), Gradient = Axis.Vertical },
            Node("Stars").With(Enumerable.Range(0, 90).Select(_ => Star())),
            Node("Dawn", new Panel { Color = dusk.WithAlpha(0), EndColor = dusk, Gradient = Axis.Vertical }).Pinned(Anchor.Bottom)
                .Tall(760).Across(),
            Ridge("Far", Color.Hex(0x2A2558), 0,
                "M0 30V14l9-6 6 5 8-9 9 10 6-3 9 7 8-10 6 5 9-9 10 12 7-4 8 6 9-8"
                + " 7 5 8-11 10 11 6-4 9 7 8-12 8 8 7-4 9 8 8-9 8 6V30z"),
            Ridge("Near", Color.Hex(0x10132E), -20,
                "M0 30V8l12 7 9-5 13 9 10-6 14 8 11-3 15 4 13-2 12 2 14-5 10 3 13-8 11 5 14-10 12 6 17-8V30z")).Inset(Bleed);

        // Each star takes four numbers from the shared generator, in the order size, across, up
        // and brightness. A draw added or moved here changes the whole sky.
        SceneNode Star()
        {
            // Sizes run from 2 up to 5, and heights start at a quarter of the way up, which leaves
            // the lowest part to the ridges.
            var (size, place) = (2 + 3 * dice.NextSingle(), new Vector2(dice.NextSingle(), 0.25f + 0.75f * dice.NextSingle()));
            // Stars higher up can be brighter: halfway up, a draw of 0.8 gives 0.12 + 0.55 x 0.5 x
            // 0.8 = 0.34.
            return Box("Star", Paper.WithAlpha(0.12f + 0.55f * place.Y * dice.NextSingle()), Panel.Round).Pinned(place)
                .Sized(size, size);
        }

        // The outline is drawn on 200 x 30 and shown at 2800 x 420, 14 times as large both ways,
        // so its slopes keep their shape. Change both sizes in the same proportion.
        static SceneNode Ridge(string name, Color color, float lift, string outline) => Node(name, new Image
        {
            Sprite = new VectorSprite(200, 30, new PathLayer(outline)) { Detail = 130 },
            Color = color,
        }).Pinned(Anchor.Bottom, 0, lift).Sized(2800, 420);
    }

    /// <summary>The keys and pad buttons that work on a screen, along its bottom edge.</summary>
    public static SceneNode HintBar(string name, params IEnumerable<SceneObject?> hints) =>
        Row(name, 36, new Panel { Color = Night.WithAlpha(0.72f), Radius = Panel.Round }).With(hints).Fitted()
            .Tuned(it => it.Get<StackLayout>()!.Padding = 28).Pinned(Anchor.Bottom, 0, 34).Tall(60);

    /// <summary>
    /// The picture is scaled to a height of 32 and takes its width from its shape: Confirm, 123.5 x
    /// 40, becomes 98.8 wide.
    /// </summary>
    public static SceneNode Hint(Sprite control, string captionId) => Row("Hint", 12,
        Strip("Control", control, 32),
        Text("Caption", Overline with { Size = 18 }, Muted).Saying(captionId, upperCase: true).Snug(240)).Fitted();

    /// <summary>
    /// Adjusting takes the place of choosing rather than joining it, so the bar shows three hints,
    /// or two when there is no way back.
    /// </summary>
    public static SceneNode MenuHints(bool canAdjust = false, bool canGoBack = true) => HintBar("Hints",
        canAdjust ? Hint(ControlIcons.Adjust, "menu.input.adjust") : Hint(ControlIcons.Choose, "menu.input.choose"),
        Hint(ControlIcons.Confirm, "menu.input.select"),
        canGoBack ? Hint(ControlIcons.Cancel, "menu.input.back") : null);

    /// <summary>A card in the middle of the window with an icon, a message named "Text", and its answers.</summary>
    public static SceneNode Notice(Sprite icon, string? messageId, params IEnumerable<SceneObject?> answers) => Node("Card",
        new Panel { Color = Color.Hex(0x171F40), EndColor = Color.Hex(0x0F152E), Gradient = Axis.Vertical, Radius = PanelRadius },
        new Panel { Color = Rim, Radius = PanelRadius, Outline = 1.5f },
        Icon("Symbol", icon, 64, Accent).Pinned(Anchor.Top, 0, -48),
        Text("Text", Prose with { Size = 33, Font = Font.Medium }, Paper).Band(128, 160, margin: 80)
            .Tuned(it => _ = messageId is null ? it : it.Saying(messageId)),
        Row("Answers", 20).With(answers).Pinned(Anchor.Bottom, 0, 44).Tall(ButtonHeight).Across()).Sized(920, 430);

    /// <summary>
    /// Both buttons are stored in the dialog while the card is built, before Modal runs. The
    /// message id is null, so the text stays empty until it is set elsewhere.
    /// </summary>
    public static SceneNode Question()
    {
        var dialog = new UIConfirmDialog();
        return Modal("PopupQuestion", dialog, Notice(Icons.Help, null,
            Pill("Answer Yes", "menu.button.yes").Giving(out dialog.yesButton),
            Pill("Answer No", "menu.button.no").Giving(out dialog.noButton)));
    }

    /// <summary>
    /// Without a living icon the card falls back to the question mark.
    /// </summary>
    public static SceneNode Information(string name = "PopupInformation", Sprite? icon = null) =>
        Modal(name, new UIInformationDialog(), Notice(icon.IsAlive() ? icon : Icons.Help, null, Pill("Answer Yes", "menu.button.ok")));

    static SceneNode Modal(string name, Dialog dialog, SceneNode card)
    {
        // Takes the first label in the card. That is the message only because Notice lists "Text"
        // before the answers, whose captions are labels too.
        dialog.label = card.The<Label>();
        return Node(name, new FadeGroup(), Transitions.Machine(Transitions.ForScreen()),
            dialog.transition = new UITransition(), dialog,
            new FocusScope { Layer = 1 }, Scrim(), card).Inactive();
    }
}
