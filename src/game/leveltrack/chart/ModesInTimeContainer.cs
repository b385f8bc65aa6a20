namespace Velquarin.Quovia;

/// <summary>
/// A level's chart: its mode sections and its events. Each run works on a copy, so the level's own never changes.
/// </summary>
public sealed class ModesInTimeContainer : AssetRecord
{
    const int Lanes = 3;

    public ModeInTime TierMode = new();
    public PickupSfxDefinition PickupSfxDefinition = new();
    public List<ModeInTime> ModesInTime = [];
    public StrumPattern StrumPattern;

    /// <summary>Where in the song a run starts.</summary>
    public TimeField TransitionIntoSongAt;

    public double EndTime = double.MaxValue;
    public double StartTime;

    public bool isValid => Fault is null;

    /// <summary>Why the chart cannot be ridden; null when it can.</summary>
    public string? Fault =>
        !StrumPattern.isValid ? "a difficulty is missing"
        : ModesInTime is not [_, ..] ? "it has no section"
        : Difference.First(ModesInTime.Select(FaultOf))
            ?? Difference.First(StrumPattern.Lists.SelectMany(list => list).Select(FaultOf));

    public static int SortByTime(ModeInTime a, ModeInTime b) => a.StartAtTime.CompareTo(b.StartAtTime);

    public static double roundToBeat(double t, double secondsPerBeat) => GameTime.RoundTimeToBeat(t, secondsPerBeat);

    public static string? IsEqual(List<ModeInTime>? listA, List<ModeInTime>? listB) =>
        IsEqual(listA, listB, "ModeInTime ", ModeInTime.IsEqual);

    public static string? IsEqual(List<StrumPattern>? listA, List<StrumPattern>? listB) =>
        IsEqual(listA, listB, "StrumPattern ", StrumPattern.IsEqual);

    public ModesInTimeContainer Copy() => new()
    {
        Name = Name,
        TierMode = new() { mode = new() { modeType = TierMode.mode.modeType }, startTime = TierMode.startTime },
        PickupSfxDefinition = PickupSfxDefinition,
        ModesInTime = ModesInTime.ConvertAll(section => section.Copy()),
        StrumPattern = StrumPattern.Copy(),
        TransitionIntoSongAt = TransitionIntoSongAt,
        StartTime = StartTime,
        EndTime = EndTime,
    };

    /// <summary>Gives every section its spawn mode for this player's run.</summary>
    public void Setup(Player player, GameSession session, MusicHandler musicHandler)
    {
        TierMode.mode.Setup(player, session, musicHandler, useTiers: true);
        foreach (var section in ModesInTime)
            section.mode.Setup(player, session, musicHandler, useTiers: false);
    }

    public StrumPattern GetStrumPattern() => StrumPattern;

    public int GetTotalMaxEvents(Difficulty difficulty) =>
        StrumPattern.GetStrums(difficulty).Count(strum => strum.time >= StartTime && strum.time <= EndTime);

    /// <summary>
    /// The section that a time falls in; before them all, the earliest. The time is compared in double precision: narrowed
    /// to single, a hold on a section's start such as 20.3 s falls before it, and takes the look of the section before.
    /// </summary>
    public ModeInTime GetModeInTime(double atTime)
    {
        var sections = ModesInTime.OrderBy(section => section.StartAtTime);
        return sections.LastOrDefault(section => section.StartAtTime <= atTime) ?? sections.First();
    }

    public void MoveAllModesInTime(double offset) => ModesInTime.ForEach(section => section.startTime.TotalSeconds += offset);

    public void MoveAllStrumsInTime(double offset) => StrumPattern.OffsetAllStrumsInTime(offset);

    public string? isEqualTo(ModesInTimeContainer? other) => !other.IsAlive() ? $"other {this} is null"
        : Difference.In("StartTime", StartTime, other.StartTime)
        ?? Difference.In("EndTime", EndTime, other.EndTime)
        ?? Difference.In("TransitionIntoSongAt", TransitionIntoSongAt.TotalSeconds, other.TransitionIntoSongAt.TotalSeconds)
        ?? Difference.Within("StrumPatterns ", StrumPattern.IsEqual(StrumPattern, other.StrumPattern))
        ?? Difference.Within("ModesInTime ", IsEqual(ModesInTime, other.ModesInTime))
        ?? Difference.Within("TierMode ", ModeInTime.IsEqual(TierMode, other.TierMode));

    static string? IsEqual<T>(List<T>? listA, List<T>? listB, string part, Func<T, T, string?> compare) =>
        Difference.Between(listA, listB, (a, b) =>
            Difference.In("Count", a.Count, b.Count) ?? Difference.Within(part, Difference.First(a.Zip(b, compare))));

    // A section of a mode that no template serves is left alone: it gets no spawn mode, and so generates nothing.
    static string? FaultOf(ModeInTime section) => !double.IsFinite(section.StartAtTime) ? "a section has no start time" : null;

    static string? FaultOf(Strum strum) => strum switch
    {
        _ when !double.IsFinite(strum.time + strum.length) => $"{strum} has no time",
        { type: StrumType.Strum } => null,
        { type: not StrumType.Pickup } => $"{strum} is of no known type",
        { lane: < 0 or >= Lanes } => $"{strum} is in a lane that does not exist",
        _ when (EntityType)strum.color
            is not (>= EntityType.PickupLeft and <= EntityType.PickupTurnRight or EntityType.PickupAir) =>
            $"{strum} has a colour that does not exist",
        _ => null,
    };
}
