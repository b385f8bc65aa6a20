namespace Quovia.Dev;

/// <summary>A film: its acts in order, cut on the bars of its music.</summary>
sealed record Screenplay(string Name, params Act[] Acts)
{
    public const float Beat = 60f / BeaconTheme.Bpm;
    public const float Bar = 4 * Beat;

    public float Seconds => Acts[^1].Until;

    /// <summary>1 on each beat, dying away before the next.</summary>
    public static float PulseAt(float time) => MathF.Exp(-4 * Scalar.Wrap(time / Beat, 1));
}

/// <summary>A stretch of a film that plays in one world. All times are seconds into the film.</summary>
sealed record Act(int World, params Shot[] Shots)
{
    /// <summary>A time beyond the end of any film.</summary>
    public const float Never = 100;

    /// <summary>When the beacon is lit; it has always burned, unless this says otherwise.</summary>
    public float Lights { get; init; } = -Never;

    public float GoesOut { get; init; } = Never;

    /// <summary>When the ship draws level with the beacon; none in an act without it.</summary>
    public float? Arrives { get; init; }

    public float Until => Shots[^1].Until;
}
