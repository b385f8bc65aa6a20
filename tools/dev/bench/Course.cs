namespace Quovia.Dev;

/// <summary>What the benchmark rides: a level on Hard, up to a time in its song.</summary>
sealed record Course(LevelDefinition Level, double End)
{
    // The frame in which the song ends belongs to the results.
    const double EndMargin = 0.5;

    List<Strum> Notes => NotesOf(Level.Modes);

    public double FirstNote => Notes[0].time;

    /// <summary>The level of that id or else the one with the most notes a second, for at most so long.</summary>
    public static Course Choose(string? id, double seconds)
    {
        var level = Ride.Levels.Where(listed => listed.levelId == (id ?? listed.levelId))
            .MaxBy(listed => NotesOf(listed.Modes).Count / listed.Modes.EndTime)
            ?? throw new BadUsageException($"There is no level called '{id}'.");
        return new(level, double.Min(seconds, level.Modes.EndTime - EndMargin));
    }

    public Ride Start() => new(Level, Difficulty.Hard);

    public bool IsAheadOf(Ride ride) =>
        ride.IsPlaying ? ride.SongTime < End : throw new TimeoutException("The ride was interrupted.");

    /// <summary>Makes the level's chart so many times as long, by repeating it past the end of the song.</summary>
    public void Lengthen(int times)
    {
        var (chart, longer) = (Level.Modes, Level.Modes.Copy());
        for (var lap = 1; lap < times; lap++)
        {
            var again = chart.Copy();
            again.MoveAllModesInTime(lap * chart.EndTime);
            again.MoveAllStrumsInTime(lap * chart.EndTime);
            longer.ModesInTime.AddRange(again.ModesInTime);
            NotesOf(longer).AddRange(NotesOf(again));
        }

        longer.EndTime *= times;
        Level.Modes = longer;
    }

    static List<Strum> NotesOf(ModesInTimeContainer chart) => chart.StrumPattern.GetStrums(Difficulty.Hard);
}
