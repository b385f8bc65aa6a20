namespace Quovia.Content;

/// <summary>What tells one level of a world from the other: its track, its hour and the zones that it passes through.</summary>
/// <param name="Sun">
/// In degrees to the right of the way ahead and above the horizon: aside, so that notes are never seen against it.
/// </param>
sealed record Setting(Course Course, Vector2 Sun, params Mood[] Moods)
{
    /// <summary>How strongly the sun colours the air around it, from 0 to 1.</summary>
    public float Glare { get; init; } = 1;

    /// <summary>How much thicker the haze lies on the floor than above it.</summary>
    public float Mist { get; init; } = 0.6f;

    public Vector3 ToSun => SkyPainter.Toward(Sun);

    /// <summary>
    /// Land is lit from higher up and further round than the sun stands, or only its shaded side would ever be seen.
    /// </summary>
    public Vector3 ToLight => SkyPainter.Toward(new(MathF.CopySign(78, Sun.X), 28));
}
