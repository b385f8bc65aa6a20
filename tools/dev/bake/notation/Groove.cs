namespace Quovia.Dev;

/// <summary>A drum pattern. "X" is an accent, "x" a plain stroke and "o" a ghost note; in the hats, "O" opens them.</summary>
sealed record Groove
{
    public Figure? Kick { get; init; }
    public Figure? Snare { get; init; }
    public Figure? Hats { get; init; }

    /// <summary>Hand percussion: "s" shaker, "t" tambourine, "h" and "l" high and low conga, "r" rim, "c" ride cymbal.</summary>
    public Figure? Percussion { get; init; }
}
