/*
 * Builds a canvas whose animator holds the clip's first pose, with mark, studio line and beat
 * still transparent over the night sky, until the Splash trigger plays the clip.
 */
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The first thing on the screen: the wordmark, lit by one beat.</summary>
static class Splash
{
    const float Seconds = 1.5f;

    public static SceneNode Build()
    {
        // The beat's ring starts to spread at 0.2, the same moment its alpha leaves 0; the alpha
        // peaks at 0.5 by 0.28 and is back at 0 at the end, so the ring is seen only while it
        // moves.
        var show = Clip(Seconds)
            .Fade("Mark", From(0f).To(1, at: 0.3f))
            .Scale("Mark", From(0.94f).To(1, Ease.Out))
            .Set("Mark/Logo", (Visual logo, float share) => logo.Fill = share, From(0f).To(1, at: 0.45f, Ease.Out))
            .Fade("Studio", From(0f).HoldUntil(0.35f).To(1, at: 0.65f))
            .Fade("Beat", From(0f).HoldUntil(0.2f).To(0.5f, at: 0.28f).To(0, Ease.Out))
            .Scale("Beat", From(0.3f).HoldUntil(0.2f).To(1.3f, Ease.Out));

        return Node("Splash", new Canvas { Order = 100 },
            Transitions.Machine(Graph().State("Waiting", show.FirstPose().Looping()).Trigger("Splash", show)),
            NightSky(),
            Box("Beat", Theme.Accent, Panel.Round, outline: 3).With(new FadeGroup()).Centered(-100, 1200, 1200),
            Node("Mark", new FadeGroup(), Node("Logo", new Image { Sprite = Icons.Logo, Color = Theme.Paper }))
                .Centered(410, 916, 180),
            Text("Studio", Theme.Overline with { Size = 24, Tracking = 0.5f }, Theme.Muted, text: "VELQUARIN")
                .With(new FadeGroup()).Centered(640, 900, 40));
    }
}
