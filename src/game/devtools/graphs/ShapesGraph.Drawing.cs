/*
 * Paints the graph in layers: background and title, thresholds, then the lines, points and
 * extremes of the types in Graphs, and last the event rings. LineOf maps a type to a Polyline that
 * bundles points, range and styling, so the same drawing methods serve values, acceleration and
 * jolt. Points and ranges must be up to date before painting, since the drawing only reads them.
 */
using System.Globalization;

namespace Velquarin.Quovia;

public sealed partial class ShapesGraph
{
    readonly record struct Polyline(bool IsShown, Vector2[] Points, MinMax Range, Color Color, float LabelOffset);

    const float NootsPerView = 100;

    public string title = "";
    public Color titleColor = Color.Yellow, backgroundColor = Color.Black;
    public Color lineColor = Color.White, accelerationLineColor = Color.Red, joltLineColor = Color.Yellow;
    public bool showLines = true, showGraphPoints = true, showMinMaxLabels;

    /// <summary>In hundredths of the view's height, however far away the graph is.</summary>
    public float lineThicknessNoots = 1;

    /// <summary>In the rectangle's units.</summary>
    public float titleSize = 1, labelSize = 0.5f, accelerationLabelOffset = 0.55f, joltLabelOffset = 1.1f;
    public float pointRadius = 0.02f, eventPointSize = 0.1f, eventPointThickness = 0.1f;

    /// <summary>
    /// Built anew at each read, so a changed colour, flag or point array shows at the next
    /// painting.
    /// </summary>
    Polyline graphLine => new(showValues, graphLinePoints, minMaxValue, lineColor, 0);

    Polyline accelerationGraphLine =>
        new(showAcceleration, accelerationGraphLinePoints, minMaxAcceleration, accelerationLineColor, accelerationLabelOffset);

    Polyline joltGraphLine => new(showJolt, joltGraphLinePoints, minMaxJolt, joltLineColor, joltLabelOffset);

    public void DrawShapes(Painter painter)
    {
        painter.Box(Node.Rect.Area, backgroundColor);
        painter.Text(title, topLeftLocal, Anchor.TopLeft, titleSize, titleColor);
        foreach (var (value, type) in thresholds.Values)
        {
            // A threshold of a type that names no graph is marked in white.
            var line = Enum.IsDefined(type) ? LineOf(type) : LineOf(type) with { Color = Color.White };
            // The comparison is exact: a threshold equal to the range's lower bound is anchored by
            // its top, the others by their bottom.
            DrawLevel(painter, line, value, value == line.Range.minIncludeThresholds ? Anchor.TopRight : Anchor.BottomRight);
        }
        // Separate passes put every line down before any point, so no graph's line is painted
        // after another's points.
        foreach (var type in Graphs)
            DrawLine(painter, LineOf(type));
        foreach (var type in Graphs)
            DrawPoints(painter, LineOf(type));
        foreach (var type in Graphs)
            DrawExtremes(painter, LineOf(type));
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i].eventFlag is { } flag)
                DrawRing(painter, PlaceOf(flag.graphType, i), flag.color);
        }
    }

    protected override void Paint(Painter painter, Rect area) => DrawShapes(painter);

    static Rect Around(Vector2 center, float radius) => new(center - new Vector2(radius), new(2 * radius));

    /// <summary>
    /// Any other type, an undefined one included, falls to the value graph, whose range then places
    /// its thresholds too.
    /// </summary>
    Polyline LineOf(GraphType type) => type switch
    {
        GraphType.Acceleration => accelerationGraphLine,
        GraphType.Jolt => joltGraphLine,
        _ => graphLine,
    };

    /// <summary>
    /// With a view height of 5, one noot gives 1 * 5 / 100 = 0.05, so lines keep their share of the
    /// view when it zooms.
    /// </summary>
    float Thickness(Painter painter) => lineThicknessNoots * painter.ViewHeight / NootsPerView;

    void DrawLine(Painter painter, Polyline line)
    {
        // A segment needs two points, so the walk starts at 1 and an empty or single-point array
        // paints nothing.
        for (int i = 1; showLines && line.IsShown && i < line.Points.Length; i++)
            painter.Line(line.Points[i - 1], line.Points[i], Thickness(painter), line.Color);
    }

    void DrawPoints(Painter painter, Polyline line)
    {
        for (int i = 0; showGraphPoints && line.IsShown && i < line.Points.Length; i++)
            painter.Box(Around(line.Points[i], pointRadius), line.Color, Panel.Round);
    }

    void DrawExtremes(Painter painter, Polyline line)
    {
        if (!showMinMaxLabels || !line.IsShown || !line.Range.IsSet)
            return;
        DrawLevel(painter, line, line.Range.min, Anchor.BottomRight);
        DrawLevel(painter, line, line.Range.max, Anchor.TopRight);
        // The range's indices are not used on Points directly; PointOf converts them first.
        DrawRing(painter, line.Points[PointOf(line.Range.minValueIndex)], line.Color);
        DrawRing(painter, line.Points[PointOf(line.Range.maxValueIndex)], line.Color);
    }

    void DrawLevel(Painter painter, Polyline line, float value, Vector2 align)
    {
        Span<char> text = stackalloc char[64];
        // At most two decimals are written: 0.126 reads 0.13 and 2 reads 2. Even the largest
        // float, 39 digits long, fits the buffer.
        value.TryFormat(text, out int length, "0.##", CultureInfo.InvariantCulture);
        var left = PointAt(0, line.Range.ShareOf(value));
        // The offset moves the text left from the right edge, by default 0, 0.55 or 1.1, so labels
        // of different graphs at one height start apart.
        painter.Text(text[..length], left with { X = topRightLocal.X - line.LabelOffset }, align, labelSize, line.Color);
        painter.Line(left, left with { X = topRightLocal.X }, Thickness(painter), line.Color);
    }

    /// <summary>
    /// By default the box reaches 0.1 + 0.1 / 2 = 0.15 from the centre, half the ring's thickness
    /// beyond eventPointSize.
    /// </summary>
    void DrawRing(Painter painter, Vector2 center, Color color) =>
        painter.Box(Around(center, eventPointSize + eventPointThickness / 2), color, Panel.Round, eventPointThickness);
}
