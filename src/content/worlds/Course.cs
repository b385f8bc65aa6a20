namespace Quovia.Content;

/// <summary>The shape of a track: a loop that swings in and out about a circle, through evenly spaced heights.</summary>
/// <param name="Sweeps">How many times each swing recurs in a lap, its share of the radius, and its phase in turns.</param>
sealed record Course((int Count, float Depth, float Phase)[] Sweeps, float[] Heights, bool Clockwise = true)
{
    /// <summary>Long enough for the longest song never to come round again.</summary>
    public const float Lap = 5250;

    const int Anchors = 96;
    const float BankPerCurvature = 2200, SteepestBank = 10;

    public Spline Build()
    {
        float radius = Lap / Enumerable.Range(0, Anchors).Sum(i => Vector2.Distance(Plan(i), Plan(i + 1)));
        var spline = new Spline
        {
            pos = [.. Enumerable.Range(0, Anchors).SelectMany(Segment)],
            rot = [.. Enumerable.Range(0, Anchors).Select(Orientation)],
        };
        spline.CalculateLengths();
        return spline;

        Vector3[] Segment(int anchor) => [At(anchor), At(anchor) + Handle(anchor), At(anchor + 1) - Handle(anchor + 1)];

        Quaternion Orientation(int anchor) => Quaternion.Facing(Handle(anchor)) * Quaternion.About(Vector3.Forward, Bank(anchor));

        Vector3 At(float anchor) => new(Plan(anchor).X * radius, Height(anchor), Plan(anchor).Y * radius);

        Vector3 Handle(float anchor) => (At(anchor + 0.25f) - At(anchor - 0.25f)) * 2 / 3;

        float Bank(float anchor)
        {
            float turn = Vector3.Cross(Handle(anchor - 0.5f).Normalized, Handle(anchor + 0.5f).Normalized).Y;
            return float.Clamp(-turn / (3 * Handle(anchor).Length()) * BankPerCurvature, -SteepestBank, SteepestBank);
        }
    }

    Vector2 Plan(float anchor)
    {
        float turns = anchor / Anchors;
        float reach = 1 + Sweeps.Sum(sweep => sweep.Depth * MathF.Sin((sweep.Count * turns + sweep.Phase) * MathF.Tau));
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(Clockwise ? -cos : cos, sin) * reach;
    }

    // A spline that is only drawn toward its heights never overshoots them, and has no kink in its climb.
    float Height(float anchor)
    {
        float place = Scalar.Wrap(anchor, Anchors) / Anchors * Heights.Length, t = place % 1, u = 1 - t;
        return (u * u * Key(-1) + (1 + 2 * t * u) * Key(0) + t * t * Key(1)) / 2;

        float Key(int offset) => Heights[((int)place + offset + Heights.Length) % Heights.Length];
    }
}
