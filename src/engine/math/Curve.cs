namespace Quovia.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time, drawn as cubic arcs through keys. Outside them it holds its end values, or loops.</summary>
[SharedByCopies]
public sealed class Curve(params IEnumerable<CurveKey> points)
{
    readonly CurveKey[] keys = [.. points.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => keys;

    public bool Loops { get; init; }

    public float EndTime => keys is [.., var last] ? last.Time : 0;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A flowing line through the points, level at each peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        bool turns = Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0 && i > 0 && i < points.Length - 1;
        float slope = turns ? 0 : Slope(points, i - 1, i + 1);
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public Curve Looping() => new(keys) { Loops = true };

    public float Evaluate(float time)
    {
        if (keys is not [var first, ..])
            return 0;
        if (Loops && EndTime > first.Time)
            time = first.Time + Scalar.Wrap(time - first.Time, EndTime - first.Time);
        if (!(time > first.Time))
            return first.Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Arc(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    static float Arc(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * span * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return float.Lerp(from.Value, to.Value, Scalar.Smooth(t)) + bend;
    }

    static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
