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

    static readonly CompareStrum compareStrum = new();

    public GeneratorSpawnSettings spawnSettingsSingleplayer = new();

    List<TrackEntity> _generatedTrack = [];

    // Strums not yet passed by a beat line, in time order. A strum is a line across the track itself, and takes the place
    // of the beat's when it falls exactly on it.
    List<double> generatedStrumTimes = [];
    double modeStartsAtTime, modeEndsAtTime = double.MaxValue;

    /// <summary>The settings in use; the authored ones until a run is set up.</summary>
    public GeneratorSpawnSettings spawnSettings { get => field.IsAlive() ? field : spawnSettingsSingleplayer; private set; }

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

    /// <summary>What the generating section adds this frame, up to the look-ahead of each kind, in time order.</summary>
    /// <param name="songStartAtTime">The chart's start: no beat line comes before it.</param>
    public List<TrackEntity> GenerateIfNeeded(ref GenerationTimeData spawnData, MusicHandler musicHandler, int seed,
        Player player, StrumPattern strumPattern, double songStartAtTime)
    {
        var output = GeneratedTrack;
        output.Clear();
        if (isExhausted)
            return output;

        spawnData.MoveGenerationForward(musicHandler.PlaybackTime, spawnSettings);
        isExhausted = spawnData.ClampCurrentGeneratedTo(modeEndsAtTime);
        var strums = strumPattern.GetStrums(player.Difficulty);
        float clipLength = musicHandler.MusicPlayer.GetClipTotalLength();
        GenerateSection(output, spawnData, seed, strums, clipLength, -player.placePickups.VerticalOffset);

        double from = Math.Max(spawnData.lastGeneratedBeatline, modeStartsAtTime);
        if (from < spawnData.currentGeneratedBeatline)
            GenerateBeatLines(output, musicHandler, Math.Max(from, songStartAtTime), spawnData.currentGeneratedBeatline);

        output.Sort(SortByTime);
        spawnData.CompleteGeneration();
        return output;
    }

    /// <param name="trackSeed">Kept for kinds that would vary a chart; none of ours does.</param>
    /// <param name="clipLength">Seconds of the song's clip, by which the search for a window's first strum is wrapped.</param>
    /// <param name="yOffset">The height at which strums span the track.</param>
    protected virtual void GenerateSection(List<TrackEntity> output, in GenerationTimeData spawnData, int trackSeed,
        List<Strum> strums, float clipLength, float yOffset)
    {
    }

    /// <summary>The chart's events that this frame's pickup window has reached.</summary>
    protected StrumScan NewPickups(in GenerationTimeData spawnData, List<Strum> strums, float clipLength) =>
        new(strums, SectionWindow(spawnData.lastGeneratedPickup, spawnData.currentGeneratedPickup), clipLength);

    /// <summary>A window of one kind, from where it stopped, but not before the section.</summary>
    protected (double From, double To) SectionWindow(double from, double to) => (Math.Max(from, modeStartsAtTime), to);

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
    protected IEnumerable<TrackEntity> AddStrum(Strum strum, float yOffset, double time)
    {
        var start = new TrackEntity
        {
            time = time,
            type = strum.length == 0 ? EntityType.PickupStrum : EntityType.PickupStrumHold,
            y = yOffset,
            length = strum.length,
            removalOffset = spawnSettings.removalOffsetPickup + strum.length,
            modeType = modeType,
        };
        generatedStrumTimes.Add(time);
        yield return start;
        if (strum.length != 0)
            yield return start with { type = EntityType.PickupStrumEnd, time = time + strum.length, length = 0 };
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

    void GenerateBeatLines(List<TrackEntity> output, MusicHandler musicHandler, double fromTime, double toTime)
    {
        float secondsPerBeat = musicHandler.SecondsPerBeat > 0 ? musicHandler.SecondsPerBeat : FallbackSecondsPerBeat;
        double beat = float.Round((float)(fromTime / secondsPerBeat));
        if (BeatTime(beat, secondsPerBeat) < fromTime)
            beat++;
        for (; BeatTime(beat, secondsPerBeat) < toTime; beat++)
        {
            double time = BeatTime(beat, secondsPerBeat);
            if (!TakeStrumAt(time))
                output.Add(new()
                {
                    type = EntityType.Beatline,
                    time = time,
                    removalOffset = spawnSettings.removalOffsetBeatline,
                    modeType = modeType,
                });
        }
    }

    /// <summary>
    /// The strums of a window, in list order: the search enters the list at the window's start, wrapped by the clip's length,
    /// and the walk ends at the first strum at or past the window's end, passing over those before its start.
    /// </summary>
    protected ref struct StrumScan
    {
        readonly ReadOnlySpan<Strum> all;
        readonly double from, to;
        int next;

        public StrumScan(List<Strum>? strums, (double From, double To) window, float clipLength)
        {
            all = CollectionsMarshal.AsSpan(strums);
            (from, to) = window;
            if (all.IsEmpty || from >= to || to < all[0].time)
            {
                next = all.Length;
                return;
            }

            var search = new Strum { time = Math.Repeat(from, clipLength) };
            next = ~all.BinarySearch(new JustBefore(search));
        }

        public Strum Current { get; private set; }

        public readonly StrumScan GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < all.Length)
            {
                var strum = all[next++];
                if (strum.time >= to)
                    break;
                if (strum.time >= from)
                {
                    Current = strum;
                    return true;
                }
            }
            next = all.Length;
            return false;
        }
    }

    /// <summary>
    /// A search key that is equal to no strum: a tie in time counts as lying before, so that a search ends before a whole
    /// chord rather than in the middle of it.
    /// </summary>
    readonly struct JustBefore(Strum search) : IComparable<Strum>
    {
        public int CompareTo(Strum other) => compareStrum.Compare(search, other) <= 0 ? -1 : 1;
    }
}
