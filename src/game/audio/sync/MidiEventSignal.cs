namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A signal whose strength is set by some of the events of the song's MIDI file.</summary>
public abstract class MidiEventSignal : MusicSyncSignal
{
    const float FullValue = 127;

    public string label = "";

    readonly Dictionary<MidiSequence, MidiFeedIterator> cachedMidis = [];
    MidiFeedIterator? events;

    public static bool ValidateNextEvent(MidiMessage e) => e.Kind == MidiMessageKind.NoteOn;

    public override void CacheMidi(MidiSequence? sequence)
    {
        if (sequence is not null && !cachedMidis.ContainsKey(sequence))
            cachedMidis[sequence] = new MidiFeedIterator(sequence, Follows, 0);
    }

    public override void UpdatePlayback() => events?.ExecuteEvents(PlaybackTime + PlaybackTimeOffset, this);

    public void OnEvent(MidiMessage e)
    {
        float before = SignalStrength;
        SignalStrength = e.Kind switch
        {
            MidiMessageKind.NoteOn or MidiMessageKind.Controller => e.Value / FullValue,
            MidiMessageKind.NoteOff => 0,
            _ => before,
        };
        if (SignalStrength != before)
            Invoke(EventSignalChange);
    }

    protected abstract bool Follows(MidiMessage e);

    protected override void OnBeginPlayback(double jumpToTime)
    {
        if (musicPlayer?.GetMidiSequence() is not { } sequence)
            return;

        // Only a song that was set up keeps its parsed events; any other is read for this playback alone.
        if (cachedMidis.TryGetValue(sequence, out var cached))
        {
            events = cached;
            events.JumpToTime(jumpToTime);
        }
        else
            events = new MidiFeedIterator(sequence, Follows, jumpToTime);
    }
}
