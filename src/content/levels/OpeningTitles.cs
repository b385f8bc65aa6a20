/*
 * Builds a world-space card that shows the studio's name, then the game's logo and tagline, in one
 * clip. The root component receives the titles' node, which is also its child.
 */
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The titles that hang over the track before the first ride's first note.</summary>
static class OpeningTitles
{
    /// <summary>
    /// The keys are shares of this: the studio shows from about 0.9 s to 4.6 s, the game from 5.3 s
    /// to the end. A new length stretches both.
    /// </summary>
    const float Seconds = 11.5f;

    // Laid out in the menus' units, and shrunk to the track's.
    const float Shrink = 0.016f;

    public static SceneNode Build()
    {
        var show = Clip(Seconds)
            .Fade("Card/Studio", From(0f).HoldUntil(0.08f).To(1, at: 0.16f).HoldUntil(0.32f).To(0, at: 0.4f))
            .Fade("Card/Game", From(0f).HoldUntil(0.46f).To(1, at: 0.54f).HoldUntil(0.88f).To(0))
            .Set("Card/Game/Logo", (Visual logo, float share) => logo.Fill = share,
                From(0f).HoldUntil(0.46f).To(1, at: 0.58f, Ease.Out));

        // Track names such as "Card/Game/Logo" are paths from this node, so they must match the
        // names below. Shrunk, the card's 1200 by 280 units become 19.2 by 4.48.
        var titles = Node("Titles", new AnimationMachine { Graph = Graph().State("Showing", show) },
            Node("Card", new WorldCanvas(),
                Text("Studio", Theme.Overline with { Size = 64, Tracking = 0.5f }, Theme.Paper, text: "VELQUARIN")
                    .Shadowed().With(new FadeGroup()).Centered(80, 1200, 100),
                Node("Game", new FadeGroup(),
                    Node("Logo", new Image { Sprite = Icons.Logo, Color = Theme.Paper }).Centered(0, 916, 180),
                    Text("Tagline", Theme.Overline with { Size = 40 }, Theme.Paper).Saying("menu.tagline", upperCase: true)
                        .Shadowed().Centered(210, 1200, 70)))
                .Sized(1200, 280).At(0, 1.2f, 9).Scaled(Shrink));
        return Node("First Ride", new FBJRoot { titlesTransform = titles }, titles);
    }
}
