/*
 * Draws keys and pad controls as rows of pieces on a strip 40 units high. Key, Arrow, Face and the
 * other makers return a Piece, which holds a fixed width and a function that draws from a given
 * left edge. Row goes through the pieces from left to right, gives each its edge and joins the
 * layers into one sprite. The ready-made sprites are built once, while Note builds a new one at
 * each call.
 */
using static System.FormattableString;

namespace Quovia.Content;

/// <summary>The place of a face button on a pad, which is also the way that its arrow key points.</summary>
enum Compass { North, East, South, West }

/// <summary>
/// Pictures of keys and of a pad's controls. Face buttons are told by their place, which is the same on every pad.
/// </summary>
static class ControlIcons
{
    const float Height = 40;
    const float Gap = 9;

    /// <summary>One picture in a row of them: its width, and its layers once its left edge is known.</summary>
    public readonly record struct Piece(float Width, Func<float, VectorLayer[]> Layers);

    public static readonly VectorSprite Confirm = Row(Key("Enter"), Face(Compass.South));
    public static readonly VectorSprite Cancel = Row(Key("Esc"), Face(Compass.East));
    public static readonly VectorSprite Toggle = Row(Key("Tab"), Face(Compass.North));
    public static readonly VectorSprite Pause = Row(Key("Esc"), Start);
    public static readonly VectorSprite Strum = Row(StrumControls);
    public static readonly VectorSprite Boost = Row(Key("Shift"), Shoulder("RB"));
    public static readonly VectorSprite Steer = Row(Key("A"), Key("D"), Stick);
    public static readonly VectorSprite Fly = Row(Key("W"), Key("A"), Key("S"), Key("D"), Stick);
    public static readonly VectorSprite Choose = Row(Arrow(Compass.North), Arrow(Compass.South), Stick);
    public static readonly VectorSprite Adjust = Row(Arrow(Compass.West), Arrow(Compass.East));

    public static Piece[] StrumControls => [Key("Space"), Shoulder("RT")];

    public static Piece Stick =>
        new(34, x => [new BoxLayer(x, 3, 34, 34, 17, 2) { Color = Dim }, new BoxLayer(x + 9, 12, 16, 16, 8)]);

    /// <summary>
    /// Invariant keeps the decimal point in every culture. In Pause this piece starts at 62.5, so
    /// the path must say 73.5; a decimal comma would split that number in two.
    /// </summary>
    public static Piece Start => new(34, x =>
        [new BoxLayer(x, 3, 34, 34, 17, 2) { Color = Dim },
            new PathLayer(Invariant($"M{x + 11} 15h12m-12 5h12m-12 5h12"), 2.2f)]);

    /// <summary>
    /// A property rather than a field, because the sprites above are initialised first and would
    /// read a field declared here before it had its value.
    /// </summary>
    static Color Dim => Color.White.WithAlpha(0.45f);

    public static VectorSprite Note(Compass way) => Row(Arrow(way), Face(way));

    public static Piece Key(string legend) => Cap(WidthOf(legend), middle => new WordLayer(legend, middle, Height / 2, 18));

    public static Piece Arrow(Compass way) => Cap(Height, middle => ArrowPath(way, middle, Height / 2));

    public static Piece Shoulder(string legend) => new(46, x =>
        [new BoxLayer(x, 6, 46, 28, 14, 2) { Color = Dim }, new WordLayer(legend, x + 23, Height / 2, 16)]);

    /// <summary>
    /// The four buttons stand 12.5 from the middle of a 40-unit square, so the north one starts at
    /// y 0.5 and the south one ends at 39.5.
    /// </summary>
    public static Piece Face(Compass pressed) => new(Height, x => [.. Enum.GetValues<Compass>().Select(way =>
    {
        var corner = new Vector2(x + 13, 13) + Heading(way) * 12.5f;
        return way == pressed
            ? new BoxLayer(corner.X, corner.Y, 14, 14, 7) : new BoxLayer(corner.X, corner.Y, 14, 14, 7, 2) { Color = Dim };
    })]);

    /// <summary>
    /// One letter would give 32.5 and so gets the square 40; "Enter" gives 22 + 52.5 = 74.5.
    /// </summary>
    public static float WidthOf(string legend) => Math.Max(Height, 22 + 10.5f * legend.Length);

    /// <summary>
    /// For north at (20, 20), the shaft runs from (20, 28) to the tip at (20, 12), and the barbs
    /// end at (26.4, 18.4) and (13.6, 18.4).
    /// </summary>
    public static PathLayer ArrowPath(Compass way, float x, float y)
    {
        var ahead = Heading(way) * 8;
        var (tip, side) = (new Vector2(x, y) + ahead, new Vector2(-ahead.Y, ahead.X) * 0.8f);
        Vector2 tail = tip - 2 * ahead, barb = tip - ahead * 0.8f + side, other = barb - 2 * side;
        return new(Invariant($"M{tail.X} {tail.Y}L{tip.X} {tip.Y}M{barb.X} {barb.Y}L{tip.X} {tip.Y}L{other.X} {other.Y}"), 2.8f);
    }

    public static VectorSprite Row(params Piece[] pieces)
    {
        List<VectorLayer> layers = [];
        var x = 0f;
        foreach (var piece in pieces)
        {
            layers.AddRange(piece.Layers(x));
            x += piece.Width + Gap;
        }

        // The loop leaves a gap after the last piece, which is taken off here: Confirm is 74.5 + 9
        // + 40 = 123.5 wide.
        return new(x - Gap, Height, layers);
    }

    static Piece Cap(float width, Func<float, VectorLayer> legend) => new(width, x =>
    [
        new BoxLayer(x, 1, width, Height - 2, 9) { Color = Color.White.WithAlpha(0.1f) },
        new BoxLayer(x, 1, width, Height - 2, 9, 2) { Color = Dim },
        legend(x + width / 2),
    ]);

    static Vector2 Heading(Compass way) =>
        way switch
        {
            Compass.North => -Vector2.UnitY,
            Compass.East => Vector2.UnitX,
            Compass.South => Vector2.UnitY,
            _ =>
            -Vector2.UnitX
        };
}
