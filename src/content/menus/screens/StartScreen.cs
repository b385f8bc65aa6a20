/*
 * Builds the main menu from a logo, a tagline and a list whose three entries each carry a signal.
 * Choice pairs a caption and signal with a row made by RowWith, and the UIList gets its entries
 * through the UIListContent on the same node. The entrance is the usual screen transition,
 * lengthened and extended by WithLogo.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The main menu: the logo and three rows, with the first world beside them.</summary>
static class StartScreen
{
    const float LogoSeconds = 0.9f;
    const float Left = 170;
    const float RowsTall = 84;

    public static SceneNode Build(PRDatabase records) => Screen("ViewStartMenu", new ViewStartMenu(),
        Transitions.ForScreen(LogoSeconds, WithLogo),
        new FocusScope(),
        SideShade(0.85f),
        Node("Logo", new Image { Sprite = Icons.Logo, Color = Paper }).Placed(Left - 2, 236, 713, 140),
        Text("Tagline", Overline with { Size = 24, Tracking = 0.28f }, Paper, Anchor.Left).Saying("menu.tagline", upperCase: true)
            .Shadowed().With(new FadeGroup()).Placed(Left, 398, 713, 36),
        Column("List - StartMenu",
            new UIList { itemBlueprint = RowWith(Icons.Play) },
            new FocusArea { Wraps = true },
            new UIListContent
            {
                Content =
                [
                    Choice("menu.start.play", Icons.Play, records.Signal(MenuSignals.Play)),
                    Choice("menu.options", Icons.Sliders, records.Signal(MenuSignals.Options)),
                    Choice("menu.start.quit", Icons.Power, records.Signal(MenuSignals.Quit)),
                ],
            }).Spaced(14).Placed(Left, 520, 500, 300),
        MenuHints(canGoBack: false),
        Question());

    /// <summary>
    /// Gives each entry its own blueprint, because the icon is part of the row and not of the data.
    /// </summary>
    static UIItemData Choice(string captionId, Sprite icon, SignalObject signal) =>
        new() { stringId = captionId, blueprint = RowWith(icon), signal = signal };

    /// <summary>
    /// The logo is uncovered through its fill until mark 0.8, while the tagline stays hidden until
    /// 0.4, so the tagline starts to appear before the logo is complete. Both names must match
    /// nodes in Build.
    /// </summary>
    static MotionClip WithLogo(MotionClip entrance) => entrance
        .Set("Logo", (Visual logo, float share) => logo.Fill = share, From(0f).To(1, at: 0.8f, Ease.Out))
        .Fade("Tagline", From(0f).HoldUntil(0.4f).To(1));

    /// <summary>
    /// The row needs a child named Body, since Standalone is applied to that part and not to the
    /// whole row.
    /// </summary>
    static Button RowWith(Sprite icon) => ListRow(RowsTall, Transitions.ForRow(),
            Icon("Icon", icon, 38).Pinned(Anchor.Left, 30).Tinted(AccentOnPlate),
            RowCaption(left: 92).Tuned(it => it.The<Label>().Style = Heading with { Size = 36 }))
        .Tuned(row => row.Node.Find("Body")!.Standalone());
}
