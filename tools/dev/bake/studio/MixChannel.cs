namespace Quovia.Dev;

/// <summary>An instrument on the mixing desk. Several may play one staff, as layers.</summary>
/// <param name="Loudness">Its loudness while it plays, in LUFS. The desk measures the take and sets the fader to match.</param>
sealed record MixChannel(Staff Staff, Instrument Instrument, float Loudness)
{
    public int Octave { get; init; }
    public float Pan { get; init; }
    public float LowCut { get; init; } = 170;

    /// <summary>Decibels added to the top end.</summary>
    public float Air { get; init; }

    public float Hall { get; init; }
    public float Echo { get; init; }

    /// <summary>The share of its level that it gives up to each kick.</summary>
    public float Duck { get; init; }

    /// <summary>The same channel, some decibels further back.</summary>
    public MixChannel Under(float decibels) => this with { Loudness = Loudness - decibels };
}
