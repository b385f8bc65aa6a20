using System.Runtime.InteropServices;

namespace Velquarin.Quovia;

/// <summary>How the ship is steered: around the tunnel, across the road, or freely.</summary>
public enum SteerMode { Roll, Coast, Fly }

public enum PickupResult { Good, Bad, Neutral, MatchWithTap }

/// <summary>
/// Turns one section of a chart into track entities, a few seconds ahead of the song. Each frame covers a window that includes
/// its start and leaves out its end, so that everything is generated exactly once, and a boundary belongs to the later section.
/// </summary>
public class GeneratorSettings : PRAssetRecord
{
    const float FallbackSecondsPerBeat = 0.333f;
    const int ExpectedEntities = 1000;

    // A chart's times are rounded, so a strum on the beat is only very nearly on it.
    const double OnTheBeat = 0.002;

    public GeneratorSpawnSettings spawnSettingsSingleplayer = new();

    List<TrackEntity> _generatedTrack = [];
    double modeStartsAtTime, modeEndsAtTime = double.MaxValue;

    /// <summary>The settings in use; the authored ones until a run is set up.</summary>
    public GeneratorSpawnSettings spawnSettings { get => field ?? spawnSettingsSingleplayer; private set; }

    /// <summary>What the last call generated, in time order.</summary>
    public List<TrackEntity> GeneratedTrack => _generatedTrack;

    public bool isExhausted { get; private set; }
    public ModeType modeType { get; private set; }

    public virtual SteerMode SteerMode => SteerMode.Roll;

    public static int SortByTime(TrackEntity a, TrackEntity b) => a.time.CompareTo(b.time);

    public static PickupResult GetIsPickupTypeGood(EntityType type) =>
        Pickup.IsPickup(type) ? PickupResult.MatchWithTap : PickupResult.Neutral;

    /// <summary>A generator with the same settings, for one section of one run.</summary>
    public GeneratorSettings CloneGenerator() =>
        ((GeneratorSettings)MemberwiseClone()).Tuned(clone => clone._generatedTrack = new(ExpectedEntities));

    public void Setup() => spawnSettings = spawnSettingsSingleplayer;

    public void SetModeType(ModeType type) => modeType = type;

    public void SetTimeSpan(double start, double length) =>
        (modeStartsAtTime, modeEndsAtTime, isExhausted) = (start, start + length, false);

    public void Cleanup() => GeneratedTrack.Clear();

    /// <param name="yOffset">The height at which strums span the track.</param>
    public List<TrackEntity> GenerateIfNeeded(
        ref GenerationTimeData spawnData, double now, float secondsPerBeat, List<Strum> strums, float yOffset,
        double songStartAtTime)
    {
        GeneratedTrack.Clear();
        if (isExhausted)
            return GeneratedTrack;

        spawnData.MoveGenerationForward(now, spawnSettings);
        isExhausted = spawnData.ClampCurrentGeneratedTo(modeEndsAtTime);
        GenerateSection(spawnData, strums, yOffset);
        GenerateBeatLines(strums, secondsPerBeat > 0 ? secondsPerBeat : FallbackSecondsPerBeat,
            Math.Max(spawnData.lastGeneratedBeatline, Math.Max(modeStartsAtTime, songStartAtTime)),
            spawnData.currentGeneratedBeatline);
        spawnData.CompleteGeneration();

        GeneratedTrack.Sort(SortByTime);
        return GeneratedTrack;
    }

    protected virtual void GenerateSection(in GenerationTimeData spawnData, List<Strum> strums, float yOffset) { }

    /// <summary>The chart's events that this frame's pickup window has reached.</summary>
    protected ReadOnlySpan<Strum> NewPickups(in GenerationTimeData spawnData, List<Strum> strums) =>
        InSection(strums, spawnData.lastGeneratedPickup, spawnData.currentGeneratedPickup);

    protected ReadOnlySpan<Strum> InSection(List<Strum> strums, double from, double to) =>
        Between(strums, Math.Max(from, modeStartsAtTime), to);

    protected TrackEntity EntityFor(in Strum pickup) => new()
    {
        time = pickup.time,
        type = (EntityType)pickup.color,
        lane = pickup.lane,
        scaleX = 1,
        starPickupData = pickup.starData,
        removalOffset = spawnSettings.removalOffsetPickup,
        modeType = modeType,
    };

    /// <summary>A hold also gets a piece that marks its end.</summary>
    protected void AddStrum(in Strum strum, float yOffset)
    {
        var start = new TrackEntity
        {
            time = strum.time,
            type = strum.length == 0 ? EntityType.PickupStrum : EntityType.PickupStrumHold,
            y = yOffset,
            length = strum.length,
            removalOffset = spawnSettings.removalOffsetPickup + strum.length,
            modeType = modeType,
        };
        GeneratedTrack.Add(start);
        if (strum.length != 0)
            GeneratedTrack.Add(start with { type = EntityType.PickupStrumEnd, time = strum.time + strum.length, length = 0 });
    }

    static ReadOnlySpan<Strum> Between(List<Strum>? strums, double from, double to)
    {
        ReadOnlySpan<Strum> all = CollectionsMarshal.AsSpan(strums);
        int first = ~all.BinarySearch(new JustBefore(from)), end = ~all.BinarySearch(new JustBefore(to));
        return from < to ? all[first..end] : [];
    }

    static bool HasStrumAt(List<Strum> strums, double time)
    {
        foreach (var strum in Between(strums, time - OnTheBeat, time + OnTheBeat))
            if (strum.type == StrumType.Strum)
                return true;
        return false;
    }

    /// <summary>A strum is a line across the track itself, and takes the place of its beat's.</summary>
    void GenerateBeatLines(List<Strum> strums, double secondsPerBeat, double fromTime, double toTime)
    {
        for (double beat = double.Floor(fromTime / secondsPerBeat); beat * secondsPerBeat < toTime; beat++)
        {
            double time = beat * secondsPerBeat;
            if (time >= fromTime && !HasStrumAt(strums, time))
                GeneratedTrack.Add(new()
                {
                    type = EntityType.Beatline,
                    time = time,
                    removalOffset = spawnSettings.removalOffsetBeatline,
                    modeType = modeType,
                });
        }
    }

    /// <summary>Equal to no strum, so that a search ends before a whole chord rather than in the middle of it.</summary>
    readonly struct JustBefore(double time) : IComparable<Strum>
    {
        public int CompareTo(Strum other) => time <= other.time ? -1 : 1;
    }
}
