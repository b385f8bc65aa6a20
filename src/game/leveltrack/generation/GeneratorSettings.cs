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

    public GeneratorSpawnSettings spawnSettingsSingleplayer = new();

    List<TrackEntity> _generatedTrack = [];

    // Strums not yet passed by a beat line, in time order. A strum is a line across the track itself, and takes the place
    // of the beat's when it falls exactly on it.
    List<double> generatedStrumTimes = [];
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
        ((GeneratorSettings)MemberwiseClone()).Tuned(clone =>
            (clone._generatedTrack, clone.generatedStrumTimes) = (new(ExpectedEntities), []));

    /// <summary>Where a beat line is put; a chart's strum must lie exactly there to take its place.</summary>
    public static double BeatTime(double beat, float secondsPerBeat) => beat * secondsPerBeat;

    public void Setup() => spawnSettings = spawnSettingsSingleplayer;

    public void SetModeType(ModeType type) => modeType = type;

    public void SetTimeSpan(double start, double length) =>
        (modeStartsAtTime, modeEndsAtTime, isExhausted) = (start, start + length, false);

    public void Cleanup()
    {
        GeneratedTrack.Clear();
        generatedStrumTimes.Clear();
    }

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
        GenerateBeatLines(secondsPerBeat > 0 ? secondsPerBeat : FallbackSecondsPerBeat,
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
        generatedStrumTimes.Add(strum.time);
        if (strum.length != 0)
            GeneratedTrack.Add(start with { type = EntityType.PickupStrumEnd, time = strum.time + strum.length, length = 0 });
    }

    static ReadOnlySpan<Strum> Between(List<Strum>? strums, double from, double to)
    {
        ReadOnlySpan<Strum> all = CollectionsMarshal.AsSpan(strums);
        int first = ~all.BinarySearch(new JustBefore(from)), end = ~all.BinarySearch(new JustBefore(to));
        return from < to ? all[first..end] : [];
    }

    /// <summary>Forgets the strums that a beat has passed, and the one on the beat itself, if there is one.</summary>
    bool TakeStrumAt(double beatTime)
    {
        int passed = 0;
        while (passed < generatedStrumTimes.Count && generatedStrumTimes[passed] < beatTime)
            passed++;
        generatedStrumTimes.RemoveRange(0, passed);
        if (generatedStrumTimes is not [double first, ..] || first != beatTime)
            return false;
        generatedStrumTimes.RemoveAt(0);
        return true;
    }

    void GenerateBeatLines(float secondsPerBeat, double fromTime, double toTime)
    {
        double beat = float.Round((float)(fromTime / secondsPerBeat));
        if (BeatTime(beat, secondsPerBeat) < fromTime)
            beat++;
        for (; BeatTime(beat, secondsPerBeat) < toTime; beat++)
        {
            double time = BeatTime(beat, secondsPerBeat);
            if (!TakeStrumAt(time))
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
