/*
 * Draws the looping pictures for the tutorial, one each for a note, a strum and a turn. Each
 * public method makes the part that approaches and a loop, and passes them to Sketch, which adds
 * the road, the ship, the burst and the shared motion. The clips find their targets by name, so
 * the approaching part has to be called Thing.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>Small looping pictures of the track, in which something comes up to the ship and is hit.</summary>
static class TrackSketch
{
    const float Size = 596;
    const float Seconds = 1.8f;
    /// <summary>
    /// The one mark on which the picture hangs: the thing arrives, fades out and sets off the burst
    /// here, and the ship starts its turn 0.04 earlier.
    /// </summary>
    const float HitAt = 0.72f;

    /// <summary>
    /// Offsets from the centre of the sketch, with up as positive. They follow the road drawing:
    /// its 120 units fill 596, so the pale line at 88.2 lies (60 - 88.2) × 596 / 120 = -140 from
    /// the centre, and the road's far end at 30 lies at about 149. Redrawing the road means working
    /// these out again.
    /// </summary>
    static readonly Vector2 Horizon = new(0, 150), HitLine = new(0, -140);

    static readonly VectorSprite Road = new(120, 120,
        new PathLayer("M57 30h6L112 120H8z") { Color = Color.Hex(0x24336B, 0.75f) },
        new PathLayer("M57 30L8 120M63 30l49 90", 0.8f) { Color = NoteLeft },
        new PathLayer("M54.8 34h10.4M51.6 40h16.8M46.1 50h27.8M37.4 66h45.2", 0.35f) { Color = NoteLeft.WithAlpha(0.4f) },
        new PathLayer("M25.3 88.2h69.4", 0.9f) { Color = Paper })
    { Detail = 256 };

    static readonly VectorSprite Ship = new(24, 24,
        new PathLayer("M12 2L2 21l10-5z") { Color = Paper }, new PathLayer("M12 2l10 19-10-5z") { Color = Muted },
        new PathLayer("M12 8l2 6-2-1-2 1z") { Color = Accent })
    { Detail = 128 };

    public static VectorSprite NoteFace { get; } = new(40, 40,
        new BoxLayer(2, 2, 36, 36, 18) { Color = NoteDown },
            ControlIcons.ArrowPath(Compass.South, 20, 20) with { Color = Night });

    public static SceneNode Note() => Sketch(Icon("Thing", NoteFace, 110), NoteDown, Loop(Seconds));

    public static SceneNode Strum() => Sketch(Box("Thing", Paper, 16, outline: 10).Sized(380, 130), Paper, Loop(Seconds));

    /// <summary>
    /// The ship waits until 0.68, then moves aside and leans over. The lean peaks at 0.78, before
    /// the move ends at 0.84, and both return to zero by the end so that the loop joins without a
    /// jump.
    /// </summary>
    public static SceneNode Turn() => Sketch(
        Icon("Thing", new VectorSprite(24, 24, new PathLayer("M5 5l7 7-7 7M13 5l7 7-7 7", 3)), 150, RideColors.Turn),
        RideColors.Turn,
        Loop(Seconds)
            .Slide("Ship", From(Vector2.Zero).HoldUntil(HitAt - 0.04f).To(new Vector2(120, 0), at: 0.84f, Ease.Out)
            .To(Vector2.Zero, Ease.InOut))
            .Roll("Ship", From(0f).HoldUntil(HitAt - 0.04f).To(-24, at: 0.78f).To(0, Ease.InOut)));

    /// <summary>
    /// Adds the common motion to the loop it is given, which may already move the ship. The thing
    /// grows from 0.08 to full size on its way, which gives the sense of depth, and is gone by
    /// 0.76, while the burst peaks at 0.73 and fades as it spreads. Both need the FadeGroup added
    /// here for their fades.
    /// </summary>
    static SceneNode Sketch(SceneNode thing, Color burst, MotionClip loop) => Node("Sketch",
        new Panel { Color = Color.Hex(0x0A1030), EndColor = Color.Hex(0x17224D), Gradient = Axis.Vertical, Radius = RowRadius },
        new ClipMask(),
        Transitions.Playing(loop
            .Slide("Thing", From(Horizon).To(HitLine, HitAt, Ease.In))
            .Scale("Thing", From(0.08f).To(1, HitAt, Ease.In))
            .Fade("Thing", From(0f).To(1, at: 0.15f).HoldUntil(HitAt).To(0, at: HitAt + 0.04f))
            .Scale("Burst", From(0.5f).HoldUntil(HitAt).To(1.5f, Ease.Out))
            .Fade("Burst", From(0f).HoldUntil(HitAt).To(1, at: HitAt + 0.01f).To(0))),
        Glow("Dawn", Accent.WithAlpha(0.4f), 220).Pinned(Anchor.Center, Horizon.X, Horizon.Y + 10).Sized(200, 170),
        Icon("Beacon", Icons.Spark, 60, Paper).Pinned(Anchor.Center, Horizon.X, Horizon.Y + 36),
        Node("Road", new Image { Sprite = Road }),
        thing.With(new FadeGroup()),
        Box("Burst", burst, Panel.Round, outline: 8).With(new FadeGroup()).Pinned(Anchor.Center, HitLine.X, HitLine.Y)
            .Sized(170, 170),
        Icon("Ship", Ship, 110).Pinned(Anchor.Center, 0, -218)).Sized(Size, Size);
}
