namespace Velquarin.Modules.MusicSyncModules;

/// <summary>
/// Chosen events of a MIDI file's first track with their times in seconds, and how far they have been delivered.
/// </summary>
public sealed class MidiFeedIterator
{
    /// <summary>The tempo of a MIDI file until it names another.</summary>
    public const double DefaultBpm = 120;

    const double MicrosecondsPerMinute = 60_000_000, MicrosecondsPerSecond = 1_000_000;
    const double DefaultMicrosecondsPerQuarterNote = MicrosecondsPerMinute / DefaultBpm;

    readonly List<MidiMessage> events = [];
    readonly List<double> times = [];
    int index;

    /// <summary>Nothing reads or sets it.</summary>
    public double timeOfNextEvent;

    public MidiFeedIterator(MidiSequence sequence, Predicate<MidiMessage> filter, double time)
    {
        ParseEvents(sequence, filter);
        JumpToTime(time);
    }

    public MidiFeedIterator(List<MidiMessage> events, List<double> times, double time)
    {
        (this.events, this.times) = (events, times);
        JumpToTime(time);
    }

    /// <summary>The last tempo that the track names; 0 when it names none.</summary>
    public double bpm { get; private set; }

    /// <summary>Goes to the first of the events at or after a time.</summary>
    public void JumpToTime(double targetTime)
    {
        // The first of several events at the target time is taken, so that none of them is skipped.
        (int low, int high) = (0, times.Count);
        while (low < high)
        {
            int middle = low + (high - low) / 2;
            if (times[middle] < targetTime)
                low = middle + 1;
            else
                high = middle;
        }
        index = low;
    }

    /// <summary>Delivers, in order, every event that is due and has not been delivered.</summary>
    public void ExecuteEvents(double targetTime, MidiEventSignal signal)
    {
        while (index < times.Count && times[index] <= targetTime)
            signal.OnEvent(events[index++]);
    }

    /// <summary>The time of the next event that the validator accepts; 0 when there is none.</summary>
    public double GetTimeOfNextEvent(Predicate<MidiMessage> validator) =>
        events.FindIndex(index, validator) is >= 0 and int found ? times[found] : 0;

    void ParseEvents(MidiSequence sequence, Predicate<MidiMessage> filter)
    {
        // A tempo event takes effect after its own delta, which still runs at the tempo before it.
        double seconds = 0;
        double secondsPerTick = DefaultMicrosecondsPerQuarterNote / sequence.TicksPerQuarterNote / MicrosecondsPerSecond;
        foreach (var message in sequence.Tracks is [var first, ..] ? first : [])
        {
            seconds += secondsPerTick * message.DeltaTicks;
            if (message.Kind == MidiMessageKind.Tempo)
            {
                secondsPerTick = (double)message.Value / sequence.TicksPerQuarterNote / MicrosecondsPerSecond;
                bpm = MicrosecondsPerMinute / message.Value;
            }
            if (filter(message))
            {
                events.Add(message);
                times.Add(seconds);
            }
        }
    }
}
