/*
 * Holds the menu's icons as path strings, each turned into a sprite once, when the class is first
 * initialised. Line strokes a path with the shared pen, and Solid fills it as well, so both kinds
 * sit on the same 24-unit grid with the same weight of edge. Triangle and Logo skip these helpers
 * because they need their own pen or size, and Logo also takes its accent colour from Theme.
 * Triangle's corners average to (12, 12), the middle of its square, and a change to its path must
 * keep that.
 */
namespace Quovia.Content;

/// <summary>Line icons on a grid of 24, and the game's marks.</summary>
static class Icons
{
    const float Pen = 2.1f;
    /// <summary>
    /// Two half circles of radius 9 around (12, 12). The path closes itself, so whatever is
    /// appended to it has to begin with its own M.
    /// </summary>
    const string Ring = "M21 12a9 9 0 1 1-18 0a9 9 0 1 1 18 0z";

    public static readonly VectorSprite Play = Solid("M7.5 5v14L19 12z");
    /// <summary>
    /// The rails break off around the knobs: the upper knob spans 12.4 to 17.6, and its rail stops
    /// at 12 and resumes at 18, which leaves 0.4 on either side.
    /// </summary>
    public static readonly VectorSprite Sliders =
        Line("M4 7h8M18 7h2M4 17h2M12 17h8M17.6 7a2.6 2.6 0 1 1-5.2 0a2.6 2.6 0 1 1 5.2 0z"
        + "M11.6 17a2.6 2.6 0 1 1-5.2 0a2.6 2.6 0 1 1 5.2 0z");
    public static readonly VectorSprite Power = Line("M12 3v9M7 6.2a8 8 0 1 0 10 0");
    public static readonly VectorSprite Exit = Line("M10 4H5v16h5M10 12h10M16 8l4 4-4 4");
    public static readonly VectorSprite Replay = Line("M4.5 13.5a7.7 7.7 0 1 0 1.6-6.6L4 9.3M4 4.3v5h5");
    public static readonly VectorSprite Skip = Line("M5 6l8 6-8 6zM18 6v12");
    public static readonly VectorSprite Previous = Line("M14.5 6l-6 6 6 6");
    public static readonly VectorSprite Next = Line("M9.5 6l6 6-6 6");
    public static readonly VectorSprite Podium = Line("M9 20V5h6v15M9 10H3v10h18v-7h-6");
    public static readonly VectorSprite Pages = Line("M12 4l9 5-9 5-9-5zM3 14.5l9 5 9-5");
    public static readonly VectorSprite Lock = Line("M6 11h12v9H6zM8.5 11V8a3.5 3.5 0 0 1 7 0v3");
    /// <summary>
    /// Each note head is a circle of radius 2.5 that starts where its stem ends, at (9, 17.5) and
    /// (19, 15.5), so head and stem must be moved together.
    /// </summary>
    public static readonly VectorSprite Music = Line("M9 17.5V6l10-2v11.5M9 17.5a2.5 2.5 0 1 1-5 0a2.5 2.5 0 1 1 5 0z"
        + "M19 15.5a2.5 2.5 0 1 1-5 0a2.5 2.5 0 1 1 5 0z");
    public static readonly VectorSprite Speaker =
        Line("M3.5 9.5v5H7l5 4v-13l-5 4zM15.5 9.5a3.5 3.5 0 0 1 0 5M18.3 6.5a7.5 7.5 0 0 1 0 11");
    public static readonly VectorSprite Subtitles = Line("M3 5.5h18v13H3zM7 14.5h6M16 14.5h1M7 11h1M11 11h6");
    public static readonly VectorSprite Globe = Line(Ring + "M3 12h18M12 3c-5 5-5 13 0 18c5-5 5-13 0-18");
    public static readonly VectorSprite Pad =
        Line("M7.5 6.5h9a5.5 5.5 0 0 1 0 11h-9a5.5 5.5 0 0 1 0-11zM6 12h4M8 10v4M15 13h.1M17.5 11h.1");
    public static readonly VectorSprite Monitor = Line("M3 4.5h18v12H3zM8.5 20h7M12 16.5V20");
    public static readonly VectorSprite Metronome = Line("M9.5 3.5h5L19 20.5H5zM12 16l7-9");
    /// <summary>
    /// The dot is a stroke only 0.1 long, so its size comes from the pen and not from the path.
    /// </summary>
    public static readonly VectorSprite Help = Line(Ring + "M9.5 9.5a2.5 2.5 0 1 1 3.7 2.2c-.8.5-1.2.9-1.2 1.6M12 16.7v.1");
    public static readonly VectorSprite Star = Line("M12 3.5l2.6 5.6 6 .8-4.4 4.2 1.1 6-5.3-2.9-5.3 2.9 1.1-6L3.4 9.9l6-.8z");
    public static readonly VectorSprite Bin = Line("M4 7h16M9.5 7V4h5v3M6.5 7l1 13h9l1-13");
    public static readonly VectorSprite Invert = Line("M8 20V4M4 8l4-4 4 4M16 4v16M12 16l4 4 4-4");
    public static readonly VectorSprite Wave = Line("M3 12h3l3-7 6 14 3-7h3");
    public static readonly VectorSprite Warning = Line("M12 4l9.5 16h-19zM12 10v4M12 17v.1");
    public static readonly VectorSprite Spark = Solid("M12 3q1 8 9 9q-8 1-9 9q-1-8-9-9q8-1 9-9z");
    public static readonly VectorSprite Pip = Solid("M12 5l8 14H4z");
    /// <summary>
    /// Has the same outline as Pip, so that one can take the other's place without a shift.
    /// </summary>
    public static readonly VectorSprite HollowPip = Line("M12 5l8 14H4z");
    public static readonly VectorSprite Circle = Line(Ring);

    /// <summary>The tunnel's triangle, centred so that it spins true.</summary>
    public static readonly VectorSprite Triangle = new(24, 24, new PathLayer("M12 1.5l9.1 15.75H2.9z", 1.3f));

    /// <summary>
    /// The wordmark. The Q is a beacon with the courier leaving it; the A is the tunnel, with the last beat inside.
    /// </summary>
    public static readonly VectorSprite Logo = new(560, 110,
        new PathLayer("M92 52a42 42 0 1 1-84 0a42 42 0 1 1 84 0zM124 12v47a35 35 0 0 0 70 0V12"
            + "M310 52a42 42 0 1 1-84 0a42 42 0 1 1 84 0zM328 12l38 80 38-80M434 12v80M464 92l44-80 44 80", 12),
        new PathLayer("M60 62l38 38", 12) { Color = Theme.Accent },
        new PathLayer("M508 66l15 28h-30z", 7) { Color = Theme.Accent },
        new PathLayer("M508 66l15 28h-30z") { Color = Theme.Accent })
    { Detail = 150 };

    static VectorSprite Line(string path) => new(24, 24, new PathLayer(path, Pen));

    /// <summary>
    /// The second layer strokes the edge of the filled shape, which makes it a little larger than
    /// its path and gives it the outer size of its Line counterpart.
    /// </summary>
    static VectorSprite Solid(string path) => new(24, 24, new PathLayer(path), new PathLayer(path, Pen));
}
