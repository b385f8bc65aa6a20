namespace Quovia.Content;

/// <summary>
/// A track as the land around it sees it: places are given by the distance along it and the distance to its right.
/// </summary>
sealed class Route
{
    const float Step = 10, ClearingRadius = 60;

    // Far from the track the land follows a calmer line, or it would fold over itself inside the bends.
    const float CalmSpan = 300, CalmFrom = 40, CalmAt = 340;

    readonly Vector3[] line, calm;

    public Route(Spline track)
    {
        if (track.totalLength == 0)
            track.CalculateLengths();
        (Track, Length) = (track, track.totalLength);
        int count = (int)(Length / Step), reach = (int)(float.Min(CalmSpan, Length / 12) / Step);
        line = [.. Enumerable.Range(0, count).Select(i => track.GetPosition(i * Length / count))];
        calm = [.. line.Select((_, i) => Enumerable.Range(i - reach + count, 2 * reach + 1)
            .Aggregate(Vector3.Zero, (sum, j) => sum + line[j % count]) / (2 * reach + 1))];
    }

    public Spline Track { get; }

    public float Length { get; }

    /// <summary>The distance along it at which the land stands back from a place on the route itself, if anywhere.</summary>
    public float? Clearing { get; init; }

    /// <summary>How much of the land is left at a place: nothing in the clearing, and all of it well away.</summary>
    public float Growth(float along, float aside) =>
        Clearing is { } middle ? Scalar.Smooth(new Vector2((along - middle) * 0.7f, aside).Length() / ClearingRadius - 1) : 1;

    public float HeightAt(float along) => Sample(line, along).Y;

    /// <summary>A place at a height above the floor.</summary>
    public Vector3 At(float along, float aside, float height = 0)
    {
        float calmness = Scalar.InverseLerp(CalmFrom, CalmAt, MathF.Abs(aside));
        return Vector3.Lerp(Beside(line, along, aside), Beside(calm, along, aside), calmness) with { Y = height };
    }

    /// <summary>Level, and facing along the track.</summary>
    public Quaternion Heading(float along) => Quaternion.Facing(Forward(line, along));

    /// <summary>The way that the track leads on the whole, near a place.</summary>
    public Vector3 TrendNear(Vector3 place)
    {
        const int Stride = 8;

        var trend = Vector3.Zero;
        for (int i = 0; i < calm.Length; i += Stride)
        {
            float nearness = CalmSpan * CalmSpan / (CalmSpan * CalmSpan + Vector3.DistanceSquared(place, calm[i]));
            trend += (calm[(i + 1) % calm.Length] - calm[i]) * (nearness * nearness * nearness);
        }
        return (trend with { Y = 0 }).Normalized;
    }

    Vector3 Beside(Vector3[] points, float along, float aside) =>
        Sample(points, along) + Vector3.Cross(Vector3.Up, Forward(points, along)) * aside;

    Vector3 Forward(Vector3[] points, float along) =>
        ((Sample(points, along + Step) - Sample(points, along - Step)) with { Y = 0 }).Normalized;

    Vector3 Sample(Vector3[] points, float along)
    {
        float place = Scalar.Wrap(along, Length) / Length * points.Length;
        int index = (int)place;
        return Vector3.Lerp(points[index % points.Length], points[(index + 1) % points.Length], place - index);
    }
}
