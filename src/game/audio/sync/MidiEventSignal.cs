namespace Velquarin.Modules.MusicSyncModules;

/// <summary>A signal whose strength is set by some of the events of the song's MIDI file.</summary>
public abstract class MidiEventSignal : MusicSyncSignal
{
    const float FullValue = 127;

    public string label = "";

    readonly Dictionary<MidiSequence, MidiFeedIterator> cachedMidis = [];
    MidiFeedIterator? events;

    public static bool ValidateNextEvent(MidiMessage e) => e.Kind == MidiMessageKind.NoteOn;

    public override void CacheMidi(MidiSequence? sequence) => EventsOf(sequence);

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
        events = EventsOf(musicPlayer?.GetMidiSequence());
        events?.JumpToTime(jumpToTime);
    }

    MidiFeedIterator? EventsOf(MidiSequence? sequence) => sequence is null
        ? null
        : cachedMidis.GetValueOrDefault(sequence) ?? (cachedMidis[sequence] = new MidiFeedIterator(sequence, Follows, 0));
}
