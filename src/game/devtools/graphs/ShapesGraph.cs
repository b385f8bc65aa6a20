/*
 * Keeps the latest readings in a ring of fixed size and turns them into up to three lines: the
 * values, their rate of change and the rate of that. Setup must run before AddValue, since it
 * sizes the ring and the lines to the rectangle. AddValue overwrites the oldest slot and calls
 * Recompute, which finds each shown line's range and then places its points. Slots stay where they
 * are while points scroll: PointOf turns a slot into its age order, 0 for the oldest and the last
 * point for the newest.
 */
namespace Velquarin.Quovia;

/// <summary>
/// A rolling graph of the latest values, of how fast they change and of how that changes, newest at the right. It fills its
/// rectangle, on the screen or on a canvas in the world.
/// </summary>
public sealed partial class ShapesGraph : Visual
{
    /// <summary>
    /// Marks a slot that has no jolt. Recompute keeps it out of the range, which it would otherwise
    /// stretch without limit, and PlaceOf draws it midway between the extremes.
    /// </summary>
    const float NoJolt = float.MinValue;

    // Back to front.
    static readonly GraphType[] Graphs = [GraphType.Jolt, GraphType.Acceleration, GraphType.Value];

    /// <summary>
    /// Takes effect when Setup runs. It must be at least 2, because the width is divided by one
    /// less than this: 100 points have 99 gaps.
    /// </summary>
    public int linePointCount = 100;
    public bool showValues, showAcceleration, showJolt;

    readonly Dictionary<int, Threshold> thresholds = [];
    TimestampedValue[] values = [];
    int currentValueIndex = -1;
    Vector2 graphSize, topLeftLocal, topRightLocal;
    float pointDeltaX;

    public MinMax minMaxValue { get; } = new();
    public MinMax minMaxAcceleration { get; } = new();
    public MinMax minMaxJolt { get; } = new();
    public Vector2[] graphLinePoints { get; private set; } = [];
    public Vector2[] accelerationGraphLinePoints { get; private set; } = [];
    public Vector2[] joltGraphLinePoints { get; private set; } = [];

    public void Setup(string newTitle)
    {
        title = newTitle;
        Setup();
    }

    public void Setup()
    {
        var area = Node.Rect.Area;
        (graphSize, topLeftLocal, topRightLocal) = (area.Size, area.Min with { Y = area.Max.Y }, area.Max);
        pointDeltaX = graphSize.X / (linePointCount - 1);
        (values, graphLinePoints) = (new TimestampedValue[linePointCount], new Vector2[linePointCount]);
        // Must come before the other two lines are copied, because it lays the flat middle line
        // that they start from.
        Reset();
        (accelerationGraphLinePoints, joltGraphLinePoints) = ([.. graphLinePoints], [.. graphLinePoints]);
    }

    public void Reset()
    {
        for (int point = 0; point < graphLinePoints.Length; point++)
            graphLinePoints[point] = PointAt(point, share: 0.5f);
        Array.Fill(values, TimestampedValue.Empty);
        currentValueIndex = -1;
    }

    public void AddValue(float newValue, EventFlag? eventFlag = null)
    {
        // The index starts at -1, so the first value lands in slot 0; with 100 slots, slot 99 is
        // followed by slot 0 again.
        currentValueIndex = (currentValueIndex + 1) % values.Length;
        values[currentValueIndex] = new(newValue, eventFlag);
        Recompute();
    }

    /// <summary>Returns the threshold's id. The ranges take it in with the next change.</summary>
    public int AddThreshold(float value, GraphType type)
    {
        thresholds.Add(thresholds.Count, new(value, type));
        return thresholds.Count - 1;
    }

    public void UpdateThreshold(int id, float value)
    {
        // An id that AddThreshold did not return throws here.
        thresholds[id] = thresholds[id] with { value = value };
        Recompute();
    }

    // Values that arrive in the same instant have no rate between them.
    static float Rate(float change, float seconds) => seconds > 0 ? change / seconds : 0;

    void Recompute()
    {
        foreach (var type in Graphs)
        {
            var line = LineOf(type);
            // A hidden graph's range is left unset and its points stay as they were.
            line.Range.Reset();
            if (!line.IsShown)
                continue;
            for (int i = 0; i < values.Length; i++)
            {
                if (Reading(type, i) is not NoJolt and var reading)
                    line.Range.Take(reading, i);
            }
            foreach (var threshold in thresholds.Values)
            {
                if (threshold.type == type)
                    line.Range.Widen(threshold.value);
            }
            // Needs the finished range. With readings from 2 to 6 and a threshold at 10, a reading
            // of 6 has a share of 0.5.
            for (int i = 0; i < values.Length; i++)
                line.Points[PointOf(i)] = PlaceOf(type, i);
        }
    }

    float Reading(GraphType type, int index) => type switch
    {
        GraphType.Acceleration => Acceleration(index),
        GraphType.Jolt => index < 2 ? NoJolt : Rate(Acceleration(index) - Acceleration(index - 1), FrameClock.UnscaledDelta),
        _ => values[index].value,
    };

    float Acceleration(int index)
    {
        // The oldest value has none before it, so it borrows its neighbour's rate.
        if (PointOf(index) == 0)
            index = (index + 1) % values.Length;
        // Adding the length before subtracting keeps the index from going negative, so slot 0 is
        // compared with the last slot.
        var (now, before) = (values[index], values[(index + values.Length - 1) % values.Length]);
        return Rate(now.value - before.value, now.DeltaTime(before));
    }

    int PointOf(int index) => currentValueIndex < 0 ? 0 : (index + values.Length - currentValueIndex - 1) % values.Length;

    Vector2 PlaceOf(GraphType type, int index)
    {
        var range = LineOf(type).Range;
        float reading = Reading(type, index);
        return PointAt(PointOf(index), range.ShareOf(reading == NoJolt ? (range.min + range.max) / 2 : reading));
    }

    /// <summary>
    /// The offset runs down from the top left corner: a share of 1 is the top edge and 0 the
    /// bottom.
    /// </summary>
    Vector2 PointAt(int point, float share) => topLeftLocal + new Vector2(pointDeltaX * point, graphSize.Y * (share - 1));
}
