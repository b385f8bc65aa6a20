using static Quovia.Content.Theme;

namespace Quovia.Content;

/// <summary>The pieces that screens are composed of: texts, pictures, panels and stacks.</summary>
static partial class Widgets
{
    /// <summary>
    /// Puts the node at a rectangle of the 1920 x 1080 frame in the middle of its parent, measured from the top left.
    /// </summary>
    public static SceneNode Placed(this SceneNode node, float left, float top, float width, float height) => node
        .Pinned(Anchor.Center, left + (width - Canvas.ReferenceSize.X) / 2, (Canvas.ReferenceSize.Y - height) / 2 - top)
        .Sized(width, height);

    public static SceneNode Centered(this SceneNode node, float top, float width, float height) =>
        node.Placed((Canvas.ReferenceSize.X - width) / 2, top, width, height);

    /// <summary>A strip across the parent, this far below its top.</summary>
    public static SceneNode Band(this SceneNode node, float top, float height, float margin = 0) =>
        node.Pinned(Anchor.Top, 0, -top).Tall(height).Across(margin, margin);

    public static SceneNode Text(string name, TextStyle style, Color color, Vector2? align = null, string text = "") =>
        Node(name, new Label { Style = style, Color = color, Align = align ?? Anchor.Center, Text = text });

    /// <summary>Makes a text show the string of an id.</summary>
    public static SceneNode Saying(this SceneNode text, string id, bool upperCase = false) =>
        text.With(new UILocalizationLabel { StringID = id, upperCase = upperCase });

    /// <summary>Makes a text as wide as its words, for use in a <see cref="Row"/>.</summary>
    public static SceneNode Snug(this SceneNode text, float upTo = 400) =>
        text.Wide(0).Tuned(it => it.Get<Label>()!.FitsWidthUpTo = upTo);

    public static SceneNode Shadowed(this SceneNode text) => text.Tuned(it => it.Get<Label>()!.Shadow = Night.WithAlpha(0.55f));

    /// <summary>Lets a part of a widget follow the widget's state.</summary>
    public static SceneNode Tinted(this SceneNode part, ColorBlock colors) => part.With(new StateTint(colors));

    public static SceneNode Icon(string name, Sprite? sprite, float size, Color? color = null) =>
        Node(name, new Image { Sprite = sprite, Color = color ?? Color.White }).Sized(size, size);

    /// <summary>A picture as wide as its height makes it.</summary>
    public static SceneNode Strip(string name, Sprite? sprite, float height, Color? color = null) =>
        Node(name, new Image { Sprite = sprite, Color = color ?? Paper, FitsWidth = true }).Sized(height, height);

    public static SceneNode Box(string name, Color color, float radius = 0, float outline = 0) =>
        Node(name, new Panel { Color = color, Radius = radius, Outline = outline });

    public static SceneNode Glow(string name, Color color, float softness, float radius = Panel.Round) =>
        Node(name, new Panel { Color = color, Radius = radius, Softness = softness });

    /// <summary>A translucent dark panel with a fine rim.</summary>
    public static SceneNode Card(string name, params IEnumerable<SceneObject?> parts) => Node(name,
        new Panel { Color = Glass, EndColor = Night.WithAlpha(0.9f), Gradient = Axis.Vertical, Radius = PanelRadius },
        new Panel { Color = Rim, Radius = PanelRadius, Outline = 1.5f }).With(parts);

    public static SceneNode Column(string name, params IEnumerable<SceneObject?> parts) =>
        Node(name, new StackLayout(Axis.Vertical) { Spacing = RowGap }).With(parts);

    /// <summary>Parts side by side, centred unless told otherwise.</summary>
    public static SceneNode Row(string name, float spacing, params IEnumerable<SceneObject?> parts) =>
        Node(name, new StackLayout(Axis.Horizontal) { Spacing = spacing, Justify = 0.5f }).With(parts);

    /// <summary>Makes a row or a column as long as its parts.</summary>
    public static SceneNode Fitted(this SceneNode stack) => stack.Tuned(it => it.Get<StackLayout>()!.FitsContent = true);

    public static SceneNode Justified(this SceneNode stack, float toward) =>
        stack.Tuned(it => it.Get<StackLayout>()!.Justify = toward);

    public static SceneNode Spaced(this SceneNode stack, float spacing) =>
        stack.Tuned(it => it.Get<StackLayout>()!.Spacing = spacing);

    /// <summary>The first component of a kind on or under a draft.</summary>
    public static T The<T>(this SceneNode node) where T : class? =>
        node.GetAllInChildren<SceneComponent>(includeInactive: true).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");

    /// <summary>Names a component of a draft in passing.</summary>
    public static SceneNode Giving<T>(this SceneNode node, out T part) where T : class?
    {
        part = node.The<T>();
        return node;
    }
}
