namespace Velquarin.Quovia;

public sealed partial class ShapesGraph
{
    public enum GraphType { Value, Acceleration, Jolt }

    /// <summary>A level that is marked across one of the graphs, and that its range always takes in.</summary>
    public sealed record Threshold(float value, GraphType type);

    /// <summary>Rings a value's point on one of the graphs.</summary>
    public sealed record EventFlag(GraphType graphType, Color color)
    {
        public static readonly EventFlag Empty = new(GraphType.Value, Color.Clear);
    }

    /// <param name="time">In unscaled seconds.</param>
    public readonly record struct TimestampedValue(float value, double time, EventFlag? eventFlag)
    {
        public static readonly TimestampedValue Empty = new(0, 0, EventFlag.Empty);

        public TimestampedValue(float value) : this(value, EventFlag.Empty) { }

        public TimestampedValue(float value, EventFlag? eventFlag) : this(value, FrameClock.UnscaledTime, eventFlag) { }

        public float DeltaTime(TimestampedValue other) => (float)double.Abs(time - other.time);
    }

    /// <summary>The extremes of one graph, with their places in the ring.</summary>
    public sealed class MinMax
    {
        public MinMax() => Reset();

        public float min { get; private set; }
        public float max { get; private set; }
        public float minIncludeThresholds { get; private set; }
        public float maxIncludeThresholds { get; private set; }
        public int minValueIndex { get; private set; }
        public int maxValueIndex { get; private set; }
        public bool IsSet => min != float.MaxValue;

        public void Reset() => (min, max) = (minIncludeThresholds, maxIncludeThresholds) = (float.MaxValue, float.MinValue);

        public void Take(float value, int index)
        {
            if (value < min)
                (min, minValueIndex) = (value, index);
            if (value > max)
                (max, maxValueIndex) = (value, index);
            Widen(value);
        }

        public void Widen(float value) =>
            (minIncludeThresholds, maxIncludeThresholds) =
                (float.Min(minIncludeThresholds, value), float.Max(maxIncludeThresholds, value));

        /// <summary>How high a value stands in the widened range; 0 when that has no height.</summary>
        public float ShareOf(float value) =>
            maxIncludeThresholds > minIncludeThresholds
                ? Math.InverseLerpUnclamped(minIncludeThresholds, maxIncludeThresholds, value) : 0;
    }
}
