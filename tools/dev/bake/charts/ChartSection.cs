namespace Quovia.Dev;

/// <summary>A stretch of a chart in one play mode, and the room that it must leave at its ends.</summary>
sealed record ChartSection(ModeType Mode, double Start, double End, bool IsLast)
{
    const double FirstNoteTime = 4, FirstRideNoteTime = 12, EndGateMargin = 2;
    const double GateMargin = 1, RingGateMargin = 2, FunnelBeats = 4.5, HoldMargin = 1;

    /// <summary>The first ride teaches steering only from here on.</summary>
    public const double FirstRideTurnTime = 55;

    public int FirstLane => Mode == ModeType.Bounce ? 1 : 0;

    public double LatestHoldEnd => End - HoldMargin;

    public static List<ChartSection> Of(ModesInTimeContainer chart) =>
    [
        .. from entry in chart.ModesInTime.Index()
           let next = chart.ModesInTime.ElementAtOrDefault(entry.Index + 1)
           let end = next?.StartAtTime ?? chart.EndTime
           select new ChartSection(entry.Item.mode.modeType, entry.Item.StartAtTime, end, next is null),
    ];

    public bool Contains(double time) => time >= Start && time < End;

    /// <summary>Whether a note may fall at a time, clear of the gates and of the funnel that ends a flight.</summary>
    public bool Admits(double time, SongInfo song)
    {
        bool flies = Mode == ModeType.Freefly;
        double opening = song.IsFirstRide ? FirstRideNoteTime : FirstNoteTime;
        double first = double.Max(opening, Start + (flies ? RingGateMargin : GateMargin));
        double margin = flies ? double.Max(RingGateMargin, FunnelBeats * song.SecondsPerBeat)
            : IsLast ? EndGateMargin
            : double.Max(GateMargin, song.SecondsPerBeat);
        return time >= first && time <= End - margin;
    }
}
