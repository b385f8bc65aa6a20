/*
 * Draws one half of the controls for either side, in a menu form and a run form. InMenus and InRun
 * both start from Half, which turns the entries of ControlsOf into groups of key, pad picture,
 * guide and glow, and gives the left side a stick as well. Two animators then work on it: Half's
 * own lights the keys from input dials, and the one from InMenus shows and enlarges the board.
 * Clips find nodes by path, so node names, dial names and paths have to change together.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>
/// The left and right halves of the controls, in the bottom corners: keys over the pad's buttons, which light as they are
/// pressed.
/// </summary>
static class HandPictures
{
    const float KeySize = 40;
    /// <summary>
    /// Half is built with RestingAlpha and the menu clip starts from the same value, so nothing
    /// jumps when that clip takes hold.
    /// </summary>
    const float RestingScale = 0.8f, RestingAlpha = 0.7f, GuidingScale = 1.05f;

    /// <summary>A key, the pad's control that does the same, the parameter that lights it and what the guides call it.</summary>
    sealed record Control(string Parameter, ControlIcons.Piece Key, ControlIcons.Piece Pad, string Guide, Color Light);

    public static SceneNode InMenus(bool isLeft, Camera camera)
    {
        var grow = Clip(0.25f).Scale("Board/Half", From(RestingScale).To(GuidingScale, Ease.Out))
            .Fade("Board/Half", From(RestingAlpha).To(1));
        var hand = new Quest2HandVisuals { inputDeviceCharacteristics = TraitsOf(isLeft) };
        var half = Half(isLeft);
        // Each guide fades in with the growth and is invisible at rest. This changes the clip in
        // place, so it has to happen before the poses of grow are taken below.
        foreach (var guide in half.Subtree().Where(node => node.Name == "Guide"))
            grow.Fade($"Board/Half/{guide.Parent!.Name}/Guide", From(0f).To(1));

        var appear = Transitions.Appear("Board", 0.25f);
        // The first layer moves Board and the second Half, so appearing and growing can overlap.
        // The second layer acts on a raised flag only from Resting: if showTutorial comes on
        // during Guiding, it waits until showGuides drops, then passes through Shrinking and
        // Resting to Teaching.
        hand.animator = Transitions.Machine(Graph()
            .State("Hidden", appear.FirstPose()).State("Show", appear, then: "ShowIdle").State("ShowIdle", appear.LastPose())
            .State("Hide", appear.Reversed())
            .When(Is("show"), "Show", from: "Hidden").When(Is("show"), "Show", from: "Hide")
            .When(Not("show"), "Hide", from: "Show").When(Not("show"), "Hide", from: "ShowIdle")
            .Layer().State("Resting", grow.FirstPose()).State("Guiding", grow).State("Teaching", grow)
            .State("Shrinking", grow.Reversed(), then: "Resting")
            .When(Is("showGuides"), "Guiding", from: "Resting").When(Not("showGuides"), "Shrinking", from: "Guiding")
            .When(Is("showTutorial"), "Teaching", from: "Resting").When(Not("showTutorial"), "Shrinking", from: "Teaching"));

        (hand.button1Glow, hand.button2Glow, hand.optionsGlow) = (GlowOf("Button 1"), GlowOf("Button 2"), GlowOf("Button 3"));
        (hand.triggerGlow, hand.gripGlow, hand.thumbstickGlow) = (GlowOf("Trigger"), GlowOf("Grip"), GlowOf("Stick"));
        // There is one laser for the one mouse, so the left hand gets none. Laser hangs it under
        // the menu camera and puts it on the layer that this camera draws.
        hand.line = isLeft ? null : Laser(camera);

        // Order 20 puts the board over the screens, whose canvas has order 10; BlocksPointer is
        // off so that it takes no clicks meant for them.
        return Node(isLeft ? "LeftHand Controller" : "RightHand Controller", hand.animator, hand,
            Node("Board", new Canvas { Order = 20 }, new FadeGroup { BlocksPointer = false }, half));

        // Gives null for a control that this half lacks: the left has no Trigger, the right no
        // Stick and no Button 3.
        Visual? GlowOf(string control) => half.Find($"{control}/Glow") is var glow && glow.IsAlive() ? glow.Get<Visual>() : null;
    }

    /// <summary>The small, plain form for a run.</summary>
    public static SceneNode InRun(bool isLeft)
    {
        var half = Half(isLeft).Scaled(RestingScale);
        half.Subtree().Where(node => node.Name is "Guide" or "Glow").ToList().ForEach(node => node.IsActive = false);
        return Node(isLeft ? "Left controls" : "Right controls", new Canvas().As(out var canvas), half,
            new Quest2HandVisualsSimple { inputDeviceCharacteristics = TraitsOf(isLeft), mesh = canvas });
    }

    static DeviceTraits TraitsOf(bool isLeft) => DeviceTraits.Controller | (isLeft ? DeviceTraits.Left : DeviceTraits.Right);

    /// <summary>
    /// The entries stand in the row in this order. Each Parameter names the dial, the group's node
    /// and the start of its clip's path, and GlowOf looks for the same names.
    /// </summary>
    static Control[] ControlsOf(bool isLeft) => isLeft
        ?
        [
            new("Button 3", ControlIcons.Key("Esc"), ControlIcons.Start, "pause", Paper),
            new("Grip", ControlIcons.Key("Shift"), ControlIcons.Shoulder("LB"), "boost", Accent),
            NoteKey("Button 1", Compass.West, NoteLeft), NoteKey("Button 2", Compass.North, NoteUp),
        ]
        :
        [
            NoteKey("Button 1", Compass.South, NoteDown), NoteKey("Button 2", Compass.East, NoteRight),
            new("Trigger", ControlIcons.Key("Space"), ControlIcons.Shoulder("RT"), "strum", Paper),
            new("Grip", ControlIcons.Key("Shift"), ControlIcons.Shoulder("RB"), "boost", Accent),
        ];

    static Control NoteKey(string parameter, Compass way, Color color) =>
        new(parameter, ControlIcons.Arrow(way), ControlIcons.Face(way), "note", color);

    static SceneNode Half(bool isLeft)
    {
        var lights = Graph();
        var half = Row("Half", 16, new FadeGroup { Alpha = RestingAlpha },
            new Panel { Color = Night.WithAlpha(0.96f), Radius = 18 });
        foreach (var control in ControlsOf(isLeft))
        {
            half.With(Group(control.Parameter, control.Key.Width, control.Pad, control.Guide,
                KeyCap("Key", control.Key, control.Light)));
            // The path starts at half, which carries the machine: for the grip it is
            // Grip/Key/Light, a node made by KeyCap.
            lights.Dial(control.Parameter, Lighting($"{control.Parameter}/Key"));
        }

        // Has to come before the machine is made, as AddStick adds its two dials to the same
        // graph.
        if (isLeft)
            AddStick(half, lights);

        var machine = Transitions.Machine(lights);
        half.The<StackLayout>().Padding = 16;
        return half.With(machine, new Quest2HandAnimations
        {
            animator = machine,
            controller = isLeft ? Quest2HandAnimations.Controller.LTouch : Quest2HandAnimations.Controller.RTouch,
        }).Fitted().Pinned(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, isLeft ? 28 : -28, 24).Tall(100);
    }

    static void AddStick(SceneNode half, AnimationGraph lights)
    {
        // The pitch is 40 * 0.8 + 2 = 34, so the three caps of the lower row need 102, the width
        // given to the group.
        const float small = 0.8f, pitch = KeySize * small + 2;
        half.With(Group("Stick", 3 * pitch, ControlIcons.Stick, "steer",
            Cap("W", 0, 0), Cap("A", -pitch, -pitch), Cap("S", 0, -pitch), Cap("D", pitch, -pitch)));
        half.Find("Stick/Pad")!.Pinned(Anchor.Top, pitch + 2, -18).Scaled(0.9f);
        half.Find("Stick/Glow")!.Tall(2 * pitch + 14);
        // The stick was added last; index 1 brings it between Button 3 and Grip.
        half.Find("Stick")!.SiblingIndex = 1;
        lights.Dial("Joy X", Rocking("A", "D"), -1, 1).Dial("Joy Y", Rocking("S", "W"), -1, 1);

        static SceneNode Cap(string key, float x, float y) =>
            KeyCap(key, ControlIcons.Key(key), Accent).Pinned(Anchor.Top, x, y - 15).Scaled(small);

        // The dial's range of -1 to 1 is spread over the clip, so -1 lights the low key and 1 the
        // high one. One fade ends at 0.45 and the other starts at 0.55, which leaves both keys
        // dark from about -0.1 to 0.1, around a centred stick.
        static MotionClip Rocking(string low, string high) => Clip(1)
            .Fade($"Stick/{low}/Light", From(1f).To(0, at: 0.45f)).Fade($"Stick/{high}/Light", From(0f).HoldUntil(0.55f).To(1));
    }

    /// <summary>
    /// The keys are added last, so the glow lies behind them. Around a key 40 wide it is 50 by 50
    /// and starts at -7 against the key's -12, which leaves a rim of 5 on each side.
    /// </summary>
    static SceneNode Group(string name, float width, ControlIcons.Piece pad, string guide, params SceneNode[] keys) => Node(name,
            Box("Glow", Accent.WithAlpha(0.8f), 13, outline: 2).Pinned(Anchor.Top, 0, -7).Sized(width + 10, KeySize + 10),
            Strip("Pad", ControlIcons.Row(pad), 30, Muted).Pinned(Anchor.Bottom, 0, 10),
            Text("Guide", Overline with { Size = 15, Tracking = 0.02f }, Paper).Saying($"menu.guide.{guide}", upperCase: true)
                .Shadowed()
                .With(new FadeGroup()).Pinned(Anchor.Top, 0, 28).Sized(width + 14, 24))
        .With(keys).Wide(width);

    /// <summary>
    /// Light lies under Cap and has its own FadeGroup for the dials' clips to fade. A key lit in
    /// Accent keeps a Paper picture; another takes the colour of its light, as the note arrows do.
    /// </summary>
    static SceneNode KeyCap(string name, ControlIcons.Piece key, Color light) => Node(name,
            Node("Light", new FadeGroup(), new Panel { Color = light.WithAlpha(0.6f), Radius = 9, Softness = 14 },
                new Panel { Color = light.WithAlpha(0.5f), Radius = 9 }),
            Node("Cap", new Image { Sprite = ControlIcons.Row(key), Color = light == Accent ? Paper : light }))
        .Pinned(Anchor.Top, 0, -12).Sized(key.Width, KeySize);

    static MotionClip Lighting(string key) => Clip(1).Fade($"{key}/Light", From(0f).To(1));

    // A hair of light from the corner towards what the mouse is over; it is drawn behind the menus, and not at all over nothing.
    static PointerLaserLine Laser(Camera camera) =>
        Node("Laser", new ShapeLine(), new MouseRay { camera = camera }, new PointerLaserLine
        {
            lineWidth = 0.003f,
            validColorStart = Accent.WithAlpha(0),
            validColorEnd = Accent.WithAlpha(0.2f),
            invalidColorStart = Color.Clear,
            invalidColorEnd = Color.Clear,
        }).At(1.2f, -1.2f, 2).OnLayer(Menus.Layer).Tuned(laser => laser.SetParent(camera.Node)).The<PointerLaserLine>();
}
