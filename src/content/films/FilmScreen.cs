/*
 * Builds the cutscene's node tree, in which the film player draws into a texture that the canvas
 * shows as a picture. Subtitles, credits and the skip button share that canvas, above a black
 * matte. The credits are one clip lasting Films.EndingSeconds, whose tracks find their nodes by
 * name; they start inactive, as does the playback controller with its camera and surface.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The screen on which films are shown, with their subtitles, the credits and a way to skip.</summary>
static class FilmScreen
{
    // Above the menus, which stay loaded behind it.
    const int CanvasOrder = 30;

    // Far enough past the layout's edges to cover any shape of window.
    const float Bleed = -2000;

    public static SceneNode Build()
    {
        // One texture links both ends: the player has it as its screen, and the sprite takes its
        // size from it.
        var picture = new Texture(1280, 720);
        return Node("Cutscene", new FMVCutsceneRoot(),
            Node("Video Player", new FilmPlayer { Screen = picture }),
            Node("VideoPlaybackController",
                new VideoPlaybackController { targetRenderObject = Node("Surface", new MeshDrawable()).As(out var surface) },
                new Camera(), surface).Inactive(),
            Node("Canvas", new Canvas { Order = CanvasOrder },
                Box("Matte", Color.Black).Inset(Bleed),
                Node("Picture", new Image
                {
                    Sprite = new Sprite { Texture = picture, Size = new(picture.Width, picture.Height) },
                }),
                Credits(),
                Subtitles(),
                Pill("Skip", "menu.input.skip", Icons.Skip, width: 280).Giving(out Button skip).Pinned(Anchor.TopRight, -56, -48),
                new FocusScope { First = skip, Back = skip }));
    }

    /// <summary>
    /// The label is handed out while the first node is built, so the manager, created after it, can
    /// be given it.
    /// </summary>
    static SceneNode Subtitles() => Node("Subtitles",
        Node("Image", new Panel { Color = Night.WithAlpha(0.7f), Radius = RowRadius },
            new StackLayout(Axis.Horizontal) { Padding = 30, FitsContent = true },
            Text("Line", new(38, Font.SemiBold), Paper).Snug(1300).Giving(out Label line)).Pinned(Anchor.Bottom, 0, 110).Tall(76),
        new SubtitlesManager { labels = [line] });

    /// <summary>
    /// Times are shares of the clip. Names shows from 0.45 to 0.84, about 11.2 s to 20.8 s of the
    /// 24.8, and slides upward throughout. Renaming a child means renaming its tracks.
    /// </summary>
    static SceneNode Credits() => Node("Credits",
        new AnimationMachine
        {
            Graph = Graph().State("Roll", Clip(Films.EndingSeconds)
                .Fade("Waiting", Showing(0.03f, 0.18f))
                .Fade("Farewell", Showing(0.29f, 0.44f))
                .Fade("Names", Showing(0.45f, 0.84f))
                .Slide("Names", From(new Vector2(0, -60)).To(new(0, 50)))
                .Fade("Thanks", Showing(0.86f, 0.99f))),
        },
        Closing("Waiting", "credits.waiting"),
        Closing("Farewell", "credits.ending"),
        Node("Names", new FadeGroup(),
            Scrim(0.5f),
            Text("Title", Title with { Size = 96, Tracking = 0.2f }, Paper, text: "QUOVIA").Centered(150, 1200, 130),
            Credit(340, "credits.music", "Velquarin"),
            Credit(480, "credits.soundbank", "Fluid R3 General MIDI"),
            Credit(620, "credits.libraries", ".NET  ·  SDL  ·  Silk.NET  ·  SkiaSharp  ·  SQLite  ·  FFmpeg"),
            Names("NVorbis  ·  NAudio  ·  FftSharp  ·  MeltySynth  ·  Inter").Centered(716, 1300, 56)),
        Closing("Thanks", "credits.thanks")).Inactive();

    /// <summary>
    /// The role is 36 high, and the names start 40 below its top. The entry at 620 therefore has
    /// its names from 660 to 716, where the extra line of libraries follows on.
    /// </summary>
    static SceneNode Credit(float top, string roleId, string names) => Node("Credit",
        Text("Role", Overline with { Size = 22 }, Accent).Saying(roleId, upperCase: true).Centered(top, 1300, 36),
        Names(names).Centered(top + 40, 1300, 56));

    static SceneNode Names(string names) => Text("Names", new(36), Paper, text: names).Shadowed();

    /// <summary>
    /// Closing lines share one place, so their intervals must not overlap. The FadeGroup is what
    /// lets the clip fade each on its own.
    /// </summary>
    static SceneNode Closing(string name, string id) =>
        Text(name, new(56, Font.Medium), Paper).Saying(id).Shadowed().With(new FadeGroup()).Centered(860, 1400, 120);

    /// <summary>
    /// Showing(0.45, 0.84) stays at 0 until 0.45, reaches 1 at 0.48, holds to 0.81 and is back at 0
    /// by 0.84. The interval must be at least 0.06 long, or the keys would fall out of order.
    /// </summary>
    static Keys<float> Showing(float from, float until)
    {
        const float Fade = 0.03f;
        return From(0f).HoldUntil(from).To(1, from + Fade, Ease.Sine).HoldUntil(until - Fade).To(0, until, Ease.Sine);
    }
}
