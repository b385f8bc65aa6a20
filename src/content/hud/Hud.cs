/*
 * Builds the interface of a run and stores its parts in the player's fields. Readouts creates the
 * PlayerHUD and fills its counters as the tree takes shape, with ScoreCorner filling those on the
 * left. Message wraps a piece of content with the feedback component and the animations that show
 * and hide it. The song card has a canvas of its own, apart from the readouts.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>Everything flat that a run shows. It keeps to the corners, and leaves the track alone.</summary>
static class Hud
{
    const float Side = 56, Top = 44;
    const float MeterWidth = 352;
    /// <summary>
    /// Each shade is pinned a third of its width and a quarter of its height outside the screen.
    /// Its densest point, the middle, thus lies 160 units in from the side and 130 down, behind the
    /// figures.
    /// </summary>
    const float ShadeWidth = 960, ShadeHeight = 520;

    static readonly TextStyle Large = new(64, Font.Bold) { EvenDigits = true };

    /// <summary>Builds the HUD, the song's card and the two small controls, and gives them to the player.</summary>
    public static SceneNode For(Player player) => Node("Interface",
        Readouts().Giving(out player.playerHUD),
        Node("Song", player.canvas = new Canvas(), SongCard().Giving(out player.viewGameInfo)),
        HandPictures.InRun(isLeft: true).Giving(out player.handControlL),
        HandPictures.InRun(isLeft: false).Giving(out player.handControlR));

    static SceneNode Readouts()
    {
        // Created before the tree, since the calls below write the counters into its fields while
        // they build the nodes.
        var hud = new PlayerHUD { MultiplierColor = Accent, MultiplierColorBoosted = Night };
        // The two sides come in from 60 units further out, while their common parent fades in.
        var arrive = Clip(0.4f).Fade("Corners", From(0f).To(1))
            .Slide("Corners/Left", From(new Vector2(-60, 0)).To(Vector2.Zero, Ease.Out))
            .Slide("Corners/Right", From(new Vector2(60, 0)).To(Vector2.Zero, Ease.Out));

        // HideDirectly reuses the first pose of the arrival, transparent and moved outward, so a
        // change to that clip carries over to the hidden state.
        return Node("HUD", new Canvas(),
            Transitions.Machine(Graph().Trigger("HideDirectly", arrive.FirstPose()).Switch("Show", arrive)),
            Node("Corners", new FadeGroup { BlocksPointer = false }, hud,
                Shade().Pinned(Anchor.TopLeft, -ShadeWidth / 3, ShadeHeight / 4),
                Shade().Pinned(Anchor.TopRight, ShadeWidth / 3, ShadeHeight / 4),
                ScoreCorner(hud).Pinned(Anchor.TopLeft, Side, -Top).Sized(MeterWidth, 220),
                Node("Right",
                    Overhead("result.accuracy", Anchor.Right).Band(0, 26),
                    Readout("Percent", Large, Anchor.Right).Band(26, 72).Giving(out hud.PercentHUDCounter),
                    Row("Run", 12,
                        Overhead("game.streak", Anchor.Right).Snug(),
                        Readout("Streak", Large with { Size = 38 }, Anchor.Right).Snug().Giving(out hud.StreakHUDCounter))
                        .Justified(1).Band(104, 44)).Pinned(Anchor.TopRight, -Side, -Top).Sized(MeterWidth, 150),
                Message("Grade", hud.feedbackText = new() { duration = 0.7f },
                    Readout("TextFeedback", Heading with { Size = 38, EvenDigits = true }, Anchor.Center))
                    .Pinned(Anchor.Bottom, 0, 56).Sized(600, 60)));
    }

    /// <summary>Keeps a corner's white figures readable when the sun passes behind them.</summary>
    static SceneNode Shade()
    {
        // Maps uv to the range -1 to 1, so the length is 0 in the middle and 1 halfway along an
        // edge. The alpha falls from the middle outward accordingly.
        var blot = Texture.Paint(64, 64, uv => Color.White.WithAlpha(Scalar.Smooth(1 - (uv * 2 - Vector2.One).Length())));
        return Node("Shade", new Image { Sprite = new() { Texture = blot }, Stretches = true, Color = Night.WithAlpha(0.6f) })
            .Sized(ShadeWidth, ShadeHeight);
    }

    /// <summary>
    /// Bands are a top and a height within the corner's 220 units: caption 0 to 26, points 26 to
    /// 98, meter 104 to 152, message 166 to 210.
    /// </summary>
    static SceneNode ScoreCorner(PlayerHUD hud)
    {
        // One object with two roles: it draws the stripes as a component of the node, and the
        // boost meter drives it as its renderer.
        var stripes = new StripedSprite { colors = [Accent, Paper, Paper.WithAlpha(0.22f)], width = 0.6f };
        return Node("Left",
            Overhead("result.score", Anchor.Left).Band(0, 26),
            Row("Points", 16,
                Readout("Score", Large, Anchor.Left).Snug().Giving(out hud.ScoreHUDCounter),
                Node("Multiplier",
                    Box("Burning", Accent, Panel.Round).Giving(out hud.MultiplierBG),
                    Text("Value", Heading with { Size = 38, Font = Font.Black }, Accent, text: "×{0}")
                        .With(hud.ChainMultiplierHUDCounter = new())).Sized(88, 52))
                .Justified(0).Band(26, 72),
            Node("Meter", new Panel { Color = Night.WithAlpha(0.45f), Radius = RowRadius },
                Node("Stripes", stripes, hud.BoostMeter = new() { pumpRenderer = stripes, baseScale = 0.4f, size = 6 })
                    .Across(12, 12).Down(6, 6)).Band(104, 48),
            Message("BoostReady", hud.boostReady = new() { duration = 3.5f },
                Row("Hint", 14,
                    Strip("Control", ControlIcons.Boost, 38, Accent),
                    Text("TextFeedback", Overline with { Size = 22 }, Accent).Saying("game.boostready", upperCase: true)
                        .Shadowed().Snug(300)).Justified(0)).Band(166, 44));
    }

    /// <summary>Pops its content up, and fades it just before its time is over.</summary>
    static SceneNode Message(string name, HUDTimingFeedback feedback, SceneNode content)
    {
        // Given in seconds and divided by the duration below, so a short and a long message pop
        // and fade equally fast. For 0.7 s the fade starts at a share of 0.64, for 3.5 s at 0.93.
        // A duration under 0.25 s would put that start below zero.
        const float popSeconds = 0.12f, fadeSeconds = 0.25f;
        // The duration is read here, once, so it must be set before the call; changing it later
        // leaves the clip as it is.
        var pop = Clip(feedback.duration)
            .Scale(content.Name, From(1.2f).To(1, at: popSeconds / feedback.duration, Ease.Out))
            .Fade(content.Name, From(1f).HoldUntil(1 - fadeSeconds / feedback.duration).To(0));
        // The clip finds the content by its name, and fades it through the group added here.
        // ShakeHide takes the last pose, in which the content is transparent.
        return Node(name, new FadeGroup(), feedback, content.With(new FadeGroup()),
            Transitions.Machine(Graph().Trigger("Feedback", pop).Trigger("ShakeHide", pop.LastPose())));
    }

    /// <summary>
    /// The artist's line stops 280 units short of the right edge. The level needs up to 232 of
    /// them: 170 for the text, 10 between, 24 for the symbol and 28 of margin.
    /// </summary>
    static SceneNode SongCard() => Screen("ViewGameInfo", new ViewGameInfo(),
        Card("Card",
            Box("Mark", Accent, Panel.Round).Pinned(Anchor.Left, 26).Sized(6, 84),
            Text("Song", Heading, Paper, Anchor.Left).Band(20, 54).Across(52, 28),
            Text("Artist", Caption with { Size = 25, Font = Font.Medium }, Muted, Anchor.Left).Band(76, 36).Across(52, 280),
            Row("Level", 10, Text("Difficulty", Caption with { Size = 25 }, Muted).Snug(170), Badges.DifficultySymbol(24))
                .Justified(1).Band(76, 36, margin: 28)).Pinned(Anchor.BottomLeft, 28, 128).Sized(520, 132));

    static SceneNode Overhead(string captionId, Vector2 align) =>
        Text("Caption", Overline, Paper.WithAlpha(0.8f), align).Saying(captionId, upperCase: true).Shadowed();

    static SceneNode Readout(string name, TextStyle style, Vector2 align) => Text(name, style, Paper, align).Shadowed();
}
